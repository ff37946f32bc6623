namespace Veldrun.Game.Battle;

/// <summary>Ben's glaives, which always slow and may make their victims bleed.</summary>
public sealed class SK_Ben_Active : BaseActiveSkillData
{
    public int waves = 3;

    /// <summary>How many seconds of the hero's damage each glaive deals, by level.</summary>
    public float[] damagePerGlaive = [];

    public float[] rateBleed = [];

    /// <summary>A share of the hero's damage per second, dealt each second of the bleed.</summary>
    public float damageBleed = 0.5f;

    public float durationBleed = 4;
    public float percentSlow = 0.4f;
    public float durationSlow = 4;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, waves, HeroBen.SkillPoints,
        Rate(damagePerGlaive.AtLevel(skillLevel)), Rate(percentSlow), durationSlow, Rate(rateBleed.AtLevel(skillLevel)),
        Rate(damageBleed), durationBleed);

    protected override List<DamageOverTimeData> CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
    [
        new(unit, DamageOverTimeType.BLEED, durationBleed, unit.stats.DamagePerSecond * damageBleed,
            chance: rateBleed.AtLevel(skillLevel)),
    ];

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlow), durationSlow)];
}
