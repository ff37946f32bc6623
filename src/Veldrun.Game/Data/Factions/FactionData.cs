namespace Veldrun.Game.Data;

/// <summary>One faction, and whom it has the advantage over.</summary>
public sealed class FactionData
{
    public FactionType type;
    [Localized] public string factionName = "";
    public Sprite? icon;
    public Color color;

    /// <summary>The item that units of this faction need to evolve.</summary>
    public ItemType evolutionStone;

    public EvolutionStoneData evolutionStoneData => (EvolutionStoneData)GameData.staticData.items.GetData(evolutionStone)!;

    /// <summary>The faction that this one deals more damage to.</summary>
    public FactionData? GetFactionWeakerThanMe() => GameData.staticData.factions.Find(other => other.IsWeakerThan(type));

    /// <summary>The faction that this one takes more damage from.</summary>
    public FactionData? GetFactionStrongerThanMe() => GameData.staticData.factions.Find(other => IsWeakerThan(other.type));

    public bool IsWeakerThan(FactionType compareType) => (compareType, type) is
        (FactionType.FIRE, FactionType.NATURE) or (FactionType.NATURE, FactionType.THUNDER) or
        (FactionType.THUNDER, FactionType.WATER) or (FactionType.WATER, FactionType.FIRE) or
        (FactionType.LIGHT, FactionType.DARK) or (FactionType.DARK, FactionType.LIGHT);

    public string GetDescription()
    {
        if (GetFactionWeakerThanMe() is not { } weaker || GetFactionStrongerThanMe() is not { } stronger) return "";
        string format = weaker == stronger
            ? Loc.Get("This a <color=#{0}>{1}</color> unit, they deal more damage to and also receive more damage from <color=#{2}>{3}</color> units")
            : Loc.Get("This a <color=#{0}>{1}</color> unit, they deal more damage to <color=#{2}>{3}</color> and receive more damage from <color=#{4}>{5}</color> units");
        return string.Format(
            format, HexCode, factionName, weaker.HexCode, weaker.factionName, stronger.HexCode, stronger.factionName);
    }

    private string HexCode => GameUtils.GetColorHexCode(color);
}
