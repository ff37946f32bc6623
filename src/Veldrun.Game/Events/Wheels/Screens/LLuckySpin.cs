/*
 * Decides how a turn of the lucky wheel is paid for. A click checks that no turn is running and
 * that a ticket or an ad turn is left, notes the means in isSpinByAds and calls Spin. SpinScreen
 * calls Charge only after handing over the prize, so a turn without one costs nothing.
 */
namespace Veldrun.Game.Events;

/// <summary>The lucky wheel: a turn for a spin ticket or, up to fifty times a server day, for a watched advertisement.</summary>
public sealed partial class LLuckySpin : SpinScreen
{
    public const string AD_PLACEMENT = "rewarded_lucky_spin";
    public const string SOURCE = "play_spin_normal";

    private bool isSpinByAds;

    protected override SpinData spinData => SpinData.Lucky;
    protected override string otherWheel => UIKey.GOLDEN_SPIN;
    protected override string source => SOURCE;

    private static UserProfileData Profile => GameData.userData.profile;

    public static int RemainingAds => StaticValue.DAILY_LIMIT_WATCH_ADS_SPIN - Profile.countWatchAdsSpin;

    protected override void CheckButtons()
    {
        // Turns both buttons on first; the counts below then switch off whichever cannot be paid
        // for.
        SetSpinButtonsInteractable(true);
        int tickets = ItemUtils.GetQuantityHave(ItemType.TICKET_SPIN);
        txTickets.Text = tickets.ToShortString();
        btSpinByTicket.IsGrey = tickets < 1;
        btSpinByTicket.Interactable = tickets > 0;
        btSpinByAds.Active = true;
        int remaining = RemainingAds;
        txRemainingAds.Text = $"{remaining}/{StaticValue.DAILY_LIMIT_WATCH_ADS_SPIN}";
        btSpinByAds.IsGrey = remaining <= 0;
        btSpinByAds.Interactable = remaining > 0;
        txTimeRefresh.Active = remaining <= 0;
    }

    protected override void SetSpinButtonsInteractable(bool isOn) =>
        btSpinByTicket.Interactable = btSpinByAds.Interactable = isOn;

    protected override void Charge()
    {
        if (isSpinByAds) Profile.WatchAdsSpin();
        else ItemUtils.Consume(ItemType.TICKET_SPIN, 1, SOURCE);
    }

    private void ClickBtSpinByTickets()
    {
        if (isTurning || ItemUtils.GetQuantityHave(ItemType.TICKET_SPIN) < 1) return;
        isSpinByAds = false;
        Spin();
    }

    private void ClickBtSpinByAds()
    {
        if (isTurning || RemainingAds <= 0) return;
        RewardedVideo.Show(AD_PLACEMENT, () =>
        {
            // A ticket turn may have begun before this callback runs. Without this test the flag
            // would change under it, and Charge would count an ad instead of taking the ticket.
            if (isTurning) return;
            isSpinByAds = true;
            Spin();
        });
    }
}
