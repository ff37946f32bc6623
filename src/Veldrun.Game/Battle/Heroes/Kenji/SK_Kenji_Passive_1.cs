namespace Veldrun.Game.Battle;

/// <summary>Kenji's big hit, which cuts harder around the victim and from the second level makes them bleed.</summary>
public sealed class SK_Kenji_Passive_1 : BaseSkillDataRT
{
    private const int BLEED_FROM_LEVEL = 2;

    /// <summary>Hits between big hits.</summary>
    public int[] intervalHit = [];

    /// <summary>Times his attack.</summary>
    public float damageMultiply;

    public float durationBleed;

    /// <summary>Seconds of his damage that the bleed deals each second.</summary>
    public float[] damageBleedPerSecond = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, intervalHit.AtLevel(skillLevel),
        Rate(damageMultiply), Rate(damageBleedPerSecond.AtLevel(skillLevel)), durationBleed);

    protected override List<DamageOverTimeData>? CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        skillLevel < BLEED_FROM_LEVEL
            ? null
            : [new(unit, DamageOverTimeType.BLEED, durationBleed,
                unit.stats.DamagePerSecond * damageBleedPerSecond.AtLevel(skillLevel))];
}
