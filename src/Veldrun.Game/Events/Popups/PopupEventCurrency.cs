/*
 * Runs the popup where a player gets more of an event's currency, by advertisement or by purchase.
 * The base class builds the panel and handles both grants, while a subclass supplies the offer
 * with its currency, record, tracking labels and packs. OnEnable fills in the texts each time the
 * popup is shown. Both grants go through ItemUtils.Receive and then LoadResources, which updates
 * the amount held and tells the owning screen; the advertisement path also raises the day's count
 * and redraws it.
 */
namespace Veldrun.Game.Events;

/// <summary>What one event's currency popup sells: the currency, its record, its labels and its two store packs.</summary>
public sealed record EventCurrencyOffer(
    ItemType Currency, BaseGameEventData Config, UserEventBase Record, string AdSource, string BuySource,
    (ProductIAP Product, int Quantity, int VipPoints) Small, (ProductIAP Product, int Quantity, int VipPoints) Large);

/// <summary>
/// More of an event's currency: a rewarded advertisement at a time up to the day's limit, or one of two store packs that carry VIP
/// points. A panel of its event's screen, which it refreshes after every grant.
/// </summary>
public abstract class PopupEventCurrency : BaseUI
{
    private Label txHave = null!, txItemPerAd = null!, txAdRemaining = null!, txPriceSmall = null!, txPriceLarge = null!;
    private KitButton btWatchAd = null!;
    private Picture objNotifyAd = null!;
    private PopupFrame frame = null!;

    /// <summary>
    /// The subclasses here build a new offer on each read, so it reflects the current config and
    /// user record.
    /// </summary>
    protected abstract EventCurrencyOffer Offer { get; }

    /// <summary>The advertisement's placement, by which the ad network counts it.</summary>
    protected virtual string AdPlacement => "rewareded_mini_event";

    /// <summary>The screen behind, shown the same stock after a change.</summary>
    public Action? OwnerRefresh { get; set; }

    public void LoadAds()
    {
        // With a limit of 5 and 3 watched, this shows 2/5. The button and its dot go off together
        // once nothing remains.
        int remaining = Offer.Config.limitDailyAd - Offer.Record.dailyAd;
        txAdRemaining.Text = $"{remaining}/{Offer.Config.limitDailyAd}";
        btWatchAd.Interactable = remaining > 0;
        objNotifyAd.Active = remaining > 0;
    }

    /// <summary>
    /// Also runs when the popup opens, so the owner is refreshed then as well as after a grant.
    /// </summary>
    public void LoadResources()
    {
        txHave.Text = $"{ItemUtils.GetQuantityHave(Offer.Currency):n0}";
        OwnerRefresh?.Invoke();
    }

    /// <summary>
    /// Grants a bought pack, which is recognised by its quantity alone, so an offer's two packs
    /// must differ in quantity. For the Lucky Machine, 120 misses the small pack's 10, matches the
    /// large one and earns 3280 points. A quantity that matches neither is still granted, with 0
    /// points.
    /// </summary>
    public void ProcessBuy(int quantity)
    {
        var (small, large) = (Offer.Small, Offer.Large);
        int points = quantity == small.Quantity ? small.VipPoints : quantity == large.Quantity ? large.VipPoints : 0;
        ItemUtils.Receive([new RewardData(Offer.Currency, quantity), new RewardData(ItemType.VIP_POINT, points)], showPopup: true,
            trackingSource: Offer.BuySource);
        LoadResources();
    }

    protected override Widget Layout()
    {
        // Looked up once and shared by the header and both packs; it is null when the item has no
        // data.
        var icon = GameData.staticData.items.GetData(Offer.Currency)?.icon;
        return frame = Ui.Popup("", ClickBtClose,
            Ui.Row(Ui.Icon(icon, Extent.LARGE), Ui.Pill(icon, Lettering.Title).With(pill => txHave = pill.Label)).Gapped(Space.MEDIUM),
            Ui.Panel(Surface.Well, Ui.Row(
                Ui.Icon("icons/ad", Extent.MEDIUM),
                Ui.Column(
                    Ui.Row(Ui.Text("Watch an ad for", Lettering.Body), txItemPerAd = Ui.Text(Lettering.Heading.Gold)).Gapped(Space.SMALL),
                    txAdRemaining = Ui.Text(Lettering.Label).Named("txAdRemaining")).Gapped(Space.NONE).Fills(),
                btWatchAd = Ui.AdButton("Free").Named("btWatchAd").OnClick(ClickBtWatchAd).Carrying(objNotifyAd = Ui.Dot())
            ).Gapped(Space.SMALL)),
            Ui.Row(
                Pack(icon, Offer.Small, "btBuySmall", out txPriceSmall),
                Pack(icon, Offer.Large, "btBuyLarge", out txPriceLarge)).Gapped(Space.MEDIUM));
    }

    protected override void OnEnable()
    {
        // The title and prices are set on each showing, not in Layout, so a popup that was built
        // earlier picks up the current name and store price.
        frame.Title.Text = GameData.staticData.items.GetData(Offer.Currency)?.GetName() ?? "";
        txItemPerAd.Text = $"+{Offer.Config.itemPerAd}";
        LoadAds();
        LoadResources();
        (txPriceSmall.Text, txPriceLarge.Text) = (Offer.Small.Product.GetPriceText(), Offer.Large.Product.GetPriceText());
    }

    /// <summary>
    /// Builds one pack's button. The price label goes back to the caller through the out parameter,
    /// because its text is set later, in OnEnable.
    /// </summary>
    private Widget Pack(Sprite? icon, (ProductIAP Product, int Quantity, int VipPoints) pack, string name, out Label price)
    {
        var label = Ui.Text(Lettering.Heading);
        price = label;
        // The quantity is captured when the button is built and reaches ProcessBuy from the
        // store's callback, so a click alone grants nothing.
        return Ui.Clickable(Ui.Panel(Surface.Gold,
            Ui.Stack(Ui.Rays(Extent.LARGE), Ui.Icon(icon, Extent.MEDIUM)).Sized(Extent.CELL, Extent.CELL),
            Ui.Text(Lettering.Title).With(label => label.Text = $"x{pack.Quantity}"),
            Ui.Pill("icons/vip", Lettering.Label).With(pill => pill.Label.Text = $"+{pack.VipPoints}"),
            Ui.Stack(label).With(stack => stack.Background = "ui/pill").High(48)
        ).Gapped(Space.TINY)).Named(name).OnClick(() =>
            InAppPurchaseController.Instance.BuyProductID(pack.Product.productId, _ => ProcessBuy(pack.Quantity))).Fills();
    }

    /// <summary>The close button and the dim around the popup; the back key closes it without the sound.</summary>
    private void ClickBtClose()
    {
        // A second click during the closing animation would otherwise play the sound and call
        // Close again.
        if (IsClosing) return;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_CLOSE);
        Close();
    }

    /// <summary>
    /// The reward is given inside the callback, not at the click.
    /// </summary>
    private void ClickBtWatchAd() => RewardedVideo.Show(AdPlacement, () =>
    {
        ItemUtils.Receive([new RewardData(Offer.Currency, Offer.Config.itemPerAd)], showPopup: true, trackingSource: Offer.AdSource);
        // Has to come before LoadAds, which reads the day's count; the other way round the label
        // would be one advertisement behind.
        Offer.Record.WatchDailyAd();
        LoadAds();
        LoadResources();
    });
}

/// <summary>Tickets for the Lucky Machine.</summary>
public sealed class PopupBuyTicketSlotMachine : PopupEventCurrency
{
    /// <summary>
    /// The last two groups are the small and the large pack, each as product, quantity and VIP
    /// points.
    /// </summary>
    protected override EventCurrencyOffer Offer => new(ItemType.EVENT_SLOT_MACHINE_TICKET, GameConfig.Instance.eventSlotMachineData,
        GameData.userData.events.slotMachine, "ads_lucky_machine_ticket", "buy_lucky_machine_ticket",
        (ProductDefine.TICKET_SLOT_MACHINE_X10, 10, 300), (ProductDefine.TICKET_SLOT_MACHINE_X120, 120, 3280));
}

/// <summary>Medals for the Treasure Hunt.</summary>
public sealed class PopupTreasureHuntMedalAcquisition : PopupEventCurrency
{
    protected override EventCurrencyOffer Offer => new(ItemType.EVENT_TREASURE_HUNT_MEDAL, GameConfig.Instance.eventTreasureHuntData,
        GameData.userData.events.treasureHunt, "ads_medal_treasure_hunt", "buy_treasure_hunt_tickets",
        (ProductDefine.MEDAL_TREASURE_HUNT_X50, 50, 300), (ProductDefine.MEDAL_TREASURE_HUNT_X250, 250, 1280));
}

/// <summary>Horns for the Legion War.</summary>
public sealed class PopupHornAcquisition : PopupEventCurrency
{
    /// <summary>
    /// Labels both the advertisement grants and the purchases, so tracking shows the two under one
    /// source.
    /// </summary>
    public const string SOURCE = "buy_legion_horn";

    protected override EventCurrencyOffer Offer => new(ItemType.EVENT_LEGION_WAR_ITEM, GameConfig.Instance.eventLegionWarData,
        GameData.userData.events.legionWar, SOURCE, SOURCE,
        (ProductDefine.EVENT_LEGION_HORN_X4, 4, 300), (ProductDefine.EVENT_LEGION_HORN_X20, 20, 1280));

    protected override string AdPlacement => "rewarded_mini_event";
}
