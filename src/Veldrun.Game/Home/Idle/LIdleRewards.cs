namespace Veldrun.Game.Home;

/// <summary>Turns time away into rewards, to be taken once, doubled by an advertisement or tripled by a purchase.</summary>
public sealed partial class LIdleRewards : BaseUI
{
    private const int SECONDS_PER_MINUTE = 60;
    private const float SHOW_REWARDS_DELAY = 0.3f;

    private List<RewardData> rewards = [];

    /// <summary>The idle clock runs on until a claim, so that quitting here loses nothing.</summary>
    public void Open(int stageId, int seconds)
    {
        if (GameData.staticData.campaign.GetStageData(stageId) is not { } stage) return;

        // Twelve hours are the most that pay. Less than a minute over them still shows as it is, 12:00:59 at most.
        if (seconds >= IdleChest.MAX_SECONDS + SECONDS_PER_MINUTE) seconds = IdleChest.MAX_SECONDS;
        rewards = stage.GetIdleRewards(seconds / SECONDS_PER_MINUTE);
        rates.Show(stage);
        cells.Load(rewards);
        cells.Deal(interval: 0.05f);
        txGoldX2.Text = $"{2L * QuantityOf(ItemType.GOLD):n0}";
        txTokenX2.Text = $"{2L * QuantityOf(ItemType.TOKEN_LEVEL_UP):n0}";
        StartRoutine(RunTimer(seconds));
    }

    public override void Close()
    {
        base.Close();
        this.PostEvent(EventID.ClosePopupIdleRewards);
    }

    protected override void OnEnable()
    {
        btX2.Active = VipUtils.GetCurrentVipLevel() < 1;
        txPriceX3.Text = ProductDefine.IDLE_REWARDS_X3.GetPriceText();
    }

    private int QuantityOf(ItemType type) => rewards.Find(reward => reward.type == type)?.quantity ?? 0;

    private IEnumerator<Wait> RunTimer(int seconds)
    {
        txTimer.Text = IdleChest.FormatTime(seconds);
        while (seconds < IdleChest.MAX_SECONDS)
        {
            yield return Wait.Seconds(VipUtils.IsUnlockX2IdleSpeed() ? 0.5f : 1);
            txTimer.Text = IdleChest.FormatTime(++seconds);
        }
    }

    private void ClickBtX2()
    {
        if (VipUtils.IsUnlockFastAds()) ClaimAfkRewards(2);
        else RewardedVideo.Show("rewarded_x2_idle_rewards", () => ClaimAfkRewards(2));
    }

    private void ClickBtX3() =>
        InAppPurchaseController.Instance.BuyProductID(ProductDefine.IDLE_REWARDS_X3.productId, _ => ClaimAfkRewards(3));

    private void ClaimAfkRewards(int multiplyRewards)
    {
        // An advertisement or a purchase may answer after another button has claimed.
        if (!Active || IsClosing) return;
        foreach (var reward in rewards)
        {
            if (reward.type is ItemType.GOLD or ItemType.TOKEN_LEVEL_UP)
                reward.quantity = int.CreateSaturating((long)reward.quantity * multiplyRewards);
        }

        // Paid in the tick that resets the clock, so that the two are saved together.
        GameData.userData.campaign.ResetAfkTime();
        ItemUtils.Receive(rewards, showPopup: false, playSfx: false, trackingSource: "idle_rewards");
        Close();
        this.PostEvent(EventID.CollectIdleRewards);
        UIManager.Instance.Delay(SHOW_REWARDS_DELAY, () => UIManager.Instance.ShowRewards(rewards));
    }
}
