/*
 * Gives the shared spin screen its golden prizes, its ticket cost and its button states. A click
 * on the spin button checks the turn and the tickets before it calls the inherited Spin, while
 * Charge is what takes the ticket. A finished purchase adds tickets and refreshes the buttons
 * through CheckButtons.
 */
namespace Veldrun.Game.Events;

/// <summary>The golden wheel: a turn for a golden ticket, with packs of one and twelve tickets from the store.</summary>
public sealed partial class LGoldenSpin : SpinScreen
{
    public const string SOURCE = "play_spin_golden";
    public const string SOURCE_BUY = "buy_ticket_spin_golden";

    protected override SpinData spinData => SpinData.Golden;
    protected override string otherWheel => UIKey.LUCKY_SPIN;
    protected override string source => SOURCE;

    protected override void RegisterListeners()
    {
        base.RegisterListeners();
        txPriceX1.Text = ProductDefine.TICKET_GOLDEN_SPIN_X1.GetPriceText();
        txPriceX12.Text = ProductDefine.TICKET_GOLDEN_SPIN_X12.GetPriceText();
    }

    protected override void CheckButtons()
    {
        // Must come before the ticket check, since it enables the button whatever the player
        // holds. With 0 tickets the lines below then turn it grey and disable it again.
        SetSpinButtonsInteractable(true);
        int tickets = ItemUtils.GetQuantityHave(ItemType.TICKET_SPIN_GOLDEN);
        txTickets.Text = tickets.ToShortString();
        btSpinByTicket.IsGrey = tickets < 1;
        btSpinByTicket.Interactable = tickets > 0;
    }

    protected override void SetSpinButtonsInteractable(bool isOn) => btSpinByTicket.Interactable = isOn;

    protected override void Charge() => ItemUtils.Consume(ItemType.TICKET_SPIN_GOLDEN, 1, SOURCE);

    private void ClickBtSpinByTickets()
    {
        if (isTurning || ItemUtils.GetQuantityHave(ItemType.TICKET_SPIN_GOLDEN) < 1) return;
        Spin();
    }

    private void ClickBtBuyTicket(ProductIAP product, int tickets) =>
        InAppPurchaseController.Instance.BuyProductID(product.productId, _ =>
        {
            UIManager.Instance.ShowToastMessage(MessageTemplateType.PURCHASE_SUCCESS);
            ItemUtils.Receive(ItemType.TICKET_SPIN_GOLDEN, tickets, SOURCE_BUY, product.productId);
            // CheckButtons would enable the spin button in the middle of a turn, so a purchase
            // that completes then leaves the buttons and the ticket label as they are.
            if (!isTurning) CheckButtons();
        });
}
