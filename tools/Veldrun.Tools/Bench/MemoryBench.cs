using System.Diagnostics;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Bench;

/// <summary>
/// The whole process's resident memory, server and software graphics included, over trips from Home to a battle and back. No
/// collection is forced.
/// </summary>
internal static class MemoryBench
{
    private const int SETTLING_TRIPS = 10;
    private const int TRIPS = 60;
    private const double LONGEST_BATTLE_SECONDS = 600;
    private const double MEGABYTE = 1 << 20;

    public static IEnumerable<(string, double)> Run() => FreshProcess.Run(nameof(MemoryBench));

    public static IEnumerable<(string, double)> Commute()
    {
        using var played = new WindowedGame();
        played.PassTitleScreen();
        long settled = 0;
        for (int trip = 1; trip <= TRIPS; trip++)
        {
            Fight(played.Game);
            played.ArriveAtHome();
            if (trip == SETTLING_TRIPS) settled = Environment.WorkingSet;
        }
        using var process = Process.GetCurrentProcess();
        return
        [
            ("memory.peak_mb", process.PeakWorkingSet64 / MEGABYTE),
            ("memory.growth_mb", (Environment.WorkingSet - settled) / MEGABYTE),
        ];
    }

    /// <summary>From Home, the next stage of the campaign, played to its end.</summary>
    internal static void Fight(GameDriver game)
    {
        game.Click("btBattle");
        game.Wait(1);
        game.Click("btBattle");
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_GAME);
        game.Wait(1);
        if (UIManager.Instance.CanBack()) game.Key(Engine.Input.Key.Back);
        game.WaitUntil(() => GameController.Instance.mode.isEndMode, LONGEST_BATTLE_SECONDS);
        game.Wait(10);
        GameController.Instance.mode.BackToHome();
    }
}
