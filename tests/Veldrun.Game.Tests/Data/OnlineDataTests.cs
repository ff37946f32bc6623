/*
 * Runs the whole game against a fake server to see how player data is backed up, restored and
 * settled online. Tests connect an account, shape the answers through Network.Answer, move the
 * clock or restart the game, and then count requests or read values back. Backups, the daily reset
 * and the penalty for an unfinished arena battle are covered.
 */
using Veldrun.Game.Tests.Backend;

namespace Veldrun.Game.Tests.Data;

/// <summary>What the player's data does with the server by itself.</summary>
public sealed class OnlineDataTests : OnlineTest
{
    private const string UPLOAD = "POST /users";

    [Fact]
    public void BackupsBeginAtLevelThreeAndKeepTheirInterval()
    {
        Connect("ada", isNew: true);
        Assert.False(Await<bool>(done => GameData.SaveDataToServer(isForceSave: true, done)));

        // The threshold at index 2 is that of level 3. Below it even a forced backup is refused.
        Player.profile.ReceiveAccountExp(GameData.staticData.accountLevels.expLevels[2]);
        GameData.intervalBackup = 600;
        int before = Network.Count(UPLOAD);
        (int Seconds, bool Succeeds, int Attempts)[] steps =
            [(601, false, 1), (29, true, 1), (2, true, 2), (500, true, 2), (101, true, 3)];
        // After 601 seconds the first upload fails. 29 seconds later it is too early to retry, at
        // 31 the retry succeeds, 500 seconds after that nothing is due, and at 601 the third
        // upload goes out.
        foreach (var step in steps)
        {
            Game.Sleep(TimeSpan.FromSeconds(step.Seconds));
            Network.Answer = line => step.Succeeds || line != UPLOAD ? null : (500, "");
            Await<bool>(done => GameData.SaveDataToServer(callback: done));
            Assert.Equal(step.Attempts, Network.Count(UPLOAD) - before);
        }
    }

    [Fact]
    public void ALostSectionSignsOutAndTheBackupBringsItBack()
    {
        // The level is set before connecting so that the account's copy on the server holds 40.
        Player.castle.level = 40;
        Connect("ada", isNew: true);
        Game.Runtime.Store.SetString(UserData.DATA_KEY_CASTLE, "###");
        Restart(quits: false);
        // One unreadable section puts the castle back to level 1 and also signs the player out, so
        // the fresh state is not tied to the account.
        Assert.Equal((1, false), (Player.castle.level, Account.IsLoggedIn()));

        Connect("ada", isNew: false);
        Game.Click("Switch");
        AwaitTitle();
        Assert.Equal(40, Player.castle.level);
    }

    [Fact]
    public void ATimeThatArrivesAfterTheDataHasLoadedStillBeginsTheDay()
    {
        Player.profile.WatchAdsSpin();
        using var slowServer = new ManualResetEventSlim();
        Network.Answer = line =>
        {
            if (line == "GET /time") slowServer.Wait();
            return null;
        };
        // Background work must not be awaited while the time request is blocked; it is switched on
        // again only after the answer is released.
        Game.SettlesBackgroundWork = false;
        Game.Restart(away: TimeSpan.FromDays(1));
        Game.WaitUntil(() => Player.IsLoaded);
        slowServer.Set();
        Game.SettlesBackgroundWork = true;
        Game.Wait(1);
        // The spin was counted the day before, so zero shows that the late answer still started a
        // new day on data already loaded.
        Assert.Equal(0, Player.profile.countWatchAdsSpin);
    }

    [Theory]
    [InlineData(200, "57", 1, false)]
    [InlineData(200, "junk", 0, false)]
    [InlineData(500, "", 0, true)]
    public void AnAbandonedArenaBattleIsLostOnceTheServerAnswers(int code, string points, int penalties, bool staysOpen)
    {
        Connect("ada", isNew: true);
        Player.challenges.PlayArena();
        Network.Answer = _ => (code, points);
        Player.challenges.CheckArena();
        Game.Tick(5);
        // Readable points cost one PUT and close the battle, and unreadable ones close it without
        // a penalty. A server error leaves it open so that it can be settled later.
        Assert.Equal((penalties, staysOpen), (Network.Count("PUT "), Player.challenges.isPlayingArena));
    }

    [Theory]
    [InlineData(1000, "980")]
    [InlineData(15, "0")]
    public void QuittingAnArenaBattleCostsTwentyPointsAtTheNextStart(int points, string left)
    {
        // The league is checked before its name is read, as season and league together address the
        // entry in each later call.
        Connect("ada", isNew: true);
        Player.challenges.CheckArenaLeague();
        var (season, league) = (ArenaSeason.GetCurrentSeasonString(), Player.challenges.GetCurrentLeagueStringArena());
        var entry = new PlayerArenaData { id = Account.GetID(), nickName = "ada", point = points };
        Assert.True(Await<bool>(done => Server.dbArena.SaveLocalPlayerData(entry, season, league, done)));
        // A new entry starts at the season's points; lower ones are what lost battles and penalties leave.
        if (points < 1000) Assert.True(Await<bool>(done => Server.dbArena.SavePoint(entry.id, season, league, points, done)));
        Player.challenges.PlayArena();

        // The battle was begun and never finished, so the restart takes 20 points: 1000 becomes
        // 980, and 15 stops at 0.
        Restart();

        Assert.Equal(left, Await<string>(done => Server.dbArena.GetPoint(entry.id, season, league, (_, text) => done(text))));
    }
}
