/*
 * Shows one offer and lets the player buy it, or claim it if it is free. Load sets the name,
 * rewards and badge, then ReloadInfo decides between the purchased mark and the price column, and
 * starts a countdown if the offer has an end. Paid purchases, free claims with fast ads and
 * rewarded videos all finish in BuyPackageSuccess, which grants, records and posts the event. When
 * the countdown runs out, the row hides and posts TimeOutOffer.
 */
namespace Veldrun.Game.Shop;

/// <summary>
/// One offer of a period: its name, rewards, one badge, the purchases left, the price or a free claim, and for a timed offer the
/// time until it ends. A bought-out offer keeps its row, marked as bought.
/// </summary>
public sealed class ElementOffer : OfferRow
{
    public const string SOURCE = "shop_offer";

    private Label txLimited = null!, txPriceNotSale = null!;
    private Label txLabel = null!, txValue = null!, txSale = null!;
    private Widget objInfoState = null!, objPurchased = null!;
    private TextButton btBuy = null!, btFree = null!;
    private Picture notifyFree = null!;
    private Routine timer;

    public OfferPackageData? packageData { get; private set; }

    private static UserPurchaseData Purchases => GameData.userData.purchases;

    /// <summary>
    /// With a limit of 2, 0 purchases give 2 and 3 purchases give 0, never a negative count. No
    /// package gives 0. A negative limit would make Math.Clamp throw.
    /// </summary>
    private int Remaining => packageData is { } package
        ? Math.Clamp(package.limitedBuy - Purchases.GetPurchasedTimes(package.id), 0, package.limitedBuy) : 0;

    /// <summary>When a timed offer ends; null for one that lasts.</summary>
    public DateTime? Expiry => packageData switch
    {
        null or { hourExpiredAfterUnlock: < 1, dateExpiredInMiliseconds: <= 0 } => null,
        { dateExpiredInMiliseconds: > 0 } package => GameUtils.GetDateTime(package.dateExpiredInMiliseconds),
        var package => Purchases.GetExpiredTime(package.id),
    };

    public void Load(OfferPackageData? package)
    {
        packageData = package;
        if (package == null)
        {
            Active = false;
            return;
        }

        Name = $"offer{package.id:D}";
        txName.Text = package.GetName();
        picture.Sprite = PictureOf(package);
        ShowRewards(package.GetRewards());

        string label = package.GetSaleLabel();
        (txLabel.Text, txValue.Text, txSale.Text) =
            (label, OfferLabels.Percent(package.valueMultiply), OfferLabels.Sale(package.salePercent));
        // At most one badge shows: the sale label wins, then the value, then the sale percentage.
        // With no label, valueMultiply 0 and salePercent 30, only the sale badge is on; with a
        // valueMultiply above 0 the value badge would take its place.
        txLabel.Parent!.Active = label.Length > 0;
        txValue.Parent!.Active = label.Length == 0 && package.valueMultiply > 0;
        txSale.Parent!.Active = label.Length == 0 && package.valueMultiply <= 0 && package.salePercent > 0;
        // Must come before ReloadInfo, which hides the row again when the offer has already ended.
        Active = true;
        ReloadInfo();
    }

    public void ReloadInfo()
    {
        if (packageData is not { } package) return;
        // A bought-out offer returns before the expiry check. Its timer has to stop as well, or
        // the row would vanish and post TimeOutOffer when the time ran out.
        if (Purchases.IsCompletedPurchasePackage(package.id))
        {
            (objInfoState.Active, objPurchased.Active) = (false, true);
            StopTimer();
            return;
        }

        (objInfoState.Active, objPurchased.Active) = (true, false);
        txLimited.Text = OfferLabels.Limit(Remaining, package.limitedBuy);
        txLimited.Active = package.limitedBuy > 1;
        (btFree.Active, btBuy.Active) = (package.isFree, !package.isFree);
        // The notification dot follows the free button: both are on only while a free claim is
        // left. A paid offer switches both off.
        btFree.Interactable = notifyFree.Active = package.isFree && Remaining > 0;
        btBuy.Interactable = Remaining > 0;
        string productId = package.GetProductId();
        btBuy.Text = OfferLabels.PriceOf(productId, package.priceUSD);
        txPriceNotSale.Text = OfferLabels.PriceBeforeSale(productId, package.salePercent) ?? "";
        // OfferLabels.PriceBeforeSale may return null, which becomes an empty text here and hides
        // the struck price together with its parent.
        txPriceNotSale.Parent!.Active = txPriceNotSale.Text.Length > 0;

        // ReloadInfo runs again after each purchase of the shown offer, so the old countdown must
        // end before a new one starts.
        StopTimer();
        // Expiry prefers a fixed end date: a dateExpiredInMiliseconds above 0 is used even if
        // hourExpiredAfterUnlock is set too. With 24 hours and no date, it is the time kept in the
        // purchases. With neither, it is null and the offer has no countdown.
        if (Expiry is not { } expiry)
        {
            timeLeft.Active = false;
            return;
        }

        // An offer that ended before this call is only hidden. TimeOutOffer is posted just by the
        // routine, when the time runs out while it is running.
        if (MasterInfo.Instance.GetCurrentDateTime() >= expiry)
        {
            Active = false;
            return;
        }

        timeLeft.Active = true;
        timer = StartRoutine(Timer(expiry));
    }

    protected override IEnumerable<Widget> Badges() =>
    [
        Badge(txLabel = Ui.Text(Lettering.Label), Surface.Gold),
        Badge(txValue = Ui.Text(Lettering.Label), Surface.Plate),
        Badge(txSale = Ui.Text(Lettering.Label), Surface.Gold),
    ];

    protected override Widget PriceColumn() => Ui.Stack(
        objInfoState = Ui.Column(
            OfferRow.StruckPrice(txPriceNotSale = Ui.Text(Lettering.Label with { Color = Palette.Muted })),
            btBuy = Ui.SmallButton("").Named("btBuy").OnClick(OnClickBtBuy),
            btFree = Ui.SmallButton("Free", Tone.Magic, "icons/ad").Named("btFree").OnClick(OnClickBtFree)
                .Carrying(notifyFree = Ui.Dot()).Hidden(),
            txLimited = Ui.Text(Lettering.Label).Hidden()
        ).Gapped(Space.TINY),
        objPurchased = Ui.Column(Ui.Icon("icons/check", Extent.MEDIUM), Ui.Text("Purchased", Lettering.Label))
            .Gapped(Space.NONE).Hidden());

    private void StopTimer() => timer.Stop();

    private IEnumerator<Wait> Timer(DateTime expiry)
    {
        while (true)
        {
            var left = expiry - MasterInfo.Instance.GetCurrentDateTime();
            OfferLabels.ShowEndsIn(txTimeLeft, left);
            yield return Wait.Seconds(1);
            // The reading is from before the wait, so the row stays for one more second after the
            // first reading of zero or less.
            if (left > TimeSpan.Zero) continue;
            Active = false;
            this.PostEvent(EventID.TimeOutOffer, packageData);
            yield break;
        }
    }

    private void OnClickBtBuy()
    {
        if (packageData is not { } package) return;
        OfferLabels.Buy(GameData.staticData.offerPackages.GetPackageProductId(package.id), Remaining <= 0,
            () => BuyPackageSuccess(package));
    }

    private void OnClickBtFree()
    {
        if (packageData is not { } package) return;
        // The limit is checked first, so a sold-out offer never starts a video. With fast ads
        // unlocked the claim is immediate; otherwise it is left to the callback given to
        // RewardedVideo.
        if (Remaining <= 0) UIManager.Instance.ShowToastMessage("Sold out");
        else if (VipUtils.IsUnlockFastAds()) BuyPackageSuccess(package);
        else RewardedVideo.Show("rewarded_free_daily_offer", () => BuyPackageSuccess(package));
    }

    private void BuyPackageSuccess(OfferPackageData package)
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_RECEIVE_REWARD);
        OfferLabels.Grant(package.GetRewards(), SOURCE, package.GetProductId(), () => Purchases.PurchasePackage(package.id));
        this.PostEvent(EventID.BuyOfferSuccess, package);
        // A video or a purchase can end after the row was loaded with another package. The
        // captured one is granted either way, but only a row that still shows it is refreshed.
        if (packageData == package) ReloadInfo();
    }
}
