/*
 * Holds the numbers of Mizuki's flask; HeroMizukiTB reads the multiplier, sends the debuff along
 * with the attack, and takes the buff only once her turn is over.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Mizuki's flask: a hit that lowers its target's attack for a while, and raises her own.</summary>
public sealed class SK_MizukiTB_Active : UltimateSkillDataTB
{
    /// <summary>
    /// HeroMizukiTB asks for this many living enemies, highest attack first.
    /// </summary>
    public int targets = 1;
    public float[] damageMultiply = [];
    public float[] attackDecrease = [];
    public int durationDebuff = 2;
    public float[] attackIncrease = [];
    public int durationBuff = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(attackDecrease.AtLevel(skillLevel)),
            Rate(attackIncrease.AtLevel(skillLevel)), durationBuff);

    /// <summary>
    /// The decrease is stored positive and negated here, so 0.2 becomes a modifier of -0.2; the
    /// closing 1 is the stack limit.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, -attackDecrease.AtLevel(skillLevel)), durationDebuff, 1, 0, 1)];

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, attackIncrease.AtLevel(skillLevel)), durationBuff, 1, 0, 1)];
}
