/*
 * Builds the arena screen's widgets and keeps those that the rest of the class switches or fills.
 * The playable column and the countdown panel share the body, and LoadSeasonTime decides which is
 * seen. The five popups sit in a stack beside the screen and start hidden. Building order matters,
 * since two popups are made only after the buttons that open them.
 */
namespace Veldrun.Game.Social;

public sealed partial class LArena
{
    /// <summary>
    /// Made before Layout runs, because the find and record popups take it in their constructors
    /// and the header binds its Present method directly.
    /// </summary>
    private readonly PopupArenaTicket popupBuyTicket = new PopupArenaTicket().Hidden();
    private readonly PopupArenaRewards popupRewards = new PopupArenaRewards().Hidden();
    private readonly PopupArenaHelp popupHelp = new PopupArenaHelp().Hidden();
    /// <summary>
    /// Made inside Layout, since it needs the ticket popup; until then it is null.
    /// </summary>
    private PopupFindOpponent popupFindOpponent = null!;
    private PopupArenaRecord popupRecord = null!;
    private Ribbon txLadder = null!;
    private IconLabel txSeasonTime = null!;
    private Label txWaitingNewSeason = null!;
    private Widget groupWaitingNewSeason = null!;
    private RecyclingList<ElementRankArena> scroller = null!;
    private Widget noteNoData = null!;
    private Widget noteLoading = null!;
    private Widget objPlayable = null!;
    private ElementRankArena localPlayerInfo = null!;
    private Widget groupNoteLinkAccount = null!;
    private GrandButton btBattle = null!;
    private FeatureButton btRewards = null!;

    /// <summary>
    /// The screen's buttons are built before popupFindOpponent and popupRecord are assigned, so
    /// they reach them through lambdas that read the fields at the click. Binding Present directly
    /// would use a field that is still null.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Screen("Arena", Back,
            Hall(),
            objPlayable = Ui.Column(
                Leaderboard().Fills(),
                localPlayerInfo = new ElementRankArena(Surface.Gold).Named("localPlayerInfo"),
                groupNoteLinkAccount = Ui.Panel(Surface.Plate, Ui.Row(
                    Ui.Paragraph("Link your account to fight on the ladder and earn its rewards.").Left().Fills(),
                    Ui.SmallButton("Connect", Tone.Secondary, "icons/account").Named("btLinkAccount").OnClick(ClickBtLinkAccount))),
                btBattle = Ui.GrandButton("Battle").Named("btBattle").OnClick(() => popupFindOpponent.Present())
            ).Gapped(Space.SMALL).Fills(),
            groupWaitingNewSeason = Ui.Panel(Surface.Frame,
                Ui.Spacer(),
                Ui.Icon("icons/hourglass", Extent.HUGE),
                txWaitingNewSeason = Ui.Text(Lettering.Title).Named("txWaitingNewSeason"),
                Ui.Paragraph("The arena is being readied for the new season."),
                Ui.Spacer()
            ).Gapped(Space.MEDIUM).Fills().Hidden()
        ).WithBackdrop("maps/arena").With(screen => screen.Body.Gapped(Space.SMALL)).WithHeader(
            ItemPurse.Of(ItemType.TICKET_ARENA, popupBuyTicket.Present).With(purse => purse.Plus?.Named("btBuyTickets"))),
        popupFindOpponent = new PopupFindOpponent(popupBuyTicket).Hidden(),
        popupRecord = new PopupArenaRecord(popupBuyTicket).Hidden(),
        popupRewards,
        popupHelp,
        popupBuyTicket);

    /// <summary>
    /// Runs while Layout is still gathering its parts: popupHelp already exists and is bound
    /// directly, while popupRecord does not and is reached through a lambda.
    /// </summary>
    private Widget Hall() => Ui.Stack(
        Ui.Rays(Extent.SHOWPIECE * 1.4f),
        Ui.Column(
            Ui.Medallion(Ui.Icon("icons/arena", Extent.LARGE), Extent.HUGE),
            txLadder = Ui.Ribbon("", RibbonColor.Violet).Named("txLadder"),
            txSeasonTime = Ui.Pill("icons/clock", Lettering.Label).Named("txSeasonTime")
        ).Gapped(-Space.SMALL).At(Spot.Center),
        Ui.Column(
            Ui.FeatureButton("Records", "icons/scroll").Named("btRecord").OnClick(() => popupRecord.Present()),
            Ui.FeatureButton("Help", "icons/question").Named("btHelp").OnClick(popupHelp.Present)
        ).At(Spot.Left),
        Ui.Column(
            btRewards = Ui.FeatureButton("Rewards", "icons/cup").Named("btRewards").OnClick(ClickBtRewards),
            Ui.FeatureButton("Shop", "icons/shop").Named("btShop").OnClick(ClickBtShop)
        ).At(Spot.Right)
    ).High(Extent.SHOWPIECE);

    /// <summary>
    /// The loading and empty notes share the stack with the list, and GetLeaderboard switches them
    /// as the answer arrives. Only these rows receive OpenProfile; the player's own row is made
    /// without it.
    /// </summary>
    private Panel Leaderboard() => Ui.Panel(Surface.Well,
        Ui.Stack(
            scroller = Ui.List(() => new ElementRankArena(Surface.Paper) { Opened = OpenProfile }, ElementRankArena.HEIGHT),
            noteLoading = Ui.Text("Loading...", Lettering.Heading).With(new PingPongAlpha()),
            noteNoData = Ui.Column(Ui.Icon("icons/cup", Extent.LARGE), Ui.Paragraph("No one is on the ladder yet this season."))
                .Padded(Extent.CELL, 0)
        ).Fills()
    ).Gapped(Space.NONE).Padded(Space.SMALL);
}
