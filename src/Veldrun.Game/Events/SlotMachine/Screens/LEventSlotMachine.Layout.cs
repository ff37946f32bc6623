/*
 * Builds the Lucky Machine's widget tree and stores in fields the widgets that the rest of the
 * class updates. Layout has to run before any other method touches these fields, since they hold
 * null or an empty array until then. The screen and its three popups are siblings in one outer
 * stack; the popups start hidden and are presented by the buttons for tickets, payouts and stars.
 */
namespace Veldrun.Game.Events;

public sealed partial class LEventSlotMachine
{
    /// <summary>
    /// Its length is also how OnColumnSpinDone knows that the last reel has stopped, and each reel
    /// takes the entry of the spin's result at its own position. Changing the number of reels
    /// affects both.
    /// </summary>
    private SlotMachineColumn[] colums = [];
    /// <summary>
    /// The amounts are rewritten by ReloadResources, the star total by ReloadPoints, and the last
    /// win by SetTextNoteRewards.
    /// </summary>
    private Label txGoldHave = null!, txGemHave = null!, txPoints = null!, txTicketHave = null!, txLastReceivedStars = null!;
    private Label txTimeLeft = null!;
    /// <summary>
    /// The first dot sits on the ticket button while advertisements remain today, the second on the
    /// stars button while a milestone can be claimed.
    /// </summary>
    private Picture objNotifyAd = null!, notifyStarReward = null!, objHandTutorial = null!;
    /// <summary>
    /// The win panel stays hidden until a spin ends with a reward, and its star part appears when
    /// stars were won. The pay line's width is three symbols plus four small gaps: two between the
    /// reels and one of padding on each side. It is also where the win particles burst.
    /// </summary>
    private Widget objRewardInfo = null!, starLine = null!, payLine = null!;
    private CellReward cellLastReward = null!;
    private GrandButton btSpin = null!;
    /// <summary>
    /// Its handler is attached in RegisterListeners, not in the layout.
    /// </summary>
    private Switch toggleFastSpin = null!;
    /// <summary>
    /// The popups are created last in Layout, after the buttons that open them. That works because
    /// each click handler reads the field when it runs, not when the button is built.
    /// </summary>
    private PopupBuyTicketSlotMachine popupBuyTicket = null!;
    private PopupSlotMachineRewardSpin popupRewardSpin = null!;
    private PopupSlotMachineRewardStars popupRewardStars = null!;

    // The cabinet is drawn at this size, its window just larger than the reels' well, so it is never stretched.
    private const float CABINET_WIDTH = 590, CABINET_HEIGHT = 650;

    protected override Widget Layout()
    {
        // Created ahead of the tree because the row below takes the whole array. Each reel is
        // handed this screen.
        colums = [new SlotMachineColumn(this), new SlotMachineColumn(this), new SlotMachineColumn(this)];
        return Ui.Stack(
            Ui.Screen("Lucky Machine", Back,
                Ui.Row(
                    Ui.Column(
                        txTimeLeft = Ui.Text(Lettering.Label.Good).Named("txTimeLeft").Left(),
                        Ui.Row(Ui.Icon("icons/star", Extent.SMALL), txPoints = Ui.Text(Lettering.Title.Gold).Named("txPoints"))
                            .Gapped(Space.TINY)).Gapped(Space.NONE).Fills(),
                    Ui.FeatureButton("Stars", "icons/star").Named("btStarRewards").OnClick(() => popupRewardStars.Present())
                        .Carrying(notifyStarReward = Ui.Dot()),
                    Ui.FeatureButton("Payouts", "icons/question").Named("btHelp").OnClick(() => popupRewardSpin.Present()),
                    new ButtonEventDailyRewards(GameEvent.LUCKY_MACHINE)).Gapped(Space.SMALL),
                Ui.Stack(
                    Ui.Rays(Extent.SHOWPIECE * 2).With(rays => rays.Alpha = 0.5f),
                    new Picture("ui/slot-machine") { Fit = PictureFit.Stretch }.Sized(CABINET_WIDTH, CABINET_HEIGHT).At(Spot.Center),
                    Ui.Stack(
                        Ui.Panel(Surface.Well, Ui.Row(colums).Gapped(Space.SMALL)).Padded(Space.SMALL),
                        payLine = new Picture("ui/highlight") { Fit = PictureFit.Stretch }
                            .Sized(SlotMachineColumn.SYMBOL * 3 + Space.SMALL * 4, SlotMachineColumn.SYMBOL + Space.SMALL)
                            .At(Spot.Center)).At(Spot.Center)
                ).Fills(),
                objRewardInfo = Ui.Panel(Surface.Plate, Ui.Row(
                    Ui.Text("You won", Lettering.Heading),
                    cellLastReward = new CellReward(),
                    starLine = Ui.Row(Ui.Icon("icons/star", Extent.SMALL),
                        Ui.Text("+", Lettering.Heading.Gold), txLastReceivedStars = Ui.Text(Lettering.Heading.Gold)).Gapped(Space.NONE)
                ).Gapped(Space.MEDIUM)).Hidden(),
                Ui.Row(
                    Ui.Clickable(Ui.Row(Ui.Pill("icons/items/event-slot-machine-ticket", Lettering.Heading)
                            .With(pill => txTicketHave = pill.Label), Ui.Icon("icons/plus", Extent.SMALL)).Gapped(Space.TINY))
                        .Named("btBuyTicket").OnClick(() => popupBuyTicket.Present()).Carrying(objNotifyAd = Ui.Dot()),
                    Ui.Stack(
                        btSpin = Ui.GrandButton("Spin").Named("btSpin").OnClick(ClickBtSpin),
                        objHandTutorial = Ui.Icon("icons/hand", Extent.MEDIUM).Pinned(Spot.BottomRight).With(new Bob()).Hidden()),
                    Ui.Column(toggleFastSpin = Ui.Switch().Named("toggleFastSpin"), Ui.Text("Fast", Lettering.Label))
                        .Gapped(Space.TINY)
                ).Gapped(Space.MEDIUM)
            ).WithHeader(
                Ui.Pill("icons/gold", Lettering.Body).With(pill => txGoldHave = pill.Label),
                Ui.Pill("icons/gem", Lettering.Body).With(pill => txGemHave = pill.Label)),
            popupBuyTicket = new PopupBuyTicketSlotMachine().Hidden(),
            popupRewardSpin = new PopupSlotMachineRewardSpin().Hidden(),
            popupRewardStars = new PopupSlotMachineRewardStars().Hidden());
    }
}
