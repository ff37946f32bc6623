/*
 * Raises account experience and VIP points and hands out what a higher level brings. Receive is
 * the entry that also records the lifetime total and the analytics event; calling
 * ReceiveAccountExp or ReceiveVipPoints directly skips both. Neither level is stored in the
 * profile: each is worked out before and after the change, and the two results are compared.
 */
namespace Veldrun.Game.Data;

// Account experience and VIP points.
public sealed partial class UserProfileData
{
    private const int GEMS_PER_LEVEL = 10;

    public int GetQuantityHave(ItemType type) => type switch
    {
        ItemType.EXP => exp,
        ItemType.VIP_POINT => vipPoints,
        _ => 0,
    };

    public void Receive(ItemType type, int quantity, string trackingSource = "", string productId = "")
    {
        if (quantity < 1) return;
        switch (type)
        {
            case ItemType.EXP: ReceiveAccountExp(quantity); break;
            case ItemType.VIP_POINT: ReceiveVipPoints(quantity); break;
            // Returning here keeps a type that this section does not hold out of the totals and
            // the analytics.
            default: DebugCustom.LogError("Type not in profile=" + type); return;
        }
        Earn(type, quantity);
        new TrackedItem("resource", type).LogEarn(quantity, trackingSource, productId, GetQuantityHave(type), GetTotalEarn(type));
    }

    public void Earn(ItemType type, long value)
    {
        totalEarn.Increase($"{type:D}", value);
        isDataChanged = true;
    }

    public long GetTotalEarn(ItemType type) => totalEarn.GetValueOrDefault($"{type:D}");

    public int GetAccountLevel() => GameData.staticData.accountLevels.GetLevelByExp(exp);

    public float GetAccountLevelProgress() => GameData.staticData.accountLevels.GetLevelProgress(exp);

    public void ReceiveAccountExp(int quantity)
    {
        if (quantity < 1) return;
        int levelBefore = GetAccountLevel();
        // Experience stops at the threshold of the top level, so a player who is already there
        // gains nothing more.
        Change(ref exp, Math.Min(exp.SaturatingAdd(quantity), GameData.staticData.accountLevels.MaxExp));
        int levelAfter = GetAccountLevel();
        if (levelAfter > levelBefore)
        {
            // One grant covers all levels gained at once: going from level 3 to 5 gives 2 * 10 =
            // 20 gems. It is made before the event, so listeners must not grant these rewards
            // again.
            List<RewardData> rewards = [new(ItemType.GEMS, (levelAfter - levelBefore) * GEMS_PER_LEVEL)];
            ItemUtils.Receive(rewards, showPopup: false);
            EventDispatcher.Post(EventID.LevelUp, new LevelUpData(levelBefore, levelAfter, rewards));
        }
        EventDispatcher.Post(EventID.ReceiveAccountExp, quantity);
    }

    public void ReceiveVipPoints(int value)
    {
        if (value < 1) return;
        // Must be read before the points change, or no rise would be seen below.
        int levelBefore = DynamicValue.Current.lastVipLevel = VipUtils.GetCurrentVipLevel();
        Change(ref vipPoints, vipPoints.SaturatingAdd(value));
        EventDispatcher.Post(EventID.ReceiveVipPoint, value);

        int levelAfter = VipUtils.GetCurrentVipLevel();
        if (levelAfter <= levelBefore) return;
        GameData.userData.heroes.isDataChanged = true;
        FirebaseAnalyticsHelper.LogEvent("vip", ("level", levelAfter));
    }

    /// <summary>Grants a VIP's gold and gems, once a day.</summary>
    public void ReceiveVipDailyGifts(bool isShowRewards = false)
    {
        // A player without a VIP level leaves here with the flag still unset, and can receive the
        // gifts later the same day after reaching one.
        if (isReceiveVipGiftToday || VipUtils.GetCurrentVipData() is not { id: > 0 } vip) return;
        // Set before the grant, so that a call made while the rewards are handed out returns at
        // once.
        Change(ref isReceiveVipGiftToday, true);
        ItemUtils.Receive(vip.GetDailyRewards(), isShowRewards, trackingSource: "vip_daily_rewards");
    }

    public void ClaimVipRewards(int vipId) => AddOnce(claimedVipRewards, vipId);
}
