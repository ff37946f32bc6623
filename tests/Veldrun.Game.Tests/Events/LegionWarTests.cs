/*
 * Tests the Legion War from its damage table up to a full ten-day run. The constructor brings a
 * game with its server to Home and sleeps until the war is running, so each test starts inside the
 * war with one horn. The rule tests set War's fields and call the rules directly, while the board
 * tests open the screen with Open and use its buttons. Both kinds read the outcome from War, the
 * player's saved war data, which the screen shares. A blow is settled in War before the screen has
 * finished showing it, so many steps wait on a condition or a short delay.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Events;

/// <summary>
/// The Legion War's blows, defeats and picks as rules, and its board played with the mouse, the game's own server answering
/// the probe.
/// </summary>
public sealed class LegionWarTests : IDisposable
{
    private const int SIGNATURE_FREE_STAGE = 505;

    /// <summary>
    /// The server is needed because the war's schedule is fetched from it; SleepUntilTheWar waits
    /// for that answer.
    /// </summary>
    private readonly GameDriver game = GameDriver.Bare(new DriverOptions { HasServer = true });

    public LegionWarTests()
    {
        HomeStaging.Arrive(game, SIGNATURE_FREE_STAGE);

        // The probe asks the game's own server, which a loaded machine may keep waiting past the second a player is given.
        PingManager.Instance.timeout = 10;
        // Comes last, since it relies on Home having been reached and on the longer timeout.
        SleepUntilTheWar(game);
    }

    /// <summary>
    /// Looked up afresh on each use rather than kept in a field, so that after a restart the tests
    /// read the newly loaded player.
    /// </summary>
    private static UserEventLegionWar War => GameData.userData.events.legionWar;
    private static EventLegionWarData Data => GameConfig.Instance.eventLegionWarData;
    /// <summary>A VIP level gained over the screen, or a rewards popup.</summary>
    private static bool Covered =>
        UIManager.Instance.reward.Active || Scene.FindAll<LVipLevelUp>().Any(screen => screen is { ActiveInHierarchy: true, IsClosing: false });

    private static int Horns => ItemUtils.GetQuantityHave(ItemType.EVENT_LEGION_WAR_ITEM);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each limit belongs to the stronger blow: 0.02 still deals 8 and 0.021 deals 3. Draws above
    /// 0.75 deal 0, which is a block.
    /// </summary>
    [Theory]
    [InlineData(0f, 8)]
    [InlineData(0.02f, 8)]
    [InlineData(0.021f, 3)]
    [InlineData(0.1f, 3)]
    [InlineData(0.101f, 2)]
    [InlineData(0.25f, 2)]
    [InlineData(0.251f, 1)]
    [InlineData(0.75f, 1)]
    [InlineData(0.751f, 0)]
    [InlineData(1f, 0)]
    public void ABlowsDamageFollowsItsDraw(float draw, int damage) => Assert.Equal(damage, LegionWarAttack.RandomDamage(draw));

    /// <summary>
    /// Levels up to 2 have 10 hit points, level 3 has 15, levels 4 and 5 have 20, and from 6 on it
    /// stays at 25.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 10)]
    [InlineData(3, 15)]
    [InlineData(4, 20)]
    [InlineData(5, 20)]
    [InlineData(6, 25)]
    [InlineData(90, 25)]
    public void ALegionsHitPointsRiseWithItsLevelToTwentyFive(int level, int hp) =>
        Assert.Equal(hp, EventLegionWarData.GetLegionMaxHp(level));

    /// <summary>
    /// Each row: the legions' levels and hit points, the two draws (Angel first), and after the blow the levels, hit points,
    /// picks, rounds and number of rewards won.
    /// </summary>
    [Theory]
    [InlineData("both fall to one blow, one round", 1, 1, 1, 1, 0.5f, 0.5f, 2, 10, 2, 10, -1, -1, 1, 2)]
    [InlineData("two blocks change no hit point", 1, 4, 1, 4, 0.9f, 0.9f, 1, 4, 1, 4, 0, 1, 0, 0)]
    [InlineData("a level 2 legion rises to 15", 1, 9, 2, 2, 0.5f, 0.2f, 1, 8, 3, 15, 0, -1, 1, 1)]
    [InlineData("a level 5 legion rises to 25", 5, 3, 1, 9, 0f, 0.8f, 6, 25, 1, 9, -1, 1, 1, 1)]
    [InlineData("an overkill leaves none below 0", 1, 8, 1, 7, 0.5f, 0.01f, 1, 7, 2, 10, 0, -1, 1, 1)]
    public void ABlowHitsBothLegionsAndEachDefeatPaysRisesAndEndsTheRoundOnce(string name,
        int angelLevel, int angelHp, int devilLevel, int devilHp, float angelDraw, float devilDraw,
        int angelLevelAfter, int angelHpAfter, int devilLevelAfter, int devilHpAfter, int angelPick, int devilPick,
        int rounds, int won)
    {
        (War.angelLevel, War.angelCurHp, War.devilLevel, War.devilCurHp) = (angelLevel, angelHp, devilLevel, devilHp);
        // Each draw decides the damage its own legion takes. In the third row 0.5 costs the Angel
        // 1 of 9, and 0.2 costs the Devil its last 2, so it rises to level 3 with 15. Damage
        // beyond zero is dropped: in the last row the Devil has 7, takes 8 and still rises with a
        // full 10.
        War.SelectLegionReward(isAngel: true, 0);
        War.SelectLegionReward(isAngel: false, 1);
        var draws = new Queue<float>([angelDraw, devilDraw]);

        // The queue holds exactly two draws, so a third one taken by Strike would throw.
        var attack = LegionWarAttack.Strike(War, draws.Dequeue);

        // Compared as one tuple so that a failure carries the row's name.
        Assert.True((angelLevelAfter, angelHpAfter, devilLevelAfter, devilHpAfter, angelPick, devilPick, rounds, won) ==
            (War.angelLevel, War.angelCurHp, War.devilLevel, War.devilCurHp, War.angelRewardIndex, War.devilRewardIndex,
                War.roundIndex, attack.winnings.Count), name);
        // One horn and one attack are counted however many legions fall, and the battle goes on
        // only if none did. Both falling together still ends just one round.
        Assert.Equal((UserEventLegionWar.STARTING_HORNS - 1, 1, rounds == 0), (Horns, War.totalAttacks, War.isBattling));
        Assert.Equal(won, War.rewardClaimed.Values.Sum());
    }

    /// <summary>
    /// Entries 8 and 9 take the heroes in the configured order. With unknown ids both places show
    /// JANNA and VE_ZEZEDEV, in that order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, false, "8:JANNA 9:VE_ZEZEDEV")]
    [InlineData(new[] { 1, 0 }, false, "8:VE_ZEZEDEV 9:JANNA")]
    [InlineData(new[] { 1, 0 }, true, "8:JANNA 9:VE_ZEZEDEV")]
    public void TheConfiguredFeaturedHeroesTakeThePlacesOfThePoolsFragments(int[] order, bool isUnknown, string pool)
    {
        HeroID[] pair = [HeroID.JANNA, HeroID.VE_ZEZEDEV];
        GameConfig.Instance.eventLegionWarHeroes = [.. order.Select(k => isUnknown ? (HeroID)9999 : pair[k])];
        // Setting the configured heroes does not change the pool by itself; this call puts them
        // in.
        Data.UpdateEventHeroes();
        Assert.Equal(pool, string.Join(' ', Data.poolRewards.Index()
            .Where(entry => entry.Item.featuredHero != null)
            .Select(entry => $"{entry.Index}:{entry.Item.reward.heroFragmentDetail!.id}")));
    }

    [Fact]
    public void AnAttackWantsBothPicksAndAHornAndItsFirstBlowIsConfirmed()
    {
        var screen = Open();
        // The refusals are met in the order the button checks them: a missing pick, then a missing
        // horn, then the confirmation.
        War.SelectLegionReward(isAngel: true, 0);
        game.Click("btAttack");
        Assert.Equal("Please select Legion's reward", UIManager.Instance.toast.Text);
        // The hand points at the Devil, the legion still without a pick.
        Assert.Equal((false, true), (screen.Angel.hand.Active, screen.Devil.hand.Active));

        War.SelectLegionReward(isAngel: false, 1);
        ItemUtils.Consume(ItemType.EVENT_LEGION_WAR_ITEM, Horns);
        game.Click("btAttack");
        Assert.Equal("Insufficient resources", UIManager.Instance.toast.Text);
        // The toast comes at once and the popup for buying horns follows about half a second
        // later, so it is checked before and after the wait.
        Assert.False(screen.PopupBuyHorn.Active);
        game.Wait(0.6);
        Assert.True(screen.PopupBuyHorn.Active);
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.WaitUntil(() => !screen.PopupBuyHorn.ActiveInHierarchy, 2);

        ItemUtils.Receive(ItemType.EVENT_LEGION_WAR_ITEM, 3);
        game.Click("btAttack");
        game.Click("Cancel");
        // Cancelling costs neither a horn nor an attack.
        Assert.Equal((0, 3), (War.totalAttacks, Horns));
        Attack();
        Assert.Equal((1, 2, true), (War.totalAttacks, Horns, War.isBattling));
        ShowsTheBlow(screen);

        // Refused while the blow is shown, then the next needs no confirmation.
        game.Wait(0.3);
        // Within the blow's display the button is ignored, so the count stays at 1, and Back does
        // not leave the screen either.
        game.Click("btAttack");
        game.Wait(1);
        Assert.Equal(1, War.totalAttacks);
        game.Key(Veldrun.Engine.Input.Key.Back);
        Assert.True(screen.ActiveInHierarchy);
        game.Wait(1);
        // No Confirm is clicked here: the battle is under way, and a second blow goes straight
        // through.
        game.Click("btAttack");
        game.WaitUntil(() => War.totalAttacks == 2, 10);
        ShowsTheBlow(screen);
    }

    [Fact]
    public void LeavingBeforeTheHornPopupComesLeavesNoShieldAndNoPopup()
    {
        var screen = Open();
        War.SelectLegionReward(isAngel: true, 0);
        War.SelectLegionReward(isAngel: false, 1);
        ItemUtils.Consume(ItemType.EVENT_LEGION_WAR_ITEM, Horns);
        game.Click("btAttack");
        // Leaves while the horn popup is still pending. The later wait of 0.6 seconds outlasts its
        // delay, so it would have appeared by then.
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.WaitUntil(() => !screen.ActiveInHierarchy, 2);
        game.Wait(0.6);

        screen = Open();
        // The click also proves that no input shield was left behind, since a covered button could
        // not be pressed.
        game.Click("btGuide");
        Assert.False(screen.PopupBuyHorn.ActiveInHierarchy);
    }

    [Fact]
    public void TheCountdownShowsOnlyWhileTheWarRuns()
    {
        var screen = Open();
        Assert.StartsWith("Ends in: ", Text("txTimeLeft"));
        screen.Close();
        game.Wait(1);

        // Moves the start two days ahead, so the war is not running when the screen opens again.
        GameConfig.Instance.eventLegionWarTimeStart = (long)MasterInfo.Instance.GetCurrentDateTime().AddDays(2).ToMiliseconds();
        Open();
        // Waits a little over a second, so that a countdown in seconds has had the chance to
        // redraw.
        game.Wait(1.1);
        Assert.Equal("", Text("txTimeLeft"));
    }

    [Fact]
    public void ADefeatPaysHalfASecondLaterShowsTheNewLevelAndAsksForANewPick()
    {
        var screen = Open();
        War.SelectLegionReward(isAngel: true, 0);
        War.SelectLegionReward(isAngel: false, 1);
        (War.devilCurHp, War.isBattling) = (1, true);
        // The Devil has 1 hit point and falls to the first blow that is not a block. Blocks can
        // come several times in a row, so there are horns to spare and the loop runs until the
        // round changes. With the battle already marked as begun, no confirmation gets in the way.
        ItemUtils.Receive(ItemType.EVENT_LEGION_WAR_ITEM, 40);
        long gems = ItemUtils.GetQuantityHave(ItemType.GEMS);
        while (War.roundIndex == 0)
        {
            // A click during the previous blow's display would be ignored, and the wait on the
            // attack count below would then time out.
            game.WaitUntil(() => !screen.isCalculatingDamage, 5);
            int attacks = War.totalAttacks;
            game.Click("btAttack");
            game.WaitUntil(() => War.totalAttacks > attacks, 10);
        }

        // The rules have settled already: level, pick and gems change with the blow, while the
        // level-up mark and the rewards popup are still to come.
        Assert.Equal((2, -1, false), (War.devilLevel, War.devilRewardIndex, War.isBattling));
        Assert.Equal(gems + Data.poolRewards[1].reward.quantity, ItemUtils.GetQuantityHave(ItemType.GEMS));
        Assert.False(screen.Devil.objLevelUp.Active);
        game.Wait(0.6);
        Assert.True(UIManager.Instance.reward.Active);
        Assert.Equal((true, false), (screen.Devil.objLevelUp.Active, screen.Devil.cellReward.Active));
        // The pips follow the new level, so all 10 of level 2 are lit.
        Assert.Equal(EventLegionWarData.GetLegionMaxHp(2), screen.Devil.Pips.Count(pip => pip.Active && pip.Sprite == screen.Devil.PipLit));
        game.Click("Tap to continue");

        PickInPopup("btSelectRewardDevil", index: 2);
        game.WaitUntil(() => !screen.isCalculatingDamage, 5);
        // The defeat ended the battle, so the next attack has to be confirmed again.
        game.Click("btAttack");
        game.Expect("Begin the battle?");
    }

    [Fact]
    public void ThePoolShowsWhatIsLeftLockedAndReservedAndLocksThePicksInBattle()
    {
        var screen = Open();
        int rare = Data.poolRewards.FindIndex(entry => entry.limit == 1);
        int third = Data.poolRewards.FindIndex(entry => entry.roundIndex == 2);
        // Set straight to the rare entry's round, so that its state shows the reservation and not
        // a round lock.
        War.roundIndex = Data.poolRewards[rare].roundIndex;
        War.SelectLegionReward(isAngel: false, rare);

        game.Click("btSelectRewardAngel");
        var popup = screen.PopupSelectReward;
        var rows = popup.Elements;
        // The Devil's pick holds the single copy, so the Angel's list shows it as claimed with 0
        // of 1, and clicking it has no effect.
        Assert.Equal((RewardState.CLAIMED, "0/1"), (rows[rare].state, rows[rare].Note));
        Assert.Equal((RewardState.READY, $"{Data.poolRewards[third].limit}/{Data.poolRewards[third].limit}"),
            (rows[third].state, rows[third].Note));
        game.Click(rows[rare]);
        Assert.False(rows[rare].IsHighlighted);
        game.Click(rows[third]);
        Assert.True(rows[third].IsHighlighted);
        game.Click("btConfirm");
        Assert.Equal(third, War.angelRewardIndex);

        // Reopened with a pick: it is highlighted and stays.
        game.WaitUntil(() => !popup.ActiveInHierarchy, 2);
        game.Click("btSelectRewardAngel");
        // While a pick stands there is nothing to confirm, so the button stays hidden.
        Assert.Equal((true, false), (rows[third].IsHighlighted, popup.IsConfirmShown));
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.WaitUntil(() => !popup.ActiveInHierarchy, 2);

        // A fresh round 1: an entry of round 3 is locked, and in battle the rows take no highlight.
        War.Reset();
        // Set after Reset, which would otherwise clear it.
        War.isBattling = true;
        game.Click("btSelectRewardDevil");
        // Round indices count from zero, so index 2 reads as Round 3.
        Assert.Equal((RewardState.LOCKED, "Round 3", false), (rows[third].state, rows[third].Note, popup.IsConfirmShown));
        game.Click(rows[0]);
        Assert.False(rows[0].IsHighlighted);
    }

    [Fact]
    public void MilestonesAreTakenInOrder()
    {
        var screen = Open();
        // Exactly enough attacks for the second milestone, so the first two are due and the third
        // is still locked.
        War.totalAttacks = Data.milestoneRewards[1].requirements;
        // The attack count was written directly, so the screen has to be told to redraw its
        // progress.
        screen.LoadMilestoneProgress();
        var (first, second) = (screen.MilestoneRewards[0], screen.MilestoneRewards[1]);
        game.Click(second);
        // Refused although its requirement is met; milestoneClaimed counts how many have been
        // taken and stays at 0.
        Assert.Equal(("Claim previous rewards first!", 0), (UIManager.Instance.toast.Text, War.milestoneClaimed));
        game.Click(first);
        game.Click("Tap to continue");
        game.Click(second);
        Assert.Equal((2, RewardState.CLAIMED, RewardState.LOCKED),
            (War.milestoneClaimed, first.state, screen.MilestoneRewards[2].state));
    }

    [Fact]
    public void BackClosesTheHornsBeforeTheGuide()
    {
        var screen = Open();
        game.Click("btGuide");
        // Opens the horn popup over the guide, so that a single Back has two popups to choose
        // from.
        screen.PopupBuyHorn.Present();
        screen.Back();
        // Closing may take a moment, so a popup already on its way out counts as closed.
        Assert.True(screen.PopupBuyHorn.IsClosing || !screen.PopupBuyHorn.Active);
        Assert.Contains(screen.AllInChildren<PopupGuide>(), guide => guide.ActiveInHierarchy && !guide.IsClosing);
    }

    [Fact]
    public void FiveAdsADayThenTheButtonRestsAndThePacksCarryVipPoints()
    {
        if (MediationAds.Exists) MediationAds.Instance.Node.Active = false;
        MediationAds.Reset();
        var ads = Scene.Add(new WatchedAds());
        var screen = Open();
        game.Click("btHorns");
        for (int ad = 0; ad < 5; ad++)
        {
            game.Click("btWatchAd");
            game.Click("Tap to continue");
        }
        // Five advertisements pay five times itemPerAd on top of the starting horn and use up the
        // day's allowance.
        Assert.Equal((UserEventLegionWar.STARTING_HORNS + 5 * Data.itemPerAd, "0/5"), (Horns, Text("txAdRemaining")));
        Assert.Equal(["rewarded_mini_event"], ads.placements.Distinct());
        game.Sleep(TimeSpan.FromDays(1));
        GameData.userData.CheckNewDay();
        // The new day restores the count in the data; the popup is already open and must be asked
        // to show it.
        screen.PopupBuyHorn.LoadAds();
        Assert.Equal("5/5", Text("txAdRemaining"));
        ads.result = ShowResult.Skipped;
        game.Click("btWatchAd");
        // A skipped advertisement pays no horns and does not use up one of the five.
        Assert.Equal((0, UserEventLegionWar.STARTING_HORNS + 5 * Data.itemPerAd), (War.dailyAd, Horns));

        foreach (var (pack, horns, points) in new[] { ("btBuySmall", 4, 300), ("btBuyLarge", 20, 1280) })
        {
            var (hornsBefore, pointsBefore) = (Horns, GameData.userData.profile.vipPoints);
            game.Click(pack);
            game.Click("btConfirmPurchase");
            game.WaitUntil(() => Horns > hornsBefore, 5);
            Assert.Equal((hornsBefore + horns, pointsBefore + points), (Horns, GameData.userData.profile.vipPoints));
            game.WaitUntil(() => UIManager.Instance.reward.Active, 3);
            // A pack can bring a rewards popup and a VIP level-up. Both must be gone before the
            // next pack is clicked, and eight tries keep the loop finite.
            for (int i = 0; i < 8 && Covered; i++)
            {
                game.Key(Veldrun.Engine.Input.Key.Back);
                game.Wait(1);
            }
        }
    }

    /// <summary>
    /// Ten days of war from Home's button, a day's horns spent each day, re-picking after every defeat; then the war's button
    /// goes, Treasure Hunt takes its turn with the progress kept, and the next war begins afresh.
    /// </summary>
    [Fact]
    public void TheWarRunsItsTenDaysGivesWayToTheNextEventAndReturnsAfresh()
    {
        var config = GameConfig.Instance;
        // Read before any time passes, because the loop below compares the moving clock with this
        // war's end.
        var end = config.GetTimeEventEnd(GameEvent.LEGION_WAR);
        game.Click("Legion War");
        var screen = Scene.FindAll<LEventLegionWar>().Single();
        int attacks = 0;
        for (int day = 0; MasterInfo.Instance.GetCurrentDateTime() < end; day++)
        {
            Assert.True(config.IsEventActive(GameEvent.LEGION_WAR), $"day {day + 1}");
            // The war lasts 240 hours. The test enters one hour and a few seconds late, so the
            // first day shows 238:59 and the second 214:59.
            Assert.StartsWith($"Ends in: {238 - 24 * day}:59:", Text("txTimeLeft"));
            ItemUtils.Receive(ItemType.EVENT_LEGION_WAR_ITEM, 2, "test_day_horns");
            while (Horns > 0)
            {
                // A negative index means no pick, which is the case at the start and again for a
                // legion that has just fallen.
                if (War.angelRewardIndex < 0) PickInPopup("btSelectRewardAngel", FirstReady(isAngel: true));
                if (War.devilRewardIndex < 0) PickInPopup("btSelectRewardDevil", FirstReady(isAngel: false));
                game.WaitUntil(() => !screen.isCalculatingDamage && !UIManager.Instance.reward.Active, 5);
                if (War.isBattling) game.Click("btAttack");
                else
                {
                    game.Click("btAttack");
                    // The first blow of a battle is the one that asks; clicking Confirm in
                    // mid-battle would find no dialog.
                    game.Click("Confirm");
                }
                game.WaitUntil(() => War.totalAttacks > attacks, 10);
                attacks = War.totalAttacks;
                // A defeat's rewards popup comes half a second after the blow, so looking earlier
                // would miss it and leave it in the way.
                game.Wait(0.6);
                if (UIManager.Instance.reward.Active) game.Click("Tap to continue");
            }

            game.Sleep(TimeSpan.FromDays(1));
            GameData.userData.CheckNewDay();
        }

        game.Wait(1.1);
        // Two horns a day for ten days and the starting horn make 21 attacks.
        Assert.Equal((21, "0", ""), (attacks, Text("txCurHorns"), Text("txTimeLeft")));
        Assert.False(config.IsEventActive(GameEvent.LEGION_WAR));
        Assert.True(config.IsEventActive(GameEvent.TREASURE_HUNT_6X6));
        // Back is ignored while a blow is being shown, so the screen is left only after that.
        game.WaitUntil(() => !screen.isCalculatingDamage, 5);
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.ExpectNo("Legion War");
        Assert.Equal(attacks, War.totalAttacks);

        // Back twenty days later, the game asks the server for its schedule again on the way in.
        game.Restart(away: TimeSpan.FromDays(20));
        game.LoadPlayer();
        Scene.Load(StaticValue.SCENE_HOME);
        game.WaitUntil(() => RemoteConfigManager.Instance.IsFetchedData, 60);
        // The fetched schedule brings a new start time, and this call compares it with the saved
        // progress and clears the old war.
        GameData.userData.events.CheckTimeEvents();
        Assert.True(GameConfig.Instance.IsEventActive(GameEvent.LEGION_WAR));
        // The old war's 21 attacks are gone and the single starting horn is back.
        Assert.Equal((0, 0, 1, -1, -1), (War.totalAttacks, War.roundIndex, Horns, War.angelRewardIndex, War.devilRewardIndex));
    }

    /// <summary>
    /// Finds the first pool entry whose round has been reached and which has a copy left for this
    /// legion. It throws if none qualifies.
    /// </summary>
    private static int FirstReady(bool isAngel) => Enumerable.Range(0, Data.poolRewards.Count)
        .First(index => Data.poolRewards[index].roundIndex <= War.roundIndex && War.GetLegionRewardRemaining(isAngel, index) > 0);

    /// <summary>Waits for the server's schedule and sleeps into the war's first day, as the server runs it.</summary>
    internal static void SleepUntilTheWar(GameDriver game)
    {
        game.WaitUntil(() => RemoteConfigManager.Instance.IsFetchedData, 60);
        var wait = GameConfig.Instance.GetTimeEventStart(GameEvent.LEGION_WAR) - MasterInfo.Instance.GetCurrentDateTime();
        // If the war is already running the difference is negative and no time is skipped.
        // Otherwise the extra hour lands inside the first day instead of on its edge.
        if (wait > TimeSpan.Zero) game.Sleep(wait + TimeSpan.FromHours(1));
        // A long sleep can cross midnight and the war's start, so the daily counters and the event
        // data are brought up to date before a test reads them.
        GameData.userData.CheckNewDay();
        GameData.userData.events.CheckTimeEvents();
        game.Wait(2);
        Assert.True(GameConfig.Instance.IsEventActive(GameEvent.LEGION_WAR));
    }

    private LEventLegionWar Open()
    {
        var screen = UIManager.Instance.LoadUI<LEventLegionWar>(UIKey.EVENT_LEGION_WAR)!;
        game.Tick(2);
        return screen;
    }

    /// <summary>
    /// Strikes the first blow of a battle, for which both picks and a horn must be ready. Waiting
    /// on the count matters because the blow falls some time after Confirm.
    /// </summary>
    private void Attack()
    {
        int attacks = War.totalAttacks;
        game.Click("btAttack");
        game.Click("Confirm");
        game.WaitUntil(() => War.totalAttacks > attacks, 10);
    }

    private void PickInPopup(string opener, int index)
    {
        game.Click(opener);
        // Rows are named after their index in the pool, so an index from FirstReady can be used as
        // it is.
        game.Click($"reward{index}");
        game.Click("btConfirm");
    }

    /// <summary>Over each legion, the blow that the rules decided, its damage or a block, and a lit pip for each hit point left.</summary>
    private static void ShowsTheBlow(LEventLegionWar screen)
    {
        // Requires that a blow has been struck on this screen; the caller must have waited for the
        // attack count to rise.
        var attack = screen.lastAttack!;
        foreach (var (camp, damage, hp) in new[]
                 { (screen.Angel, attack.angelDamage, War.angelCurHp), (screen.Devil, attack.devilDamage, War.devilCurHp) })
        {
            Assert.Equal(damage < 1 ? "Block" : $"-{damage}", camp.txDamage.Text);
            Assert.Equal(hp, camp.Pips.Count(pip => pip.Active && pip.Sprite == camp.PipLit));
        }
    }

    /// <summary>
    /// Searches the whole scene for the first visible label of that name and throws if there is
    /// none.
    /// </summary>
    private static string Text(string name) => Scene.FindAll<Label>().First(label => label.Name == name && label.ActiveInHierarchy).Text;

    /// <summary>
    /// Answers each request at once with the chosen result and notes the placement, so a test can
    /// switch from finished to skipped between clicks.
    /// </summary>
    private sealed class WatchedAds : MediationAds
    {
        public readonly List<string> placements = [];
        public ShowResult result = ShowResult.Finished;

        public override void ShowRewardedVideoAd(string placement, Action<ShowResult>? callback)
        {
            placements.Add(placement);
            callback?.Invoke(result);
        }
    }
}
