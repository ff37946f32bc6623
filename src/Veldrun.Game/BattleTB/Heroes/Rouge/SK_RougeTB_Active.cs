/*
 * Supplies the arrow rain's text, damage and poison. HeroRougeTB puts the poison list into each
 * arrow's attack record, so it reaches the target with the blow.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Carmine's arrow rain: poisoned arrows on a few enemies of the back line.</summary>
public sealed class SK_RougeTB_Active : UltimateSkillDataTB
{
    /// <summary>
    /// Limits both the back-line draw and the fallback draw from any line in HeroRougeTB.
    /// </summary>
    public int numberTarget;
    public float[] damageMultiply = [];
    public float[] damageMultiplyPoison = [];
    public int durationPoison;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), numberTarget, Rate(damageMultiplyPoison.AtLevel(skillLevel)),
            durationPoison);

    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.POISON, durationPoison, damageMultiplyPoison.AtLevel(skillLevel))];
}
