/*
 * Builds the lucky wheel's screen from top to bottom: the ticket count beside the way to the
 * golden wheel, the wheel, then the two ways to pay for a turn. Layout fills the fields as it
 * runs, and WheelStage sets spinWheel, so it must run before CheckButtons or Spin uses them.
 */
namespace Veldrun.Game.Events;

public sealed partial class LLuckySpin
{
    private Label txTickets = null!, txRemainingAds = null!;
    private TextButton btSpinByTicket = null!, btSpinByAds = null!;
    /// <summary>
    /// Starts hidden; CheckButtons shows it only while no ad turns remain.
    /// </summary>
    private Widget txTimeRefresh = null!;

    protected override Widget Layout() =>
        Ui.Screen("Lucky Wheel", Back,
            Ui.Row(
                Ui.Pill("icons/items/ticket-spin", Lettering.Heading).With(pill => txTickets = pill.Label).Named("txTickets"),
                Ui.Spacer(),
                Ui.FeatureButton("Golden Wheel", "icons/items/ticket-spin-golden").Named("btGoldenSpin").OnClick(ClickBtOtherWheel)
            ).Gapped(Space.SMALL),
            WheelStage(isGolden: false),
            Ui.Row(
                btSpinByTicket = Ui.Button("Spin", Tone.Primary, "icons/items/ticket-spin").Named("btSpinByTicket")
                    .OnClick(ClickBtSpinByTickets).Fills(),
                Ui.Column(
                    btSpinByAds = Ui.AdButton("Watch an ad for a spin").Named("btSpinByAds").OnClick(ClickBtSpinByAds),
                    txRemainingAds = Ui.Text(Lettering.Label).Named("txRemainingAds"),
                    txTimeRefresh = new RefreshTimer().Named("txTimeRefresh").Hidden()
                ).Gapped(Space.TINY).Fills()
            ).Gapped(Space.MEDIUM));
}
