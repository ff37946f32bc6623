namespace Veldrun.Game.Data;

/// <summary>The castle's definition: how it grows, and what its levels open and require.</summary>
public sealed class CastleData : BaseUnitData
{
    private const int CASTLE_LEVELS_PER_REGEN_LEVEL = 5;

    public float maxHpPercentRegen;
    public float mpIncreasePerLevelUpgrade;
    public float regenMpIncreasePerLevelUpgrade;

    /// <summary>The castle level that opens each skill slot.</summary>
    public int[] levelUnlockSkills = [];

    /// <summary>The castle level that opens each hero slot.</summary>
    public int[] levelUnlockSlot = [];

    public float baseGrowthDef;
    public float baseGrowthHP;

    public Stats CalculateBaseStats(int level)
    {
        var stats = LevelOneStats();
        float steps = Math.Max(level - 1, 0);
        stats.defense = DefenseAfter(steps, baseGrowthDef);
        stats.maxHp = baseStats.maxHp + baseGrowthHP * steps + steps * steps * steps * (1f / 300) + MathF.Pow(steps, 1.9f);
        return stats;
    }

    public float GetMaxMp(int mpLevel) => baseStats.maxMp + mpIncreasePerLevelUpgrade * Math.Max(mpLevel - 1, 0);

    public float GetMpRegenPerSecond(int mpRegenLevel) =>
        baseStats.regenMpPerSecond + regenMpIncreasePerLevelUpgrade * Math.Max(mpRegenLevel - 1, 0);

    public int GetLevelUnlockSkill(int index) => (uint)index < levelUnlockSkills.Length ? levelUnlockSkills[index] : 1;

    public int GetHeroSlotAvailable(int castleLevel) =>
        Math.Max(Array.FindLastIndex(levelUnlockSlot, level => level <= castleLevel) + 1, 1);

    /// <summary>The castle level that a level of MP regeneration requires.</summary>
    public int GetLevelUnlockMpRegenUpgrade(int mpRegenLevel) => mpRegenLevel * CASTLE_LEVELS_PER_REGEN_LEVEL;

    /// <summary>The stage that must be completed before the castle may reach a level.</summary>
    public int GetStageUnlockLevel(int level) => level switch
    {
        <= 20 => 101,
        <= 40 => 110,
        <= 50 => 120,
        <= 70 => 210,
        <= 85 => 220,
        <= 90 => 310,
        <= 111 => 320,
        <= 160 => 340,
        _ => 540,
    };

    /// <summary>The team level needed before the castle may reach a level.</summary>
    public int GetTeamLevelRequire(int level) => level switch
    {
        <= 80 => 0,
        <= 100 => 60,
        <= 120 => 80,
        <= 140 => 100,
        <= 160 => 120,
        <= 180 => 140,
        _ => 160,
    };
}
