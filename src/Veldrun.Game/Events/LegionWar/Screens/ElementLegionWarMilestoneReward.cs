/*
 * Shows one milestone and lets it be claimed. Initialize binds it to a configured reward by index,
 * ReloadState derives its state from the attack total and the count of claimed milestones, and
 * OnClick acts on that state. The state is a cached copy, so the board reloads it after each
 * attack or claim.
 */
namespace Veldrun.Game.Events;

/// <summary>One attack milestone on the Legion War board: its reward, the attacks it asks, and its claim, taken in order.</summary>
public sealed class ElementLegionWarMilestoneReward : View
{
    public const string SOURCE = "claim_milestone_legion_war";

    private KitButton buttonComponent = null!;
    private CellReward cellReward = null!;
    private Label txRequire = null!;
    private Picture objNotify = null!, objClaimed = null!;
    private LEventLegionWar? controller;

    public int index { get; private set; }
    public EventAccumulateRewardData? data { get; private set; }
    public RewardState state { get; private set; } = RewardState.LOCKED;

    private static UserEventLegionWar Record => GameData.userData.events.legionWar;

    public void Initialize(LEventLegionWar controller, int index)
    {
        (this.controller, this.index, Name) = (controller, index, $"milestone{index}");
        data = GameConfig.Instance.eventLegionWarData.milestoneRewards.ElementAtOrDefault(index);
        if (data == null)
        {
            // A missing entry hides the element, and the null data makes ReloadState and OnClick
            // return at once.
            Active = false;
            return;
        }

        cellReward.Load(data.rewards, isClickable: false);
        txRequire.Text = Loc.Format("{0} times", data.requirements);
    }

    public void ReloadState()
    {
        if (data == null) return;
        // Milestones asking 10, 20 and 30 attacks, with 25 made and 1 claimed, come out CLAIMED,
        // READY and LOCKED. With none claimed the first two are both READY, though only the first
        // can be taken yet.
        state = Record.totalAttacks < data.requirements ? RewardState.LOCKED
            : index >= Record.milestoneClaimed ? RewardState.READY : RewardState.CLAIMED;
        objNotify.Active = state == RewardState.READY;
        objClaimed.Active = state == RewardState.CLAIMED;
        // A locked milestone stays clickable, as its click shows the reward's tooltip.
        buttonComponent.Interactable = state != RewardState.CLAIMED;
        cellReward.Alpha = state == RewardState.CLAIMED ? 0.55f : 1;
        cellReward.Outline.Active = state == RewardState.READY;
    }

    protected override Widget Layout() => buttonComponent = Ui.Clickable(Ui.Column(
        Ui.Stack(
            cellReward = new CellReward(),
            objClaimed = Ui.Icon("icons/check", Extent.SMALL).Pinned(Spot.Center).Hidden(),
            objNotify = Ui.Dot()).Sized(Extent.CELL, Extent.CELL),
        txRequire = Ui.Text(Lettering.Label).Named("txRequire")).Gapped(Space.TINY)).OnClick(OnClick);

    private void OnClick()
    {
        if (data == null) return;
        switch (state)
        {
            // Only the first unclaimed index matches the claimed count; a later READY one falls to
            // the refusal below.
            case RewardState.READY when Record.milestoneClaimed == index:
                // Grants a clone, since data belongs to the shared configuration.
                ItemUtils.Receive(data.rewards.Clone(), showPopup: true, trackingSource: SOURCE);
                Record.ClaimLegionMilestoneReward();
                ReloadState();
                // Refreshes the whole row, after the record has changed; without a controller this
                // element has still reloaded itself.
                controller?.LoadMilestoneProgress();
                break;
            case RewardState.READY:
                UIManager.Instance.ShowRefusal(Loc.Get("Claim previous rewards first!"));
                break;
            case RewardState.LOCKED:
                UIManager.Instance.ShowTooltipsItem(data.rewards);
                break;
        }
    }
}
