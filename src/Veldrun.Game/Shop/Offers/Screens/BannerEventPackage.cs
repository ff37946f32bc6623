/*
 * Shows one event package and sells it. CheckAvailable decides whether the banner appears, and
 * LoadInfo fills it from the package, the store and the player's purchases. Enabling it then
 * starts a countdown to the end of the window. A click goes through OfferLabels.Buy to BuySuccess,
 * which grants the rewards, books the purchase, redraws the banner and posts an event.
 */
namespace Veldrun.Game.Shop;

/// <summary>
/// A holiday's package, on sale once while the server's window for it is open: its badge, rewards, price and the time left. Once
/// found on sale it stays shown for the banner's life, bought or not.
/// </summary>
public sealed class BannerEventPackage : View
{
    public const string SOURCE = "banner_event_package";
    private const int CELLS = 5;

    private readonly CellReward[] cellRewards = [.. Enumerable.Range(0, CELLS).Select(_ => new CellReward(Extent.CELL - 8))];
    private Label txName = null!, txPercentBonus = null!, txPrice = null!, txPriceNotSale = null!, txTimeLeft = null!;
    private Picture picture = null!;
    private TextButton btBuy = null!;
    private Widget objPurchased = null!;

    public BannerEventPackage(EventPackageData? packageData)
    {
        this.packageData = packageData;
        Name = $"eventPackage{(int)(packageData?.packageId ?? EventPackageID.NONE)}";
        // Stays hidden until CheckAvailable finds the window open. A null package is allowed, and
        // never gets that far.
        Active = false;
    }

    public EventPackageData? packageData { get; }

    /// <summary>Set once a check found its window open; never cleared.</summary>
    public bool isAvailable { get; private set; }

    private static UserPurchaseData Purchases => GameData.userData.purchases;

    /// <summary>Shows the banner while its window is open, as far as the server's time and configuration are known.</summary>
    public void CheckAvailable()
    {
        // Hidden first, so that both early returns leave it hidden; isAvailable keeps the value it
        // had.
        Active = false;
        if (!MasterInfo.Instance.IsFetchedData || !RemoteConfigManager.Instance.IsFetchedData) return;
        if (packageData?.Window is not { IsOnSale: true }) return;
        // Set before the view is activated, because OnEnable starts the countdown only when this
        // is true.
        isAvailable = true;
        LoadInfo();
        Active = true;
    }

    /// <summary>The bonus, or else the sale, truncated to a whole percentage.</summary>
    public string BadgeText => txPercentBonus.Parent!.Active ? txPercentBonus.Text : "";

    public void LoadInfo()
    {
        if (packageData is not { } package)
        {
            Active = false;
            return;
        }

        txName.Text = Loc.Get(package.displayName);
        picture.Sprite = package.picture;
        // The parent is the plate behind the badge, and BadgeText reads its state to tell whether
        // there is a badge.
        txPercentBonus.Parent!.Active = package.percentBonus > 0 || package.percentSale > 0;
        // A bonus wins over a sale. The cast drops the fraction: a bonus of 0.375 reads 37%, and a
        // sale of 0.25 reads -25%.
        txPercentBonus.Text = package.percentBonus > 0 ? $"{(int)(package.percentBonus * 100)}%"
            : $"-{(int)(package.percentSale * 100)}%";
        string productId = package.GetProductId();
        txPrice.Text = OfferLabels.PriceOf(productId, package.priceUsd);
        btBuy.Text = txPrice.Text;
        // At a store price of 6 and a sale of 0.25 this is 6 / 0.75, shown as 8 and the currency
        // code. Without a price before the sale the text is empty, and the parent is hidden so
        // that the strike goes with it.
        txPriceNotSale.Text = OfferLabels.PriceBeforeSale(productId, package.percentSale) ?? "";
        txPriceNotSale.Parent!.Active = txPriceNotSale.Text.Length > 0;
        bool isPurchased = Purchases.IsPurchasedEventPackage(package.packageId);
        (btBuy.Active, objPurchased.Active) = (!isPurchased, isPurchased);
        var rewards = package.GetRewards();
        foreach (var (i, cell) in cellRewards.Index())
        {
            // Cells beyond the rewards stay hidden, and rewards beyond the fifth get no cell. VIP
            // points come last in the list, so a package with five rewards of its own shows no
            // cell for them, though BuySuccess grants the full list.
            cell.Active = false;
            if (i < rewards.Count) cell.Load(rewards[i]);
        }
    }

    protected override Widget Layout() => Ui.Panel(Surface.Gold,
        Ui.Row(
            Ui.Stack(Ui.Rays(Extent.LARGE), picture = Ui.Icon(null, Extent.CELL).Pinned(Spot.Center),
                Ui.Panel(Surface.Plate, txPercentBonus = Ui.Text(Lettering.Heading)).Padded(Space.SMALL, Space.NONE)
                    .Pinned(Spot.BottomRight).Hidden()
            ).Sized(Extent.LARGE, Extent.LARGE),
            Ui.Column(
                txName = Ui.Text(Lettering.Title).Left(),
                Ui.Row(Ui.Icon("icons/clock", Extent.TINY), txTimeLeft = Ui.Text(Lettering.Label)).Gapped(Space.TINY)
                    .Justified(Align.Start),
                OfferRow.StruckPrice(txPriceNotSale = Ui.Text(Lettering.Label with { Color = Palette.Muted })),
                txPrice = Ui.Text(Lettering.Label).Hidden()
            ).Gapped(Space.TINY).Fills()),
        Ui.Row(cellRewards).Gapped(Space.SMALL),
        Ui.Stack(
            btBuy = Ui.Button("").Named("btBuyEventPackage").OnClick(ClickBtBuy),
            objPurchased = Ui.Row(Ui.Icon("icons/check", Extent.SMALL), Ui.Text("Purchased", Lettering.Heading.Gold))
                .Gapped(Space.TINY).Hidden()
        ).Stretched()
    ).Gapped(Space.SMALL);

    protected override void OnEnable()
    {
        // The end is read once here, so a running countdown keeps it even if the configuration
        // changes.
        if (isAvailable && packageData?.Window is { } window) StartRoutine(RoutineTimer(GameUtils.GetDateTime(window.timeEnd)));
    }

    private IEnumerator<Wait> RoutineTimer(DateTime end)
    {
        bool isBeforeEnd = true;
        while (isBeforeEnd)
        {
            var now = MasterInfo.Instance.GetCurrentDateTime();
            OfferLabels.ShowEndsIn(txTimeLeft, end - now);
            // Tested after the label is written, so the first pass at or past the end still writes
            // a time of zero before the loop stops.
            isBeforeEnd = now < end;
            yield return Wait.Seconds(1);
        }
    }

    private void ClickBtBuy()
    {
        if (packageData is not { } package) return;
        // The window is read again at the click, because it can close while the banner is on
        // screen. This comes before the sold-out check, so a closed window gives its own message
        // even for a package already bought.
        bool isOnSale = package.Window is { IsOnSale: true };
        if (!isOnSale) UIManager.Instance.ShowToastMessage("This offer is not on sale now");
        else OfferLabels.Buy(package.GetProductId(), Purchases.IsPurchasedEventPackage(package.packageId), () => BuySuccess(package));
    }

    private void BuySuccess(EventPackageData package)
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
        // Grant books the purchase even when granting fails. It has to come before LoadInfo, which
        // reads the booking to swap the buy button for the purchased mark.
        OfferLabels.Grant(package.GetRewards(), SOURCE, package.GetProductId(),
            () => Purchases.PurchaseEventPackage(package.packageId));
        LoadInfo();
        this.PostEvent(EventID.BuyEventPackageSuccess, package.packageId);
    }
}
