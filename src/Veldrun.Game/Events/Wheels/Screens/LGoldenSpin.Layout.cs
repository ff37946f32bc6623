/*
 * Builds the golden wheel's screen and keeps the labels and the button that the rest of the class
 * updates later. The price labels start without text and get it in RegisterListeners, so the
 * layout has to exist before that runs.
 */
namespace Veldrun.Game.Events;

public sealed partial class LGoldenSpin
{
    private Label txTickets = null!, txPriceX1 = null!, txPriceX12 = null!;
    private TextButton btSpinByTicket = null!;

    protected override Widget Layout() =>
        Ui.Screen("Golden Wheel", Back,
            Ui.Row(
                Ui.Pill("icons/items/ticket-spin-golden", Lettering.Heading).With(pill => txTickets = pill.Label).Named("txTickets"),
                Ui.Spacer(),
                Ui.FeatureButton("Lucky Wheel", "icons/items/ticket-spin").Named("btLuckySpin").OnClick(ClickBtOtherWheel)
            ).Gapped(Space.SMALL),
            WheelStage(isGolden: true),
            Ui.Row(
                Pack("btBuyTicketX1", 1, out txPriceX1, () => ClickBtBuyTicket(ProductDefine.TICKET_GOLDEN_SPIN_X1, 1)),
                btSpinByTicket = Ui.Button("Spin", Tone.Primary, "icons/items/ticket-spin-golden").Named("btSpinByTicket")
                    .OnClick(ClickBtSpinByTickets).Fills(),
                Pack("btBuyTicketX12", 12, out txPriceX12, () => ClickBtBuyTicket(ProductDefine.TICKET_GOLDEN_SPIN_X12, 12))
            ).Gapped(Space.MEDIUM));

    /// <summary>
    /// The ticket count given here only makes the caption, such as x12. What a purchase grants is
    /// the number inside the buy callback, so the two must be kept equal in Layout.
    /// </summary>
    private static Widget Pack(string name, int tickets, out Label price, Action buy)
    {
        var label = Ui.Text(Lettering.Label);
        price = label;
        return Ui.Clickable(Ui.Panel(Surface.Gold,
            Ui.Row(Ui.Icon("icons/items/ticket-spin-golden", Extent.SMALL), Ui.Text(Lettering.Heading).With(text => text.Text = $"x{tickets}"))
                .Gapped(Space.TINY),
            label).Gapped(Space.NONE)).Named(name).OnClick(buy);
    }
}
