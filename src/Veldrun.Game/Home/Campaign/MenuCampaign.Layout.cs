/*
 * Lays out the campaign tab. The map's ribbon and road are docked at the top together with the
 * feature buttons; the events, the idle chest, the battle button and the map banner are docked at
 * the bottom. Widgets that depend on progress are kept in fields, which LoadStages,
 * LoadChestStars, CheckEvents and OnEnable fill or switch.
 */
namespace Veldrun.Game.Home;

public sealed partial class MenuCampaign
{
    /// <summary>
    /// LoadStages takes its window of stages from the length of the array this sizes, and centres
    /// it best with an odd number.
    /// </summary>
    private const int STOPS_SHOWN = 5;

    /// <summary>
    /// Created once and reused: LoadStages loads other stages into the same stops as the player
    /// advances.
    /// </summary>
    private readonly CellCampaignProgress[] stops = [.. Enumerable.Range(0, STOPS_SHOWN).Select(_ => new CellCampaignProgress())];

    /// <summary>From left to right.</summary>
    private readonly GroupFeatureButtons[] groupFeatureButtons =
    [
        new(new ButtonLogin30Day(), new ButtonLogin8Day(), new ButtonLogin7Day(), new ButtonLuckySpin(), new ButtonInventory(),
            new ButtonPackageMonthlyGrowth()),
        new(new BannerBattlePass(), new ButtonPackageNeptune(), new ButtonPackageGoku(), new ButtonPackageCampaignGems()),
        new(new ButtonBundleCampaign(), new ButtonBundleWeekly(), new ButtonPackageHalloween()),
        new(new ButtonShopOffers(), new ButtonShop(), new ButtonGuild(), new ButtonChat(), new ButtonRanking(), new ButtonPremiumGift()),
    ];

    /// <summary>
    /// CheckEvents asks each of these in turn whether its event is available, so a new event needs
    /// only an entry here.
    /// </summary>
    private readonly BaseButtonEvent[] eventButtons =
    [
        new(GameEvent.LEGION_WAR, UIKey.EVENT_LEGION_WAR, Loc.Key("Legion War"), "icons/items/event-legion-war-item"),
        new(GameEvent.LUCKY_MACHINE, UIKey.EVENT_SLOT_MACHINE, Loc.Key("Lucky Machine"), "icons/items/event-slot-machine-ticket"),
        new(GameEvent.TREASURE_HUNT_6X6, UIKey.EVENT_TREASURE_HUNT, Loc.Key("Treasure Hunt"),
            "icons/items/event-treasure-hunt-medal"),
    ];

    private Ribbon ribbon = null!;
    private Label txMapName = null!;
    private Label txStageProgress = null!;
    /// <summary>
    /// Filled by LoadChestStars with the normal difficulty's stars, as earned/possible.
    /// </summary>
    private IconLabel txStars = null!;
    private Picture notifyChestStars = null!;
    /// <summary>
    /// This, btNextMap and noteCompleted share one place in the layout. For a valid stage
    /// LoadStages shows exactly one of them, so their conditions must stay exclusive.
    /// </summary>
    private GrandButton btBattle = null!;
    private GrandButton btNextMap = null!;
    private Widget noteCompleted = null!;
    private TextButton btNewVersion = null!;
    /// <summary>
    /// Loads its own rewards; the menu only tells it when, from CheckNotify and after the idle
    /// rewards popup closes.
    /// </summary>
    private IdleChest btnChestAfk = null!;
    /// <summary>
    /// Takes a stage in the form "1-1". Five characters leave room for one such as "12-10".
    /// OnEnable shows it only in a developer's build.
    /// </summary>
    private TextInput inputFieldCampaignStage = null!;

    /// <summary>
    /// The four button groups are placed by index, so the array must keep its order. The spacer
    /// sends the first two to the left and the last two to the right, and the top inset hangs the
    /// inner pair lower than the outer. At the bottom the chest and the map banner both fill their
    /// sides, which keeps the battle button between them.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Column(
            ribbon = Ui.Ribbon(color: RibbonColor.Violet).With(title => title.MaxWidth = 470),
            Ui.Row(stops).Gapped(Space.NONE),
            txStageProgress = Ui.Text(Lettering.Label),
            btNewVersion = Ui.SmallButton("New Version", Tone.Danger).OnClick(ClickBtNewVersion),
            inputFieldCampaignStage = Ui.Input("", maxLength: 5).Wide(Extent.HUGE)
        ).Gapped(Space.NONE).Docked(Spot.Top).Inset(0, Extent.HEADER),
        Ui.Row(
            groupFeatureButtons[0],
            groupFeatureButtons[1].Inset(new Insets(0, Extent.LARGE, 0, 0)),
            Ui.Spacer(),
            groupFeatureButtons[2].Inset(new Insets(0, Extent.LARGE, 0, 0)),
            groupFeatureButtons[3]
        ).Gapped(-Space.SMALL).Docked(Spot.Top).Inset(0, Header.HEIGHT + Space.SMALL),
        Ui.Picture("ui/home/parapet").At(Spot.Bottom).Inset(0, Extent.TINY),
        Ui.Column(
            Ui.Row(eventButtons).Gapped(Space.SMALL),
            Ui.Row(
                Ui.Stack(btnChestAfk = new IdleChest()).Fills(),
                Ui.Stack(
                    btBattle = Ui.GrandButton("Battle").Named("btBattle").OnClick(ClickBtBattle),
                    btNextMap = Ui.GrandButton("Next Map").Named("btNextMap").OnClick(ClickBtNextMap).Hidden(),
                    noteCompleted = Ui.Ribbon("Campaign complete!").Hidden()),
                Ui.Stack(MapBanner()).Fills()
            ).Gapped(Space.NONE)
        ).Gapped(Space.HUGE).Docked(Spot.Bottom).Inset(0, Extent.FOOTER + Space.LARGE));

    /// <summary>
    /// The whole banner is one button to the line map. Its dot tells of a star chest that is ready
    /// on the current map or an earlier one.
    /// </summary>
    private KitButton MapBanner() => Ui.Clickable(
        Ui.Picture("ui/home/banner"),
        Ui.Column(
            Ui.Icon("icons/map"),
            txMapName = Ui.Text(),
            txStars = Ui.Amount("icons/star", Lettering.Tiny.Gold).Gapped(Space.NONE)
        ).Gapped(-Space.TINY).Covering().Padded(new Insets(Space.LARGE, 0, Space.LARGE, Space.MEDIUM)),
        notifyChestStars = Ui.Dot().Inset(Space.SMALL)
    ).At(Spot.Center).Named("btCampaignLineMap").OnClick(ClickBtCampaignLineMap);
}
