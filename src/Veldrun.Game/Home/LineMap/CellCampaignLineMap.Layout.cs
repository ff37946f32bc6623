/*
 * Builds the widgets of a line map cell: the road picture behind, and over it a row with the
 * stage's stop and its details. Everything is created once here without stage data; SetData and
 * ShowStatus then fill, swap and hide the parts.
 */
namespace Veldrun.Game.Home;

public sealed partial class CellCampaignLineMap
{
    /// <summary>Puts the stop on the crown of the bend.</summary>
    private const float STOP_MARGIN = 100;

    /// <summary>
    /// Full red with less green and blue, laid on the road picture in hard mode.
    /// </summary>
    private static readonly Color hardDusk = new(1, 0.72f, 0.74f);

    private Picture imgBg = null!;
    private Row content = null!;
    private Widget stop = null!;
    private Picture objHighlight = null!;
    private Picture waypoint = null!;
    private Picture emblem = null!;
    private Stars stars = null!;
    private Label txStageNameId = null!;
    private Panel objInfo = null!;
    private IdleRates groupIdleRewards = null!;
    private RewardGrid rewardCells = null!;
    private TextButton btBattleBig = null!;
    private TextButton btBattleSmall = null!;

    /// <summary>
    /// The stop keeps STOP_MARGIN free on both sides, and the negative gap takes the inner one
    /// back. Only the outer margin remains, whichever side the stop is on. Both buttons share one
    /// handler, since ShowStatus shows at most one of them.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        imgBg = Ui.Picture().Pinned(Spot.Center),
        content = Ui.Row(
            stop = Ui.Stack(
                objHighlight = Ui.Rays(HEIGHT),
                waypoint = Ui.Picture(),
                emblem = Ui.Icon(null).Inset(new Insets(0, 0, 0, Space.HUGE)),
                stars = Ui.Stars(Extent.SMALL).Pinned(Spot.Top, Space.HUGE),
                txStageNameId = Ui.Text(Lettering.Heading).Pinned(Spot.Bottom, Space.LARGE)
            ).Sized(Extent.HUGE - Space.LARGE, Extent.LARGE).Inset(STOP_MARGIN, 0),
            Ui.Stack(
                objInfo = Ui.Panel(Surface.Plate,
                    groupIdleRewards = new IdleRates(Lettering.Label),
                    rewardCells = new RewardGrid(columns: 6, extent: 56),
                    btBattleBig = Ui.SmallButton("Battle").OnClick(ClickBtBattle)
                ).At(Spot.Center).Stretched(),
                btBattleSmall = Ui.SmallButton("Replay", Tone.Secondary, "icons/replay").OnClick(ClickBtBattle)
            ).Inset(Space.MEDIUM, 0).Fills()
        ).Gapped(-STOP_MARGIN));
}
