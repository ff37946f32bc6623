namespace Veldrun.Game.Equipment;

/// <summary>What the six gemstones of one level share.</summary>
public sealed class GemstoneLevelData
{
    public int level;
    [Localized] public string levelName = "";

    /// <summary>The level a unit needs to take such a gemstone.</summary>
    public int levelRequire;

    public int goldCombineToNextLevel;
}
