/*
 * Records ad views, gold exchanges, rating prompts, tutorials and gift codes in the saved profile.
 * The daily counters only rise here; RefreshNewDay sets them back to zero, so a limit holds from
 * one refresh to the next. One-time events are kept as flags or as lists filled through AddOnce.
 * These methods only keep the record, and grant no reward themselves.
 */
namespace Veldrun.Game.Data;

// Daily limits, and things that happen once.
public sealed partial class UserProfileData
{
    private const int MAX_RATE_PROMPTS = 3;
    private const int MAX_SKIPPED_ADS = 6;

    public void WatchAdsSpin() => CountUpTo(ref countWatchAdsSpin, StaticValue.DAILY_LIMIT_WATCH_ADS_SPIN);

    public void WatchAdsOpenChestFreeGems() =>
        CountUpTo(ref countWatchAdsOpenChestFreeGems, StaticValue.DAILY_LIMIT_FREE_GEM_CHEST);

    /// <param name="index">The tier of the exchange; the first is paid with an advertisement.</param>
    public void ExchangeGold(int index)
    {
        // Only the first tier stops at a limit here; the other two keep counting, and any other
        // index changes nothing.
        switch (index)
        {
            case 0: CountUpTo(ref countWatchAdsExchangeGold, StaticValue.DAILY_LIMIT_EXCHANGE_GOLD); break;
            case 1: Change(ref countExchangeGold2, countExchangeGold2 + 1); break;
            case 2: Change(ref countExchangeGold3, countExchangeGold3 + 1); break;
        }
    }

    /// <summary>Whether an advertisement would still buy a gem chest or gold today.</summary>
    public bool HasFreeShopGoods() => countWatchAdsOpenChestFreeGems < StaticValue.DAILY_LIMIT_FREE_GEM_CHEST
        || countWatchAdsExchangeGold < StaticValue.DAILY_LIMIT_EXCHANGE_GOLD;

    /// <summary>
    /// The daily flag is cleared at each refresh but countShowRate is not, so the prompts fall on
    /// separate days and end after three.
    /// </summary>
    public bool IsAvailableShowRate() => !isRated && !isShowedRateToday && countShowRate < MAX_RATE_PROMPTS;

    public void ShowPopupRate()
    {
        countShowRate++;
        Change(ref isShowedRateToday, true);
    }

    public void OpenStoreRate() => Change(ref isRated, true);

    public void WatchAdWinCampaign()
    {
        countSkipAdsCampaign = 0;
        Change(ref isWatchedAdsCampaign, true);
    }

    public void SkipAdCampaign()
    {
        // Skips count only once an advertisement has been watched, and watching another starts the
        // count again from zero.
        if (isWatchedAdsCampaign) CountUpTo(ref countSkipAdsCampaign, MAX_SKIPPED_ADS);
    }

    public void ClaimPremiumGifts() => Change(ref isClaimedPremiumGifts, true);

    public bool IsCompletedTutorial(TutorialType type) => completedTutorials.Contains(((int)type).ToDictionaryKey());

    public void SetCompleteTutorial(TutorialType type) => AddOnce(completedTutorials, ((int)type).ToDictionaryKey());

    public void CompleteAllTutorials() => Array.ForEach(Enum.GetValues<TutorialType>(), SetCompleteTutorial);

    public void OpenTutorialChest() => Change(ref isOpenedTutorialChest, true);

    public bool IsUsedGiftcode(string giftcode) => usedGiftcodes.Contains(giftcode);

    public void UseGiftcode(string giftcode) => AddOnce(usedGiftcodes, giftcode);

    /// <summary>
    /// Holds the counter at its limit instead of refusing the call: with a limit of 6, a count of 5
    /// becomes 6 and then stays there.
    /// </summary>
    private void CountUpTo(ref int counter, int limit) => Change(ref counter, Math.Min(counter + 1, limit));
}
