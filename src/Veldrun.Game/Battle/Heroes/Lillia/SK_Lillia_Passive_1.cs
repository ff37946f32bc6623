namespace Veldrun.Game.Battle;

/// <summary>The chance that Nerine's shot splashes and poisons its victim and those around it.</summary>
public sealed class SK_Lillia_Passive_1 : BaseSkillDataRT
{
    public float[] rate = [];
    public float[] radius = [];

    /// <summary>A share of the damage that the shot dealt.</summary>
    public float[] damageMultiply = [];

    /// <summary>Of her damage a second, each second.</summary>
    public float damagePoison;

    public float durationPoison;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rate.AtLevel(skillLevel)),
        radius.AtLevel(skillLevel), Rate(damageMultiply.AtLevel(skillLevel)), Rate(damagePoison), durationPoison);

    protected override List<DamageOverTimeData> CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        [new(unit, DamageOverTimeType.POISON, durationPoison, unit.stats.DamagePerSecond * damagePoison)];
}
