/*
 * Adds up the gold among the rewards in Open, and offers that sum a second time, at once if
 * VipUtils allows it or else through a rewarded video. Both ways end in DoubleGoldSuccess, which
 * pays, hides the button, raises the shield and leaves for the challenges after a second.
 */
namespace Veldrun.Game.Battle;

/// <summary>The end of a gold farming run, with an offer to double its gold.</summary>
public sealed partial class LResultGoldFarming : ChallengeResultUI
{
    private const string PLACEMENT = "rewarded_x2_gold_farm";
    private const float TOAST_SECONDS = 1;

    private int goldRewarded;

    public void Open(List<RewardData> rewards, int playedTime, int monsterKilled)
    {
        goldRewarded = rewards.Where(reward => reward.type == ItemType.GOLD).Sum(reward => reward.quantity);
        txMonsterKilled.Text = $"{monsterKilled}";
        txTime.Text = BattleScreens.FormatTime(playedTime);
        btX2Gold.Active = goldRewarded > 0;
        ShowRewards(rewards);
    }

    private void ClickBtX2Gold()
    {
        if (VipUtils.IsUnlockFastAds()) DoubleGoldSuccess();
        else RewardedVideo.Show(PLACEMENT, DoubleGoldSuccess);
    }

    private void DoubleGoldSuccess()
    {
        // Pays the extra share alone, as the rewards shown were paid before: for 300 gold it adds
        // 300, and the toast names 600.
        ItemUtils.Receive(ItemType.GOLD, goldRewarded, PLACEMENT);
        btX2Gold.Active = false;
        // The total is worked out as a long, since twice a large int could overflow.
        UIManager.Instance.ShowToastMessage(
            Loc.Format("Congratulations! You've received total <color=yellow>{0:n0}</color> gold", goldRewarded * 2L),
                isLocalize: false);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_RECEIVE_REWARD);
        UIManager.Instance.ActiveShield(true);
        Delay(TOAST_SECONDS, NavigationToChallenge);
    }
}
