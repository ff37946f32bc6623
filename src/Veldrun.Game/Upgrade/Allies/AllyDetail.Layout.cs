namespace Veldrun.Game.Upgrade;

public abstract partial class AllyDetail
{
    /// <summary>The stage of a view that shares the tab with a row of cards.</summary>
    internal const float SMALL_STAGE = 384;
    private const float SMALL_STAGE_FEET = 316;
    private const float SMALL_SKILL = 72;
    private const int MOST_SKILLS = 4;

    private readonly TierBadge icTier = new();
    private readonly MainStats mainStats = new();
    private readonly SetBonusLine txSetBonus = new();
    /// <summary>The size of a gear slot when a unit also has an artifact slot in the row.</summary>
    protected const float SLOT_BESIDE_ARTIFACT = 112;

    private ElementGearEquipped[] elementGears = [];
    private readonly ElementGemstoneInfoStats[] gemstoneElements =
        [.. Enumerable.Range(0, UserAlly.SOCKET_COUNT).Select(i => new ElementGemstoneInfoStats().Named($"gemstoneSocket{i}"))];
    private ButtonSkillMenu[] skillButtons = [];
    private Widget[] tabViews = [];
    private TabBar tabs = null!;
    private ProgressPanel progressPanel = null!;
    private UnlockPanel unlockPanel = null!;
    private Label txName = null!, txQualityName = null!, txLevel = null!;
    private Widget levelRow = null!;
    private RollingNumber txPower = null!;
    private Widget powerBadge = null!;
    private Stars stars = null!;
    private Bar levelBar = null!;
    private Picture icFaction = null!, icAttribute = null!;
    private KitButton btFaction = null!, btAttribute = null!, btResetLevel = null!, btTrial = null!;
    private TextButton btQuickUnequip = null!;

    /// <summary>A point on the dais.</summary>
    protected Widget modelPosition { get; } = new Widget().Sized(0, 0).At(Spot.Top);

    /// <summary>The layout of a view of the tab, with the cards to choose a unit from at its bottom.</summary>
    protected Widget WithCards(Widget cards, params ReadOnlySpan<Node?> onStage) => Ui.Stack(
        UpgradeUi.Shrine(UpgradeUi.VIEW_TOP + SMALL_STAGE_FEET),
        UpgradeUi.Body(Stage(SMALL_STAGE, SMALL_STAGE_FEET, SMALL_SKILL, onStage), Panels(), cards).Gapped(Space.NONE));

    protected Widget Stage(float height, float feet, float skillExtent, params ReadOnlySpan<Node?> extras)
    {
        skillButtons =
            [.. Enumerable.Range(0, MOST_SKILLS).Select(index => new ButtonSkillMenu(index, skillExtent, OnClickSkill))];
        var power = Ui.Pill("icons/power", Lettering.Heading.Gold).Named("txPower");
        (powerBadge, txPower) = (power, power.Add(new RollingNumber(power.Label, RollingNumber.Exact)));
        return Ui.Stack([
            modelPosition.Inset(new Insets(0, feet, 0, 0)),
            Ui.Column(
                Ui.Row(icTier, txName = Ui.Text(Lettering.Headline)).Gapped(Space.SMALL),
                Ui.Row(txQualityName = Ui.Text(Lettering.Label), stars = Ui.Stars()).Gapped(Space.SMALL)
            ).Gapped(-Space.TINY).At(Spot.Top),
            Ui.Column(
                Ui.Row(
                    btFaction = Ui.Clickable(icFaction = Ui.Icon(null, 56)).OnClick(ClickBtFaction),
                    btAttribute = Ui.Clickable(icAttribute = Ui.Icon(null, 56)).OnClick(ClickBtAttribute)).Gapped(Space.NONE),
                btTrial = Ui.FeatureButton("Trial", "icons/swords").Named("btTrial").OnClick(ClickBtTrial),
                Ui.FeatureButton("Summon", "icons/scroll").Named("btOpenChestDetail").OnClick(OpenChestDetail)
            ).Gapped(Space.SMALL).At(Spot.TopLeft).Inset(0, Space.SMALL),
            Ui.Column(skillButtons).Gapped(skillExtent / 12).At(Spot.TopRight).Inset(Space.SMALL),
            power.At(Spot.Bottom),
            .. extras]).High(height);
    }

    protected Widget Panels()
    {
        tabViews = [InfoTab(), GemstonesTab(), GearTab()];
        return Ui.Column(
            tabs = Ui.Tabs(
                Ui.Tab("Info", "icons/chart").Named("tabInfo"),
                Ui.Tab("Gemstones", "icons/rune-stone").Named("tabGemstones"),
                Ui.Tab("Gears", "icons/helmet").Named("tabGears")),
            Ui.Stack(tabViews).Fills()
        ).Gapped(-Space.TINY).Fills();
    }

    /// <summary>The unit's level, its bar and the tokens for the next.</summary>
    public Widget LevelRow => levelRow;

    /// <summary>The unit's attack and the other figures that a level or an evolution raises.</summary>
    public Widget Stats => mainStats;

    /// <summary>The badge of the unit's power, below it on the stage, which grows with them.</summary>
    public Widget Power => powerBadge;

    /// <summary>
    /// Where the head of the unit's figure on the dais is now, in the world: as wide as the figure, from the head's joint to the
    /// top of its pieces. Nothing while no figure with a head shows, as for a turret.
    /// </summary>
    public Rect? Head
    {
        get
        {
            const string HEAD = "head";
            var rig = modelPosition.AllInChildren<Rig>().FirstOrDefault(rig => rig.Node.ActiveInHierarchy);
            if (rig == null || !rig.Model.HasBone(HEAD)) return null;
            var reach = rig.WorldReach;
            float neck = rig.PointOf(HEAD).Y, crown = rig.Node.PointToWorld(new Vector3(0, rig.TopOf(HEAD), 0)).Y;
            return Rect.Between(new Vector2(reach.X, MathF.Min(neck, crown)), new Vector2(reach.Max.X, MathF.Max(neck, crown)));
        }
    }

    /// <summary>Why the unit can take no level now, beneath Level Up, or nothing when it can.</summary>
    public Widget? LevelNote => progressPanel.Note is { Text.Length: > 0 } note ? note : null;

    /// <summary>Why the shown unit cannot take a level now, if it cannot.</summary>
    public Refusal CheckLevelUp() => Unit.CheckLevelUp();

    private Widget InfoTab() => Ui.Panel(Surface.Plate,
        levelRow = Ui.Row(
            Ui.Text("Level", Lettering.Heading),
            txLevel = Ui.Text(Lettering.Heading.Gold),
            btResetLevel = Ui.SquareButton("icons/refresh", Tone.Danger, 50).Named("btResetLevel").OnClick(ClickBtResetLevel),
            levelBar = Ui.Bar().High(Extent.TINY).At(Spot.Center).Stretched().Fills(),
            ItemPurse.Of(ItemType.TOKEN_LEVEL_UP),
            Ui.IconButton("icons/info", 50).Named("btInfoStats").OnClick(ClickBtInfoStats)
        ).Gapped(Space.SMALL),
        mainStats,
        Ui.Stack(
            progressPanel = new ProgressPanel(LevelUp, ClickBtEvolve),
            unlockPanel = new UnlockPanel(ClickBtUnlockByFragments, ClickBtBuyByGems, ClickBtViewAds)).Fills());

    private Widget GemstonesTab() => Ui.Panel(Surface.Well, Ui.Row(
        Ui.Column(gemstoneElements).Gapped(Space.NONE).Fills(),
        Ui.Column(
            Ui.FeatureButton("Auto", "icons/arrow-up").Named("btAutoEquipGemstone").OnClick(AutoEquipGemstones),
            Ui.FeatureButton("Collection", "icons/bag").Named("btCollectionGemstone").OnClick(OpenLayerGemstones))
    ).Gapped(Space.SMALL)).Padded(Space.MEDIUM, Space.TINY);

    private Widget GearTab()
    {
        var artifact = ArtifactSlot();
        float extent = artifact == null ? Extent.LARGE : SLOT_BESIDE_ARTIFACT;
        elementGears = [.. Enum.GetValues<GearSlotType>().Select(_ => new ElementGearEquipped(extent))];
        foreach (var (slot, element) in elementGears.Index()) element.Init((GearSlotType)slot, ClickElementGear);
        return Ui.Panel(Surface.Plate,
            Ui.Panel(Surface.Well, Ui.Row([.. elementGears, artifact]).Gapped(artifact == null ? Space.LARGE : Space.SMALL), txSetBonus)
                .Gapped(Space.SMALL).Padded(Space.MEDIUM, Space.TINY).Fills(),
            Ui.Row(
                btQuickUnequip = Ui.SmallButton("Unequip All", Tone.Danger).Named("btQuickUnequip").OnClick(ClickBtQuickUnequipAll),
                Ui.SmallButton("Quick Equip").Named("btQuickEquip").OnClick(ClickBtQuickEquip),
                Ui.SmallButton("Forge", Tone.Secondary, "icons/anvil").Named("btGoForge")
                    .OnClick(() => UIManager.Instance.LoadUI(UIKey.GEAR_FORGE))));
    }
}
