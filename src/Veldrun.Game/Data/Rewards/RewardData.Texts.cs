/*
 * Builds the name and description shown for a reward. GetTitle and GetDescription first ask
 * IsKnown, then choose a text by the kind of Detail; a reward whose kind has no arm of its own
 * falls back to the name or description of its Definition. Definition and GrantedQuantity belong
 * together: a GOLD_MULTIPLY_BY_IDLE reward with quantity 2 is shown as GOLD, in the amount that
 * GetIdleGold(2) returns.
 */
namespace Veldrun.Game.Data;

// What cells and tooltips say of a reward. One that names something unknown has empty texts.
public sealed partial class RewardData
{
    private static readonly Color titleColor = Color.Hex(0xFEBE4B);

    /// <summary>The definition that it is shown by: for hours of idle income, that of the income.</summary>
    public ItemData? Definition => Catalogue.items.GetData(type switch
    {
        ItemType.GOLD_MULTIPLY_BY_IDLE => ItemType.GOLD,
        ItemType.TOKEN_MULTIPLY_BY_IDLE => ItemType.TOKEN_LEVEL_UP,
        _ => type,
    });

    /// <summary>How much of its <see cref="Definition"/> it grants: for hours of idle income, what those hours earn now.</summary>
    public int GrantedQuantity => type switch
    {
        ItemType.GOLD_MULTIPLY_BY_IDLE => CampaignUtils.GetIdleGold(quantity),
        ItemType.TOKEN_MULTIPLY_BY_IDLE => CampaignUtils.GetIdleTokens(quantity),
        _ => quantity,
    };

    /// <summary>
    /// Passing false for isColored leaves out only the title colour; a named gemstone still carries
    /// the colour of its type.
    /// </summary>
    public string GetTitle(bool isColored = true)
    {
        // IsKnown has looked the named ids up already, which is what the ! operators below rely
        // on. NONE passes it without a lookup, so its arm has to stand before the one that looks
        // the id up. An outfit with id 0 passes on its hero alone, so Outfit may still be null
        // there.
        string title = !IsKnown ? "" : Detail switch
        {
            RewardHeroFragmentDetail { id: HeroID.NONE } => Loc.Get("Random hero fragments"),
            RewardHeroFragmentDetail hero => $"{Units.GetHeroData(hero.id)!.heroName} " + Loc.Get("Fragments"),
            RewardTurretFragmentDetail { id: TurretID.NONE } => Loc.Get("Random turret fragments"),
            RewardTurretFragmentDetail turret => $"{Units.GetTurretData(turret.id)!.turretName} " + Loc.Get("Fragments"),
            RewardGemstoneDetail { id: GemstoneID.NONE } => Loc.Get("Random gemstone"),
            RewardGemstoneDetail gemstone => ColoredTitle(Catalogue.gemstones.GetData(gemstone.id)!),
            RewardGearChestDetail => Loc.Get("Gear chest"),
            RewardOutfitDetail => Outfit is { } outfit ? Loc.Get("Outfit") + " " + outfit.GetOutfitName() : "",
            RewardFrameDetail frame => Catalogue.avatarFrames.GetData(frame.id)!.GetTitle(),
            _ => Definition?.GetName() ?? "",
        };
        // An empty title stays empty, with no colour wrapped round it.
        return isColored && title.Length > 0 ? title.Colored(titleColor) : title;
    }

    /// <summary>
    /// A random gemstone with level 0, the detail's default, is described as level 1.
    /// </summary>
    public string GetDescription() => !IsKnown ? "" : Detail switch
    {
        RewardHeroFragmentDetail { id: HeroID.NONE } => Loc.Get("Get random hero fragments"),
        RewardHeroFragmentDetail hero => Loc.Format("Used to unlock and evolve hero {0}.", Units.GetHeroData(hero.id)!.heroName),
        RewardTurretFragmentDetail { id: TurretID.NONE } => Loc.Get("Get random turret fragments"),
        RewardTurretFragmentDetail turret =>
            Loc.Format("Used to unlock and evolve turret {0}.", Units.GetTurretData(turret.id)!.turretName),
        RewardGemstoneDetail { id: GemstoneID.NONE } random =>
            Loc.Format("Get a random level {0} gemstone", Math.Max(1, random.level)),
        RewardGemstoneDetail gemstone => Catalogue.gemstones.GetData(gemstone.id)!.GetDescriptionAllModes(),
        RewardGearChestDetail chest =>
            Loc.Format("Get a random gear of set {0}", Loc.Get(Catalogue.gears.GetSetData(chest.id)!.setName)),
        RewardOutfitDetail => Outfit?.GetDescriptionStats() ?? "",
        RewardFrameDetail => "",
        _ => Definition?.GetDescription() ?? "",
    };

    private static string ColoredTitle(GemstoneData gemstone) => gemstone.GetTitle().Colored(gemstone.typeData.textColor);
}
