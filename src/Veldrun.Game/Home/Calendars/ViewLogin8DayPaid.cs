/*
 * Sells the paid track one day at a time, using the same product for each. The profile keeps only
 * a count of the days bought, which is also the index of the next one for sale.
 */
namespace Veldrun.Game.Home;

/// <summary>The paid track: each day is one purchase, in order.</summary>
public sealed class ViewLogin8DayPaid(List<Login8DayData> days) : ViewLogin8Day(days, isFree: false)
{
    protected override string Note => $"{Loc.Get("Purchase Each Day")}\n<color=yellow>{Loc.Get("x5 SUMMON EVERYDAY")}</color>";

    private static ProductIAP Product => ProductDefine.LOGIN_8_DAY;

    /// <summary>
    /// A count of 3 means that days 0 to 2 are done and day 3 is next.
    /// </summary>
    protected override bool IsDone(int dayIndex) => dayIndex < Profile.countClaimed8DayPaid;

    protected override Widget Poster() => new Picture("scenes/banner-summon") { Fit = PictureFit.Stretch };

    protected override void OnEnable()
    {
        base.OnEnable();
        btClaim.Text = Product.GetPriceText();
        this.EverySecond(ShowTimeLeft);
    }

    protected override void ClickBtClaim()
    {
        // Copied so that the purchase callback pays out the day that was clicked, even if another
        // card has been chosen by then.
        int day = curCardIndex;
        if (day == Profile.countClaimed8DayPaid)
            InAppPurchaseController.Instance.BuyProductID(Product.productId, _ => PurchaseSuccess(day));
        else UIManager.Instance.ShowToastMessage("Claim previous rewards first!");
    }

    /// <summary>
    /// Raises the count before ReloadInfo, so that the redraw already shows the day as received.
    /// </summary>
    private void PurchaseSuccess(int day)
    {
        Profile.Claim8DayLoginPaid();
        ItemUtils.Receive(Days[day].GetRewards(isFree: false), showPopup: true, playSfx: true,
            "login_8_day_paid", Product.productId);
        ReloadInfo();
    }

    /// <summary>
    /// Runs every second, and hides the pill once the deadline is reached instead of showing a
    /// negative time.
    /// </summary>
    private void ShowTimeLeft()
    {
        var left = Profile.timeDeactiveLogin8Day - MasterInfo.Instance.GetCurrentDateTime();
        txTimeLeft.Active = left > TimeSpan.Zero;
        if (txTimeLeft.Active) txTimeLeft.Text = Loc.Format("Bundle disappears in: {0}", left.GetFormattedTimerShort());
    }
}
