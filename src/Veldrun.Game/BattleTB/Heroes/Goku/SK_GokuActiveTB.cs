/*
 * Gives HeroGokuTB.ReleaseSkill the damage share and the armour debuff that it puts into the
 * attack on each living enemy.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Tamarin's beam: a hit on every enemy that lowers its armour.</summary>
public sealed class SK_GokuActiveTB : UltimateSkillDataTB
{
    public float[] damageMultiply = [];
    public float[] debuffDef = [];
    public int duration;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(debuffDef.AtLevel(skillLevel)), duration);

    /// <summary>
    /// The table holds positive shares; the minus turns 0.3 into -0.3 armour.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, -debuffDef.AtLevel(skillLevel)), duration, 1, 0, 1)];
}
