namespace Veldrun.Game.Battle;

/// <summary>Nerine's poisonous mire, which slows and poisons whoever stands in it.</summary>
public sealed class SK_Lillia_Active : BaseActiveSkillData
{
    /// <summary>How many seconds of her damage a whole mire deals, spread over its ticks.</summary>
    public float totalDamageMultiply;

    public float intervalApplyDamage = 1;
    public float[] duration = [];
    public float radius;
    public float[] percentSlowMove = [];
    public float durationSlow;

    /// <summary>Of her damage a second, each second.</summary>
    public float damagePoison;

    public float durationPoison;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(percentSlowMove.AtLevel(skillLevel)),
        durationSlow, duration.AtLevel(skillLevel), Rate(totalDamageMultiply / duration.AtLevel(skillLevel)),
        Rate(damagePoison), durationPoison);

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlowMove.AtLevel(skillLevel)), durationSlow)];

    protected override List<DamageOverTimeData> CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        [new(unit, DamageOverTimeType.POISON, durationPoison, unit.stats.DamagePerSecond * damagePoison)];
}
