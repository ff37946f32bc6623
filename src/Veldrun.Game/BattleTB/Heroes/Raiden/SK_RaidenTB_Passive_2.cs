/*
 * Supplies the armour buff and the counter's numbers. On a qualifying hit HeroRaidenTB takes the
 * buff first, then makes its draw for the counter.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Raiden hardens with each blow he takes, and may strike back.</summary>
public sealed class SK_RaidenTB_Passive_2 : BaseSkillDataTB
{
    public float[] defenseIncrease = [];
    public int duration = 2;
    public int maxStacks = 2;
    /// <summary>
    /// Zero turns the counter off, as HeroRaidenTB requires a rate above 0 before drawing; it has
    /// one value for all levels.
    /// </summary>
    public float rateCounterAttack;
    public float[] damageCounterAttack = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(defenseIncrease.AtLevel(skillLevel)), duration, Rate(rateCounterAttack),
            Rate(damageCounterAttack.AtLevel(skillLevel)));

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, defenseIncrease.AtLevel(skillLevel)), duration, 1, 0, maxStacks)];
}
