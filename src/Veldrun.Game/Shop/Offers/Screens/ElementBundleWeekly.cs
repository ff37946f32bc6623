/*
 * Shows one weekly bundle and sells it up to its purchase limit. Load fills the parts that stay
 * fixed for a package, then ReloadInfo sets what depends on purchases and on the weekend, and it
 * runs again after a purchase. A separate routine, started when the row is enabled, shows the
 * week's time left and hides the row when that runs out.
 */
namespace Veldrun.Game.Shop;

/// <summary>One of the week's bundles: rewards, value, purchases left, the weekend tag, the price and the week's time left.</summary>
public sealed class ElementBundleWeekly : OfferRow
{
    public const string SOURCE = "bundle_weekly";

    private Label txLimited = null!, txSaleLabel = null!;
    private TextButton btBuy = null!;
    private Widget objPurchased = null!, objWeekend = null!;

    public OfferPackageData? packageData { get; private set; }

    public bool IsWeekendTagShown => objWeekend.Active;

    /// <summary>A bought-out bundle keeps its button, switched off.</summary>
    internal bool IsBuyOffered => btBuy.Active && btBuy.Interactable;

    private static UserPurchaseData Purchases => GameData.userData.purchases;

    /// <summary>
    /// A limit of 3 with 1 purchase gives 2, and 4 purchases still give 0. The limit must not be
    /// negative, since Math.Clamp throws when its maximum is below its minimum.
    /// </summary>
    private int Remaining => packageData is { } package
        ? Math.Clamp(package.limitedBuy - Purchases.GetPurchasedTimes(package.id), 0, package.limitedBuy) : 0;

    public void Load(OfferPackageData? package)
    {
        packageData = package;
        if (package == null)
        {
            Active = false;
            return;
        }

        Name = $"bundle{package.id:D}";
        txName.Text = package.GetName();
        picture.Sprite = PictureOf(package);
        ShowRewards(package.GetRewards());

        txSaleLabel.Text = OfferLabels.Percent(package.valueMultiply);
        // The switch is on the label's parent, so the badge around the text goes too when there is
        // no percentage to show.
        txSaleLabel.Parent!.Active = package.valueMultiply > 0;
        ReloadInfo();
        Active = true;
    }

    public void ReloadInfo()
    {
        if (packageData is not { } package) return;
        bool isBoughtOut = Purchases.IsCompletedPurchasePackage(package.id);
        objPurchased.Active = isBoughtOut;
        // A bought-out bundle loses the weekend tag even at the weekend. The plate on the next
        // line reads the tag's state, so this assignment has to come first.
        objWeekend.Active = !isBoughtOut && package.isOnlyWeekend && OfferLabels.IsWeekend;
        plate.Surface = objWeekend.Active ? Surface.Gold : Surface.Paper;
        txLimited.Text = OfferLabels.Limit(Remaining, package.limitedBuy);
        // With a limit of 1 the count would add nothing to the purchased mark, so it shows only
        // from 2 up.
        txLimited.Active = package.limitedBuy > 1;
        btBuy.Interactable = Remaining > 0;
        btBuy.Text = OfferLabels.PriceOf(package.GetProductId(), package.priceUSD);
    }

    protected override IEnumerable<Widget> Badges() =>
    [
        objWeekend = Badge(Ui.Text("Weekend only", Lettering.Label), Surface.Gold),
        Badge(txSaleLabel = Ui.Text(Lettering.Label), Surface.Plate),
    ];

    protected override Widget PriceColumn() => Ui.Column(
        btBuy = Ui.SmallButton("").Named("btBuy").OnClick(OnClickBtBuy),
        txLimited = Ui.Text(Lettering.Label).Hidden(),
        objPurchased = Ui.Row(Ui.Icon("icons/check", Extent.SMALL), Ui.Text("Purchased", Lettering.Label))
            .Gapped(Space.TINY).Hidden()).Gapped(Space.TINY);

    protected override void OnEnable() => StartRoutine(Timer());

    private IEnumerator<Wait> Timer()
    {
        while (true)
        {
            var left = MasterInfo.Instance.GetWeekTimeLeft();
            OfferLabels.ShowEndsIn(txTimeLeft, left);
            yield return Wait.Seconds(1);
            // The time was read before the wait, so a reading of zero or less stays up for one
            // second before the row hides.
            if (left > TimeSpan.Zero) continue;
            Active = false;
            ReloadInfo();
            yield break;
        }
    }

    private void OnClickBtBuy()
    {
        if (packageData is not { } package) return;
        OfferLabels.Buy(GameData.staticData.offerPackages.GetPackageProductId(package.id), Remaining <= 0,
            () => BuyPackageSuccess(package));
    }

    private void BuyPackageSuccess(OfferPackageData package)
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_RECEIVE_REWARD);
        OfferLabels.Grant(package.GetRewards(), SOURCE, package.GetProductId(), () => Purchases.PurchasePackage(package.id));
        this.PostEvent(EventID.BuyOfferSuccess, package);
        // The row may show another package by the time the purchase succeeds. The callback grants
        // the captured package and refreshes the row only if it still shows that one.
        if (packageData == package) ReloadInfo();
    }
}
