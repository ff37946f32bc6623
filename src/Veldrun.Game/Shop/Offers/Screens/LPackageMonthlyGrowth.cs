/*
 * Sells the monthly package, pays its daily share and shows which of the two is possible now.
 * ReloadState is the centre: it redraws everything from the saved purchase data, and runs on
 * opening, on a new day, after a claim and after a purchase. Once today's share is claimed it
 * starts a timer that counts down to the server's midnight. Code that changes the purchase data
 * must call ReloadState afterwards, or the screen keeps its old state.
 */
namespace Veldrun.Game.Shop;

/// <summary>
/// The monthly growth package: gems and scrolls at once, then a share of them to claim on each of thirty server days. It can be
/// bought again once the last day is claimed and a new day has come.
/// </summary>
public sealed partial class LPackageMonthlyGrowth : BaseUI
{
    public const int REWARD_PURCHASE_GEMS = 1000;
    public const int REWARD_DAILY_GEMS = 400;
    public const int REWARD_PURCHASE_KEYS = 3;
    public const int REWARD_DAILY_KEYS = 1;

    private const int DAYS = UserPurchaseData.MONTHLY_GROWTH_DAYS;
    /// <summary>
    /// With thirty days, 1,000 + 30 × 400 = 13,000 gems; the scrolls below come to 3 + 30 × 1 = 33.
    /// </summary>
    private const int TOTAL_GEMS = REWARD_PURCHASE_GEMS + DAYS * REWARD_DAILY_GEMS;
    private const int TOTAL_KEYS = REWARD_PURCHASE_KEYS + DAYS * REWARD_DAILY_KEYS;
    private const string SOURCE = "bundle_monthly_growth";

    private Routine timer;

    /// <summary>
    /// The amounts are constants, so they are written once here and not on each opening.
    /// </summary>
    public LPackageMonthlyGrowth() => SetStaticInfo();

    public string RemainingText => txDayRemainingDays.Active ? txDayRemainingDays.Text : "";
    public bool CanClaim => btnClaim.Active && btnClaim.Interactable;
    public bool IsCountingDown => textNextTimeClaimed.Parent!.Active && timer.IsRunning;
    public string BonusText => txBonus.Text;

    private static UserPurchaseData Purchases => GameData.userData.purchases;

    private static ProductIAP Product => ProductDefine.PACKAGE_MONTHLY_GROWTH;

    public void SetStaticInfo()
    {
        (txPurchaseGems.Text, txDailyGems.Text, txTotalGems.Text) =
            ($"{REWARD_PURCHASE_GEMS:n0}", $"{REWARD_DAILY_GEMS:n0}", $"{TOTAL_GEMS:n0}");
        (txPurchaseKeys.Text, txDailyKeys.Text, txTotalKeys.Text) =
            ($"{REWARD_PURCHASE_KEYS}", $"{REWARD_DAILY_KEYS}", $"{TOTAL_KEYS}");
    }

    /// <summary>
    /// Picks one of three states: not active shows the purchase row, active and claimed today shows
    /// the countdown with the button disabled, active and unclaimed shows the ready text with the
    /// button enabled. When not active, the claim controls are left as they were, since the section
    /// holding them is hidden.
    /// </summary>
    public void ReloadState()
    {
        bool isActive = Purchases.isActivePackageMonthlyGrowth, isClaimed = Purchases.isClaimedPackageMonthlyGrowthToday;
        var countdown = textNextTimeClaimed.Parent!;
        (objActive.Active, objInactive.Active) = (isActive, !isActive);
        if (isActive && isClaimed)
        {
            (countdown.Active, textClaimGems.Active, btnClaim.Interactable) = (true, false, false);
            TimerNextClaim();
        }
        else if (isActive) (countdown.Active, textClaimGems.Active, btnClaim.Interactable) = (false, true, true);

        int claimed = Purchases.dayClaimedPackageMonthlyGrowth;
        // With thirty days, 0 claimed gives 30 Days, 29 gives the singular 1 Day, and 30 gives
        // Completed.
        txDayRemainingDays.Text = DAYS - claimed < 1 ? "Completed"
            : claimed == DAYS - 1 ? Loc.Format("Remaining: {0} Day", 1)
            : Loc.Format("Remaining: {0} Days", DAYS - claimed);
        CheckNotify();
    }

    public override void CheckNotify() =>
        notifyClaim.Active = Purchases.isActivePackageMonthlyGrowth && !Purchases.isClaimedPackageMonthlyGrowthToday;

    /// <summary>Counts down to the server's next day, and hides itself there.</summary>
    public void TimerNextClaim()
    {
        // ReloadState may come here again while the countdown runs; this keeps it to one timer.
        if (timer.IsRunning) return;
        var countdown = textNextTimeClaimed.Parent!;
        timer = this.EverySecond(() =>
        {
            var now = MasterInfo.Instance.GetCurrentDateTime();
            // Time left to the next midnight by server time, not the device clock: at 23:59:30 it
            // is 30 seconds.
            var left = now.Date.AddDays(1) - now;
            if (left.TotalSeconds >= 1) textNextTimeClaimed.Text = left.GetFormattedTimerShort();
            else
            {
                // Only the countdown goes away here. The claim button comes back through
                // ReloadState, which the NewDay event calls.
                countdown.Active = false;
                timer.Stop();
            }
        });
    }

    /// <summary>
    /// Stops the timer before the base closes, so that it does not go on ticking for a closed
    /// screen.
    /// </summary>
    public override void Close()
    {
        timer.Stop();
        base.Close();
    }

    protected override void OnEnable()
    {
        int chest = VipUtils.GetCostDeluxeChestX1();
        // Scrolls are turned into gems at the cost of one deluxe chest, so both rewards add up to
        // one value: at a cost of 100 it would be 13,000 + 33 × 100 = 16,300.
        txBonus.Text = OfferTexts.Value(TOTAL_GEMS + TOTAL_KEYS * chest);
        (textPrice.Text, txVip.Text) =
            (Product.GetPriceText(), OfferTexts.Vip(UserPurchaseData.VIP_POINTS_MONTHLY_GROWTH));
        ReloadState();
    }

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.NewDay, ReloadState);

    private void OnClickBtnClaim()
    {
        // Checks the button's state again, so a call that arrives after today's claim pays
        // nothing.
        if (!CanClaim) return;
        ItemUtils.Receive([new(ItemType.GEMS, REWARD_DAILY_GEMS), new(ItemType.SUMMON_SCROLL, REWARD_DAILY_KEYS)],
            showPopup: true, playSfx: true, SOURCE);
        Purchases.ClaimPackageMonthlyGrowthRewards();
        // Redraws from the claim just recorded, which disables the button and starts the
        // countdown.
        ReloadState();
    }

    private void OnClickBtnPurchase() =>
        OfferTexts.Buy(Product.productId, Purchases.isActivePackageMonthlyGrowth, isOnSale: true, ProcessBuySuccess);

    private void ProcessBuySuccess()
    {
        // Grant is handed the method that records the purchase; ReloadState comes after it because
        // it reads that record.
        OfferLabels.Grant([new(ItemType.GEMS, REWARD_PURCHASE_GEMS), new(ItemType.SUMMON_SCROLL, REWARD_PURCHASE_KEYS)],
            SOURCE, Product.productId, Purchases.PurchasePackageMonthlyGrowth);
        ReloadState();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
    }
}
