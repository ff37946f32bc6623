namespace Veldrun.Game.Battle;

/// <summary>Every few seconds all enemies who are not immune lose a share of their health.</summary>
public sealed class PS_Castle_LoseEnemyHP : BaseSkillDataRT
{
    public int interval = 3;
    public float percentLostHp;

    public override string GetDescription() => Describe(1, Rate(percentLostHp), interval);
}
