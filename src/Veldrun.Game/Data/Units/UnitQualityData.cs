namespace Veldrun.Game.Data;

/// <summary>How a quality looks, how far it lets a unit level, and what evolving out of it costs.</summary>
public sealed class UnitQualityData
{
    public Quality quality;
    [Localized] public string qualityName = "";
    public Color textColor;
    public Sprite? bgCard;
    public Sprite? bgCellFaction;
    public Sprite? bgReward;
    public int maxLevelUpgrade;
    public int fragmentEvolveNextLevel;
    public int requireEvolutionStones;

    public string GetQualityName() => quality < Quality.IMMORTAL_I
        ? Loc.Get(qualityName)
        : $"{Loc.Get("Immortal")} {Numerals.Roman(quality - Quality.MYTHIC)}".TrimEnd();
}
