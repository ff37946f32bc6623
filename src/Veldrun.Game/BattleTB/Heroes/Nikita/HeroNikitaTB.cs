namespace Veldrun.Game.BattleTB;

/// <summary>
/// Nikita, the tide scout, who fights up close with plain blows: her skills do nothing yet. A full bar still starts her ultimate,
/// which spends it and ends her turn at once.
/// </summary>
public sealed class HeroNikitaTB : BaseUnitMeleeTB
{
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        EndAction();
    }
}
