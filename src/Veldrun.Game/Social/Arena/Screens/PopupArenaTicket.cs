namespace Veldrun.Game.Social;

/// <summary>Sells arena tickets for gems, as many as the player asks for.</summary>
public sealed class PopupArenaTicket : BaseUI
{
    private const string TAG_BUY = "buy_arena_ticket";

    private Stepper stepper = null!;
    private Label txPriceGem = null!;
    private int quantityBuy = 1;
    private int priceGem;

    public int QuantityBuy => quantityBuy;

    protected override void OnEnable()
    {
        quantityBuy = 1;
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
        stepper.Label.Text = $"{quantityBuy}";
        priceGem = quantityBuy * StaticValue.PRICE_GEM_ARENA_TICKET;
        txPriceGem.Text = $"{priceGem.ToShortString()}/{ItemUtils.GetQuantityHave(ItemType.GEMS).ToShortString()}";
    }

    private void ClickBtMinus()
    {
        if (quantityBuy <= 1) return;
        quantityBuy--;
        ReloadInfo();
    }

    private void ClickBtPlus()
    {
        quantityBuy++;
        ReloadInfo();
    }

    private void ClickBtPurchase()
    {
        if (ItemUtils.GetQuantityHave(ItemType.GEMS) < priceGem)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
            return;
        }

        Close();
        ItemUtils.Consume(ItemType.GEMS, priceGem, TAG_BUY);
        ItemUtils.Receive(ItemType.TICKET_ARENA, quantityBuy, TAG_BUY);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
        this.PostEvent(EventID.BuyTicketArenaDone);
    }
}
