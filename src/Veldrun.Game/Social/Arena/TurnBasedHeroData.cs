namespace Veldrun.Game.Social;

/// <summary>One hero of an arena team, as the server keeps it.</summary>
public sealed class TurnBasedHeroData
{
    public int id;
    public int quality;
    public int level;

    /// <summary>Its slot, 0 to 5.</summary>
    public int index;

    public int outfitId;
    public Dictionary<string, int> gemstones = [];
    public List<string> gears = [];

    /// <summary>Below 1 for none.</summary>
    public int artifactId;

    public int artifactLevel;

    public TurnBasedHeroData()
    {
    }

    /// <summary>One of the player's heroes; its artifact stays at home.</summary>
    public TurnBasedHeroData(UserHero hero, int index)
    {
        id = hero.id;
        quality = hero.quality;
        level = hero.level;
        this.index = index;
        outfitId = hero.usingOutfit;
        gemstones = new Dictionary<string, int>(hero.addedGemstones);
        gears = [.. hero.gears];
    }
}
