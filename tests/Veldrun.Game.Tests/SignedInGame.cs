using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests;

/// <summary>A whole game on its own server, on Home at a stage of the test's choosing, signed in to a new account.</summary>
public static class SignedInGame
{
    public static GameDriver Start(int stageId)
    {
        var game = GameDriver.Start();
        game.Wait(8);
        HomeStaging.Arrive(game, stageId);
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        game.Connect("warden", isNew: true);
        game.Click("btClose");
        return game;
    }
}
