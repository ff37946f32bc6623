namespace Veldrun.Game.Data;

// The player's days: the daily refresh and the three login calendars, whose screens grant the rewards.
public sealed partial class UserProfileData
{
    private const int DAYS_IN_30_DAY_LOGIN = 30;
    private const int DAYS_IN_7_DAY_LOGIN = 7;
    private const int DAYS_IN_8_DAY_LOGIN = 8;
    private const int STAGE_UNLOCK_8_DAY_LOGIN = 110;
    private const int DAYS_OF_GRACE_8_DAY_LOGIN = 2;

    /// <summary>Far enough back to lie in another month and week.</summary>
    private const int DAYS_BEFORE_FIRST_LOGIN = 31;

    public override void ValidateData()
    {
        if (IsTimeKnown && firstTimeLogin == StaticValue.defaultDate) Change(ref firstTimeLogin, Now);
        if (loginRewardMonthIndex == -1)
            Change(ref loginRewardMonthIndex, (lastDayLogin.Date - firstTimeLogin.Date).Days / DAYS_IN_30_DAY_LOGIN);
        if (loginRewardMonthIndex < 0) Change(ref loginRewardMonthIndex, 0);
        Mend(ref vipPoints, Math.Max(0, vipPoints));
        Mend(ref exp, Math.Max(0, exp));
        MendTotals(totalEarn);
        MendTotals(totalSpend);
        ValidateTime();
    }

    /// <summary>Pulls back dates that a wrong clock left in the future, and makes a first refresh due.</summary>
    public void ValidateTime()
    {
        if (!IsTimeKnown) return;
        var now = Now;
        if (firstTimeLogin > now) Mend(ref firstTimeLogin, now);
        if (lastDayLogin > now) Change(ref lastDayLogin, now.Date);
        else if (lastDayLogin == StaticValue.defaultDate)
            Change(ref lastDayLogin, isClaimedLoginRewardToday ? now.Date : now.AddDays(-DAYS_BEFORE_FIRST_LOGIN));
        if (lastTimeBankUpToServer > now) Change(ref lastTimeBankUpToServer, now.AddSeconds(-GameData.intervalBackup));
        // Its grace never runs longer than from today.
        var graceEnd = now.Date.AddDays(DAYS_OF_GRACE_8_DAY_LOGIN);
        if (timeDeactiveLogin8Day > graceEnd) Mend(ref timeDeactiveLogin8Day, graceEnd);
    }

    public override void RefreshNewDay()
    {
        if (!IsTimeKnown) return;
        Change(ref lastDayLogin, Now.Date);
        countWatchAdsSpin = countWatchAdsOpenChestFreeGems = countWatchAdsOpenNormalChest = 0;
        countWatchAdsExchangeGold = countExchangeGold2 = countExchangeGold3 = 0;

        // The calendar waits for a player who missed a day.
        if (isClaimedLoginRewardToday && ++loginRewardIndex >= DAYS_IN_30_DAY_LOGIN)
        {
            loginRewardIndex = 0;
            loginRewardMonthIndex++;
        }
        isClaimedLoginRewardToday = isShowedRateToday = isReceiveVipGiftToday = false;
        ReceiveVipDailyGifts();
    }

    public void ClaimLoginReward() => Change(ref isClaimedLoginRewardToday, true);

    public void Claim7DayLoginRewards(int dayIndex)
    {
        if (AddOnce(claimed7DayLogin, dayIndex.ToDictionaryKey()))
            isCompleted7DayLogin |= claimed7DayLogin.Count >= DAYS_IN_7_DAY_LOGIN;
    }

    /// <summary>It stays on offer until its free days are claimed, and a little longer for the paid ones.</summary>
    public bool Is8DayLoginAvailable()
    {
        if (!IsTimeKnown || isCompleted7DayLogin || GameData.userData.campaign.currentStageId < STAGE_UNLOCK_8_DAY_LOGIN)
            return false;
        if (claimed8DayLoginFree.Count < DAYS_IN_8_DAY_LOGIN) return true;
        if (countClaimed8DayPaid >= DAYS_IN_8_DAY_LOGIN) return false;
        if (timeDeactiveLogin8Day <= StaticValue.defaultDate) BeginGraceOf8DayLogin();
        return timeDeactiveLogin8Day > Now;
    }

    public bool IsNotify8DayLoginFree() => IsTimeKnown && Enumerable.Range(0, DAYS_IN_8_DAY_LOGIN)
        .Any(day => !claimed8DayLoginFree.Contains(day) && Now >= firstTimeLogin.Date.AddDays(day));

    public bool HasClaimed8DayLoginFree() => claimed8DayLoginFree.Count >= DAYS_IN_8_DAY_LOGIN;

    public void Claim8DayLoginFree(int dayIndex)
    {
        if (AddOnce(claimed8DayLoginFree, dayIndex) && claimed8DayLoginFree.Count >= DAYS_IN_8_DAY_LOGIN) BeginGraceOf8DayLogin();
    }

    public void Claim8DayLoginPaid() => CountUpTo(ref countClaimed8DayPaid, DAYS_IN_8_DAY_LOGIN);

    private void BeginGraceOf8DayLogin() => Change(ref timeDeactiveLogin8Day, Now.Date.AddDays(DAYS_OF_GRACE_8_DAY_LOGIN));
}
