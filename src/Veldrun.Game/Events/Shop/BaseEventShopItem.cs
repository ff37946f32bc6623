/*
 * Draws one shop pack and carries its sale from click to grant. Initialize fills in the fixed
 * content and CheckAvailable the part that depends on stock; Initialize does not call it, so the
 * list that places the tile must call both, in that order. OnClick picks the way to pay, and all
 * three ways end in PurchaseDone, which grants the rewards, redraws the stock and announces the
 * change. The public steps are virtual, so a subclass can add to any of them.
 */
namespace Veldrun.Game.Events;

/// <summary>
/// A shop tile that sells one pack of an event's currency and grants it itself, so it works in whatever list places it. A free
/// pack costs an advertisement; a pack with a gem price is sold for gems even if it also has a money price.
/// </summary>
public class BaseEventShopItem : View
{
    public const string AD_PLACEMENT = "event_shop_item";
    public const string SOURCE = "buy_item_event";
    private const float WIDTH = 210, HEIGHT = 290;

    private KitButton button = null!;
    private Picture icItem = null!, imgCardOn = null!, imgCardOff = null!, objNotify = null!;
    private Label txSale = null!, txQuantity = null!, txStock = null!, txPrice = null!, txGems = null!, txVipPoints = null!;
    private Widget objFree = null!, saleBadge = null!, vipBadge = null!, gemsPrice = null!;

    /// <summary>Its place in its list, kept for the list.</summary>
    public int index { get; private set; }

    /// <summary>
    /// Null until Initialize has run; until then the stock check, the click and the grant all
    /// return without doing anything.
    /// </summary>
    public EventShopItemData? data { get; private set; }

    public bool IsOnSale => button.Interactable;

    public void Initialize(int index, EventShopItemData data)
    {
        (this.index, this.data, Name) = (index, data, $"eventShopItem{index}");
        // A locked pack hides the tile and leaves its texts and icon as they were. A later
        // Initialize with an unlocked pack shows it again.
        if (data.isLocked)
        {
            Active = false;
            return;
        }

        // When the item has no icon, the tile keeps the sprite it already has.
        icItem.Sprite = GameData.staticData.items.GetData(GameConfig.Instance.GetEventItemType(data.eventType))?.icon ?? icItem.Sprite;
        txQuantity.Text = $"{data.itemReceive}";
        // The same test as data.isFree, which OnClick goes by, so the "Free" label and the
        // advertisement path agree.
        objFree.Active = data.priceGems < 1 && data.priceUsd <= 0;
        txGems.Text = $"{data.priceGems}";
        gemsPrice.Active = data.priceGems > 0;
        txPrice.Active = data.priceUsd > 0;
        // Hidden up front because points come with a money price; a tile reused for a gem pack
        // would otherwise keep the old badge.
        vipBadge.Active = false;
        if (data.priceUsd > 0)
        {
            // A plain dollar text such as 4.99$ stands in when the product list has no match; a
            // match replaces it with the store's own price text.
            txPrice.Text = $"{data.priceUsd}$";
            if (ProductDefine.arr.FirstOrDefault(product => product.productId == data.GetProductId()) is { } product)
                txPrice.Text = product.GetPriceText();
            int points = VipUtils.GetVipPointByPrice(data.priceUsd);
            txVipPoints.Text = $"+{points}";
            vipBadge.Active = points > 0;
        }

        txSale.Text = OfferLabels.Percent(data.bonus);
        saleBadge.Active = data.bonus > 0;
        Active = true;
    }

    public virtual void CheckAvailable()
    {
        if (data == null) return;
        // The dot marks a free pack that is still in stock, never one that costs gems or money.
        objNotify.Active = data.limit > 0 && data.isFree;
        // A limit of 1 still sells and shows the bright card; 0 disables the button and shows the
        // plain one. A negative limit reads as 0 in the stock text.
        button.Interactable = data.limit > 0;
        (imgCardOn.Active, imgCardOff.Active) = (data.limit >= 1, data.limit < 1);
        txStock.Text = (data.isDaily ? Loc.Get("Daily Stock") : Loc.Get("Stock")) + $": {Math.Max(0, data.limit)}";
    }

    public virtual void OnClick()
    {
        if (data == null) return;
        // The order decides how a pack is paid for: gems are tested before money, so a pack with
        // both prices takes gems.
        if (data.isFree) RewardedVideo.Show(AD_PLACEMENT, PurchaseDone);
        else if (data.priceGems > 0)
        {
            // Checked before anything is taken, so a player who is short sees the message and
            // keeps the gems.
            if (ItemUtils.GetQuantityHave(ItemType.GEMS) < data.priceGems)
            {
                UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
                return;
            }

            ItemUtils.Consume(ItemType.GEMS, data.priceGems, SOURCE);
            // Gems are taken and the pack granted within the same click, while the advertisement
            // and the store grant from their callbacks.
            PurchaseDone();
        }
        else if (data.priceUsd > 0) InAppPurchaseController.Instance.BuyProductID(data.GetProductId(), _ => PurchaseDone());
    }

    public virtual void PurchaseDone()
    {
        if (data == null) return;
        ItemUtils.Receive(data.GetRewards(), showPopup: true, trackingSource: SOURCE);
        CheckAvailable();
        // Posted after the grant, so listeners such as the Lucky Machine screen read the new
        // amount.
        EventDispatcher.Post(EventID.EventItemChanged);
    }

    /// <summary>
    /// Both card plates lie in the same stack under the content, and CheckAvailable shows one of
    /// them at a time. The free, gem and money labels likewise share one price pill.
    /// </summary>
    protected override Widget Layout() => button = Ui.Clickable(Ui.Stack(
        imgCardOn = new Picture("ui/plate-gold") { Fit = PictureFit.Stretch }.Covering(),
        imgCardOff = new Picture("ui/plate") { Fit = PictureFit.Stretch }.Covering().Hidden(),
        Ui.Column(
            txStock = Ui.Text(Lettering.Label).Named("txStock"),
            Ui.Stack(Ui.Rays(Extent.LARGE), icItem = Ui.Icon(null, Extent.MEDIUM)).Sized(Extent.CELL, Extent.CELL),
            txQuantity = Ui.Text(Lettering.Title).Named("txQuantity"),
            vipBadge = Ui.Pill("icons/vip", Lettering.Label).With(pill => txVipPoints = pill.Label),
            Ui.Stack(
                objFree = Ui.Row(Ui.Icon("icons/ad", Extent.SMALL), Ui.Text("Free", Lettering.Heading)).Gapped(Space.TINY).Named("objFree"),
                gemsPrice = Ui.Row(Ui.Icon("icons/gem", Extent.SMALL), txGems = Ui.Text(Lettering.Heading).Named("txGems"))
                    .Gapped(Space.TINY),
                txPrice = Ui.Text(Lettering.Heading).Named("txPrice")
            ).With(stack => stack.Background = "ui/pill").High(48)
        ).Gapped(Space.TINY).Padded(Space.SMALL, Space.SMALL),
        saleBadge = Ui.Pill(null, Lettering.Label.Gold).With(pill => txSale = pill.Label.Named("txSale")).Named("saleBadge")
            .Pinned(Spot.TopLeft, Space.SMALL),
        objNotify = Ui.Dot().Named("objNotify")
    ).Sized(WIDTH, HEIGHT)).OnClick(OnClick);
}
