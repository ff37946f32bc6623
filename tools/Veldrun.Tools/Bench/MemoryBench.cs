using System.Diagnostics;
using Veldrun.Tools.Campaign;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Bench;

/// <summary>
/// The whole process's resident memory, server and software graphics included, over trips from Home to a battle and back. The
/// trips take turns: the front stage through Home's buttons, replays of stages on two earlier maps, which are won and paid for,
/// and the gold mode. No collection is forced. Memory is read several times a trip, and growth is the median of the last trips'
/// readings less that of the trips after settling, so that neither the saw-tooth of the heap nor one kind of trip decides it.
/// </summary>
internal static class MemoryBench
{
    private const int SETTLING_TRIPS = 8;
    private const int TRIPS = 48;

    /// <summary>The trips whose readings make each median: a whole number of rounds of the four kinds.</summary>
    private const int TRIPS_COUNTED = 8;

    private const double LONGEST_BATTLE_SECONDS = 600;
    private const int FRAMES_BETWEEN_READINGS = 5;
    private const double MEGABYTE = 1 << 20;

    /// <summary>Stages of maps 1 and 3, which the late player has won.</summary>
    private static readonly int[] replays = [112, 318];

    public static IEnumerable<(string, double)> Run() => FreshProcess.Run(nameof(MemoryBench));

    public static IEnumerable<(string, double)> Commute()
    {
        using var played = new WindowedGame();
        played.PassTitleScreen();
        var readings = Enumerable.Range(0, TRIPS + 1).Select(_ => new List<double>()).ToArray();
        int trip = 0, frames = 0;

        // The window draws at least once a second of the game's, so this reads at Home and in battle alike.
        played.Drawn += _ =>
        {
            if (++frames % FRAMES_BETWEEN_READINGS == 0) readings[trip].Add(Environment.WorkingSet / MEGABYTE);
        };
        for (trip = 1; trip <= TRIPS; trip++)
        {
            switch (trip % 4)
            {
                case 0:
                    Fight(played.Game);
                    break;
                case 3:
                    Begin(played.Game, GameMode.FARM_GOLD);
                    break;
                default:
                    CampaignChoice.Choose(replays[trip % 4 - 1], isHard: false, isReplay: true);
                    Begin(played.Game, GameMode.CAMPAIGN);
                    break;
            }
            played.ArriveAtHome();
        }
        trip = 0;

        double Median(int fromTrip) => readings.Skip(fromTrip).Take(TRIPS_COUNTED).SelectMany(trip => trip).Median();
        using var process = Process.GetCurrentProcess();
        return
        [
            ("memory.peak_mb", process.PeakWorkingSet64 / MEGABYTE),
            ("memory.settled_mb", Median(SETTLING_TRIPS + 1)),
            ("memory.growth_mb", Median(TRIPS + 1 - TRIPS_COUNTED) - Median(SETTLING_TRIPS + 1)),
        ];
    }

    /// <summary>From Home, the next stage of the campaign through the buttons a player presses, played to its end.</summary>
    internal static void Fight(GameDriver game)
    {
        WindowedGame.EnterBattle(game);
        game.WaitUntil(() => GameController.Instance.mode.isEndMode, LONGEST_BATTLE_SECONDS);
        game.Wait(10);
        GameController.Instance.mode.BackToHome();
    }

    /// <summary>A battle of the mode, begun as its line-up screen begins it and fought with skills.</summary>
    private static void Begin(GameDriver game, GameMode mode)
    {
        var outcome = Campaign.Fight.Begin(game, mode);
        if (!outcome.IsWin && mode == GameMode.CAMPAIGN) throw new InvalidOperationException("A replay that should be won was lost.");
        game.Wait(10);
        GameController.Instance.mode.BackToHome();
    }
}
