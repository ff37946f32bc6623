/*
 * HeroKarenTB picks up to targets enemies and takes the accuracy buff once per ultimate, however
 * many shots fly; with no enemy to shoot she ends her turn without it.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Maren's sniping shot at the enemy back line, which sharpens her accuracy each time.</summary>
public sealed class SK_KarenActiveTB : UltimateSkillDataTB
{
    public int targets = 1;
    public float[] damageMultiply = [];
    public float[] accuracyIncrease = [];
    public int durationBuff = 3;
    public int maxBuffStacks = 3;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), targets, Rate(accuracyIncrease.AtLevel(skillLevel)), durationBuff,
            maxBuffStacks);

    /// <summary>
    /// The unit is the shooter herself, and maxBuffStacks caps the stacks independently of
    /// durationBuff.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        :
        [
            new(unit, new StatsModifier(StatsModifierType.ACCURACY_TB, accuracyIncrease.AtLevel(skillLevel)), durationBuff,
                maxStacks: maxBuffStacks),
        ];
}
