/*
 * Checks what the passing of days does to a player's data: resets, login rewards, VIP gifts,
 * missions and timed offers. The game starts at a fixed moment and the player is loaded in the
 * constructor. NextDay moves the clock on within a run, while Restart also closes the game and
 * needs LoadPlayer afterwards. The results depend on the calendar, so a different starting date
 * would change the expected resets.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Data;

public sealed class CalendarTests : IDisposable
{
    // A Tuesday.
    private readonly GameDriver game =
        GameDriver.Bare(new DriverOptions { Now = new DateTime(2027, 3, 30, 12, 0, 0, DateTimeKind.Utc) });

    public CalendarTests() => game.LoadPlayer();

    /// <summary>
    /// Looked up at each use, so after a restart it gives the newly loaded data and not the old
    /// object.
    /// </summary>
    private static UserProfileData Profile => GameData.userData.profile;
    private static UserPurchaseData Purchases => GameData.userData.purchases;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// From Tuesday noon, 11 hours stay within the day and 13 reach Wednesday. 48 reach Thursday
    /// the 1st of April, a new month in the same week, and 144 the Monday after. With the clock set
    /// back three days, nothing is due.
    /// </summary>
    [Theory]
    [InlineData(11, "")]
    [InlineData(13, "NewDay")]
    [InlineData(48, "NewMonth NewDay")]
    [InlineData(144, "NewMonth NewWeek NewDay")]
    [InlineData(-72, "")]
    public void ComingBackDoesEachDueResetOnce(int hoursAway, string resets)
    {
        // Each call leaves a count of 1 or a flag set, under a daily, weekly, monthly or lasting
        // rule, so what is left over shows which resets ran.
        Profile.WatchAdsSpin();
        Purchases.PurchasePackage(OfferPackageID.DAILY_2);
        Purchases.PurchasePackage(OfferPackageID.WEEKLY_1);
        Purchases.PurchasePackage(OfferPackageID.TERM_STARTER_PACK);
        Purchases.BuyArenaItem(ItemType.GOLD);
        Purchases.PurchaseBattlePass();
        game.Restart(TimeSpan.FromHours(hoursAway));

        var posted = new List<EventID>();
        foreach (var id in (EventID[])[EventID.NewDay, EventID.NewWeek, EventID.NewMonth])
            EventDispatcher.Instance.RegisterListener(id, _ => posted.Add(id));
        game.LoadPlayer().CheckNewDay();

        // A reset done twice would show as a repeated name. The order is month, week, day.
        Assert.Equal(resets, string.Join(' ', posted));
        int daily = resets.Contains("Day") ? 0 : 1, weekly = resets.Contains("Week") ? 0 : 1;
        Assert.Equal((daily, daily), (Profile.countWatchAdsSpin, Purchases.GetPurchasedTimes(OfferPackageID.DAILY_2)));
        Assert.Equal((weekly, weekly),
            (Purchases.GetPurchasedTimes(OfferPackageID.WEEKLY_1), Purchases.GetArenaItemBuyCount(ItemType.GOLD)));
        Assert.Equal(!resets.Contains("Month"), Purchases.isPurchasedBattlePass);
        // The term offer and the running total of arena purchases outlast all three resets.
        Assert.Equal((1, 1), (Purchases.GetPurchasedTimes(OfferPackageID.TERM_STARTER_PACK), Purchases.countBuyShopArena));
    }

    [Fact]
    public void TheDevicesClockAloneBeginsNoDay()
    {
        Profile.WatchAdsSpin();
        game.Restart(TimeSpan.FromDays(3));
        // The device's clock is three days on, but without a known time the daily count must stay
        // at 1.
        game.LoadPlayer(knowsTime: false);
        Assert.Equal(1, Profile.countWatchAdsSpin);
    }

    [Fact]
    public void ThirtyClaimsEndTheLoginCycleAndTheGrowthPackageHoweverManyDaysTheyTake()
    {
        Purchases.PurchasePackageMonthlyGrowth();
        for (int claim = 0; claim < 30; claim++)
        {
            Assert.Equal((claim, true), (Profile.loginRewardIndex, Purchases.isActivePackageMonthlyGrowth));
            Profile.ClaimLoginReward();
            Purchases.ClaimPackageMonthlyGrowthRewards();
            // The second claim on the same day must do nothing; if it counted, the package would
            // end after 15 rounds.
            Purchases.ClaimPackageMonthlyGrowthRewards();
            NextDay();
            // Two days pass for each claim, so 30 claims take 60 days and only the claims can end
            // the cycle.
            NextDay();
        }
        Assert.Equal(
            (0, 1, false), (Profile.loginRewardIndex, Profile.loginRewardMonthIndex, Purchases.isActivePackageMonthlyGrowth));
    }

    [Fact]
    public void TheEightDayCalendarOpensADayAtATimeAndClosesTwoDaysAfterTheLast()
    {
        Assert.False(Profile.Is8DayLoginAvailable());
        // The calendar stays closed until the campaign has got far enough, which this stage
        // satisfies.
        GameData.userData.campaign.currentStageId = 110;
        for (int day = 0; day < 8; day++)
        {
            Assert.True(Profile.IsNotify8DayLoginFree());
            Profile.Claim8DayLoginFree(day);
            Assert.False(Profile.IsNotify8DayLoginFree());
            NextDay();
        }
        // The loop ends one day after the last claim, when the calendar is still open. The next
        // day closes it.
        Assert.True(Profile.Is8DayLoginAvailable());
        NextDay();
        Assert.False(Profile.Is8DayLoginAvailable());
    }

    [Fact]
    public void AVipIsPaidOnceADay()
    {
        Profile.ReceiveVipPoints(VipUtils.GetVipData(1)!.point);
        // Read after reaching the level, so gems that came with it do not count towards the daily
        // gift.
        int gems = GameData.userData.items.gem;
        NextDay();
        Profile.ReceiveVipDailyGifts();
        // The day may be paid by the new day itself or by the call after it, but the sum must be a
        // single gift.
        Assert.Equal(gems + VipUtils.GetVipData(1)!.dailyFreeGems, GameData.userData.items.gem);
    }

    [Fact]
    public void MissionsAreClaimedOnceSortedByUrgencyAndRenewedDaily()
    {
        var daily = GameData.userData.missions.daily;
        // Kept as objects, because sorting changes which mission sits at which index.
        var (claimed, ready, open) = (daily.missions[0], daily.missions[4], daily.missions[1]);
        (claimed.progress, ready.progress) = (claimed.target, ready.target);
        claimed.Complete();
        // The second call must add no points, and completing the open mission, which is short of
        // its target, must add none either.
        claimed.Complete();
        open.Complete();
        daily.ClaimReward(0);
        daily.SortByCompleted();

        Assert.Equal((claimed.point, 1), (daily.GetCompletedPoints(), daily.GetNumberReadyMission()));
        // What can be claimed comes first, what is unfinished next, and what is done last.
        Assert.Equal([ready, open, claimed], [daily.missions[0], daily.missions[1], daily.missions[^1]]);
        Assert.DoesNotContain(daily.missions, mission => mission.staticData!.detail.isComingSoon);
        NextDay();
        Assert.Equal((0, 0, 0), (daily.GetCompletedPoints(), daily.GetNumberReadyMission(), daily.claimedChests.Count));
    }

    [Fact]
    public void ALimitedOffersTimeStartsAtItsStageAndNeverAgain()
    {
        // Before its stage is reached, the offer has only the default date.
        Assert.Equal(StaticValue.defaultDate, Purchases.GetExpiredTime(OfferPackageID.TERM_STARTER_PACK));
        var offer = GameData.staticData.offerPackages.GetData(OfferPackageID.TERM_STARTER_PACK)!;
        GameData.userData.campaign.currentStageId = offer.stageUnlock;
        Purchases.ValidateData();
        NextDay();
        // A day later the same check must leave the expiry alone; it still counts from the noon at
        // which the stage was reached.
        Purchases.ValidateData();
        Assert.Equal(
            new DateTime(2027, 3, 30, 12, 0, 0).AddHours(offer.hourExpiredAfterUnlock), Purchases.GetExpiredTime(offer.id));
    }

    private void NextDay()
    {
        // The clock has to move first, since CheckNewDay compares the present time with what the
        // player's data remembers.
        game.Sleep(TimeSpan.FromDays(1));
        GameData.userData.CheckNewDay();
    }
}
