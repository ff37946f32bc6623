/*
 * Gives HeroGokuTB.GetNormalAttackData two debuffs to carry in one blow, which share a duration
 * and a stack limit.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Tamarin's normal blows lower their target's attack and speed, each up to a few stacks.</summary>
public sealed class SK_GokuPassiveTB_1 : BaseSkillDataTB
{
    public float[] debuffAttack = [];
    public float[] debuffSpeed = [];
    public int duration;
    public int maxStacks = 3;

    /// <summary>
    /// Speed goes into the text as stored, while attack passes through Rate.
    /// </summary>
    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(debuffAttack.AtLevel(skillLevel)), debuffSpeed.AtLevel(skillLevel), duration, maxStacks);

    /// <summary>
    /// Both tables hold positive amounts and are negated here; a positive entry in the data
    /// therefore weakens the target.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        :
        [
            new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, -debuffAttack.AtLevel(skillLevel)), duration, 1, 0, maxStacks),
            new(unit, new StatsModifier(StatsModifierType.SPEED_TB, -debuffSpeed.AtLevel(skillLevel)), duration, 1, 0, maxStacks),
        ];
}
