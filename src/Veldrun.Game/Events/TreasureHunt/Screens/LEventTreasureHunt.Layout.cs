/*
 * Builds the Treasure Hunt screen: header, medal purse, ultimate reward, board, and the Begin and
 * Reset buttons. Layout creates the widgets and stores those that change later in fields, so the
 * rest of the class can update them without searching the tree. The fields are null until Layout
 * has run. The cells are made earlier, with the object itself, and are only placed in the grid
 * here. The two popups are stacked after the screen and start hidden.
 */
namespace Veldrun.Game.Events;

public sealed partial class LEventTreasureHunt
{
    /// <summary>
    /// One icon for both the purse and the reset cost, since both count medals.
    /// </summary>
    public const string MEDAL = "icons/items/event-treasure-hunt-medal";
    /// <summary>
    /// Tied to the board's size: 648 less a rim of 30 on each side leaves 588, and six cells of 91
    /// take 546, so 42 remains for five gaps, 8.4 each at most. Changing the columns, the cell
    /// extent or the gap means working out BOARD again.
    /// </summary>
    private const int COLUMNS = 6;

    // The board is drawn at this size, its inner field just holding six cells and their gaps, so it is never stretched.
    private const float BOARD = 648, BOARD_RIM = 30;

    /// <summary>
    /// One view per cell of the saved board, in index order; the grid fills rows of six, so index 7
    /// is the second cell of the second row. A cell has no index or tap handler of its own until
    /// Initialize is called.
    /// </summary>
    private readonly ElementTreasureHunt[] elements =
        [.. Enumerable.Range(0, UserEventTreasureHunt.CELLS).Select(_ => new ElementTreasureHunt())];

    private Label txGoldHave = null!, txGemHave = null!, txTimeEnds = null!, txMedalHave = null!, txMedalReset = null!;
    private Prose txNotePlay = null!, txNoteReset = null!;
    private Picture objNotifyAd = null!, objUnknownReward = null!;
    private Purse purseMedals = null!;
    private CellReward cellUltimateReward = null!;
    private KitButton btUltimateReward = null!;
    private GrandButton btBegin = null!;
    private CostButton btReset = null!;
    private Widget board = null!;
    private PopupTreasureHuntRewardList popupRewardList = null!;
    private PopupTreasureHuntMedalAcquisition popupAcquisition = null!;

    /// <summary>
    /// Null until Layout has run.
    /// </summary>
    public Widget Board => board;

    /// <summary>
    /// Assignments inside the tree run as the arguments are evaluated, so order matters. The
    /// purse's tap handler may name popupAcquisition before it is assigned, because it reads the
    /// field only when tapped. The cost label is taken from btReset at the very end, once that
    /// button exists. Begin and Reset share one place, with Reset hidden at first; likewise the
    /// question mark stands where the ultimate reward's cell will appear. The pedestal and the
    /// Rewards button share a handler.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Screen("Treasure Hunt", Back,
            Ui.Row(
                Ui.Column(
                    txTimeEnds = Ui.Text(Lettering.Label.Good).Named("txTimeEnds").Left(),
                purseMedals = Ui.Purse(MEDAL, () => popupAcquisition.Present()).With(purse =>
                {
                    // The purse makes its own label and plus button, so they are picked up here to
                    // be named, and the button is given the notification dot.
                    purse.IsExact = true;
                    txMedalHave = purse.Label.Named("txMedalHave");
                    purse.Plus!.Named("btBuyMedals").Carrying(objNotifyAd = Ui.Dot());
                }).At(Spot.Left)
                ).Gapped(Space.TINY).Fills(),
                Ui.FeatureButton("Rewards", "icons/chest").Named("btRewardList").OnClick(ClickBtRewardList),
                new ButtonEventDailyRewards(GameEvent.TREASURE_HUNT_6X6)).Gapped(Space.SMALL),
            Ui.Row(
                btUltimateReward = Ui.Clickable(Ui.Stack(
                    Ui.Rays(Extent.HUGE).With(new AutoRotate()),
                    Ui.Picture("events/treasure-hunt/pedestal"),
                    objUnknownReward = Ui.Icon("icons/question", Extent.MEDIUM).With(new Bob()),
                    cellUltimateReward = new CellReward(Extent.LARGE - Space.MEDIUM).Hidden()
                ).Sized(Extent.HUGE - Space.HUGE, Extent.LARGE + Space.SMALL)).Named("btUltimateReward").OnClick(ClickBtRewardList),
                Ui.Column(
                    Ui.Text("Ultimate Reward", Lettering.Heading.Gold).Left(),
                    txNotePlay = Ui.Note().Named("txNotePlay")).Gapped(Space.TINY).Fills()
            ).Gapped(Space.MEDIUM).Padded(new Insets(0, 0, Space.SMALL, 0)),
            board = Ui.Stack(
                new Picture("events/treasure-hunt/board") { Fit = PictureFit.Stretch }.Covering(),
                Ui.Grid(COLUMNS, elements).With(grid => grid.Gap = Space.SMALL).Padded(BOARD_RIM, BOARD_RIM)
            ).Sized(BOARD, BOARD).Named("board"),
            Ui.Stack(
                btBegin = Ui.GrandButton("Begin").Named("btBegin").OnClick(ClickBtBegin),
                btReset = Ui.CostButton("Reset", Tone.Secondary, MEDAL).Named("btReset").OnClick(ClickBtReset).Hidden()
            ).High(Extent.LARGE),
            txNoteReset = Ui.Note().Named("txNoteReset")
        ).WithBackdrop("events/treasure-hunt/backdrop")
        .WithHeader(
            Ui.Pill("icons/gold", Lettering.Body).With(pill => txGoldHave = pill.Label),
            Ui.Pill("icons/gem", Lettering.Body).With(pill => txGemHave = pill.Label)),
        popupRewardList = new PopupTreasureHuntRewardList().Hidden(),
        popupAcquisition = new PopupTreasureHuntMedalAcquisition().Hidden()
    ).With(_ => txMedalReset = btReset.Cost.Label);
}
