/*
 * Builds the widget tree of the world boss screen and holds the fields through which the rest of
 * LWorldBoss fills it. The column runs from the dragon's lair through the leaderboard and the
 * player's own row to the battle button. Fields that start as null! are assigned while the tree is
 * built, so nothing may read them before Layout has run.
 */
namespace Veldrun.Game.Home;

public sealed partial class LWorldBoss
{
    private readonly PopupWorldBossRewards popupRewards = new PopupWorldBossRewards().Hidden();
    private readonly PopupBuyTicketWorldBoss popupBuyMoreTickets = new PopupBuyTicketWorldBoss().Hidden();
    private readonly DragonLobby dragon = new();
    private Picture icBossElement = null!;
    private Label txElement = null!;
    private Ribbon txLadder = null!;
    private IconLabel txSeasonTime = null!;
    private RecyclingList<ElementWorldBossRank> scroller = null!;
    private Widget noteNoData = null!;
    private Label txNoData = null!;
    private Widget noteLoading = null!;
    private ElementWorldBossRank localPlayerInfo = null!;
    private Widget groupNoteLinkAccount = null!;
    /// <summary>
    /// Takes turns with txStageUnlock: LoadButtons shows one or the other, depending on the stage
    /// reached.
    /// </summary>
    private GrandButton btBattle = null!;
    private IconLabel txStageUnlock = null!;

    /// <summary>
    /// The two popups share the stack with the screen and start hidden. The Rewards button presents
    /// one, and the action given to the ticket purse presents the other.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Screen("World Boss", Back,
            Lair(),
            Leaderboard().Fills(),
            localPlayerInfo = new ElementWorldBossRank(Surface.Gold),
            groupNoteLinkAccount = Ui.Panel(Surface.Plate, Ui.Row(
                Ui.Paragraph("Link your account to join the leaderboard and earn its rewards.").Left().Fills(),
                Ui.SmallButton("Connect", Tone.Secondary, "icons/account").Named("btLinkAccount").OnClick(ClickBtLinkAccount))),
            btBattle = Ui.GrandButton("Battle").OnClick(ClickBtBattle),
            txStageUnlock = Ui.Pill("icons/lock", Lettering.Body)
        ).WithBackdrop("maps/dragon").With(screen => screen.Body.Gapped(Space.SMALL)).WithHeader(
            ItemPurse.Of(ItemType.TICKET_WORLD_BOSS, popupBuyMoreTickets.Present)
                .With(purse => purse.Plus?.Named("btBuyTickets"))),
        popupRewards,
        popupBuyMoreTickets);

    /// <summary>
    /// The dragon has no size because its rig stands on the widget's centre: at zero size the
    /// centre and the bottom edge are the same point, so the inset alone sets where the feet go.
    /// The ribbon and the element icon start blank, and LoadTimeAndElements fills them.
    /// </summary>
    private Widget Lair() => Ui.Stack(
        Ui.Rays(Extent.SHOWPIECE * 1.5f),
        dragon.Sized(0, 0).At(Spot.Bottom).Inset(Space.NONE, Space.HUGE),
        txLadder = Ui.Ribbon("", RibbonColor.Violet).At(Spot.Bottom),
        Ui.Column(Ui.Medallion(icBossElement = Ui.Icon(null), Claims.CELL), txElement = Ui.Text(Lettering.Label))
            .Gapped(-Space.SMALL).At(Spot.BottomLeft).Inset(Space.MEDIUM, Space.TINY),
        Ui.FeatureButton("Rewards", "icons/cup").Named("btRewards").OnClick(popupRewards.Present).At(Spot.BottomRight)
    ).High(Extent.SHOWPIECE);

    /// <summary>
    /// The list and its two notes share one space. Only the notes are switched on and off, so rows
    /// from an earlier answer stay in the list while a new one loads.
    /// </summary>
    private Panel Leaderboard() => Ui.Panel(Surface.Well,
        txSeasonTime = Ui.Amount("icons/clock", Lettering.Label),
        Ui.Stack(
            scroller = Ui.List(() => new ElementWorldBossRank(Surface.Paper), ElementWorldBossRank.HEIGHT),
            noteLoading = Ui.Text("Loading...", Lettering.Heading).With(new PingPongAlpha()),
            noteNoData = Ui.Column(
                Ui.Icon("icons/cup", Extent.LARGE),
                txNoData = Ui.Paragraph()
            ).Padded(Extent.CELL, 0)
        ).Fills()
    ).Gapped(Space.NONE).Padded(Space.SMALL);
}
