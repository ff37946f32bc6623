/*
 * Joins a standing bonus with a timed one: Stats gives StatPassiveTB the extra damage to strength
 * heroes, while HeroBrunTB.OnEndRound passes the list from GetBuffDataTB to her own TakeBuffs.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Brun hits strength heroes harder for good, and at each round's end gains attack and takes less damage.</summary>
public sealed class SK_BrunPassiveTB_2 : StatPassiveTB
{
    public float[] extraDamageToStrength = [];
    public float[] buffAttack = [];
    public float[] buffDamageReduction = [];
    public int durationBuff = 1;

    /// <summary>
    /// The attack and damage reduction stay out of this list because they are timed and come
    /// through GetBuffDataTB; listing them here too would grant them twice.
    /// </summary>
    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.EXTRA_DAMAGE_TO_STRENGTH_TB, extraDamageToStrength)];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(extraDamageToStrength.AtLevel(skillLevel)), Rate(buffAttack.AtLevel(skillLevel)),
            Rate(buffDamageReduction.AtLevel(skillLevel)), durationBuff);

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        :
        [
            new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, buffAttack.AtLevel(skillLevel)), durationBuff),
            new(unit, new StatsModifier(StatsModifierType.DAMAGE_REDUCTION_TB, buffDamageReduction.AtLevel(skillLevel)), durationBuff),
        ];
}
