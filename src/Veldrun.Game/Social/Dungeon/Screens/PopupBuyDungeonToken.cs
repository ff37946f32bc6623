/*
 * Lets the player choose how many dungeon stones to buy and pay for them in gems. The quantity,
 * price and purchase live in GemQuantityPurchase; this popup passes clicks to it and redraws from
 * it. Callers come in through Open, which keeps their callback and presents the popup, and
 * enabling resets the quantity.
 */
namespace Veldrun.Game.Social;

/// <summary>Sells dungeon stones for gems, as many as the player asks for.</summary>
public sealed class PopupBuyDungeonToken : BaseUI
{
    private readonly GemQuantityPurchase purchase = new(ItemType.DUNGEON_STONE, DungeonData.PRICE_TOKEN, "buy_dungeon_token");
    private Stepper stepper = null!;
    private IconLabel txPriceGem = null!;
    private Action? callbackBuyDone;

    public int quantityBuy => purchase.Quantity;
    public int priceGem => purchase.Price;

    public void Open(Action? callbackBuyDone)
    {
        // Replaced on each opening, so a null clears the callback of an earlier caller.
        this.callbackBuyDone = callbackBuyDone;
        Present();
    }

    public void ReloadInfo()
    {
        stepper.Label.Text = $"{purchase.Quantity}";
        txPriceGem.Label.Text = purchase.PriceText;
    }

    public void ClickBtMinus()
    {
        purchase.Less();
        ReloadInfo();
    }

    public void ClickBtPlus()
    {
        purchase.More();
        ReloadInfo();
    }

    public void ClickBtPurchase()
    {
        // The callback runs only when TryBuy returns true, so a failed purchase does not notify
        // the caller.
        if (purchase.TryBuy(Close)) callbackBuyDone?.Invoke();
    }

    protected override void OnEnable()
    {
        purchase.Reset();
        ReloadInfo();
    }

    protected override Widget Layout() => Ui.Popup("Buy Stones", Back,
        Ui.Stack(Ui.Rays(Extent.HUGE), Ui.Icon("icons/items/dungeon-stone", Extent.LARGE)).High(Extent.HUGE * 0.8f),
        Ui.Paragraph("Stones heal, revive and bless your heroes in the dungeon. They crumble when the dungeon starts again."),
        stepper = new Stepper(ClickBtMinus, ClickBtPlus),
        txPriceGem = Ui.Pill("icons/gem", Lettering.Heading).At(Spot.Center),
        Ui.Button("Purchase", Tone.Primary).Named("btPurchase").With(button => button.IsSilent = true).OnClick(ClickBtPurchase));
}
