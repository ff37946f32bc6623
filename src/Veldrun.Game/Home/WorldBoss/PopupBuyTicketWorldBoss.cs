/*
 * Offers two ticket packs, each tied to its own store product. Pack builds the button that starts
 * the purchase, and ProcessBuyTickets runs as its callback to hand out the tickets and close the
 * popup.
 */
namespace Veldrun.Game.Home;

/// <summary>Sells world boss tickets, in two sizes of pack.</summary>
public sealed class PopupBuyTicketWorldBoss : BaseUI
{
    protected override Widget Layout() => Ui.Popup("Buy Tickets", Back,
        Ui.Paragraph("A ticket is one more battle after today's free entries."),
        Ui.Row(Pack(ProductDefine.TICKET_WORLD_BOSS_X2, 2), Pack(ProductDefine.TICKET_WORLD_BOSS_X6, 6)));

    /// <summary>
    /// The quantity sets both the picture and the number of tickets handed out, so Layout must pair
    /// it correctly with the product. The button starts without text and reads the price whenever
    /// it is activated.
    /// </summary>
    private Panel Pack(ProductIAP product, int quantity) => Ui.Panel(Surface.PaperWell,
        Ui.Stack(
            Ui.Rays(Extent.HUGE),
            new CellReward(Extent.LARGE).With(cell => cell.Load(new RewardData(ItemType.TICKET_WORLD_BOSS, quantity)))
        ).Padded(Space.LARGE),
        Ui.Button("").Named($"btBuyX{quantity}").With(button => button.Activated += () => button.Text = product.GetPriceText())
            .OnClick(() => InAppPurchaseController.Instance.BuyProductID(
                product.productId, _ => ProcessBuyTickets(product, quantity)))
    ).Fills();

    private void ProcessBuyTickets(ProductIAP product, int quantity)
    {
        ItemUtils.Receive(ItemType.TICKET_WORLD_BOSS, quantity, "buy_ticket_world_boss", product.productId);
        UIManager.Instance.ShowToastMessage(MessageTemplateType.PURCHASE_SUCCESS);
        Close();
    }
}
