/*
 * Supplies the two effects as separate one-entry lists, each naming the unit passed in as its
 * source; only the bleed's damage grows by level, while both durations are fixed.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>As Rubeus dies, every enemy bleeds and his team is frenzied.</summary>
public sealed class SK_RubeusTB_Passive_3 : BaseSkillDataTB
{
    public float[] damageBleed = [];
    public int durationBleed;
    public int durationFrenzy;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageBleed.AtLevel(skillLevel)), durationBleed, durationFrenzy);

    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.PASSIVE_SKILL, DamageOverTimeType.BLEED, durationBleed, damageBleed.AtLevel(skillLevel))];

    /// <summary>
    /// Reads no table, so the frenzy comes back the same at every level, 0 included, whereas the
    /// bleed's list is empty below level 1.
    /// </summary>
    public override List<EffectOverTimeDataTB>? GetEffectOverTimeDataTB(int skillLevel, BaseUnitTB unit) =>
        [new(unit, EffectOverTimeType.RUBEUS_FRENZY, durationFrenzy, 1, isUnique: true)];
}
