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

    /// <summary>
    /// What the rules could have made of this record, which comes from the server: null for a hero that the catalogue does not
    /// have; else the quality and level within their caps, and only gemstones, gears and an artifact that exist, one a place.
    /// </summary>
    public TurnBasedHeroData? Bounded()
    {
        var catalogue = GameData.staticData;
        if (catalogue.units.heroes.Lookup(id) == null) return null;
        int boundedQuality = AllyData.QualityIndex((Quality)quality);
        int cap = Math.Min(catalogue.units.GetQualityData((Quality)boundedQuality)!.maxLevelUpgrade, StaticValue.MAX_LEVEL_UPGRADE_TEAM);
        var artifact = artifactId >= 1 ? catalogue.artifacts.Lookup((ArtifactID)artifactId) : null;
        var filled = new HashSet<GearSlotType>();
        return new TurnBasedHeroData
        {
            id = id,
            quality = boundedQuality,
            level = Math.Clamp(level, 1, cap),
            index = index,
            outfitId = outfitId,
            gemstones = gemstones
                .Where(socket => socket.Key.ToDictionaryIntValue() is >= 0 and < UserAlly.SOCKET_COUNT
                    && catalogue.gemstones.Lookup(socket.Value) != null)
                .ToDictionary(),
            gears = [.. gears.Where(key => catalogue.gears.Lookup(key.ToDictionaryIntValue()) is { } gear && filled.Add(gear.slotType))],
            artifactId = artifact == null ? 0 : artifactId,
            artifactLevel = artifact == null ? 0 : Math.Clamp(artifactLevel, 1, artifact.tier.maxLevel),
        };
    }
}
