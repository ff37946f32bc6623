namespace Veldrun.Game.Equipment;

/// <summary>What the artifacts of one rarity share, their levels above all.</summary>
public sealed class ArtifactTierData
{
    public Tier type;

    /// <summary>The fragments that make one artifact.</summary>
    public int fragmentUnlock;

    /// <summary>What an artifact is worth as upgrade material, on top of its own experience.</summary>
    public int materialExp;

    /// <summary>The total experience at which each level from the second begins.</summary>
    public int[] levelByExp = [];

    public Color colorText;

    /// <summary>The level a hero needs to carry such an artifact.</summary>
    public int levelEquip;

    public int maxLevel => levelByExp.Length + 1;

    public int GetLevelByExp(int exp) => exp <= 0 ? 1 : Array.FindLastIndex(levelByExp, threshold => exp >= threshold) + 2;

    public int GetExpOfLevel(int level) => Math.Min(level, maxLevel) <= 1 ? 0 : levelByExp.AtLevel(level - 1);
}
