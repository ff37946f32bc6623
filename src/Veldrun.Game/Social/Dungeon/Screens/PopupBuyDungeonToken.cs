namespace Veldrun.Game.Social;

/// <summary>Sells dungeon stones for gems, as many as the player asks for.</summary>
public sealed class PopupBuyDungeonToken : BaseUI
{
    private const string TAG_BUY = "buy_dungeon_token";

    private Stepper stepper = null!;
    private IconLabel txPriceGem = null!;
    private Action? callbackBuyDone;

    public int quantityBuy { get; private set; } = 1;
    public int priceGem { get; private set; }

    public void Open(Action? callbackBuyDone)
    {
        this.callbackBuyDone = callbackBuyDone;
        Present();
    }

    public void ReloadInfo()
    {
        stepper.Label.Text = $"{quantityBuy}";
        priceGem = quantityBuy * DungeonData.PRICE_TOKEN;
        txPriceGem.Label.Text = $"{priceGem.ToShortString()}/{ItemUtils.GetQuantityHave(ItemType.GEMS).ToShortString()}";
    }

    public void ClickBtMinus()
    {
        if (quantityBuy > 1) quantityBuy--;
        ReloadInfo();
    }

    public void ClickBtPlus()
    {
        quantityBuy++;
        ReloadInfo();
    }

    public void ClickBtPurchase()
    {
        if (ItemUtils.GetQuantityHave(ItemType.GEMS) < priceGem)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
            return;
        }

        Close();
        ItemUtils.Consume(ItemType.GEMS, priceGem, TAG_BUY);
        ItemUtils.Receive(ItemType.DUNGEON_STONE, quantityBuy, TAG_BUY);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
        callbackBuyDone?.Invoke();
    }

    protected override void OnEnable()
    {
        quantityBuy = 1;
        ReloadInfo();
    }

    protected override Widget Layout() => Ui.Popup("Buy Stones", Back,
        Ui.Stack(Ui.Rays(Extent.HUGE), Ui.Icon("icons/items/dungeon-stone", Extent.LARGE)).High(Extent.HUGE * 0.8f),
        Ui.Paragraph("Stones heal, revive and bless your heroes in the dungeon. They crumble when the dungeon starts again."),
        stepper = new Stepper(ClickBtMinus, ClickBtPlus),
        txPriceGem = Ui.Pill("icons/gem", Lettering.Heading).At(Spot.Center),
        Ui.Button("Purchase", Tone.Primary).Named("btPurchase").With(button => button.IsSilent = true).OnClick(ClickBtPurchase));
}
