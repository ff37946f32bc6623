namespace Veldrun.Game.BattleModel;

/// <summary>A hero with all it wears, as either kind of battle takes it.</summary>
public sealed class BattleHeroData : BattleAllyData
{
    /// <summary>Room for what a hero in full gear usually has, with a team's and a profile's modifiers after it.</summary>
    private const int MODIFIERS_CAPACITY = 16;

    public HeroID id;
    public int outfitId;
    public float bonusAttackTB;
    public float bonusHpTB;

    /// <summary>The fraction of its health that the hero starts a dungeon battle with.</summary>
    public float hpRemaining = 1;

    public ArtifactBattleData? artifact;

    public BattleHeroData()
    {
    }

    public BattleHeroData(int id, int outfitId, int quality, int level,
        Dictionary<int, int>? gemstones = null, List<GearID>? gears = null, ArtifactBattleData? artifact = null)
    {
        this.id = (HeroID)id;
        this.outfitId = outfitId;
        this.quality = (Quality)quality;
        this.level = level;
        this.gemstones = gemstones ?? [];
        this.gears = gears ?? [];
        this.artifact = artifact;
    }

    public BattleHeroData(UserHero hero) : this(hero.id, hero.usingOutfit, hero.quality, hero.level)
    {
        ReadEquipment(hero.addedGemstones, hero.gears);
        if (hero.GetEquippedArtifact() is { } worn) artifact = new ArtifactBattleData(worn.sourceId, worn.GetLevel());
    }

    public BattleHeroData(TurnBasedHeroData hero) : this(hero.id, hero.outfitId, hero.quality, hero.level)
    {
        ReadEquipment(hero.gemstones, hero.gears);
        if (hero.artifactId >= 1) artifact = new ArtifactBattleData(hero.artifactId, hero.artifactLevel);
    }

    /// <summary>A new list of what the hero's passives, gemstones, gears, outfit and artifact give in the battle of <paramref name="fold"/>.</summary>
    public List<StatsModifier> GetModifiers(StatsFold fold)
    {
        var hero = GameData.staticData.units.GetHeroData(id);
        var modifiers = new List<StatsModifier>(MODIFIERS_CAPACITY);
        AddPassives(modifiers, hero, fold);
        AddEquipment(modifiers, fold);
        if (outfitId != 0 && hero?.GetOutfitData(outfitId) is { } outfit) modifiers.AddRange(outfit.GetModifiers(fold));
        if (artifact is { id: not ArtifactID.None } && GameData.staticData.artifacts.GetArtifactData(artifact.id) is { } kind)
            modifiers.AddRange(kind.GetModifiers(artifact.level, hero?.factionType ?? FactionType.NONE, fold));
        if (bonusAttackTB > 0) modifiers.Add(new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, bonusAttackTB));
        if (bonusHpTB > 0) modifiers.Add(new StatsModifier(StatsModifierType.MAX_HP_PERCENT_TB, bonusHpTB));
        return modifiers;
    }

    public List<StatsModifier> GetModifiersRT() => GetModifiers(StatsFold.RealTime);

    public List<StatsModifier> GetModifiersTB() => GetModifiers(StatsFold.TurnBased);

    /// <summary>The hero's numbers in the real-time battle, with what it wears and <paramref name="otherModifiers"/>.</summary>
    public Stats GetStatsRT(List<StatsModifier>? otherModifiers) => GetStats(StatsFold.RealTime, otherModifiers);

    /// <summary>The hero's numbers in the turn-based battle, with what it wears and <paramref name="otherModifiers"/>.</summary>
    public StatsTB GetStatsTB(List<StatsModifier>? otherModifiers) => GetStats(StatsFold.TurnBased, otherModifiers);

    public TStats GetStats<TStats>(StatsFold<TStats> fold, List<StatsModifier>? otherModifiers)
        where TStats : class, IBattleStats, new() =>
        StatsUtils.CalculateHeroStats(fold, id, quality, level, GetModifiers(fold, otherModifiers));

    /// <summary>For a screen that shows either battle's numbers; a battle asks for its own.</summary>
    public IBattleStats GetStats(StatsFold fold, List<StatsModifier>? otherModifiers) =>
        fold.Build(GameData.staticData.units.GetHeroData(id), quality, level, GetModifiers(fold, otherModifiers));

    /// <summary>The hero's own modifiers followed by <paramref name="otherModifiers"/>, in one new list.</summary>
    private List<StatsModifier> GetModifiers(StatsFold fold, List<StatsModifier>? otherModifiers)
    {
        var modifiers = GetModifiers(fold);
        if (otherModifiers != null) modifiers.AddRange(otherModifiers);
        return modifiers;
    }
}
