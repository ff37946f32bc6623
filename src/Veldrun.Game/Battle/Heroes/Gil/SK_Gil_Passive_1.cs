namespace Veldrun.Game.Battle;

/// <summary>What each of Gil's kills gives him: a boost of one stat, picked at random, for a while.</summary>
public sealed class SK_Gil_Passive_1 : BaseSkillDataRT
{
    public StatsModifierType[] listStatsIncrease = [];

    /// <summary>The boost of each stat above.</summary>
    public float[] statsUp = [];

    public float[] duration = [];
    public int[] maxStack = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, duration.AtLevel(skillLevel), maxStack.AtLevel(skillLevel));

    public StatsAdjustmentData? GetStatsIncrease(int levelSkill, BaseUnit unit)
    {
        if (levelSkill < 1 || listStatsIncrease.Length == 0) return null;
        int index = Rand.Rules.Range(0, listStatsIncrease.Length);
        return new StatsAdjustmentData(unit, new StatsModifier(listStatsIncrease[index], statsUp[index]),
            duration.AtLevel(levelSkill), maxStacks: maxStack.AtLevel(levelSkill));
    }
}
