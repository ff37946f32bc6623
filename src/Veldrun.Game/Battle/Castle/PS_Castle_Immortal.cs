namespace Veldrun.Game.Battle;

/// <summary>Once a battle, a castle that is about to fall takes no damage for a while and heals.</summary>
public sealed class PS_Castle_Immortal : BaseSkillDataRT
{
    public float percentHpRegenPerSecond;
    public float duration;

    public override string GetDescription() => Describe(1, Rate(percentHpRegenPerSecond), duration);
}
