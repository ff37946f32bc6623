/*
 * Describes one reward and answers what it names, whether that exists and whether two rewards can
 * be added together. The type decides which detail field counts: Detail picks it, and IsKnown,
 * Clone and StacksWith switch on the result, so they ignore a detail set for another type. The
 * static factories set a type and its detail together. RandomGemstone and RandomGear draw at once,
 * while a fragment or gemstone reward with id NONE leaves the choice open. Lookups go through
 * GameData.staticData, which has to be in place first.
 */
namespace Veldrun.Game.Data;

/// <summary>
/// One reward: an item type, a quantity and, for the kinds that are not just counted, the detail that says which one.
/// </summary>
public sealed partial class RewardData
{
    /// <summary>
    /// The numeric order of ItemType matters. A reward without a detail is known only if its type
    /// lies below ItemType.HERO and is in the item catalogue, so a plain counted item placed at or
    /// above HERO would be reported as unknown.
    /// </summary>
    public ItemType type;

    /// <summary>Hours for the idle types; ignored for a hero, turret, outfit or frame.</summary>
    public int quantity;

    /// <summary>
    /// Only the field that matches type is read through Detail, and it has to be set. A HERO reward
    /// with a null heroDetail has no Detail, fails the test for types below HERO and so is not
    /// known.
    /// </summary>
    public RewardHeroDetail? heroDetail;
    public RewardTurretDetail? turretDetail;
    public RewardHeroFragmentDetail? heroFragmentDetail;
    public RewardTurretFragmentDetail? turretFragmentDetail;
    public RewardGemstoneDetail? gemstoneDetail;
    public RewardGearDetail? gearDetail;
    public RewardGearChestDetail? gearChestDetail;
    public RewardOutfitDetail? outfitDetail;
    public RewardFrameDetail? frameDetail;
    /// <summary>
    /// A further kind of detail needs an arm in Detail, IsKnown, Clone and StacksWith. Without the
    /// last, two equal rewards reach its closing arm, where the null test fails, and they do not
    /// stack.
    /// </summary>
    public RewardArtifactDetail? artifactDetail;

    public RewardData() { }

    /// <summary>
    /// Sets no detail, so by itself it is enough only for items that are just counted; the
    /// factories below add the detail in an initializer.
    /// </summary>
    public RewardData(ItemType type, int quantity) => (this.type, this.quantity) = (type, quantity);

    /// <summary>
    /// The range follows the numeric order of ItemType, both ends included, so a value added
    /// between them counts as a signature item.
    /// </summary>
    public bool isTypeSignatureItem => type is ItemType.CHEST_SELECT_EMBLEM_NORMAL or ItemType.CHEST_SELECT_EMBLEM_FACTION
        or (>= ItemType.SIGNATURE_ITEM_MATERIAL_LV_1 and <= ItemType.SIGNATURE_ITEM_MEMORY_CARD);

    /// <summary>The detail that belongs to its type, if it has one.</summary>
    public object? Detail => type switch
    {
        ItemType.HERO => heroDetail,
        ItemType.HERO_FRAGMENTS => heroFragmentDetail,
        ItemType.TURRET => turretDetail,
        ItemType.TURRET_FRAGMENTS => turretFragmentDetail,
        ItemType.GEMSTONE => gemstoneDetail,
        ItemType.GEARS => gearDetail,
        ItemType.GEARS_CHEST => gearChestDetail,
        ItemType.OUTFIT => outfitDetail,
        ItemType.AVATAR_FRAME => frameDetail,
        ItemType.ARTIFACT => artifactDetail,
        _ => null,
    };

    /// <summary>Whether it has the detail that its type needs, and names something that is in the catalogue.</summary>
    public bool IsKnown => Detail switch
    {
        RewardHeroDetail hero => Units.GetHeroData(hero.id) != null,
        RewardHeroFragmentDetail hero => hero.id == HeroID.NONE || Units.GetHeroData(hero.id) != null,
        RewardTurretDetail turret => Units.GetTurretData(turret.id) != null,
        RewardTurretFragmentDetail turret => turret.id == TurretID.NONE || Units.GetTurretData(turret.id) != null,
        RewardGemstoneDetail gemstone => gemstone.id == GemstoneID.NONE || Catalogue.gemstones.GetData(gemstone.id) != null,
        RewardGearDetail gear => Catalogue.gears.GetGearData(gear.id) != null,
        RewardGearChestDetail chest => Catalogue.gears.GetSetData(chest.id) != null,
        RewardOutfitDetail outfit => outfit.outfitId == 0 ? Units.GetHeroData(outfit.heroId) != null : Outfit != null,
        RewardFrameDetail frame => Catalogue.avatarFrames.GetData(frame.id) != null,
        RewardArtifactDetail artifact => ArtifactUtils.IsUniversal((int)artifact.id)
            ? artifact.isFragment && Enum.IsDefined(artifact.id)
            : Catalogue.artifacts.GetArtifactData(artifact.id) != null,
        _ => type < ItemType.HERO && Catalogue.items.GetData(type) != null,
    };

    private static StaticGameData Catalogue => GameData.staticData;
    private static StaticUnitData Units => Catalogue.units;

    /// <summary>
    /// Null in three cases: there is no outfitDetail, its hero is not in the catalogue, or the hero
    /// has no outfit with that id. IsKnown accepts outfit id 0 if only the hero exists, so callers
    /// have to handle null even for a known reward. It reads the field directly and does not look
    /// at type.
    /// </summary>
    private OutfitData? Outfit =>
        outfitDetail == null
            ? null
            : Units.GetHeroData(outfitDetail.heroId)?.outfits.Find(outfit => outfit.id == outfitDetail.outfitId);

    /// <summary>
    /// StacksWith compares id and quality but not level: a level 1 and a level 5 reward of the same
    /// hero and quality count as the same thing.
    /// </summary>
    public static RewardData Hero(HeroID id, Quality quality = Quality.COMMON, int level = 1) =>
        new(ItemType.HERO, 1) { heroDetail = new(id, quality, level) };

    /// <summary>
    /// Passing NONE here gives a random pick from Tier.R, the detail's default; the overload below
    /// takes the tier.
    /// </summary>
    public static RewardData HeroFragments(HeroID id, int quantity) =>
        new(ItemType.HERO_FRAGMENTS, quantity) { heroFragmentDetail = new(id) };

    /// <summary>Fragments of a hero who is drawn when they are granted.</summary>
    public static RewardData HeroFragments(Tier tier, int quantity) =>
        new(ItemType.HERO_FRAGMENTS, quantity) { heroFragmentDetail = new(HeroID.NONE, tier) };

    public static RewardData TurretFragments(TurretID id, int quantity) =>
        new(ItemType.TURRET_FRAGMENTS, quantity) { turretFragmentDetail = new(id) };

    /// <summary>
    /// The detail's level stays 0. StacksWith and GetDescription look at the level only when the id
    /// is NONE.
    /// </summary>
    public static RewardData Gemstone(GemstoneID id, int quantity) =>
        new(ItemType.GEMSTONE, quantity) { gemstoneDetail = new(id) };

    public static RewardData Gear(GearID id, int quantity) => new(ItemType.GEARS, quantity) { gearDetail = new(id) };

    /// <summary>
    /// The last argument, exp, starts at 0. IsKnown accepts a universal id only as a fragment, so
    /// passing false for isFragment with such an id makes an unknown reward.
    /// </summary>
    public static RewardData Artifact(ArtifactID id, bool isFragment, int quantity) =>
        new(ItemType.ARTIFACT, quantity) { artifactDetail = new(id, isFragment, 0) };

    /// <summary>Draws one gemstone of a level now; null when the level has none.</summary>
    public static RewardData? RandomGemstone(int level) =>
        Catalogue.gemstones.GetRandomGemstone(level) is var id and not GemstoneID.NONE ? Gemstone(id, 1) : null;

    /// <summary>Draws one gear of a set now; null when the set has none.</summary>
    public static RewardData? RandomGear(GearSetID set) =>
        Catalogue.gears.GetRandomGearBySet(set) is { } gear ? Gear(gear.id, 1) : null;

    /// <summary>A deep copy, with only the detail that belongs to its type.</summary>
    public RewardData Clone()
    {
        var copy = new RewardData(type, quantity);
        // Each arm builds a new detail, so changing the copy does not reach this reward. It has to
        // pass on all the constructor's arguments: some have defaults, and one left out would
        // still compile, turning a level 20 hero into a level 1 copy.
        switch (Detail)
        {
            case RewardHeroDetail hero: copy.heroDetail = new(hero.id, hero.quality, hero.level); break;
            case RewardTurretDetail turret: copy.turretDetail = new(turret.id, turret.quality, turret.level); break;
            case RewardHeroFragmentDetail hero: copy.heroFragmentDetail = new(hero.id, hero.tierRandom); break;
            case RewardTurretFragmentDetail turret: copy.turretFragmentDetail = new(turret.id, turret.tierRandom); break;
            case RewardGemstoneDetail gemstone: copy.gemstoneDetail = new(gemstone.id, gemstone.level); break;
            case RewardGearDetail gear: copy.gearDetail = new(gear.id); break;
            case RewardGearChestDetail chest: copy.gearChestDetail = new(chest.id); break;
            case RewardOutfitDetail outfit: copy.outfitDetail = new(outfit.heroId, outfit.outfitId); break;
            case RewardFrameDetail frame: copy.frameDetail = new(frame.id); break;
            case RewardArtifactDetail artifact: copy.artifactDetail = new(artifact.id, artifact.isFragment, artifact.exp); break;
        }
        // When Detail is null no arm has run, and the copy holds only the type and quantity.
        return copy;
    }

    /// <summary>
    /// Whether the two are the same thing, so that their quantities can be added. Random picks are each their own.
    /// </summary>
    public bool StacksWith(RewardData other) => type == other.type && (Detail, other.Detail) switch
    {
        (RewardHeroDetail a, RewardHeroDetail b) => a.id == b.id && a.quality == b.quality,
        (RewardTurretDetail a, RewardTurretDetail b) => a.id == b.id && a.quality == b.quality,
        (RewardHeroFragmentDetail a, RewardHeroFragmentDetail b) => a.id == b.id && a.id != 0,
        (RewardTurretFragmentDetail a, RewardTurretFragmentDetail b) => a.id == b.id && a.id != 0,
        (RewardGemstoneDetail a, RewardGemstoneDetail b) => a.id == b.id && (a.id != 0 || a.level == b.level),
        (RewardGearDetail a, RewardGearDetail b) => a.id == b.id && a.id != 0,
        (RewardGearChestDetail a, RewardGearChestDetail b) => a.id == b.id && a.id != 0,
        (RewardOutfitDetail a, RewardOutfitDetail b) => a.heroId == b.heroId && a.outfitId == b.outfitId,
        (RewardFrameDetail a, RewardFrameDetail b) => a.id == b.id,
        (RewardArtifactDetail a, RewardArtifactDetail b) => a.id == b.id && a.isFragment == b.isFragment,
        (var a, var b) => a == null && b == null,
    };
}
