/*
 * Holds the numbers of the ultimate: HeroKainTB reads targets to pick enemies and attaches the
 * bleed built here to each shot's attack.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Kain's ultimate: shots at the weakest enemies that leave them bleeding.</summary>
public sealed class SK_KainTB_Active : UltimateSkillDataTB
{
    public int targets = 1;
    public float[] damageMultiply = [];
    public float[] damageBleed = [];
    public int durationBleed = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(damageBleed.AtLevel(skillLevel)), durationBleed);

    /// <summary>
    /// HeroKainTB passes himself as unit, so the record carries the shooter, not the victim.
    /// </summary>
    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.BLEED, durationBleed, damageBleed.AtLevel(skillLevel))];
}
