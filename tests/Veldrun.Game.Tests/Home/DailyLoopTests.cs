/*
 * Covers what repeats from day to day: missions and their chests, daily limits and tickets,
 * interstitial ads, pending level-ups and the dots on the footer. HomeStaging.Arrive brings a bare
 * game driver to home at a chosen stage; tests then post events or click, and read the outcome
 * from the user data. Missions learn of play through EventDispatcher, so several tests reload the
 * scene or pass midnight between posts to see that a listener neither doubles nor goes deaf.
 * Counters used up in advance leave a single possible cause for a refusal or a dot.
 */
using Veldrun.Game.Tests.Backend;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Home;

public sealed class DailyLoopTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so each case gets its
    /// own driver, which Dispose then shuts down.
    /// </summary>
    private readonly GameDriver game = GameDriver.Bare();

    /// <summary>
    /// Read anew on each use, so it follows GameData.userData should that be replaced during a
    /// test.
    /// </summary>
    private static UserData Player => GameData.userData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void MissionsCountTheirOwnEventsOnceHoweverOftenHomeLoads()
    {
        HomeStaging.Arrive(game, stageId: 210);
        Scene.Load(StaticValue.SCENE_HOME);
        game.Wait(0.1);
        // Home is loaded again after the reset as well as before it, so a listener registered once
        // per load would show up as a progress above 1 or 10.
        TrackerController.Instance.Reset();
        Scene.Load(StaticValue.SCENE_HOME);
        game.Wait(0.1);

        foreach (var mode in (GameMode[])[GameMode.FARM_GOLD, GameMode.ARENA, GameMode.WORLD_BOSS])
        {
            // The mode is set both as the current one and as the event's argument, as a battle
            // that really begins would have it.
            DynamicValue.Current.curGameMode = mode;
            EventDispatcher.Post(EventID.BeginBattle, mode);
        }

        EventDispatcher.Post(EventID.OpenChest, 10);

        // The whole list is compared, so arena and world boss battles must not advance any
        // mission, the gold farm's included.
        Assert.Equal([(MissionType.OPEN_CHEST, 10), (MissionType.BATTLE_GOLD_FARM, 1)],
            Player.missions.daily.missions.Where(mission => mission.progress > 0)
                .Select(mission => (mission.type, mission.progress)));
    }

    [Fact]
    public void MidnightRenewsTheOpenMissionsTabAndTheNewMissionsCount()
    {
        HomeStaging.Arrive(game, stageId: 210);
        // One exchange is enough to finish this mission, which puts the Claim button on the tab.
        EventDispatcher.Post(EventID.ExchangeGold);
        HomeManager.Instance.OpenMissions();
        game.Expect("Claim");

        // Twelve hours carry the clock past midnight while the tab stays open; the countdown
        // starting over at 23:59 shows the new day.
        game.Sleep(TimeSpan.FromHours(12));
        game.ExpectNo("Claim");
        game.Expect("Refreshed after 23:59");
        EventDispatcher.Post(EventID.ExchangeGold);
        game.Wait(3);

        // Exactly 1: yesterday's exchange is gone and today's is counted once.
        Assert.Equal(1, Mission(MissionType.EXCHANGE_GOLD).progress);
    }

    [Fact]
    public void ADayThatBeginsWhenTheClockReconnectsCountsMissions()
    {
        Player.Load();
        // Finished tutorials and a name keep lessons and the name prompt out of the way.
        Player.profile.CompleteAllTutorials();
        Player.profile.userName = "Offline";
        Scene.Load(StaticValue.SCENE_HOME);
        game.Wait(1);
        // Posted while there is no server time yet; these five must not appear in the day that
        // begins with the connection.
        EventDispatcher.Post(EventID.OpenChest, 5);

        // Only the time request is answered. The network stays up to the end of the test, since it
        // is disposed when the method returns.
        using var network = FakeNetwork.Serve(line => line == "GET /time" ? "2027-01-13T08:00:00Z" : null);
        game.WaitUntil(() => MasterInfo.Instance.IsFetchedData, seconds: 7);
        EventDispatcher.Post(EventID.OpenChest, 1);

        // 1 and not 6: the new day's missions start empty, and the listener serves them.
        Assert.Equal(1, Mission(MissionType.OPEN_CHEST).progress);
    }

    [Fact]
    public void AClaimPaysItsOwnMissionThoughTheRowsAreSortedAgain()
    {
        HomeStaging.Arrive(game, stageId: 210);
        // Two missions are made ready, so that claiming the first moves the rows while another
        // claim is still open.
        Mission(MissionType.BATTLE_CAMPAIGN).progress = 2;
        Mission(MissionType.COLLECT_IDLE_REWARDS).progress = 2;
        var (gems, gold, idleHour) = (Player.items.gem, Player.items.gold, CampaignUtils.GetIdleGold(1));
        HomeManager.Instance.OpenMissions();

        ClickAndTakeReward("Fight 2 campaign battles > Claim");
        // Ten gems and no gold: the reward is that of the row clicked, not of the row that takes
        // its place.
        Assert.Equal((gems + 10, gold), (Player.items.gem, Player.items.gold));

        ClickAndTakeReward("btWatchAdX2");
        // The ad doubles this mission's reward of one hour of idle gold.
        Assert.Equal(gold + 2 * idleHour, Player.items.gold);

        game.Click("Chest3");
        // Chest3 is not earned yet, so the click claims nothing; the click at the edge puts away
        // what it opened.
        game.Click(new Vector2(5, 640));
        Assert.Empty(Player.missions.daily.claimedChests);
        ClickAndTakeReward("Chest1");
        game.Click("Chest1");
        // Chest1 pays two hours of idle gold, and clicking it again adds nothing.
        Assert.Equal(gold + 2 * idleHour + CampaignUtils.GetIdleGold(2), Player.items.gold);
    }

    [Fact]
    public void ALevelUpAwayFromHomeWaitsForTheNextSceneAndShowsOnce()
    {
        HomeStaging.Arrive(game, stageId: 210);
        // An empty scene with none of home's screens, so the level-up has nowhere to be shown.
        Scene.Register("Elsewhere", () => { });
        Scene.Load("Elsewhere");
        game.Wait(0.1);
        ItemUtils.Receive(ItemType.EXP, 5000);
        game.Wait(2);
        Assert.Null(UIManager.Instance.TopUI);

        Scene.Load(StaticValue.SCENE_HOME);
        game.Expect($"Level Up! > {Player.profile.GetAccountLevel()}");
        // False means nothing is left waiting, so the level-up just shown cannot come up a second
        // time.
        Assert.False(TrackerController.Instance.ShowLevelUp(1));
    }

    [Fact]
    public void AnInterstitialIsDueEveryFewBattlesUntilOneIsWatched()
    {
        var ads = Scene.Add(new CountingAds());
        HomeStaging.Arrive(game, stageId: 109);
        // Set after the arrival, so that the interval counted below is 3 whatever was configured.
        GameConfig.Instance.intervalAdBattle = 3;

        Assert.Equal(0, AdsAfter(battles: 5));
        Player.campaign.currentStageId = 110;
        // At stage 110 counting begins. Two battles bring nothing yet, which shows that the five
        // fought at stage 109 were not carried over.
        Assert.Equal(0, AdsAfter(battles: 2));
        ads.result = ShowResult.Skipped;
        Assert.Equal(1, AdsAfter(battles: 1));
        ads.result = ShowResult.Finished;
        // One more ad within three battles, for a total of 2; after it is watched to the end, the
        // count has to start again.
        Assert.Equal(2, AdsAfter(battles: 3));
        Player.purchases.isEverPurchased = true;
        Assert.Equal(2, AdsAfter(battles: 5));

        // Returns the total shown since the start of the test, not the ads of this batch, so the
        // expected numbers build on each other.
        int AdsAfter(int battles)
        {
            for (int i = 0; i < battles; i++) TrackerController.Instance.ShowAdBattle();
            return ads.shown;
        }
    }

    [Fact]
    public void SideModesStopAtTheirDailyLimitAndATicketBuysAnotherDragon()
    {
        // Both counters start at their daily limit, so the first attempt at either mode is already
        // refused.
        HomeStaging.Arrive(game, stageId: 303,
            player => (player.challenges.countPlayedBossHunting, player.challenges.countPlayedWorldBoss) = (3, 2));
        HomeManager.Instance.OpenChallenge(ChallengeType.NONE);

        game.Click("btPlayBossHuntHard");
        game.Expect("Please come back tomorrow!");
        game.ExpectNo("btPlayArena");
        game.Click("btPlayWorldBoss");
        game.Click("btBattle");
        game.Expect("Please buy more tickets");
        // A refusal must leave the mode untouched, or home would believe a battle had begun.
        Assert.Equal(GameMode.IDLE, DynamicValue.Current.curGameMode);

        ItemUtils.Receive(ItemType.TICKET_WORLD_BOSS, 1);
        game.Click("btBattle");
        Assert.Equal(GameMode.WORLD_BOSS, DynamicValue.Current.curGameMode);
    }

    // The tab opens at the top of its list and scrolls only as far as the banner in focus needs.
    [Theory]
    [InlineData(ChallengeType.NONE, new[] { ChallengeType.GOLD_FARMING, ChallengeType.ARENA })]
    [InlineData(ChallengeType.DUNGEON, new[] { ChallengeType.DUNGEON })]
    public void TheChallengeTabShowsTheBannerInFocusAndAsMuchAboveItAsFits(ChallengeType focus, ChallengeType[] whole)
    {
        // The later of the two unlock stages, so that both the arena and the dungeon are open.
        HomeStaging.Arrive(game, Math.Max(GameConfig.Instance.stageUnlockArena, GameConfig.Instance.stageUnlockDungeon));
        // The focus is static and read when the tab opens, so it has to be set first.
        MenuChallenge.bannerFocus = focus;
        HomeManager.Instance.OpenChallenge(ChallengeType.NONE);
        game.Wait(0.5);

        var menu = Scene.Find<MenuChallenge>()!;
        var view = menu.GetInChildren<ScrollView>()!.WorldBounds;
        var banners = menu.AllInChildren<BannerMode>().ToList();
        // Banners stand in the order of ChallengeType shifted by one, hence the index. A banner is
        // wholly in view when its overlap with the list's window is as high as itself, to two
        // decimals.
        Assert.All(whole, type => Assert.Equal(banners[(int)type - 1].WorldBounds.Height,
            view.Intersect(banners[(int)type - 1].WorldBounds).Height, 2));
    }

    [Fact]
    public void TheSparringPartnerNeverFieldsOneHeroTwice()
    {
        HomeStaging.Arrive(game, stageId: 505);
        // One line-up without a repeat would prove little, so twenty are drawn.
        for (int spar = 0; spar < 20; spar++)
        {
            SparOpponent.Challenge();
            var heroes = DynamicValue.Current.teamB!.Heroes.Select(hero => hero.id).ToList();
            // Together the two checks demand a full team: as many different heroes as there are
            // slots, and no further entry repeating one.
            Assert.Equal(TeamDataTB.SLOT_COUNT, heroes.Distinct().Count());
            Assert.Equal(heroes.Count, heroes.Distinct().Count());
            game.CloseAll();
        }
    }

    [Fact]
    public void TheLastPointChestNeedsNeitherTheWheelNorBossHunting()
    {
        HomeStaging.Arrive(game, GameConfig.Instance.stageUnlockModeGold);
        var catalogue = GameData.staticData.dailyMissions;

        // The wheel's mission is marked as coming soon exactly as long as its screen does not
        // exist.
        Assert.Equal(!UIManager.HasScreen(UIKey.LUCKY_SPIN), catalogue.GetData(MissionType.LUCKY_SPIN)!.detail.isComingSoon);
        // Points from missions that can be played, boss battles left out, must add up to at least
        // what the last chest asks for.
        Assert.True(catalogue.GetMaxPoint() <= catalogue.missions
            .Where(mission => mission.detail is { isComingSoon: false, type: not MissionType.BATTLE_BOSS })
            .Sum(mission => mission.point));
    }

    [Fact]
    public void NoFooterDotWaitsForAFeatureThatCannotBePlayed()
    {
        HomeStaging.Arrive(game, stageId: 310, player =>
        {
            // The day's other battles and the login reward are used up, which leaves the spin
            // ticket to light the campaign dot and one world boss battle to light the challenge
            // dot.
            var played = player.challenges;
            (played.countPlayedGoldFarming, played.countPlayedBossHunting, played.countPlayedWorldBoss) = (1, 2, 1);
            played.countPlayedArena = StaticValue.DAILY_FREE_ARENA_BATTLE;
            player.profile.ClaimLoginReward();
            ItemUtils.Receive(ItemType.TICKET_SPIN, 1);
        });
        Assert.Equal((true, true), (HasDot<ButtonFooterCampaign>(), HasDot<ButtonFooterChallenge>()));

        ItemUtils.Consume(ItemType.TICKET_SPIN, 1);
        Player.challenges.PlayChallenge(GameMode.WORLD_BOSS);
        // Dots are not updated at the moment of the change; a little over a second lets them catch
        // up.
        game.Wait(1.1);
        Assert.Equal((false, false), (HasDot<ButtonFooterCampaign>(), HasDot<ButtonFooterChallenge>()));

        static bool HasDot<T>() where T : ButtonFooterHome => Scene.FindAll<T>().Single().IsDotted;
    }

    /// <summary>
    /// At stage 303 the arena is closed and shows no count. From 304 on, 9 of 10 played leaves 1/10
    /// and a dot, 10 leaves none, and 12 still reads 0/10 instead of going below zero.
    /// </summary>
    [Theory]
    [InlineData(303, 0, false, null)]
    [InlineData(304, 0, true, "10/10")]
    [InlineData(304, 9, true, "1/10")]
    [InlineData(304, 10, false, "0/10")]
    [InlineData(304, 12, false, "0/10")]
    public void TheArenasFreeBattlesLeftShowOnItsBannerAndDotTheChallengeTabWithoutAnAccount(
        int stageId, int played, bool isDotted, string? left)
    {
        HomeStaging.Arrive(game, stageId, player =>
        {
            // The other modes are played to their limits, so only the arena can light the dot.
            var challenges = player.challenges;
            (challenges.countPlayedGoldFarming, challenges.countPlayedBossHunting, challenges.countPlayedWorldBoss) =
                (VipUtils.GetDailyLimitGoldFarming(), VipUtils.GetDailyLimitBossHunting(), VipUtils.GetDailyLimitWorldBoss());
            challenges.countPlayedArena = played;
        });
        Assert.False(FbController.Instance.IsLoggedIn());
        Assert.Equal(isDotted, Scene.FindAll<ButtonFooterChallenge>().Single().IsDotted);

        game.Click("ButtonFooterChallenge");
        var arena = Scene.FindAll<BannerModeArena>().Single();
        var count = arena.AllInChildren<IconLabel>().Where(label => label.ActiveInHierarchy && label.Text.EndsWith("/10", StringComparison.Ordinal));
        // No active count gives null, which is what the closed arena expects; two of them would
        // make the lookup throw.
        Assert.Equal(left, count.SingleOrDefault()?.Text);
    }

    /// <summary>
    /// The type must be among today's missions, because the result is used without a null check.
    /// </summary>
    private static UserMission Mission(MissionType type) => Player.missions.daily.GetData(type)!;

    /// <summary>
    /// The first wait lets the reward popup come up far enough to take the tap, the second lets it
    /// close before the next click.
    /// </summary>
    private void ClickAndTakeReward(string target)
    {
        game.Click(target);
        game.Wait(1);
        game.Click("Tap to continue");
        game.Wait(0.5);
    }

    private sealed class CountingAds : MediationAds
    {
        public int shown;
        public ShowResult result;

        /// <summary>
        /// Answers at once with whatever result the test has set, so the caller's handling is over
        /// when ShowAdBattle returns.
        /// </summary>
        public override void ShowInterstitialAd(string placement, Action<ShowResult>? callback)
        {
            shown++;
            callback?.Invoke(result);
        }
    }
}
