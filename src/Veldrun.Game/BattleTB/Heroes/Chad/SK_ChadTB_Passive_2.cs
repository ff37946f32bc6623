/*
 * When Chad loses health, HeroChadTB.OnHeroTakeDamage gives him the buff list and then the
 * attacker, if there is one, the debuff list. Both share duration and maxStacks, so changing
 * either field alters both sides.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Whoever hurts Chad loses attack, and he gains it, a few times over.</summary>
public sealed class SK_ChadTB_Passive_2 : BaseSkillDataTB
{
    public float[] debuffAttack = [];
    public float[] buffAttack = [];
    public int maxStacks = 3;
    public int duration = 3;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(debuffAttack.AtLevel(skillLevel)), Rate(buffAttack.AtLevel(skillLevel)), duration);

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, buffAttack.AtLevel(skillLevel)), duration, 1, 0, maxStacks)];

    /// <summary>
    /// The asset keeps the loss as a positive number, which the description shows as it is; the
    /// sign turns here, so 0.1 becomes a modifier of -0.1.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, -debuffAttack.AtLevel(skillLevel)), duration, 1, 0, maxStacks)];
}
