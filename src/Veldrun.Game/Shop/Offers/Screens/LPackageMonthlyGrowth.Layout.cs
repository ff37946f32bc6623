/*
 * Builds the monthly growth popup: a gold heading with the value claim, a table of amounts, and
 * two lower sections. The table has three columns, at once, each day and in all, with a row for
 * gems and one for scrolls; SetStaticInfo writes its numbers. ReloadState shows objActive while a
 * package runs and objInactive, with the price, otherwise.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LPackageMonthlyGrowth
{
    private Label txPurchaseGems = null!, txDailyGems = null!, txTotalGems = null!;
    private Label txPurchaseKeys = null!, txDailyKeys = null!, txTotalKeys = null!;
    /// <summary>
    /// The label textNextTimeClaimed sits inside a clock pill, so code that hides the countdown
    /// must switch the label's parent, or the empty pill would stay on screen.
    /// </summary>
    private Label txBonus = null!, txDayRemainingDays = null!, textClaimGems = null!, textNextTimeClaimed = null!;
    private IconLabel txVip = null!;
    private Widget objActive = null!, objInactive = null!;
    private Picture notifyClaim = null!;
    private TextButton btnClaim = null!, textPrice = null!;

    /// <summary>
    /// The popup is given Close, the override that also stops the countdown.
    /// </summary>
    protected override Widget Layout() => Ui.Popup("Monthly Growth", Close,
        Ui.Panel(Surface.Gold, Ui.Row(
            Ui.Stack(Ui.Rays(Extent.LARGE + Space.LARGE), Ui.Icon("icons/chart", Extent.LARGE)),
            Ui.Column(
                Ui.Text("30 days of gems and scrolls", Lettering.Heading).Left(),
                Ui.Note("Claim your share once on each new day.").Left()).Gapped(Space.TINY).Fills(),
            Ui.Panel(Surface.Well, txBonus = Ui.Text(Lettering.Heading.Gold)).Padded(Space.SMALL))),
        Ui.Panel(Surface.PaperWell, Ui.Grid(3,
            Line("At once"), Line("Each day"), Line("In all"),
            Amount("icons/gem", out txPurchaseGems), Amount("icons/gem", out txDailyGems), Amount("icons/gem", out txTotalGems),
            Amount("icons/items/summon-scroll", out txPurchaseKeys), Amount("icons/items/summon-scroll", out txDailyKeys),
            Amount("icons/items/summon-scroll", out txTotalKeys))),
        objActive = Ui.Column(
            txDayRemainingDays = Ui.Text(Lettering.Heading),
            Ui.Row(
                btnClaim = Ui.Button("Claim").Named("btnClaim").OnClick(OnClickBtnClaim)
                    .Carrying(notifyClaim = Ui.Dot()),
                Ui.Stack(
                    textClaimGems = Ui.Text("Today's share is ready", Lettering.Label.Good),
                    Ui.Pill("icons/clock", Lettering.Label).With(pill => textNextTimeClaimed = pill.Label)))
            .Gapped(Space.MEDIUM)).Gapped(Space.SMALL),
        objInactive = Ui.Row(
            txVip = Ui.Amount("icons/items/vip-point", Lettering.Heading.Gold),
            textPrice = Ui.Button("", Tone.Battle).Named("btnPurchase").OnClick(OnClickBtnPurchase)
        ).Gapped(Space.LARGE));

    private static Label Line([Localized] string key) => Ui.Text(key, Lettering.Label);

    /// <summary>
    /// Returns the whole cell for the grid and hands out its inner label, so that the number can be
    /// written later without touching the icon.
    /// </summary>
    private static IconLabel Amount(Sprite icon, out Label text)
    {
        var amount = Ui.Amount(icon, Lettering.Heading);
        text = amount.Label;
        return amount;
    }
}
