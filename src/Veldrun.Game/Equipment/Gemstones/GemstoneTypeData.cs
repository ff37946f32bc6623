namespace Veldrun.Game.Equipment;

/// <summary>What the five gemstones of one type share: their look and the stat they raise, by level.</summary>
public sealed class GemstoneTypeData
{
    public GemstoneType type;
    [Localized] public string displayName = "";
    public Sprite? bgImage;
    public Color textColor;
    public StatsModifierType bonusStats = StatsModifierType.NONE;
    public float[] bonusValues = [];
    public StatsModifierType bonusStatsTB = StatsModifierType.NONE;
    public float[] bonusValuesTB = [];
}
