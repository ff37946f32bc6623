namespace Veldrun.Game.Battle;

/// <summary>The castle takes less damage.</summary>
public sealed class PS_Castle_ReduceDamage : BaseSkillDataRT
{
    public float percentReduce;

    public override string GetDescription() => Describe(1, Rate(percentReduce));
}
