/*
 * Shows one campaign map's bundle and sells it until its expiry. Load fills the card from the
 * bundle and starts a countdown that RoutineTimer refreshes each second. A press on the buy button
 * goes to OfferTexts.Buy, and its success callback grants the rewards, records the purchase, posts
 * an event, hides the card and has the controller check its elements. One card can be loaded again
 * with another bundle, so the callback carries the bundle that was pressed.
 */
namespace Veldrun.Game.Shop;

/// <summary>One map's bundle: its rewards with the VIP points first, its value, its price and the time it has left.</summary>
public sealed class ElementBundleCampaign : View
{
    public const float HEIGHT = 300;

    /// <summary>More rewards than this scroll sideways.</summary>
    private const int CELLS_IN_VIEW = 5;

    private Label txBundleName = null!, txValueMultiply = null!;
    private IconLabel txTime = null!;
    private TextButton btBuy = null!;
    private ScrollView scrollRect = null!;
    private Row rewardCells = null!;
    private readonly List<CellReward> cells = [];
    private LBundleCampaign? controller;
    private Routine timer;

    public BundleCampaignData? bundle { get; private set; }
    public string productId { get; private set; } = "";
    public DateTime expiry { get; private set; }

    /// <summary>The countdown as it reads now, empty once it has run out.</summary>
    public string TimeText => txTime.Active ? txTime.Text : "";

    public bool IsRewardStripScrolling => !scrollRect.IsLocked;

    private static UserPurchaseData Purchases => GameData.userData.purchases;

    /// <summary>
    /// Reads the clock at the moment of the press, so the sale can end between two ticks of the
    /// countdown. A time exactly equal to expiry is already off sale.
    /// </summary>
    private bool IsOnSale => MasterInfo.Instance.GetCurrentDateTime() < expiry;

    public void Load(LBundleCampaign controller, BundleCampaignData bundle, DateTime expiry)
    {
        (this.controller, this.bundle, this.expiry) = (controller, bundle, expiry);
        Name = $"bundle{bundle.mapIndex + 1}";
        txBundleName.Text = Loc.Format("Bundle Complete Map {0}", bundle.mapIndex + 1);
        txValueMultiply.Text = OfferTexts.Share(bundle.valueMultiply);
        productId = GameData.staticData.campaignBundles.GetProductId(bundle.mapIndex);
        btBuy.Text = OfferTexts.PriceOf(productId, bundle.priceUSD);

        // Cells are only added, so a reload reuses them. After a bundle of 7 rewards, one of 4
        // leaves 7 cells with the last 3 hidden.
        var rewards = bundle.GetRewards();
        while (cells.Count < rewards.Count) cells.Add(rewardCells.AddChild(new CellReward(Claims.CELL)));
        foreach (var (i, cell) in cells.Index())
        {
            cell.Active = i < rewards.Count;
            if (cell.Active) cell.Load(rewards[i]);
        }

        // 5 rewards lock the strip and 6 let it scroll. The offset goes back to 0 so that a reused
        // card doesn't open halfway along.
        scrollRect.IsLocked = rewards.Count <= CELLS_IN_VIEW;
        scrollRect.Offset = 0;
        Active = true;
        // The previous load's routine must stop first, or two countdowns would run on the same
        // card.
        timer.Stop();
        timer = this.EverySecond(RoutineTimer);
    }

    protected override Widget Layout() => Ui.Panel(Surface.Paper,
        Ui.Row(
            Ui.Icon("icons/chest-gold", Extent.MEDIUM),
            txBundleName = Ui.Text(Lettering.Heading).Left().Fills(),
            OfferTexts.ValueBadge(out txValueMultiply)),
        Ui.Panel(Surface.PaperWell,
            scrollRect = Ui.ScrollSideways(rewardCells = Ui.Row().Gapped(Space.SMALL)).High(Claims.CELL + Space.MEDIUM)),
        Ui.Row(
            txTime = Ui.Pill("icons/clock", Lettering.Label).Fills(),
            btBuy = Ui.SmallButton("", Tone.Battle).Named("btBuy").OnClick(ClickBtBuy))
    ).Gapped(Space.SMALL).High(HEIGHT);

    private void RoutineTimer()
    {
        var left = expiry - MasterInfo.Instance.GetCurrentDateTime();
        txTime.Active = left > TimeSpan.Zero;
        if (txTime.Active) txTime.Text = OfferTexts.EndsIn(left);
        else timer.Stop();
    }

    private void ClickBtBuy()
    {
        if (bundle is not { } bought) return;
        OfferTexts.Buy(productId, Purchases.IsPurchasedCampaignBundle(bought.mapIndex), IsOnSale,
            () => BuyBundleSuccess(bought));
    }

    private void BuyBundleSuccess(BundleCampaignData bought)
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_RECEIVE_REWARD);
        OfferLabels.Grant(bought.GetRewards(), "bundle_campaign", productId, () => Purchases.PurchaseCampaignBundle(bought.mapIndex));
        this.PostEvent(EventID.BuyBundleCampaignSuccess, bought.mapIndex);
        // If the card was loaded with another bundle while the purchase was under way, that bundle
        // must stay visible. The grant and the event above still apply to the one bought.
        if (bundle != bought) return;
        Active = false;
        controller?.CheckElements();
    }
}
