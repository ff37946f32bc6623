/*
 * Supplies the heal and poison that HeroRougeTB applies when a kill is hers.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Each of Carmine's kills heals her and poisons a few enemies.</summary>
public sealed class SK_RougeTB_Passive_3 : BaseSkillDataTB
{
    /// <summary>
    /// Multiplied by her attack, not her maximum health: at 0.5 and 200 attack, the heal is 100.
    /// </summary>
    public float[] multiplyHpHeal = [];
    public float[] damageMultiplyPoison = [];
    public int numberTargetPoison;
    public int durationPoison;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(multiplyHpHeal.AtLevel(skillLevel)), Rate(damageMultiplyPoison.AtLevel(skillLevel)),
            numberTargetPoison, durationPoison);

    /// <summary>
    /// Built once per kill, then the same list goes to each enemy drawn.
    /// </summary>
    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.PASSIVE_SKILL, DamageOverTimeType.POISON, durationPoison, damageMultiplyPoison.AtLevel(skillLevel))];
}
