namespace Veldrun.Game.Battle;

/// <summary>The end of a gold farming run, with an offer to double its gold.</summary>
public sealed class LResultGoldFarming : ChallengeResultUI
{
    private const string PLACEMENT = "rewarded_x2_gold_farm";
    private const float TOAST_SECONDS = 1;

    private Label txMonsterKilled = null!;
    private Label txTime = null!;
    private TextButton btX2Gold = null!;
    private int goldRewarded;

    public void Open(List<RewardData> rewards, int playedTime, int monsterKilled)
    {
        goldRewarded = rewards.Where(reward => reward.type == ItemType.GOLD).Sum(reward => reward.quantity);
        txMonsterKilled.Text = $"{monsterKilled}";
        txTime.Text = BattleScreens.FormatTime(playedTime);
        btX2Gold.Active = goldRewarded > 0;
        ShowRewards(rewards);
    }

    protected override Widget Layout() => ResultLayout(new TitleWin("Gold Farming"),
        Figure("icons/swords", "Monsters killed", out txMonsterKilled),
        Figure("icons/clock", "Time", out txTime),
        btX2Gold = Ui.AdButton("X2 Gold").OnClick(ClickBtX2Gold));

    private void ClickBtX2Gold()
    {
        if (VipUtils.IsUnlockFastAds()) DoubleGoldSuccess();
        else RewardedVideo.Show(PLACEMENT, DoubleGoldSuccess);
    }

    private void DoubleGoldSuccess()
    {
        ItemUtils.Receive(ItemType.GOLD, goldRewarded, PLACEMENT);
        btX2Gold.Active = false;
        UIManager.Instance.ShowToastMessage(
            Loc.Format("Congratulations! You've received total <color=yellow>{0:n0}</color> gold", goldRewarded * 2L),
                isLocalize: false);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_RECEIVE_REWARD);
        UIManager.Instance.ActiveShield(true);
        Delay(TOAST_SECONDS, NavigationToChallenge);
    }
}
