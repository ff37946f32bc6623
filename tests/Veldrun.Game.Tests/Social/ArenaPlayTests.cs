/*
 * Plays the arena against a real server session and checks that the screen, the player's local
 * entry and the server agree on points, records and rewards. OpenArena must come first, since it
 * loads the entry whose id Records and ServerPoint need. FinishBattle leads from a result back to
 * the arena, and Reopen closes the game for a while and returns there. Simulated players may raid
 * while the game is closed, so points expected after a restart include the records of those raids.
 * Server answers arrive by callback, and the helpers wait for them.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Social;

/// <summary>The arena as a player meets it, against the game's own server and its simulated players.</summary>
public sealed class ArenaPlayTests : IDisposable
{
    /// <summary>
    /// Reopen arrives at the same stage after a restart, so the two numbers must change together.
    /// </summary>
    private readonly GameDriver game = SignedInGame.Start(stageId: 312);

    /// <summary>
    /// These properties look up the current objects on each use, as a restart may replace them;
    /// don't keep them in fields.
    /// </summary>
    private static DynamicValue Run => DynamicValue.Current;
    private static UserChallengeData Challenges => GameData.userData.challenges;
    private static string Season => DBService.Instance.dbArena.GetCurrentSeasonString();
    private static string League => Challenges.GetCurrentLeagueStringArena();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewcomerFindsTheLadderTheirRowAtAThousandAndFiveOpponentsOfTheirLeague()
    {
        var arena = OpenArena();
        game.Expect("League I");
        Assert.Equal(1000, Run.localPlayerArenaData!.point);
        Assert.Equal(1000, ServerPoint(Run.localPlayerArenaData.id!));
        Assert.Equal(0, arena.GetPlayerRankIndex("sim-10-59"));
        // The server holds a newcomer's points, but the ladder does not rank them yet: -1 means
        // not found, while 0 is first place.
        Assert.Equal(-1, arena.GetPlayerRankIndex(Run.localPlayerArenaData.id));
        game.Click("btBattle");
        var rows = Rows<ElementFindOpponent>();
        Assert.Equal(PopupFindOpponent.ROWS, rows.Count);
        Assert.All(rows, row => Assert.StartsWith("sim-", row.data!.id));
        // Comparing the points with their own sorted copy proves that the strongest opponent comes
        // first.
        Assert.Equal(rows.Select(row => row.data!.point).OrderDescending(), rows.Select(row => row.data!.point));
    }

    [Fact]
    public void EachLeaguesSimulatedTeamsAreAsStrongAsTheLeagueAndSomeOfTheLowestAreWeakerThanANewcomer()
    {
        foreach (int league in Enumerable.Range(Leagues.LOWEST, 6))
        {
            // Null marks an answer still on its way. Declaring it inside the loop keeps one
            // league's answer from passing for the next one's.
            string? text = null;
            DBService.Instance.dbArena.GetLeaderboard(100, Season, Leagues.GetLeagueString(league), answer => text = answer);
            game.WaitUntil(() => text != null, 5);
            var entries = Json.Read<Dictionary<string, PlayerArenaData>>(text!)!.Values.ToList();
            Assert.All(entries.SelectMany(entry => entry.heroes),
                hero => Assert.True(GameData.staticData.units.heroes.IsPlayable(hero.id, BattleKind.TurnBased), $"hero {hero.id}"));
            var powers = entries.Select(entry => entry.GetTotalCombatPower()).ToList();
            Assert.True(powers.Count >= 50, $"league {league} has {powers.Count}");
            // A team's total power, put through the game's own grading, must lead back to the
            // league it was listed under.
            Assert.All(powers, power => Assert.Equal(league, Leagues.ForPower(power)));
            if (league == Leagues.LOWEST)
                Assert.Contains(powers, power => power < GameData.userData.heroes.GetMostPowerTeamDataTB().GetBattlePower());
        }
    }

    /// <param name="minutesAway">How long the game stays closed after the battle.</param>
    /// <param name="fewestRaids">
    /// The simulated players' raids that must have come meanwhile: a night away always has the evening's.
    /// </param>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(12 * 60, 1)]
    public void ABattleMovesBothPlayersByTheServersPointsAndTheNewPointsOutliveARestart(int minutesAway, int fewestRaids)
    {
        OpenArena();
        game.Click("btBattle");
        // Rows run from most to fewest points, so the last of the five is the one that
        // btChallenge#5 picks.
        var opponent = Rows<ElementFindOpponent>()[^1].data!;
        // Read before the battle, because the expected points of both sides are worked out from
        // this number.
        int theirs = ServerPoint(opponent.id!);
        game.Click("btChallenge#5");
        game.Click("cardSosuke");
        // The start and end times frame the battle, so its record can later be told from a raid by
        // the same opponent.
        long began = Now;
        game.Click("btBeginBattle");
        game.WaitUntil(() => Scene.Find<LWinArena>() != null || Scene.Find<LLoseArena>() != null, 900);
        long ended = Now;

        bool isWin = Scene.Find<LWinArena>() != null;
        if (isWin) game.Expect("Tap to continue");
        var (mine, theirNew) = ModeArena.NewPoints(1000, theirs, isWin);
        Assert.Equal(mine, Run.localPlayerArenaData!.point);

        // A win shows both sides' change, a loss the player's own; the day's count follows the battle at once.
        var result = (BaseUI?)Scene.Find<LWinArena>() ?? Scene.Find<LLoseArena>()!;
        // Gives null when the result has no such label, which is what a loss expects for the
        // opponent's points.
        string? Shown(string name) => result.AllInChildren<Label>().FirstOrDefault(label => label.Name == name)?.Text;
        Assert.Equal(ArenaResultUI.PointText(1000, mine, isWin ? "cyan" : "green"), Shown("txMyPoint"));
        Assert.Equal(isWin ? ArenaResultUI.PointText(theirs, theirNew, "cyan") : null, Shown("txOpponentPoint"));
        Assert.Equal(1, Challenges.countPlayedArena);
        // The opponent's new points reach the server some time after the result is shown, so they
        // are waited for.
        game.WaitUntil(() => ServerPoint(opponent.id!) == theirNew, 5);
        Assert.Equal(mine, ServerPoint(Run.localPlayerArenaData.id!));
        Assert.Equal(isWin ? 1 : 0, Challenges.dailyArenaWins);
        Assert.False(Challenges.isPlayingArena);
        FinishBattle();
        game.Expect($"{mine:n0}");

        // A raid on the player that has fallen due since they joined is fought when the arena reads their entry again, so the
        // points come back moved by every record but the battle's own.
        Reopen(TimeSpan.FromMinutes(minutesAway));
        var records = Records();
        // A record tells the battle from the player's side, so a win has isOpponentWin false. The
        // change is stored without a sign, hence the absolute value.
        var own = records.First(record => record.id == opponent.id && record.time >= began && record.time <= ended
            && record.isOpponentWin == !isWin && record.pointChanged == Math.Abs(mine - 1000));
        var raids = records.Where(record => record != own).ToList();
        Assert.True(raids.Count >= fewestRaids, $"{raids.Count} raids came in {minutesAway} minutes");
        // If the battle left 1,015 points and one lost raid cost 8, the server must now hold
        // 1,007.
        int expected = mine + raids.Sum(Moved);
        Assert.Equal(expected, ServerPoint(Run.localPlayerArenaData!.id!));
        Assert.Equal(expected, Run.localPlayerArenaData.point);
    }

    [Fact]
    public void TheEleventhBattleAsksForATicketAndTheThirtyFirstIsRefused()
    {
        OpenArena();
        game.Click("btBattle");
        // Set directly to stand just past the ten free battles without fighting them.
        Challenges.countPlayedArena = 10;
        game.Click("btChallenge");
        game.Expect("Buy Tickets");
        // The popup starts at one ticket, so two clicks make it three, for 300 gems.
        game.Click("btPlus");
        game.Click("btPlus");
        long gems = GameData.userData.items.gem;
        game.Click("btPurchase");
        Assert.Equal(gems - 300, GameData.userData.items.gem);
        Assert.Equal(3, ItemUtils.GetQuantityHave(ItemType.TICKET_ARENA));

        // Three tickets are still in hand, so the refusal comes from the daily limit and not from
        // a lack of tickets.
        Challenges.countPlayedArena = 30;
        game.Click("btChallenge");
        game.Expect("You can only play 30 arena battles per day.");
        Assert.False(IsSelectingTeam);
    }

    [Fact]
    public void ARaidLostOvernightCanBeAvengedOnceAndBackingOutOfItAvengesNothing()
    {
        OpenArena();
        Reopen(TimeSpan.FromHours(20));
        // The night away may also have brought a daily reward, whose popup would cover the record
        // button.
        game.ClickIfThere("Tap to continue");
        game.Click("btRecord");
        // Needs at least one lost raid, or First throws. The record's time is kept to find the
        // same row again after the revenge.
        var loss = Rows<ElementArenaRecord>().First(row => row.data!.isOpponentWin).data!;

        // Backed out of, the revenge must leave nothing behind for the next ordinary battle to report.
        game.Click("Revenge");
        game.WaitUntil(() => IsSelectingTeam);
        // Choosing revenge stores the time of the lost battle, which marks the next battle as its
        // answer; 0 means an ordinary battle.
        Assert.Equal(loss.time, Run.revengeBattleTime);
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Click("btBattle");
        game.Click("btChallenge");
        Assert.Equal(0, Run.revengeBattleTime);
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Key(Veldrun.Engine.Input.Key.Back);

        game.Click("btRecord");
        game.Click("Revenge");
        game.Click("cardSosuke");
        game.Click("btBeginBattle");
        FinishBattle();
        game.Click("btRecord");
        // The list is built anew, so the row is looked up by the record's time and not by its
        // place.
        game.WaitUntil(() => Rows<ElementArenaRecord>().Any(row => row.data!.time == loss.time));
        var avenged = Rows<ElementArenaRecord>().Single(row => row.data!.time == loss.time);
        Assert.True(avenged.data!.isRevenge);
        // With no active button left on the row, the same loss cannot be avenged twice.
        Assert.DoesNotContain(avenged.AllInChildren<TextButton>(), button => button.ActiveInHierarchy);
    }

    [Fact]
    public void AGameKilledMidBattleCostsTwentyPointsAndTheBattleIsLost()
    {
        OpenArena();
        game.Click("btBattle");
        game.Click("btChallenge");
        game.Click("cardSosuke");
        game.Click("btBeginBattle");
        // The kill must come after the battle is marked as running, as that mark is what tells the
        // next start of an unfinished battle.
        game.WaitUntil(() => Challenges.isPlayingArena, 10);
        game.Tick();

        // Stops the game without a regular quit, as a crash would.
        Reopen(TimeSpan.FromMinutes(1), quits: false);
        // The first 1,000 points less the 20 make 980. All records are added on top, so the
        // broken-off battle must not have left one that moves points as well.
        int expected = 980 + Records().Sum(Moved);
        Assert.Equal(expected, ServerPoint(Run.localPlayerArenaData!.id!));
        Assert.False(Challenges.isPlayingArena);
        Assert.Equal(expected, Run.localPlayerArenaData.point);
    }

    [Fact]
    public void TheDailyRewardComesTheNextDayAndTheSeasonsInTheNextSeasonWhoseOpponentsAreItsOwn()
    {
        OpenArena();
        long tokens = ItemUtils.GetQuantityHave(ItemType.TOKEN_ARENA);
        Reopen(TimeSpan.FromDays(1));
        game.Expect("Tap to continue");
        // Both rewards depend on points and league, so the entry is kept here, before the next
        // restart clears it.
        var held = Run.localPlayerArenaData!;
        int daily = GameConfig.Instance.arenaSeasonData.GetDailyRewards(held.point, Challenges.arenaCurrentLeague)
            .Single(reward => reward.type == ItemType.TOKEN_ARENA).quantity;
        Assert.Equal(tokens + daily, ItemUtils.GetQuantityHave(ItemType.TOKEN_ARENA));

        // The last battle's season is still remembered when the next one opens.
        string oldSeason = Season;
        Run.lastArenaMatchWeekRange = oldSeason;
        // Has to be read before the restart, because ServerPoint asks about the current season and
        // the old one could no longer be reached.
        int lastPoint = ServerPoint(held.id!);
        tokens = ItemUtils.GetQuantityHave(ItemType.TOKEN_ARENA);
        // The time away is the gap between the game's calendar and a fixed moment, so the restart
        // lands in the same later season whenever the test began.
        Reopen(new DateTime(2027, 1, 18, 9, 0, 0, DateTimeKind.Utc) - game.Calendar.Now);
        Run.lastArenaMatchWeekRange = oldSeason;
        Assert.NotEqual(oldSeason, Season);
        game.Expect("Tap to continue");
        // The season's reward goes by the league the player held then, which arenaLastLeague keeps
        // once the new season has begun.
        int seasonTokens = GameConfig.Instance.arenaSeasonData.GetSeasonRewards(lastPoint, Challenges.arenaLastLeague)
            .Single(reward => reward.type == ItemType.TOKEN_ARENA).quantity;
        Assert.Equal(tokens + seasonTokens, ItemUtils.GetQuantityHave(ItemType.TOKEN_ARENA));
        game.Click("Tap to continue");

        game.Click("btBattle");
        // ServerPoint now asks under the new season, so a row still carrying last season's points
        // would differ.
        foreach (var row in Rows<ElementFindOpponent>())
            Assert.Equal(ServerPoint(row.data!.id!), row.data.point);
    }

    /// <summary>Takes the prize, if any, and goes back to the arena.</summary>
    private void FinishBattle()
    {
        // Works from a battle still being fought as well as from a result already on screen.
        game.WaitUntil(() => Scene.Find<LWinArena>() != null || Scene.Find<LLoseArena>() != null, 900);
        bool isWin = Scene.Find<LWinArena>() != null;
        game.Wait(1);
        // Only some results have a prize to tap away, so a missing prompt is not an error here.
        game.ClickIfThere("Tap to continue");
        game.Click(isWin ? "btHome" : "btConfirm");
        game.WaitUntil(() => Scene.Find<LArena>()?.ActiveInHierarchy == true, 10);
    }

    /// <summary>
    /// False both when the team screen does not exist and when it exists but is hidden.
    /// </summary>
    private static bool IsSelectingTeam => Scene.Find<LPrepareBattleTB>()?.ActiveInHierarchy == true;

    private LArena OpenArena()
    {
        HomeManager.OpenScreen(UIKey.ARENA);
        // The screen can be active before the server has answered, so both are waited for; tests
        // then use the entry without a null check.
        game.WaitUntil(() => Run.localPlayerArenaData != null && Scene.Find<LArena>()?.ActiveInHierarchy == true, 10);
        game.Wait(0.5);
        return Scene.Find<LArena>()!;
    }

    private void Reopen(TimeSpan away, bool quits = true)
    {
        // Cleared first, or the wait in OpenArena could be met by the entry from before the
        // restart. Callers must take what they need from it beforehand.
        Run.localPlayerArenaData = null;
        game.Restart(away, quits);
        game.Wait(8);
        HomeStaging.Arrive(game, stageId: 312);
        OpenArena();
    }

    private List<T> Rows<T>() where T : Widget
    {
        game.WaitUntil(() => Scene.FindAll<T>().Any(row => row.ActiveInHierarchy), 10);
        // Hidden rows are left out, so indexes match what the player sees. The list is a snapshot,
        // to be asked for again after the screen changes.
        return [.. Scene.FindAll<T>().Where(row => row.ActiveInHierarchy)];
    }

    /// <summary>
    /// Milliseconds on the game's own clock, which can be compared with the times in the records.
    /// </summary>
    private static long Now => (long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds();

    /// <summary>The player's newest battles that the server holds, fought or defended, asked the way the record popup asks.</summary>
    private List<ArenaRecordData> Records()
    {
        string? answer = null;
        DBService.Instance.dbArena.GetRecord(Run.localPlayerArenaData!.id!, Season, League, text => answer = text);
        game.WaitUntil(() => answer != null, 5);
        // A player without records, or an answer with empty entries, gives an empty or shorter
        // list and never null.
        return [.. SaveFormat.Read<Dictionary<string, ArenaRecordData?>>(answer!)?.Values.OfType<ArenaRecordData>() ?? []];
    }

    /// <summary>How a record moved the player's points.</summary>
    private static int Moved(ArenaRecordData record) => record.isOpponentWin ? -record.pointChanged : record.pointChanged;

    /// <summary>What the server holds, asked the way the game asks.</summary>
    private int ServerPoint(string id)
    {
        string? answer = null;
        // Looks under the player's own current season and league, so the id must belong to that
        // ladder. The answer has to be a plain whole number, or the parse below throws.
        DBService.Instance.dbArena.GetPoint(id, Season, League, (_, text) => answer = text);
        game.WaitUntil(() => answer != null, 5);
        return int.Parse(answer!);
    }
}
