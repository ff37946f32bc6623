/*
 * Builds the speed buff that HeroIshiiTB.OnEndRound puts on Ishii himself while he is alive.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>He speeds up at each round's end, a few times over.</summary>
public sealed class SK_IshiiTB_Passive_2 : BaseSkillDataTB
{
    public float[] speedIncrease = [];
    public int durationBuff = 2;
    public int buffMaxStacks = 3;

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(speedIncrease.AtLevel(skillLevel)), durationBuff);

    /// <summary>
    /// A new buff is given every round while an earlier one may still be running, so the stack
    /// limit travels with each one.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.SPEED_PERCENT_TB, speedIncrease.AtLevel(skillLevel)), durationBuff, 1, 0,
            buffMaxStacks)];
}
