/*
 * Builds the bleed and the figures of its description from the same table and duration, so the two
 * agree; below level 1 the text and the list are empty.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Rubeus's normal shots make random enemies bleed.</summary>
public sealed class SK_RubeusTB_Passive_2 : BaseSkillDataTB
{
    public int targets;
    public float[] damageBleed = [];
    public int durationBleed;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, targets, Rate(damageBleed.AtLevel(skillLevel)), durationBleed);

    /// <summary>
    /// Tagged PASSIVE_SKILL, which tells this bleed from the ultimate's, tagged ACTIVE_SKILL.
    /// </summary>
    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.PASSIVE_SKILL, DamageOverTimeType.BLEED, durationBleed, damageBleed.AtLevel(skillLevel))];
}
