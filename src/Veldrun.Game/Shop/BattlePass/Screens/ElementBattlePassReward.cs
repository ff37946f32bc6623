/*
 * Turns one level and track into a reward cell whose look and clickability follow from the pass
 * data. Load fixes the level and track, then ReloadState derives the state from the pass level,
 * the purchase flag and the track's claimed counter, and must run again when any of these changes.
 * A tap goes through OnClick, which grants the reward, records the claim and reloads the state.
 */
namespace Veldrun.Game.Shop;

/// <summary>One reward of a level of the pass, on the free or the premium track: locked, ready to claim, or claimed.</summary>
public sealed class ElementBattlePassReward : View
{
    private CellReward cellReward = null!;
    private Widget objLock = null!, objClaimed = null!, objNotify = null!, glow = null!;
    private KitButton buttonComponent = null!;

    public BattlePassRewardState state { get; private set; }
    public int level { get; private set; }
    public bool isRewardPay { get; private set; }

    private static UserPurchaseData Pass => GameData.userData.purchases;

    /// <summary>
    /// Null when the level lies past the end of the table, which ReloadState answers by hiding the
    /// cell.
    /// </summary>
    private RewardData? Reward => level < BattlePassTexts.Data.levels.Length
        ? isRewardPay ? BattlePassTexts.Data.levels[level].rewardPay : BattlePassTexts.Data.levels[level].rewardFree
        : null;

    public void Load(int level, bool isRewardPay)
    {
        (this.level, this.isRewardPay) = (level, isRewardPay);
        Name = isRewardPay ? $"pay{level}" : $"free{level}";
        ReloadState();
    }

    public void ReloadState()
    {
        if (Reward is not { } reward)
        {
            Active = false;
            return;
        }

        int current = Pass.GetBattlePassLevel();
        // The order of tests matters: an unreached level or an unbought premium track is locked
        // before the claimed counter is consulted. With the pass at level 5 and
        // claimedBattlePassFree at 3, free rewards 0 to 2 are claimed, 3 to 5 ready and 6 onwards
        // locked.
        state = current < level ? BattlePassRewardState.LOCKED
            : isRewardPay && !Pass.isPurchasedBattlePass ? BattlePassRewardState.LOCKED
            : level < (isRewardPay ? Pass.claimedBattlePassPay : Pass.claimedBattlePassFree) ? BattlePassRewardState.CLAIMED
            : BattlePassRewardState.READY;
        bool isReady = state == BattlePassRewardState.READY;
        // The button takes taps just while the reward is ready; otherwise the cell itself is the
        // clickable one.
        buttonComponent.Enabled = buttonComponent.BlocksPointer = isReady;
        cellReward.Load(reward, isClickable: !isReady);
        (objLock.Active, objClaimed.Active, objNotify.Active, glow.Active) =
            (state == BattlePassRewardState.LOCKED, state == BattlePassRewardState.CLAIMED, isReady, isReady);
        cellReward.Alpha = state == BattlePassRewardState.CLAIMED ? 0.55f : 1;
        Active = true;
    }

    protected override Widget Layout() => buttonComponent = Ui.Clickable(
        glow = Ui.Icon("ui/glow", Extent.CELL * 1.5f).Pinned(Spot.Center).With(new PingPongAlpha()).Hidden(),
        cellReward = new CellReward(Extent.CELL),
        // In the corner that the ready dot takes, never both at once: the amount reads along the foot.
        objLock = Ui.Icon("icons/lock", Extent.SMALL).Pinned(Spot.TopRight).Hidden(),
        objClaimed = Ui.Icon("icons/check", Extent.MEDIUM).Pinned(Spot.Center).Hidden(),
        objNotify = Ui.Dot()
    ).Sized(Extent.CELL, Extent.CELL).OnClick(OnClick);

    private void OnClick()
    {
        if (state != BattlePassRewardState.READY || Reward is not { } reward) return;
        // The counter doubles as the index of the next reward to claim, so with 3 claimed only
        // level 3 passes, though 4 may be ready too.
        int claimed = isRewardPay ? Pass.claimedBattlePassPay : Pass.claimedBattlePassFree;
        if (level != claimed)
        {
            UIManager.Instance.ShowToastMessage("Claim previous rewards first!");
            return;
        }

        // A clone is handed over, so the object in the shared level table is not the one granted.
        ItemUtils.Receive(reward.Clone(), showPopup: true, trackingSource: "battle_pass");
        Pass.ClaimBattlePassReward(isRewardPay);
        ReloadState();
    }
}
