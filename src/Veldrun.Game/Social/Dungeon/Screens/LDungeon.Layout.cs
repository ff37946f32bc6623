/*
 * Builds the dungeon screen and owns its widgets: the fifteen stage nodes, the blessing slots, the
 * gate button and the popups. Nodes and popups are created with the fields, and Layout places them
 * and fills in the labels and the button that the other half of the class updates. The popups, the
 * gate and the blessing slots start hidden; LoadStages, LoadBlessings and the click handlers
 * decide later what shows.
 */
namespace Veldrun.Game.Social;

public sealed partial class LDungeon
{
    private const int ROAD_COLUMNS = 3;
    private const float BLESSING_EXTENT = 60;

    /// <summary>
    /// Goes by slot: entry i belongs to blessingStats[i], so a stat added or moved there needs the
    /// same change here and in the sizes of the two slot arrays below.
    /// </summary>
    private static readonly Sprite[] blessingIcons =
        ["icons/stats/attack", "icons/stats/health", "icons/stats/crit-rate", "icons/fast-forward"];

    /// <summary>
    /// Internal, unlike the other popups, because a stage node opens it directly.
    /// </summary>
    internal readonly PopupDungeonStageBotInfo popupStageBotInfo = new PopupDungeonStageBotInfo().Hidden();
    private readonly PopupDungeonHelp popupHelp = new PopupDungeonHelp().Hidden();
    private readonly PopupDungeonHeroStatus popupHeroStatus = new PopupDungeonHeroStatus().Hidden();
    private readonly PopupDungeonSupport popupSupport = new PopupDungeonSupport().Hidden();
    private readonly PopupBuyDungeonToken popupBuyToken = new PopupBuyDungeonToken().Hidden();
    private readonly PopupDungeonCards popupCards = new PopupDungeonCards().Hidden();
    /// <summary>
    /// The place in this array is the position within the floor, so the same nodes are reused for
    /// each floor and only their loaded index changes.
    /// </summary>
    private readonly ElementDungeonStage[] elements =
        [.. Enumerable.Range(0, DungeonData.STAGES_PER_FLOOR).Select(position => new ElementDungeonStage(position))];

    private readonly Widget[] curBlessings = new Widget[4];
    private readonly Label[] curBlessingCounts = new Label[4];
    private Label txTime = null!;
    private Ribbon txFloor = null!;
    private TextButton btGate = null!;

    /// <summary>
    /// The popups follow the screen in the stack so that they lie over it. The stone popup comes
    /// last, since it can be opened while another is showing; Back closes it first to match.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Screen("Dungeon", Back,
            Ui.Column(
                txFloor = Ui.Ribbon("", RibbonColor.Violet).Named("txFloor"),
                Ui.Pill("icons/clock").With(pill => txTime = pill.Label.Named("txTime")),
                Ui.Row([.. blessingStats.Select(Blessing)]).Gapped(Space.SMALL).High(BLESSING_EXTENT).At(Spot.Center)
            ).Gapped(Space.SMALL).At(Spot.Top),
            Road().Fills(),
            Ui.Row(
                Ui.FeatureButton("Rules", "icons/question").Named("btHelp").OnClick(ClickBtHelp),
                Ui.FeatureButton("Heroes", "icons/heart").Named("btHeroes").OnClick(ClickBtHeroes),
                btGate = Ui.Button("Next Floor", Tone.Battle, "icons/arrow-up").Named("btGate").With(button => button.IsSilent = true)
                    .OnClick(ClickBtGate).With(PingPongScale.Breathing()).At(Spot.Center).Hidden(),
                Ui.FeatureButton("Support", "icons/potion").Named("btSupport").OnClick(ClickBtSupport)
            ).Gapped(Space.MEDIUM).At(Spot.Center).High(Extent.HUGE * 0.6f)
        ).WithBackdrop("dungeon/backdrop").WithHeader(
            ItemPurse.Of(ItemType.DUNGEON_STONE, () => OpenPopupBuyTicket(null)).With(purse => purse.Plus?.Named("btBuyStones")))
            .With(screen => screen.Body.Gapped(Space.SMALL)),
        popupStageBotInfo,
        popupHelp,
        popupHeroStatus,
        popupSupport,
        popupCards,
        popupBuyToken);

    /// <summary>Five rows of three, bottom to top, each row the other way round from the one below, as the road winds up.</summary>
    private Widget Road()
    {
        // Whole division: the stages of a floor must be a multiple of ROAD_COLUMNS, or the nodes
        // left over would not be placed. Rows are listed in reverse, so row 0 is at the bottom.
        // Row 0 holds positions 0, 1, 2 from left to right and row 1 holds 5, 4, 3, which puts
        // position 3 right above position 2 and keeps the road unbroken.
        int rows = elements.Length / ROAD_COLUMNS;
        return Ui.Stack(
            new Picture("dungeon/road") { Fit = PictureFit.Stretch }.Covering(),
            Ui.Column([.. Enumerable.Range(0, rows).Reverse().Select(row => Ui.Row([.. Enumerable.Range(0, ROAD_COLUMNS)
                .Select(column => row % 2 == 0 ? column : ROAD_COLUMNS - 1 - column)
                .Select(column => Ui.Stack(elements[row * ROAD_COLUMNS + column].At(Spot.Center)).Fills())]).Fills())])
                .Gapped(Space.NONE).Covering());
    }

    /// <summary>
    /// Select passes the slot as its second argument; the widget and its count label are stored
    /// under it for LoadBlessings.
    /// </summary>
    private Widget Blessing(StatsModifierType stat, int slot) => curBlessings[slot] = Ui.Stack(
        Ui.Medallion(Ui.Icon(blessingIcons[slot]), BLESSING_EXTENT),
        curBlessingCounts[slot] = Ui.Text(Lettering.Tiny.Good).Pinned(Spot.Bottom, Space.TINY)
    ).Sized(BLESSING_EXTENT, BLESSING_EXTENT).Named($"blessing{stat}").Hidden();
}
