/*
 * Shows one day of the track and hands out its rewards. Initialize must come first, as it binds
 * the day's data and fills the cells; CheckAvailable then derives locks, ticks and the button from
 * the player's event data. ClickBtClaim gathers what is due, records the claim, gives the rewards
 * and asks the controller to reload. The button area shows one of three things: Claim, More or a
 * tick.
 */
namespace Veldrun.Game.Events;

/// <summary>
/// One day of an event's check-in track: its free rewards, its pass rewards and the button that takes what is due, or buys the
/// pass once the free part is taken.
/// </summary>
public sealed class ElementEventCheckIn : View
{
    private const int CELLS = 3;

    private readonly CellRewardBattlePass[] cellFree = [.. Enumerable.Range(0, 1).Select(_ => new CellRewardBattlePass())];
    private readonly CellRewardBattlePass[] cellPaid = [.. Enumerable.Range(0, CELLS).Select(_ => new CellRewardBattlePass())];
    private Label txDay = null!;
    private TextButton btClaim = null!, btClaimMore = null!;
    private Picture objClaimed = null!;
    private Panel plate = null!;
    private LEventCheckIn? controller;

    public int index { get; private set; }
    public EventCheckInData? data { get; private set; }

    public bool IsClaimable => btClaim.Active && btClaim.Interactable;
    public bool OffersPass => btClaimMore.Active;
    public bool IsAllClaimed => objClaimed.Active;

    private static UserEventData Events => GameData.userData.events;
    /// <summary>
    /// False until Initialize has supplied the data.
    /// </summary>
    private bool isPurchasedBattlePass => data != null && Events.IsPurchasedBattlePass(data.eventType);

    public void Initialize(LEventCheckIn controller, int index, EventCheckInData data)
    {
        (this.controller, this.index, this.data) = (controller, index, data);
        // The index counts from 0 and the shown day from 1, so index 0 is "Day 1".
        Name = $"day{index + 1}";
        txDay.Text = Loc.Format("Day {0}", index + 1);
        Spread(cellFree, data.GetFreeRewards());
        Spread(cellPaid, data.GetPaidRewards());
    }

    public void CheckAvailable()
    {
        if (data == null) return;
        // The locks follow the pass alone, so paid rewards look locked even on days not yet open.
        foreach (var cell in cellPaid) cell.SetLock(!isPurchasedBattlePass);
        (btClaim.Active, btClaimMore.Active, objClaimed.Active) = (false, false, false);
        // Everything is reset first, because the branches below only switch things on and the
        // early return would leave old ticks standing.
        foreach (var cell in cellFree.Concat(cellPaid)) cell.SetComplete(false);
        bool isOpened = Events.IsPassedDayCheckIn(data.eventType, index);
        plate.Surface = isOpened ? Surface.Plate : Surface.Well;
        if (!isOpened)
        {
            // A day still to come keeps its Claim button visible but disabled.
            ActiveButtonClaim(false);
            return;
        }

        bool freeTaken = Events.IsClaimedFreeBattlePass(data.eventType, index);
        bool paidTaken = Events.IsClaimedPaidBattlePass(data.eventType, index);
        foreach (var cell in cellFree) cell.SetComplete(freeTaken);
        // With the pass, the day is done only when both parts are taken. If the free part was
        // taken before the pass was bought, Claim comes back for the paid part.
        if (isPurchasedBattlePass)
        {
            foreach (var cell in cellPaid) cell.SetComplete(paidTaken);
            if (freeTaken && paidTaken) objClaimed.Active = true;
            else ActiveButtonClaim(true);
        }
        else if (freeTaken) btClaimMore.Active = true;
        else ActiveButtonClaim(true);
    }

    /// <summary>
    /// Shows the button in either case; isOn only decides whether it can be pressed.
    /// </summary>
    public void ActiveButtonClaim(bool isOn)
    {
        btClaim.Active = true;
        btClaim.Interactable = isOn;
    }

    protected override Widget Layout() => plate = Ui.Panel(Surface.Well, Ui.Row(
        txDay = Ui.Text(Lettering.Body).Sized(76, CellRewardBattlePass.EXTENT),
        Ui.Row(cellFree).Gapped(Space.SMALL),
        Ui.Row(cellPaid).Gapped(Space.SMALL).Fills(),
        Ui.Stack(
            btClaim = Ui.SmallButton("Claim").Named("btClaim").OnClick(ClickBtClaim),
            btClaimMore = Ui.SmallButton("More", Tone.Battle, "icons/crown").Named("btClaimMore")
                .OnClick(() => controller?.ClickBtBuyPass()).Hidden(),
            objClaimed = Ui.Icon("icons/check", Extent.MEDIUM).Hidden()).Sized(124, CellRewardBattlePass.EXTENT)
    ).Gapped(Space.SMALL));

    /// <summary>
    /// Cells beyond the rewards stay hidden: 2 rewards in 3 cells leave the last one hidden.
    /// Rewards beyond the cells get no picture.
    /// </summary>
    private static void Spread(CellRewardBattlePass[] cells, List<RewardData> rewards)
    {
        foreach (var (k, cell) in cells.Index())
        {
            cell.Active = false;
            if (k < rewards.Count) cell.Load(rewards[k], isClickable: false);
        }
    }

    private void ClickBtClaim()
    {
        if (data == null || !IsClaimable) return;
        List<RewardData> rewards = [];
        // Each part is added only while untaken, so a claim after buying the pass does not give
        // the free rewards twice.
        if (!Events.IsClaimedFreeBattlePass(data.eventType, index)) rewards.AddRange(data.GetFreeRewards());
        if (isPurchasedBattlePass && !Events.IsClaimedPaidBattlePass(data.eventType, index)) rewards.AddRange(data.GetPaidRewards());
        // The claim is recorded after the flags above are read, as they decide what is due, and
        // before the rewards are handed out.
        Events.ClaimCheckInRewards(data.eventType, index);
        ItemUtils.Receive(rewards, showPopup: true, trackingSource: "check_in_event_day");
        controller?.ReloadElements();
        EventDispatcher.Post(EventID.EventItemChanged);
    }
}
