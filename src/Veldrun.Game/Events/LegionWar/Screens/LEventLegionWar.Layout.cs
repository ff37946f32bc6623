/*
 * Builds the war board and its three popups in one stack. The screen holds the timer and guide,
 * the two camps, the milestone row, and the horn and attack buttons. Layout only creates widgets
 * and wires clicks: the Load methods fill the fields kept here from the player's record, and
 * RegisterListeners binds the milestones and popups to the board. Popups start hidden and are
 * opened by the click handlers.
 */
namespace Veldrun.Game.Events;

public sealed partial class LEventLegionWar
{
    /// <summary>
    /// Fixed, so the camps have to fit: a banner of 232 and five pip rows of 44 already take 452,
    /// before gaps, level-independent texts and the reward slot.
    /// </summary>
    private const float BOARD_HEIGHT = 640;

    // Level with the middle of the banners.
    private const float VERSUS_DROP = 96;

    private LegionWarCamp angel = null!, devil = null!;
    /// <summary>
    /// Starts empty, not null, so a loop over it before Layout does nothing.
    /// </summary>
    private ElementLegionWarMilestoneReward[] milestoneRewards = [];
    private Label txCurHorns = null!, txCurAttacks = null!, txRound = null!, txTimeLeft = null!;
    /// <summary>
    /// The dot shows while advertisements are left for the day, as LoadResources decides.
    /// </summary>
    private Picture objNotifyAd = null!, objVersus = null!;
    /// <summary>
    /// Only dimmed when no horns are held, never disabled, because the click then leads to
    /// popupBuyHorn.
    /// </summary>
    private GrandButton btAttack = null!;
    private PopupSelectLegionReward popupSelectReward = null!;
    /// <summary>
    /// Back closes an open popup before it leaves the board and tests each by name, so a popup
    /// added here needs its own branch there.
    /// </summary>
    private PopupHornAcquisition popupBuyHorn = null!;
    private PopupGuide popupGuide = null!;

    protected override Widget Layout()
    {
        // The camps are made first because the tree below takes their Root columns. Their
        // callbacks reach popupSelectReward only on a click, so it may be assigned later in this
        // method.
        angel = new LegionWarCamp(isAngel: true, () => ClickBtSelectReward(true));
        devil = new LegionWarCamp(isAngel: false, () => ClickBtSelectReward(false));
        // Makes one element per configured milestone but passes no data; RegisterListeners later
        // gives each its index, which looks up the same entry. The configuration must therefore be
        // loaded before this runs.
        milestoneRewards = [.. eventData.milestoneRewards.Select(_ => new ElementLegionWarMilestoneReward())];
        return Ui.Stack(
            Ui.Screen("Legion War", Back,
                Ui.Row(
                    Ui.Column(
                        txTimeLeft = Ui.Text(Lettering.Label.Good).Named("txTimeLeft").Left(),
                        Ui.Text("Defeat a legion to win its reward", Lettering.Label).Left()).Gapped(Space.TINY).Fills(),
                    Ui.FeatureButton("Guide", "icons/question").Named("btGuide").OnClick(ClickBtGuide),
                    new ButtonEventDailyRewards(GameEvent.LEGION_WAR)).Gapped(Space.SMALL),
                Ui.Stack(
                    new Picture("events/legion/board") { Fit = PictureFit.Stretch }.Covering(),
                    Ui.Row(angel.Root.Fills(), devil.Root.Fills()).Gapped(Space.NONE).Padded(Space.MEDIUM, Space.LARGE),
                    objVersus = Ui.Icon("events/legion/versus", Extent.LARGE).Pinned(Spot.Top, -VERSUS_DROP),
                    Ui.Panel(Surface.Shade, txRound = Ui.Text(Lettering.Heading.Gold).Named("txRound")).Pinned(Spot.Top, Space.MEDIUM)
                ).High(BOARD_HEIGHT),
                Ui.Panel(Surface.Plate,
                    Ui.Row(Ui.Icon("icons/items/event-legion-war-item", Extent.SMALL),
                        txCurAttacks = Ui.Text(Lettering.Heading).Named("txCurAttacks").Left().Fills()).Gapped(Space.SMALL),
                    Ui.ScrollSideways(Ui.Row(milestoneRewards).Gapped(Space.SMALL))
                ).Gapped(Space.SMALL),
                Ui.Row(
                    Ui.Clickable(Ui.Stack(
                            Ui.Icon("icons/items/event-legion-war-item", Extent.LARGE),
                            Ui.Icon("icons/plus", Extent.SMALL).Pinned(Spot.BottomLeft),
                            Ui.Stack(txCurHorns = Ui.Text(Lettering.Heading).Named("txCurHorns"))
                                .With(pill => pill.Background = "ui/pill").Padded(Space.MEDIUM, Space.NONE).Pinned(Spot.BottomRight, Space.SMALL)
                        ).Sized(Extent.LARGE, Extent.LARGE))
                        .Named("btHorns").OnClick(ClickBtHorns).Carrying(objNotifyAd = Ui.Dot()),
                    btAttack = Ui.GrandButton("Attack").Named("btAttack").OnClick(ClickBtAttack)
                ).Gapped(Space.MEDIUM)
            ).WithHeader(ItemPurse.Of(ItemType.GOLD), ItemPurse.Of(ItemType.GEMS)),
            popupGuide = new PopupGuide(
                Loc.Key("Every attack spends a horn and strikes both legions at once."),
                Loc.Key("Pick a reward for each legion before the battle. The picks stay until that legion is defeated."),
                Loc.Key("A defeated legion gives its reward and rises a level, with more hit points. Each defeat ends a round, and later rounds open better rewards."),
                Loc.Key("Your attacks add up to milestone rewards. Claim them in order."),
                Loc.Key("Horns come from the daily check-in, from advertisements and from the store.")).Hidden(),
            popupSelectReward = new PopupSelectLegionReward().Hidden(),
            popupBuyHorn = new PopupHornAcquisition().Hidden());
    }
}
