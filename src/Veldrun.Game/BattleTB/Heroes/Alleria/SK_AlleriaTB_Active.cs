/*
 * Holds the numbers of the ultimate by skill level; HeroAlleriaTB picks as many enemies as targets
 * says and sends the bleed along with each arrow's hit.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Alleria's arrows: a hit on the enemy back line that leaves it bleeding.</summary>
public sealed class SK_AlleriaTB_Active : UltimateSkillDataTB
{
    public int targets = 1;
    public float[] damageMultiply = [];
    public float[] damageBleed = [];
    public int durationBleed = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(damageBleed.AtLevel(skillLevel)), durationBleed);

    /// <summary>
    /// Below level 1 the list is empty, not null, so the hit brings no bleed.
    /// </summary>
    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.BLEED, durationBleed, damageBleed.AtLevel(skillLevel), 0, 1, 1)];
}
