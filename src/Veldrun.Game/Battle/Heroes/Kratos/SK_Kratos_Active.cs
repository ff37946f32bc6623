namespace Veldrun.Game.Battle;

/// <summary>Kratos's great axe: its circle, how often and how hard it hits, and the bleeding it may cause.</summary>
public sealed class SK_Kratos_Active : BaseActiveSkillData
{
    public float[] radius = [];
    public float intervalApplyDamage = 0.2f;

    /// <summary>Seconds of the hero's damage that each of its hits deals.</summary>
    public float damageMultiply = 0.2f;

    public float[] rateBleed = [];

    /// <summary>Of the hero's damage a second, each second.</summary>
    public float[] damageBleed = [];

    public float durationBleed;

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(skillLevel, intervalApplyDamage, Rate(damageMultiply / intervalApplyDamage)),
        2 => Describe(skillLevel, Rate(rateBleed.AtLevel(2)), Rate(damageBleed.AtLevel(2)), durationBleed),
        3 => Describe(skillLevel, Rate(rateBleed.AtLevel(3)), Rate(damageBleed.AtLevel(3)), durationBleed),
        _ => "",
    };

    protected override List<DamageOverTimeData>? CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        rateBleed.AtLevel(skillLevel) <= 0
            ? null
            :
            [
                new(unit, DamageOverTimeType.BLEED, durationBleed, unit.stats.DamagePerSecond * damageBleed.AtLevel(skillLevel),
                    chance: rateBleed.AtLevel(skillLevel)),
            ];
}
