/*
 * Reshapes Janna's normal attack from level 1 up: HeroJannaTB takes from it the number of targets,
 * the strength of the hit and the burn it carries, and below that level keeps the base attack.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Janna's normal attack strikes several random enemies, each with a chance to burn.</summary>
public sealed class SK_JannaTB_Passive_1 : BaseSkillDataTB
{
    public int[] numberTargets = [];
    public float[] damageMultiply = [];
    public float[] rateBurn = [];
    public float[] damageMultiplyBurn = [];
    public int durationBurn;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), numberTargets.AtLevel(skillLevel), Rate(rateBurn.AtLevel(skillLevel)),
            Rate(damageMultiplyBurn.AtLevel(skillLevel)), durationBurn);

    /// <summary>
    /// The burn is marked PASSIVE_SKILL although the hit that carries it is a NORMAL_ATTACK, so the
    /// two can be told apart by attack type.
    /// </summary>
    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.PASSIVE_SKILL, DamageOverTimeType.BURN, durationBurn, damageMultiplyBurn.AtLevel(skillLevel), 0,
            rateBurn.AtLevel(skillLevel))];
}
