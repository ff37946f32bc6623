/*
 * Tests how the remote configuration file is applied to the game's settings. FakeNetwork serves
 * the file's text, Fetch waits for the single answer, and the tests then read the static instances
 * that the fetch has changed. Values are set beforehand so that an untouched member can be told
 * from one that was applied.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Backend;

public sealed class RemoteConfigTests : IDisposable
{
    private const string FILE = "GET /static/remote_config.txt";

    private readonly GameDriver game = GameDriver.Bare();

    private static GameConfig Config => GameConfig.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMemberThatTheFileLeavesOutTakesItsDefaultAndTheFileIsFetchedOnce()
    {
        // The opposite of every default, so that each must be applied to come back.
        (Config.isEnableGiftcode, Config.isEnableGuild, Config.isEnableChat, Config.isEnableTower) = (false, true, true, true);
        (Config.isEnableBanner, Config.isDividedArenaLeague, Config.intervalAdBattle) = (true, true, 9);
        (Config.eventDuration, Config.eventLegionWarTimeStart, GameData.intervalBackup) = (3, 1, 7200);
        InAppPurchaseController.Instance.ratePurchase = 0;

        using var network = FakeNetwork.Serve(line => line == FILE ? "{}" : null);
        Assert.True(Fetch());
        Assert.Equal((true, false, false, false, false, false, 2),
            (Config.isEnableGiftcode, Config.isEnableGuild, Config.isEnableChat, Config.isEnableTower, Config.isEnableBanner,
                Config.isDividedArenaLeague, Config.intervalAdBattle));
        Assert.Equal((10, 0L, 900f, 0.7f),
            (Config.eventDuration, Config.eventLegionWarTimeStart, GameData.intervalBackup,
                InAppPurchaseController.Instance.ratePurchase));

        // The second fetch still answers true, but from what was already loaded, so the request
        // count stays at one.
        Assert.True(Fetch());
        Assert.Equal(1, network.Count(FILE));
    }

    /// <summary>
    /// A tower version of 0 keeps the tower off; otherwise the game's version must have reached it,
    /// so one above the game's own is still off. The hero list needs two entries: [2] is ignored
    /// and the 7 set beforehand stays, while [2,3] replaces it.
    /// </summary>
    [Theory]
    [InlineData("""{"version_unlock_tower_android":0}""", 0, false, "7")]
    [InlineData("""{"version_unlock_tower_android":1}""", 0, true, "7")]
    [InlineData("""{"version_unlock_tower_android":1}""", 1, false, "7")]
    [InlineData("""{"event_legion_war_heroes":[2]}""", 0, false, "7")]
    [InlineData("""{"event_legion_war_heroes":[2,3]}""", 0, false, "2 3")]
    public void TheTowerNeedsItsVersionAndLegionWarNeedsTwoHeroes(string file, int versionsShort, bool isTower,
        string heroes)
    {
        // The tower's version is given relative to the game's own.
        file = file.Replace(":1}", $":{Config.version + versionsShort}}}");
        Config.eventLegionWarHeroes = [(HeroID)7];
        using var network = FakeNetwork.Serve(line => line == FILE ? file : null);
        Assert.True(Fetch());
        string chosen = string.Join(' ', Config.eventLegionWarHeroes.Select(id => (int)id));
        Assert.Equal((isTower, heroes), (Config.isEnableTower, chosen));
    }

    private bool Fetch()
    {
        var answers = new List<bool>();
        RemoteConfigManager.Instance.Fetch(answers.Add);
        game.Tick(5);
        // Also fails when the callback is not called at all or is called twice.
        return Assert.Single(answers);
    }
}
