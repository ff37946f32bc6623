using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests;

/// <summary>A test that runs on the shipped content with a new player's data.</summary>
public abstract class NewPlayerTest : IDisposable
{
    protected readonly GameDriver game = GameDriver.Bare();

    protected NewPlayerTest()
    {
        // The field initializer has already started the game by now. The clock is set before the
        // player loads, so that the new data starts from this fixed time and not from the
        // machine's.
        SetServerTime(new DateTime(2026, 3, 3, 12, 0, 0, DateTimeKind.Utc));
        GameData.userData.Load();
    }

    protected static UserData Player => GameData.userData;

    protected static StaticGameData Shipped => GameData.staticData;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void SetServerTime(DateTime time) =>
        MasterInfo.Instance.SetServerTime(DateTime.SpecifyKind(time, DateTimeKind.Utc));

    protected static UserHero Recruit(HeroID id, Quality quality = Quality.COMMON, int level = 1)
    {
        // Goes through the same receiving call as the game's data, then returns the stored hero,
        // so changes to it are changes to the player's own.
        Player.heroes.ReceiveHero((int)id, (int)quality, level);
        return Player.heroes.GetData(id)!;
    }
}
