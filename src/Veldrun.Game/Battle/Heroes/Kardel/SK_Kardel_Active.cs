/*
 * Turns a rage level into what HeroKardel needs: the stat modifiers he adds while raging, the
 * rage's length and the burn that his raging shots carry.
 */
namespace Veldrun.Game.Battle;

/// <summary>Flint's rage: attack and attack speed for a while, and at the third level shots that burn.</summary>
public sealed class SK_Kardel_Active : BaseActiveSkillData
{
    public const int BURN_FROM_LEVEL = 3;

    public float[] buffFireRate = [];
    public float[] buffAttack = [];
    public float[] duration = [];

    /// <summary>Of the hero's damage a second, each second.</summary>
    public float damageBurn;

    public float durationBurn;

    /// <summary>
    /// Level 2 names only the duration, though the modifiers below still apply at that level.
    /// </summary>
    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(skillLevel, Rate(buffAttack.AtLevel(1)), Rate(buffFireRate.AtLevel(1)), duration.AtLevel(1)),
        2 => Describe(skillLevel, duration.AtLevel(2)),
        3 => Describe(skillLevel, duration.AtLevel(3), Rate(damageBurn), durationBurn),
        _ => "",
    };

    /// <summary>
    /// A level of zero or less gives an empty list, so the per-level arrays are not read for it.
    /// </summary>
    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) => skillLevel <= 0
        ? []
        :
        [
            new(StatsModifierType.ATTACK_PERCENT, buffAttack.AtLevel(skillLevel)),
            new(StatsModifierType.ATTACK_SPEED, buffFireRate.AtLevel(skillLevel)),
        ];

    /// <summary>
    /// With 200 damage per second and a damageBurn of 0.5, the burn is given 100.
    /// </summary>
    protected override List<DamageOverTimeData>? CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        skillLevel < BURN_FROM_LEVEL
            ? null
            : [new(unit, DamageOverTimeType.BURN, durationBurn, unit.stats.DamagePerSecond * damageBurn)];
}
