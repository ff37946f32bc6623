/*
 * Lets the player step a quantity up or down and pay for it in gems. A GemQuantityPurchase holds
 * the quantity and price text and carries out the purchase, while this popup only forwards clicks
 * to it and redraws. Every change of quantity must be followed by ReloadInfo, since the labels do
 * not follow the purchase themselves.
 */
namespace Veldrun.Game.Social;

/// <summary>Sells arena tickets for gems, as many as the player asks for.</summary>
public sealed class PopupArenaTicket : BaseUI
{
    private readonly GemQuantityPurchase purchase = new(ItemType.TICKET_ARENA, StaticValue.PRICE_GEM_ARENA_TICKET, "buy_arena_ticket");
    private Stepper stepper = null!;
    private Label txPriceGem = null!;

    public int QuantityBuy => purchase.Quantity;

    protected override void OnEnable()
    {
        // Each opening starts from the purchase's reset state, not from the quantity left by the
        // last one.
        purchase.Reset();
        ReloadInfo();
    }

    protected override Widget Layout() => Ui.Popup("Buy Tickets", Close,
        Ui.Paragraph("A ticket is one more battle after today's ten free ones."),
        Ui.Stack(
            Ui.Rays(Extent.HUGE),
            new CellReward(Extent.LARGE).With(cell => cell.Load(new RewardData(ItemType.TICKET_ARENA, 1)))
        ).Padded(Space.LARGE),
        stepper = new Stepper(ClickBtMinus, ClickBtPlus),
        Ui.Row(Ui.Icon("icons/gem", Extent.SMALL), txPriceGem = Ui.Text(Lettering.Heading).Literal().Named("txPriceGem"))
            .Gapped(Space.SMALL),
        Ui.Button("Buy", Tone.Primary).Named("btPurchase").With(button => button.IsSilent = true).OnClick(ClickBtPurchase));

    private void ReloadInfo()
    {
        stepper.Label.Text = $"{purchase.Quantity}";
        txPriceGem.Text = purchase.PriceText;
    }

    private void ClickBtMinus()
    {
        purchase.Less();
        ReloadInfo();
    }

    private void ClickBtPlus()
    {
        purchase.More();
        ReloadInfo();
    }

    private void ClickBtPurchase()
    {
        // The event goes out only when TryBuy returns true. PopupFindOpponent listens for it to
        // refresh its ticket count.
        if (purchase.TryBuy(Close)) this.PostEvent(EventID.BuyTicketArenaDone);
    }
}
