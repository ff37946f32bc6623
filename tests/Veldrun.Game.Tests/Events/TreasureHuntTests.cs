/*
 * Checks a board event of 36 covered cells, one of which hides a chosen main prize, from its draw
 * rules up to full play on screen. The data tests change the record and configuration directly,
 * while the screen tests go through the helpers: Arrive brings the player to Home at a given time,
 * Open loads the screen, Begin sets up a board and OpenCell uncovers a cell. They must be called
 * in that order, since a cell does not open before Begin. The saved record is the state they
 * share, and an ultimateRewardIndex of -1 there means that no board has begun.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Events;

/// <summary>
/// The Treasure Hunt's draws and saved board, its screen with the game's server answering the probe, and one edition of it
/// from before its start to the next, on the server's own calendar.
/// </summary>
public sealed class TreasureHuntTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare(new DriverOptions { HasServer = true });

    public TreasureHuntTests()
    {
        HomeStaging.Arrive(game, stageId: 505);
        PingManager.Instance.timeout = 10;
        // No time away means no restart here, just the wait for the server's configuration, which
        // decides the event dates.
        Arrive(TimeSpan.Zero);
    }

    /// <summary>
    /// Looked up on each use, because a restart loads the player again and a kept reference could
    /// point to the earlier record.
    /// </summary>
    private static UserEventTreasureHunt Record => GameData.userData.events.treasureHunt;
    private static EventTreasureHuntData Data => GameConfig.Instance.eventTreasureHuntData;
    private static GameConfig Config => GameConfig.Instance;
    private static int Medals => ItemUtils.GetQuantityHave(ItemType.EVENT_TREASURE_HUNT_MEDAL);

    public void Dispose() => game.Dispose();

    /// <param name="limits">The edition's limits; an ultimate without one may be won once.</param>
    /// <param name="won">How often each of the six was won.</param>
    /// <param name="extra">Ultimate prizes after the six, which never take part in the draw.</param>
    /// <param name="targets">What new boards aim at.</param>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1 }, new[] { 0, 0, 0, 0, 0, 0 }, 0, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1 }, new[] { 1, 1, 1, 1, 1, 1 }, 0, new[] { 5 })]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1 }, new[] { 1, 1, 1, 1, 1, 1 }, 2, new[] { 7 })]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, new[] { 1, 1, 1, 1, 1, 0 }, 1, new[] { 5 })]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, new[] { 1, 1, 1, 1, 1, 1 }, 1, new[] { 6 })]
    [InlineData(new[] { 3, 1, 2 }, new[] { 2, 1, 2, 0, 1, 1 }, 0, new[] { 0, 3 })]
    public void ANewBoardAimsOnlyAtUltimatesStillInStock(int[] limits, int[] won, int extra, int[] targets)
    {
        // Stock is the limit less the wins. With limits 3, 1, 2 and wins 2, 1, 2, 0, 1, 1, prize 0
        // has one left and prize 3, which has no limit of its own and so counts as 1, also has
        // one. The others are used up, which gives targets 0 and 3.
        Data.limitUltimateRewards = [.. limits];
        // Extras follow the first six, at index 6 and up. They join in only when all six are used
        // up: the board then aims at the last prize in the list, which is 5 without extras and 7
        // with two.
        for (int k = 0; k < extra; k++) Data.ultimateRewards.Add(new RewardData(ItemType.GEMS, 1000 + k));
        foreach (var (ultimate, times) in won.Index())
        {
            // A claim counts for the prize that is currently aimed at, so the index has to be set
            // first.
            Record.SetUltimateRewardIndex(ultimate);
            for (int i = 0; i < times; i++) Record.ClaimUltimateReward();
        }

        // The draws come in random order and repeat, so they are reduced to distinct values and
        // sorted before the comparison.
        var drawn = Enumerable.Range(0, 300).Select(_ => Data.GetRandomUltimateRewardIndex()).Distinct().Order();
        Assert.Equal(targets, drawn);
    }

    /// <param name="opened">Cells opened so far, which found the reward indices below this, the ultimate prize last.</param>
    [Theory]
    [InlineData(false, 11, false)]
    [InlineData(false, 12, true)]
    [InlineData(true, 5, false)]
    [InlineData(true, 6, true)]
    [InlineData(false, 36, false)]
    public void TheUltimateIsHeldBackWhileMoreThanTwentyFourCellsAreCoveredOrThirtyForAPayer(bool isPayer, int opened, bool canFind)
    {
        GameData.userData.purchases.isEverPurchased = isPayer;
        Record.SetUltimateRewardIndex(0);
        // Cell and reward index are the same number here, so after 11 openings rewards 0 to 10 are
        // gone and 25 cells are covered. That is one too many for a player who has not paid; the
        // twelfth opening leaves 24 and lets the main prize in. For a payer the change comes
        // between 31 and 30 covered cells.
        for (int cell = 0; cell < opened; cell++) Record.OpenBlock(cell, cell);

        var drawn = Enumerable.Range(0, 400).Select(_ => Record.GetRandomRewardIndex()).ToHashSet();
        Assert.Equal(canFind, drawn.Contains(UserEventTreasureHunt.ULTIMATE_REWARD));
        // The draw must give exactly the rewards not yet found, without the main prize while it is
        // held back. A full board has nothing left and gives -1.
        Assert.Equal(opened == UserEventTreasureHunt.CELLS ? [-1] : [.. Enumerable.Range(opened, UserEventTreasureHunt.CELLS - opened)
            .Where(index => canFind || index != UserEventTreasureHunt.ULTIMATE_REWARD)], drawn.Order());
    }

    [Fact]
    public void WinsAndCellsKeepTheirKeysAndANewEditionGivesEverythingBack()
    {
        // With no board begun there is no prize to claim, so this must record nothing.
        Record.ClaimUltimateReward();
        Assert.Empty(Record.ultimateClaimed);
        Record.SetUltimateRewardIndex(3);
        Record.ClaimUltimateReward();
        Record.OpenBlock(17, 4);
        // Spends some medals so that the return to 10 below shows a refill and not an untouched
        // balance.
        ItemUtils.Consume(ItemType.EVENT_TREASURE_HUNT_MEDAL, 7);
        string saved = Json.Write(GameData.userData.events);
        // The saved form is fixed by these two checks: wins are keyed by the prize's index, and
        // cells by their number with a z before it. Other keys would not find what players have
        // already saved.
        Assert.Contains("\"ultimateClaimed\":{\"3\":1}", saved);
        Assert.Contains("\"claimedRewards\":{\"z17\":4}", saved);
        Assert.Equal(Data.GetLimit(3) - 1, Record.GetRemainingStock(3));

        // Opening the event on its first day starts a new edition, which must reset medals, board
        // and wins alike.
        EventCalendar.OpenOnDay(GameEvent.TREASURE_HUNT_6X6, day: 1);
        Assert.Equal((10, -1, 0), (Medals, Record.ultimateRewardIndex, Record.claimedRewards.Count));
        Assert.Equal(Data.GetLimit(3), Record.GetRemainingStock(3));
    }

    [Fact]
    public void TheListGroupsOrdinaryRewardsByItemAndQuantity()
    {
        // A new object on each call, so the grouping can succeed only by comparing type and
        // quantity, not references.
        RewardData Gold() => new(ItemType.GOLD, 100);
        RewardData Gem() => new(ItemType.GEMS, 1);
        List<RewardData> rewards = [.. Enumerable.Range(0, 20).Select(_ => Gold()), .. Enumerable.Range(0, 15).Select(_ => Gem())];
        Assert.Equal([(ItemType.GOLD, 20), (ItemType.GEMS, 15)],
            PopupTreasureHuntRewardList.Group(rewards).Select(group => (group.rewardData.type, group.quantity)));
        // A group's quantity is its number of entries, not the sum of their amounts: two entries
        // of one gem make 2, and the entry of two gems stands apart as 1.
        Assert.Equal([1, 2, 1], PopupTreasureHuntRewardList.Group([Gold(), Gem(), Gem(), new(ItemType.GEMS, 2)]).Select(g => g.quantity));

        EventCalendar.OpenOnDay(GameEvent.TREASURE_HUNT_6X6, day: 2);
        var screen = Open();
        game.Click("btRewardList");
        var list = screen.AllInChildren<PopupTreasureHuntRewardList>().Single();
        int rows = PopupTreasureHuntRewardList.Group(Data.normalRewards).Count;
        Assert.Equal(rows, list.Rows.Count(row => row.Active));
        Assert.Equal("1/1", list.LimitTexts[0].Text);
        list.Rows[0].Load(Gold(), 12345);
        Assert.Equal("12,345", list.Rows[0].Quantity);
        // Back must close the list alone and leave the hunt open beneath it.
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Wait(0.5);
        Assert.False(list.Active);
        Assert.True(screen.Active);
    }

    [Fact]
    public void ACellWaitsForBeginThenOpensOnceForItsMedalsAndComesBackAsItWas()
    {
        EventCalendar.OpenOnDay(GameEvent.TREASURE_HUNT_6X6, day: 2);
        var screen = Open();
        // Before Begin a click on a cell must neither cost medals nor open anything.
        game.Click("cell4");
        game.Wait(1.5);
        Assert.Equal((UserEventTreasureHunt.STARTING_MEDALS, 0), (Medals, Record.claimedRewards.Count));

        Begin(screen);
        int ultimate = Record.ultimateRewardIndex;
        Assert.InRange(ultimate, 0, EventTreasureHuntData.ULTIMATE_CANDIDATES - 1);
        Assert.Equal(Data.ultimateRewards[ultimate].type, screen.UltimateCell.rewardData?.type);

        OpenCell(screen, 4);
        Assert.Equal(UserEventTreasureHunt.STARTING_MEDALS - Data.medalOpen, Medals);
        // The saved value is the index of the reward found in the cell. It is kept to check that
        // the reopened screen shows the same reward.
        int found = Record.claimedRewards["z4"];
        Assert.Equal(ElementTreasureHunt.ANIM_OPEN_NORMAL, screen.Elements[4].LastClip);
        Assert.NotNull(screen.Elements[4].Reward);
        // A second click on an open cell must not open or record anything more.
        game.Click("cell4");
        game.Wait(1.5);
        Assert.Single(Record.claimedRewards);

        // Closing and loading the screen again makes it rebuild the board from the record: same
        // main prize, and cell 4 alone uncovered.
        screen.Close();
        game.Wait(1);
        screen = Open();
        Assert.Equal((ultimate, Data.ultimateRewards[ultimate].type), (Record.ultimateRewardIndex, screen.UltimateCell.rewardData?.type));
        Assert.Equal([4], screen.Elements.Where(cell => cell.IsOpen).Select(cell => cell.index));
        Assert.Equal(Data.normalRewards[found].type, screen.Elements[4].Reward?.type);

        // Leaves one medal, less than an opening costs, so the click must end in the message with
        // no new cell recorded.
        ItemUtils.Consume(ItemType.EVENT_TREASURE_HUNT_MEDAL, Medals - 1);
        game.Click("cell5");
        Assert.Equal("Insufficient resources", UIManager.Instance.toast.Text);
        Assert.Single(Record.claimedRewards);
    }

    [Fact]
    public void LeavingWhileTheCoversShuffleStillSetsUpTheBoardAndFreesTheScreenBehind()
    {
        EventCalendar.OpenOnDay(GameEvent.TREASURE_HUNT_6X6, day: 2);
        var screen = Open();
        game.Click("btBegin");
        // A single tick after the click, the covers are still shuffling and the board is not yet
        // set up when Back is pressed.
        game.Tick();
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.WaitUntil(() => !screen.ActiveInHierarchy, 2);
        // Gives the shuffle time to run out behind the closed screen. The record must still
        // receive its main prize, or the player would come back to a half begun board.
        game.Wait(2.5);
        Assert.InRange(Record.ultimateRewardIndex, 0, EventTreasureHuntData.ULTIMATE_CANDIDATES - 1);

        screen = Open();
        // The reopened screen must carry on with the board: no Begin button, and the main prize on
        // show. Opening a cell then proves that input is not left blocked.
        Assert.Equal((false, true), (screen.AllInChildren<Widget>().Single(widget => widget.Name == "btBegin").Active, screen.UltimateCell.Active));
        OpenCell(screen, 3);
    }

    [Fact]
    public void ARandomRewardShowsWhatWasDrawnForIt()
    {
        EventCalendar.OpenOnDay(GameEvent.TREASURE_HUNT_6X6, day: 2);
        // All 35 ordinary rewards become the random stone, so whichever one the first cell draws
        // is of that type.
        Data.normalRewards = [.. Enumerable.Range(0, 35).Select(_ => new RewardData(ItemType.EVOLUTION_STONE_RANDOM, 1))];
        var screen = Open();
        Begin(screen);
        // The snapshot covers the random type as well as the real stones. Exactly one count may
        // change, and it must be that of the stone shown, so granting the random type itself would
        // fail.
        var before = Enum.GetValues<ItemType>().Where(type => type.ToString().StartsWith("EVOLUTION_STONE"))
            .ToDictionary(type => type, ItemUtils.GetQuantityHave);
        OpenCell(screen, 0);
        var shown = screen.Elements[0].Reward!.type;
        Assert.Equal([shown], before.Keys.Where(type => ItemUtils.GetQuantityHave(type) != before[type]));
        Assert.Equal(before[shown] + 1, ItemUtils.GetQuantityHave(shown));
    }

    /// <summary>A gear chest comes with its popup once the cover is off; a selection card is granted at once and chosen then.</summary>
    [Theory]
    [InlineData(2, ItemType.GEARS_CHEST)]
    [InlineData(5, ItemType.CARD_SELECT_HERO)]
    public void TheUltimateWaitsForItsCoverAndThenTheResetIsFree(int ultimate, ItemType type)
    {
        // Ties the index in the test data to the prize it is meant to be, so a reordered prize
        // list fails here and not somewhere later.
        Assert.Equal(type, Data.ultimateRewards[ultimate].type);
        // A payer can meet the main prize from the seventh opening on, which the count after the
        // loop relies on.
        GameData.userData.purchases.isEverPurchased = true;
        EventCalendar.OpenOnDay(GameEvent.TREASURE_HUNT_6X6, day: 2);
        // Enough for the whole board, since the main prize may turn up in the last cell: 36
        // openings at 5 medals each cost 180.
        ItemUtils.Receive(ItemType.EVENT_TREASURE_HUNT_MEDAL, 500);
        var screen = Open();
        Begin(screen);
        // Replaces the prize that Begin drew with the one under test, before any cell is open.
        Record.SetUltimateRewardIndex(ultimate);
        int gearsBefore = GameData.userData.gears.unequipGears.Values.Sum();

        int cell = 0;
        // Opens cells in order until the main prize is won. The loop adds one after the winning
        // cell too, so cell ends as the number of openings and the winner is cell - 1.
        for (; !Record.IsGotUltimateReward(); cell++)
        {
            Assert.True(cell < UserEventTreasureHunt.CELLS);
            // No settling here, because the checks after the loop need the moment when the prize
            // is won but its cover is still lifting. Ordinary cells get their wait in the next
            // line.
            OpenCell(screen, cell, settle: false);
            if (!Record.IsGotUltimateReward()) game.Wait(1.1);
        }

        // The first six openings of a player who paid hold ordinary rewards only.
        Assert.True(cell > 6);

        Assert.Equal(ElementTreasureHunt.ANIM_OPEN_ULTIMATE, screen.Elements[cell - 1].LastClip);
        Assert.Equal(1, Record.GetClaimedTimes(ultimate));
        // Won is had: the prize is already the player's while its cover is still lifting, so quitting now loses nothing.
        Assert.Equal(type == ItemType.GEARS_CHEST, GameData.userData.gears.unequipGears.Values.Sum() > gearsBefore);
        // Looks 0.3 seconds before the cover is off, when no popup may show, and then 0.3 seconds
        // after it.
        game.Wait(LEventTreasureHunt.ULTIMATE_SECONDS - 0.3);
        Assert.False(UIManager.Instance.reward.Active);
        game.Wait(0.6);
        if (type == ItemType.GEARS_CHEST) Assert.True(UIManager.Instance.reward.Active);
        else
        {
            Assert.False(UIManager.Instance.reward.Active);
            game.Expect("Choose");
        }

        // Popups have to go first, as the reset button is on the screen beneath them.
        Dismiss();
        Assert.Equal(0, screen.medalResetBoard);
        game.Expect("btReset > 0");
        Assert.Contains("20", screen.AllInChildren<Prose>().Single(note => note.Name == "txNoteReset").Text);
        int medals = Medals;
        game.Click("btReset");
        game.Click("Confirm");
        // Confirming clears the board and sets up a new one. A new index of 0 or more marks the
        // end of that, and the medals must be unchanged since this reset was free.
        game.WaitUntil(() => Record.ultimateRewardIndex >= 0, 4);
        Assert.Equal((medals, 0), (Medals, Record.claimedRewards.Count));
        Assert.DoesNotContain(screen.Elements, element => element.IsOpen);
        // The free reset holds for the finished board only; the new one has its normal price
        // again.
        Assert.Equal(Data.medalReset, screen.medalResetBoard);
    }

    [Fact]
    public void AResetBeforeTheUltimateCostsItsMedalsAndCancelKeepsTheBoard()
    {
        EventCalendar.OpenOnDay(GameEvent.TREASURE_HUNT_6X6, day: 2);
        // Pays for exactly one reset: the starting 10 plus the price, less 5 for the opening,
        // leaves 5 after it. That is too few for the second reset at the end.
        ItemUtils.Receive(ItemType.EVENT_TREASURE_HUNT_MEDAL, Data.medalReset);
        var screen = Open();
        Begin(screen);
        OpenCell(screen, 9);
        int medals = Medals;
        game.Click("btReset");
        // Cancel must change neither the medals nor the one open cell.
        game.Click("Cancel");
        Assert.Equal((medals, 1), (Medals, Record.claimedRewards.Count));
        game.Click("btReset");
        game.Click("Confirm");
        game.WaitUntil(() => Record.ultimateRewardIndex >= 0, 4);
        Assert.Equal((medals - Data.medalReset, 0), (Medals, Record.claimedRewards.Count));
        game.Click("btReset");
        Assert.Equal("Insufficient resources", UIManager.Instance.toast.Text);
    }

    /// <summary>The medal popup of the hunt: an advertisement a time up to the day's limit, and two store packs with VIP points.</summary>
    [Theory]
    [InlineData("btWatchAd", 2, 0)]
    [InlineData("btBuySmall", 50, 300)]
    [InlineData("btBuyLarge", 250, 1280)]
    public void MedalsComeFromTheirPopupAndTheHuntShowsThem(string button, int medals, int vipPoints)
    {
        EventCalendar.OpenOnDay(GameEvent.TREASURE_HUNT_6X6, day: 2);
        var screen = Open();
        // Both balances are taken before the purchase, so the checks measure gains and do not
        // depend on starting values.
        var (before, vip) = (Medals, GameData.userData.profile.vipPoints);
        game.Click("btBuyMedals");
        game.Expect($"{Data.limitDailyAd}/{Data.limitDailyAd}");
        game.Click(button);
        // The two ways to pay differ here: an advertisement has to play out and may need its
        // closing button, while a pack needs a confirmation.
        if (button == "btWatchAd")
        {
            game.Wait(6);
            game.ClickIfThere("btFinishAd");
        }
        else game.Click("btConfirmPurchase");
        game.WaitUntil(() => Medals == before + medals, 5);
        Assert.Equal(vip + vipPoints, GameData.userData.profile.vipPoints);
        // Store packs must not use up the day's advertisements.
        Assert.Equal(button == "btWatchAd" ? 1 : 0, Record.dailyAd);
        game.Wait(1);
        Assert.Equal($"{before + medals:n0}", Text(screen, "txMedalHave"));
    }

    /// <summary>
    /// The server runs the three events in turn: before the hunt's start its screen has no countdown, the board and medals of an
    /// edition last to its end, the Lucky Machine follows, and the hunt's next edition starts afresh.
    /// </summary>
    [Fact]
    public void OneEditionOnTheServersCalendarFromBeforeItsStartToTheNext()
    {
        var start = Config.GetTimeEventStart(GameEvent.TREASURE_HUNT_6X6);
        var now = MasterInfo.Instance.GetCurrentDateTime();
        // Three events take turns, so a hunt returns after three durations. If the current one has
        // begun, the player goes to an hour before the next: with ten day events and a start four
        // days ago, that is 25 days and 23 hours away.
        if (start <= now) Arrive(start.AddDays(Config.eventDuration * 3) - now - TimeSpan.FromHours(1));
        // Read again, because the skip may have moved the calendar on to the next edition.
        start = Config.GetTimeEventStart(GameEvent.TREASURE_HUNT_6X6);
        Assert.False(Config.IsEventActive(GameEvent.TREASURE_HUNT_6X6));
        var screen = Open();
        game.Expect("txTimeEnds");
        Assert.Equal("", Text(screen, "txTimeEnds"));

        // Ten minutes into the edition, 9 days, 23 hours and 50 minutes remain. The 50 minutes
        // keep the few seconds the test takes from changing the hours shown.
        Arrive(start - MasterInfo.Instance.GetCurrentDateTime() + TimeSpan.FromMinutes(10));
        Assert.Equal(start, Config.GetTimeEventStart(GameEvent.TREASURE_HUNT_6X6));
        Assert.True(Config.IsEventActive(GameEvent.TREASURE_HUNT_6X6));
        screen = Open();
        Assert.Equal("Ends in: 9 Days 23 Hours", Text(screen, "txTimeEnds"));
        Begin(screen);
        OpenCell(screen, 20);
        var (ultimate, found) = (Record.ultimateRewardIndex, Record.claimedRewards["z20"]);

        // Nine days later the same edition has 23 hours and 50 minutes left, and the countdown
        // drops its days. Board, found reward and the 5 medals left after one opening must all
        // have lasted.
        Arrive(TimeSpan.FromDays(9));
        Assert.Equal(start, Config.GetTimeEventStart(GameEvent.TREASURE_HUNT_6X6));
        screen = Open();
        Assert.Equal("Ends in: 23 Hours", Text(screen, "txTimeEnds"));
        Assert.Equal((ultimate, found, 5), (Record.ultimateRewardIndex, Record.claimedRewards["z20"], Medals));
        Assert.Equal(Data.normalRewards[found].type, screen.Elements[20].Reward?.type);

        // At its end the server already names the next edition, which begins afresh.
        Arrive(TimeSpan.FromDays(1));
        // The last arrival was ten minutes past the end, so the Lucky Machine is running and the
        // hunt's next start lies three durations after the old one.
        var next = start.AddDays(Config.eventDuration * 3);
        Assert.Equal([GameEvent.LUCKY_MACHINE], Config.GetActiveEvents());
        Assert.Equal((start.AddDays(Config.eventDuration), next),
            (Config.GetTimeEventStart(GameEvent.LUCKY_MACHINE), Config.GetTimeEventStart(GameEvent.TREASURE_HUNT_6X6)));
        Assert.Equal((UserEventTreasureHunt.STARTING_MEDALS, -1, 0), (Medals, Record.ultimateRewardIndex, Record.claimedRewards.Count));
        screen = Open();
        Assert.Equal("", Text(screen, "txTimeEnds"));

        // Two more durations pass the other two events and land ten minutes into the next hunt.
        Arrive(TimeSpan.FromDays(Config.eventDuration * 2));
        Assert.Equal(next, Config.GetTimeEventStart(GameEvent.TREASURE_HUNT_6X6));
        Assert.Equal([GameEvent.TREASURE_HUNT_6X6], Config.GetActiveEvents());
        screen = Open();
        Assert.Equal("Ends in: 9 Days 23 Hours", Text(screen, "txTimeEnds"));
        Assert.Equal(UserEventTreasureHunt.STARTING_MEDALS, Medals);
        Begin(screen);
    }

    /// <summary>
    /// Single makes a missing or doubled label name fail here, not pass with the wrong text.
    /// </summary>
    private static string Text(LEventTreasureHunt screen, string name) =>
        screen.AllInChildren<Label>().Single(label => label.Name == name).Text;

    /// <summary>Comes back after a while, and waits on Home for the server's configuration and its check of the editions.</summary>
    private void Arrive(TimeSpan away)
    {
        // Time away is played as a restart: the clock moves on, the player is loaded from the
        // save, and unlock notices are cleared before Home loads. With zero the running game is
        // kept.
        if (away > TimeSpan.Zero)
        {
            game.Restart(away);
            game.LoadPlayer();
            HomeStaging.SkipUnlockNotices(game);
            Scene.Load(StaticValue.SCENE_HOME);
        }

        // The event dates come from the fetched configuration, so reading them earlier could give
        // other dates. The short wait after it leaves time for the check that resets an old
        // edition.
        game.WaitUntil(() => RemoteConfigManager.Instance.IsFetchedData, 10);
        game.Wait(0.2);
    }

    private LEventTreasureHunt Open()
    {
        var screen = UIManager.Instance.LoadUI<LEventTreasureHunt>(UIKey.EVENT_TREASURE_HUNT)!;
        game.Wait(0.3);
        return screen;
    }

    /// <summary>
    /// Expects a record with no board, where the index is -1. With a board already set the wait
    /// would end at once and prove nothing.
    /// </summary>
    private void Begin(LEventTreasureHunt screen)
    {
        game.Click("btBegin");
        game.WaitUntil(() => Record.ultimateRewardIndex >= 0, 4);
        Assert.True(screen.UltimateCell.Active);
        game.Wait(0.3);
    }

    private void OpenCell(LEventTreasureHunt screen, int cell, bool settle = true)
    {
        // Waits for the number of open cells to grow, so the cell must still be covered, the board
        // begun and the medals sufficient; otherwise the wait runs out.
        int opened = Record.claimedRewards.Count;
        game.Click($"cell{cell}");
        game.WaitUntil(() => Record.claimedRewards.Count > opened, 10);
        Assert.True(screen.Elements[cell].IsOpen);
        // Lets the cover finish before the next click. Callers that need to look during the
        // animation pass false.
        if (settle) game.Wait(1.2);
    }

    private void Dismiss()
    {
        // Presses Back until the hunt is on top again, at most six times, so a popup that will not
        // close cannot hang the test.
        for (int i = 0; i < 6 && UIManager.Instance.TopUI is not LEventTreasureHunt; i++)
        {
            game.Key(Veldrun.Engine.Input.Key.Back);
            game.Wait(0.5);
        }

        // The reward popup can still be active although the hunt counts as the top screen, so it
        // gets a Back of its own.
        if (UIManager.Instance.reward.Active) game.Key(Veldrun.Engine.Input.Key.Back);
        game.Wait(0.5);
    }
}
