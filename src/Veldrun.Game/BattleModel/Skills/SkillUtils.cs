namespace Veldrun.Game.BattleModel;

/// <summary>Decides the level of each skill slot from a unit's level and quality. Level 0 is a locked skill.</summary>
public static class SkillUtils
{
    public const int MAX_SKILL_LEVEL = 3;

    private static readonly Quality[] slotQualities = [Quality.COMMON, Quality.RARE, Quality.LEGENDARY];
    private static readonly Quality[] slotQualitiesTB = [Quality.COMMON, Quality.RARE, Quality.ELITE, Quality.LEGENDARY];

    // By slot, the unit level at which each skill level begins.
    private static readonly int[][] unlockLevels = [[1, 61, 141], [41, 101, 161], [81, 121, 181]];

    public static int GetSkillLevel(int index, int level, Quality quality) =>
        IsOpen(slotQualities, index, quality) ? GetSkillLevel(index, level) : 0;

    /// <summary>The skill level by the unit's level alone.</summary>
    public static int GetSkillLevel(int index, int heroLevel)
    {
        int skillLevel = MAX_SKILL_LEVEL;
        while (skillLevel > 0 && heroLevel < GetLevelUnlock(index, skillLevel)) skillLevel--;
        return skillLevel;
    }

    /// <summary>The unit level at which a slot reaches a skill level.</summary>
    public static int GetLevelUnlock(int index, int skillLevel) =>
        (uint)index < unlockLevels.Length ? unlockLevels[index][skillLevel is 2 or 3 ? skillLevel - 1 : 0] : 1;

    /// <summary>The quality that opens a real-time slot.</summary>
    public static Quality GetQualityUnlock(int index) => slotQualities.ElementAtOrDefault(index);

    public static Quality GetQualityUnlockTB(int index) => slotQualitiesTB.ElementAtOrDefault(index);

    /// <summary>Turn-based skills have one level, opened by quality.</summary>
    public static int GetSkillLevelTB(int index, Quality heroQuality) => IsOpen(slotQualitiesTB, index, heroQuality) ? 1 : 0;

    private static bool IsOpen(Quality[] slots, int index, Quality quality) =>
        (uint)index < slots.Length && quality >= slots[index];
}
