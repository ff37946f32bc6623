namespace Veldrun.Game.Battle;

/// <summary>Rouge's rain of arrows, which slows, and at the highest level poisons, the enemies in its band.</summary>
public sealed class SK_Rouge_Active : BaseActiveSkillData
{
    private const int POISON_FROM_LEVEL = 3;

    /// <summary>The height of the band, in world units.</summary>
    public float size;

    public float duration;

    /// <summary>How many seconds of the hero's damage the whole rain deals, shared between its waves.</summary>
    public float totalDamageMultiply;

    public float interval;
    public float durationDebuff;
    public float damageMultiplyPoison;
    public float[] percentSlow = [];

    /// <summary>A half rounds to even.</summary>
    public int Waves => interval > 0 ? (int)MathF.Round(duration / interval, MidpointRounding.ToEven) : 0;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Waves,
        Rate(Waves > 0 ? totalDamageMultiply / Waves : 0), Rate(percentSlow.AtLevel(skillLevel)), Rate(damageMultiplyPoison),
        durationDebuff, HeroRouge.ARROWS_PER_WAVE);

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlow.AtLevel(skillLevel)), durationDebuff)];

    protected override List<DamageOverTimeData>? CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        skillLevel < POISON_FROM_LEVEL
            ? null
            : [new(unit, DamageOverTimeType.POISON, durationDebuff, unit.stats.DamagePerSecond * damageMultiplyPoison)];
}
