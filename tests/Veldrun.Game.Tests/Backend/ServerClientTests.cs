/*
 * Exercises the game's server clients against a server and a network that a test can steer. Await
 * turns a client's callback into a return value, Network.Count tells how many requests of a kind
 * went out, and Network.Answer puts a canned reply in the server's place, or lets the request
 * through where it returns null. Game.Sleep moves time on, which is how tokens, cached boards and
 * seasons grow old. Several tests run one long sequence in which each step leans on the state and
 * the request counts left by those before it.
 */
using Xunit.Abstractions;

namespace Veldrun.Game.Tests.Backend;

public sealed class ServerClientTests(ITestOutputHelper output) : OnlineTest
{
    private const string LEAGUE = "league-10";

    [Fact]
    public void ALapsedTokenIsRenewedOnceAndAFailedRenewalSignsInAgain()
    {
        Connect("ada", isNew: true);
        Game.Sleep(TimeSpan.FromDays(2));
        // This request and the save below both meet the lapsed token, yet the counts allow a
        // single renewal between them. The save that meets it reports false, and only the next one
        // goes through. The one login counted is that of Connect.
        Server.dbUser.GetUserData(null);
        Assert.False(Await<bool>(Server.dbUser.SaveUserData));
        Assert.True(Await<bool>(Server.dbUser.SaveUserData));
        Assert.Equal((1, 1), (Network.Count("POST /refresh-token"), Network.Count("POST /login")));

        Game.Sleep(TimeSpan.FromDays(2));
        // A reply of 200 whose body is no JSON makes the renewal fail, while null lets the login
        // through to the server. The login count therefore rises from 1 to 2, and the save after
        // it succeeds.
        Network.Answer = line => line == "POST /refresh-token" ? (200, "<html>") : null;
        Assert.False(Await<bool>(Server.dbUser.SaveUserData));
        Assert.True(Await<bool>(Server.dbUser.SaveUserData));
        Assert.Equal(2, Network.Count("POST /login"));
    }

    [Fact]
    public void AnAnswerFromBeforeALogoutDoesNotSignIn()
    {
        Network.Answer = _ => (200, """{"user":{"id":"1"},"token":"t","refreshToken":"r"}""");
        Server.LoginFacebook("token");
        // The logout comes before the login's answer has been handled. The count of 1 below proves
        // that the request did go out, so the empty token means its answer was dropped and not
        // that nothing was sent.
        Server.LogOut();
        Game.Wait(6);
        Assert.Equal((false, "", 1), (Server.isLoginSuccess, Server.token, Network.Count("POST /login")));
    }

    [Fact]
    public void ArenaAndWorldBossRecordsMakeTheRoundTrip()
    {
        var (arena, boss) = (Server.dbArena, Server.dbWorldBoss);
        string season = arena.GetCurrentSeasonString();
        string rival = Enter("rival");
        Account.Logout();
        // The local function Enter captures the variable arena and not its value, so the
        // assignment after the restart makes the second Enter use the new game's client. The
        // season string is kept from before.
        Restart();
        (arena, boss) = (Server.dbArena, Server.dbWorldBoss);
        string me = Enter("ada");

        // Beside the league's simulated players, who are there for a lone player.
        var opponents = Await<List<PlayerArenaData>>(done => arena.FindOpponents(season, LEAGUE, null, done));
        Assert.Equal([rival], opponents.Select(one => one.id).Where(id => !id!.StartsWith("sim-")));
        var battle = new ArenaRecordDataBDService
        {
            nickName = "ada",
            opponentNickName = "rival",
            opponentId = rival,
            time = 123,
            pointChanged = 16,
            opponentPointChanged = 16,
        };
        Assert.True(Await<bool>(done => arena.SaveRecord(season, LEAGUE, battle, done)));
        // The 123 is the time given to the battle above, by which the saved record is named.
        Assert.True(Await<bool>(done => arena.RevengeDone(me, season, LEAGUE, 123, done)));
        Assert.True(Await<bool>(done => arena.SavePoint(me, season, LEAGUE, 996, done)));
        // The rival entered with 1000 points and the saved record moves 16, which leaves 984. The
        // player's own 996 is what SavePoint was given, not a sum reckoned from the record.
        Assert.Equal("984", Await<string>(done => arena.GetPoint(rival, season, LEAGUE, (_, text) => done(text))));
        Assert.Contains(rival, Await<string>(done => arena.GetRecord(me, season, LEAGUE, done)));
        var mine = Await<PlayerArenaData?>(done => GameData.RequestArenaData(me, done))!;
        Assert.Equal((996, 4, 1), (mine.point, mine.GetTalentLevels(), mine.heroes.Count));

        Player.challenges.SaveLocalWorldBossHighScore(4321, new WorldBossTeamData());
        Assert.True(Await<bool>(boss.SavePlayerData));
        string bossLeague = Player.challenges.GetCurrentLeagueStringBoss();
        Assert.Contains("4321", Await<string>(done => boss.GetPlayerData(me, boss.GetCurrentSeasonString(), bossLeague, done)));
        // A week on, the season just played has become the previous one, and the token has lapsed
        // as well. The save that is expected to fail uses up that lapse, so that the leaderboard
        // and the claim after it go out with a renewed sign-in.
        Game.Sleep(TimeSpan.FromDays(7));
        Assert.False(Await<bool>(Server.dbUser.SaveUserData));
        Assert.Contains(me, Await<string>(done => boss.GetLeaderboard(50, boss.GetPreviousSeasonString(), bossLeague, done)));
        Assert.True(Await<bool>(done => boss.ClaimLastSeasonRewards(me, bossLeague, done)));

        string Enter(string name)
        {
            Connect(name, isNew: true);
            Assert.True(
                Await<bool>(done => arena.SaveLocalPlayerData(new() { nickName = name, point = 1000 }, season, LEAGUE, done)));
            Assert.True(Await<bool>(done => arena.SaveTeam("", season, LEAGUE, [new TurnBasedHeroData { id = 1, level = 1 }], done)));
            Assert.True(Await<bool>(done => arena.SaveTalents("", season, LEAGUE, new() { ["z1"] = 4 }, done)));
            return Account.GetID();
        }
    }

    [Fact]
    public void ALeaderboardIsCachedByWeekAndLeague()
    {
        var boss = Server.dbWorldBoss;
        // This date is a Sunday whose week began on Monday 26 December 2022, so the key is checked
        // for a week that crosses the year.
        Assert.Equal("90-261201012023", boss.GetSeasonString(new DateTime(2023, 1, 1, 12, 0, 0, DateTimeKind.Utc)));
        var (week, lastWeek) = (boss.GetCurrentSeasonString(), boss.GetPreviousSeasonString());
        // The rows run in order and the last number is the running total of requests. A board
        // fetched at 0 s still comes from the cache at 899 s (total 2) and is fetched anew at 900
        // s (total 3). Another league or a forced call costs a request at once, and last week's
        // board is fetched both times, taking the total from 4 to 6.
        foreach (var (secondsLater, when, league, isForced, requests) in new[]
        {
            (0, week, LEAGUE, false, 1), (0, week, "league-11", false, 2),
            (899, week, LEAGUE, false, 2), (1, week, LEAGUE, false, 3), (0, week, LEAGUE, true, 4),
            (0, lastWeek, LEAGUE, false, 5), (0, lastWeek, LEAGUE, false, 6),
        })
        {
            Game.Sleep(TimeSpan.FromSeconds(secondsLater));
            Assert.Equal("{}", Await<string>(done => boss.GetLeaderboard(50, when, league, done, isForced)));
            Assert.Equal(requests, Network.Count("GET /leaderboard"));
        }
    }

    [Fact]
    public void TheRemoteConfigurationIsAppliedAndCanStopAnOldVersion()
    {
        // ToList copies the heroes, so the comparison after the restart is with the values from
        // before it. The configuration sends [1] for them, and the list must still stand
        // unchanged.
        var heroes = GameConfig.Instance.eventLegionWarHeroes.ToList();
        Assert.True(MasterInfo.Instance.IsFetchedData);
        Assert.True(Await<bool>(done => PingManager.Instance.CheckPing(() => done(true))));
        Assert.False(UIManager.Instance.notice.Active);

        Operate("remoteconfig", """
            {"force_update_version_android":101,"version_unlock_tower_android":100,
             "event_legion_war_heroes":[1],"interval_save_data":60}
            """);
        Game.Restart();
        Game.Expect("A new version is available.");
        Assert.Equal((true, 60f), (GameConfig.Instance.isEnableTower, GameData.intervalBackup));
        Assert.Equal(heroes, GameConfig.Instance.eventLegionWarHeroes);
        // Going back must not get the player past the notice: Confirm has to be there to click a
        // second later, and it asks the game to quit.
        UIManager.Instance.Back();
        Game.Wait(1);
        Game.Click("Confirm");
        Assert.True(Game.Runtime.WantsToQuit);
    }

    [Theory]
    [InlineData(200, "<html>\0\uFFFD")]
    [InlineData(200, "null")]
    [InlineData(200, "[null,1]")]
    [InlineData(200, """{"user":null,"url_ping":"file:///","eventPackages":null,"time_event_legion_war":9e18,"dateTime":7}""")]
    [InlineData(200, """{"event_duration":2147483647,"time_event_legion_war":9000000000000000000}""")]
    [InlineData(200, """{"dateTime":"9999-12-31T23:59:59Z"}""")]
    [InlineData(204, "")]
    [InlineData(403, "")]
    [InlineData(500, "oops")]
    [InlineData(FakeNetwork.SILENCE, "")]
    public void TheGameOutlivesAServerThatHasGoneBad(int code, string body)
    {
        Player.profile.SetName("Keeper", isNewUser: true);
        Connect("ada", isNew: true);
        // From here on each request gets the same bad answer, whatever it asks for. The account
        // was connected beforehand, so after the restart the game still knows its player but
        // cannot sign in, which gives the pair (true, false) below.
        Network.Answer = _ => (code, body);
        Game.Restart();
        // A silent server is only noticed by the timeout, so that case gets 20 ms to keep the test
        // short; the others keep 10 s.
        WebTransport.Current.Timeout = TimeSpan.FromMilliseconds(code == FakeNetwork.SILENCE ? 20 : 10_000);
        AwaitTitle();

        Assert.Equal((true, false), (Account.IsLoggedIn(), Server.isLoginSuccess));
        Assert.Null(Await<Sprite?>(Account.GetLoggedInUserProfilePicture));
        Assert.Empty(Await<List<PlayerArenaData>>(done => Server.dbArena.FindOpponents("s", LEAGUE, null, done)));
        // The result is not checked, since it may differ with the body: what counts is that the
        // callback comes at all.
        Await<string>(done => Server.dbWorldBoss.GetLeaderboard(50, "s", LEAGUE, done));
        UIManager.Instance.LoadUI(UIKey.GIFTCODE);
        Game.Type("gift");
        Game.Click("Confirm");
        Game.Click("btClose");
        Game.Click("Tap to play");
        Game.Wait(12);
        Assert.Equal((StaticValue.SCENE_HOME, 100), (Scene.Name, Player.items.gem));
    }

    [Fact]
    public void AProbeOfTheNetworkWaitsForABusyMachinesSlowAnswer()
    {
        PingManager.Instance.defaultUrl = APIString.ping;
        Network.Answer = line => line == $"GET {APIString.ping}" ? (200, "pong") : null;
        // The answer comes half a second later than the probe's own timeout, and must still count
        // as a connection.
        Network.Lag = TimeSpan.FromSeconds(PingManager.Instance.timeout + 0.5);
        bool isThrough = false;
        PingManager.Instance.CheckPing(() => isThrough = true);
        Game.Wait(1);
        Assert.True(isThrough);
        Game.ExpectNo(NO_CONNECTION, seconds: 1);
    }

    [Fact]
    public void WithoutAServerOnlineFeaturesSaySo()
    {
        GameServices.Current.ServerAddress = Task.FromResult<string?>("http://127.0.0.1:1");
        PingManager.Instance.defaultUrl = APIString.ping;
        PingManager.Instance.CheckPing(() => Assert.Fail("The probe went through."));
        Game.Expect(NO_CONNECTION);
        // The first notice has to be gone before Connect, or the last Expect could be met by the
        // old one.
        Game.ExpectNo(NO_CONNECTION, seconds: 10);
        Connect("ada", isNew: true);
        Game.Expect(NO_CONNECTION);
    }

    /// <summary>
    /// The ranking shows the best turn-based team's power that the backup carries, so a backup carries the power the heroes have
    /// by then, not the one they had when a battle or a start-up last reckoned it.
    /// </summary>
    [Fact]
    public void ABackupCarriesThePowerOfThePlayersBestTeamAsItStands()
    {
        Player.profile.exp = 100_000;
        Connect("ada", isNew: true);
        var heroes = Player.heroes;
        var catalogue = GameData.staticData.units.heroes;
        heroes.ReceiveHero((int)catalogue.First(hero => catalogue.IsPlayable((int)hero.id, BattleKind.TurnBased)).id, 1, 1);
        heroes.CheckPowerTeamTB();
        int before = heroes.highestPower;
        // Levels are raised directly, with no new CheckPowerTeamTB, so highestPower is left stale.
        // The check that power exceeds before makes sure that a backup carrying the stale value
        // would fail the last assertion.
        foreach (var hero in heroes.acquiredHeroes.Values) hero.level += 10;
        int power = Numbers.Round(heroes.GetMostPowerTeamDataTB().GetBattlePower());
        Assert.True(power > before && before > 0);

        Assert.True(Await<bool>(done => GameData.SaveDataToServer(isForceSave: true, done)));
        var backup = UserData.Parse(Await<string>(done => Server.dbUser.GetUserData((text, _) => done(text))))!;
        Assert.Equal(power, backup.heroes.highestPower);
    }

    /// <summary>
    /// The server cannot reckon a team's power, so it gives the simulated players the powers that their leagues' teams have: each
    /// stays near what the game reckons of the arena team it fights with.
    /// </summary>
    [Fact]
    public void TheRankingGivesTheSimulatedPlayersThePowerOfTheirArenaTeams()
    {
        Connect("ada", isNew: true);
        var arena = Server.dbArena;
        string season = arena.GetCurrentSeasonString();
        var ranked = Await<List<TopRankData>>(done => Server.dbUser.GetCampaignRanking(100, done)).ToDictionary(card => card.id!);
        int compared = 0;
        foreach (int league in Enumerable.Range(Leagues.LOWEST, 6))
        {
            string board = Await<string>(done => arena.GetLeaderboard(100, season, Leagues.GetLeagueString(league), done));
            foreach (var (id, entry) in SaveFormat.Read<Dictionary<string, PlayerArenaData>>(board)!)
            {
                // The ranking holds at most 100 cards, so league entries without one are passed
                // over.
                if (!ranked.TryGetValue(id, out var card)) continue;
                float power = entry.TeamOf(isTeamA: false).GetBattlePower();
                output.WriteLine($"{id}: {card.power:n0} shown, {power:n0} reckoned");
                // A team reckoned at 10,000 may be shown with anything from 7,500 to 12,500.
                Assert.InRange(card.power, power * 0.75f, power * 1.25f);
                compared++;
            }
        }
        // Without this the test would pass even if the ranking and the leagues had no player in
        // common.
        Assert.True(compared > 50);
    }
}
