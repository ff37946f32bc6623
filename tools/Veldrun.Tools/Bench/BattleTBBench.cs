using System.Diagnostics;
using Veldrun.Tools.Battle;

namespace Veldrun.Tools.Bench;

/// <summary>
/// Six turn-based heroes against six, played to the end without a window, in a process of its own so that its first battle is as
/// cold as a player's first; and the longest painted frame while an ultimate plays.
/// </summary>
internal static class BattleTBBench
{
    private const int BATTLES = 3;
    private const int LEVEL = 120;
    private const double LONGEST_BATTLE_SECONDS = 1200;
    private const double GAME_SECONDS_PER_TICK = 1.0 / 60;

    public static IEnumerable<(string, double)> Run() => FreshProcess.Run(nameof(BattleTBBench));

    /// <summary>The first battle is the process's first.</summary>
    public static IEnumerable<(string, double)> Measure()
    {
        int heroes = 0;
        var setUps = new List<double>();
        var speedups = Enumerable.Range(1, BATTLES).Select(seed => Speedup(seed, out heroes, setUps)).ToList();
        var (frameMax, ultimates) = FramesDuringUltimates();
        return
        [
            ("battle_tb.heroes", heroes),
            ("battle_tb.headless_speedup_cold", speedups[0]),
            ("battle_tb.headless_speedup", speedups.Median()),
            ("battle_tb.set_up_ms_cold", setUps[0]),
            ("battle_tb.set_up_ms", setUps.Median()),
            ("battle_tb.ultimates_painted", ultimates),
            ("battle_tb.ultimate_frame_ms_max", frameMax),
        ];
    }

    /// <summary>Every hero of the turn-based battle, in turn, to fill two teams of six.</summary>
    private static HeroID[] Roster() => [.. GameData.staticData.units.heroes.PlayableIn(BattleKind.TurnBased).Select(hero => hero.id)];

    private static BattleDriverTB Start(int seed) => Start(seed, out _, out _);

    /// <param name="setUpMs">The milliseconds from the battle's scene being asked for until its units stand, after the game's start.</param>
    private static BattleDriverTB Start(int seed, out int heroes, out double setUpMs)
    {
        var game = Veldrun.Tools.Play.GameDriver.Bare();
        if (!GameData.userData.IsLoaded) game.LoadPlayer();
        var roster = Roster();
        heroes = roster.Length;
        HeroID[] Six(int offset) => [.. Enumerable.Range(0, TeamDataTB.SLOT_COUNT).Select(i => roster[(i + offset) % roster.Length])];
        var (teamA, teamB) = (BattleDriverTB.Team(true, Quality.LEGENDARY, LEVEL, Six(0)), BattleDriverTB.Team(false, Quality.LEGENDARY, LEVEL, Six(1)));
        long start = Stopwatch.GetTimestamp();
        var battle = new BattleDriverTB(game, teamA, teamB, seed);
        setUpMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return battle;
    }

    /// <summary>
    /// Game seconds played a second of the machine's time, from the battle's first tick after its set-up, which is reported
    /// beside it, as the heavy speedup of the other battles leaves out theirs.
    /// </summary>
    private static double Speedup(int seed, out int heroes, List<double> setUps)
    {
        using var battle = Start(seed, out heroes, out double setUpMs);
        setUps.Add(setUpMs);
        long start = Stopwatch.GetTimestamp();
        int ticks = 0;
        while (!battle.Mode.isEndGame && ticks * GAME_SECONDS_PER_TICK < LONGEST_BATTLE_SECONDS)
        {
            battle.Game.Runtime.Tick();
            ticks++;
        }

        return ticks * GAME_SECONDS_PER_TICK / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>The tick and its painting, as the window does them, timed while a unit has the focus of its ultimate.</summary>
    private static (double FrameMax, int Ultimates) FramesDuringUltimates()
    {
        using var battle = Start(seed: 1);
        var painter = new Painter(waitsForArt: true);
        int ultimates = 0;
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, _ => ultimates++);
        double longest = 0;
        for (int tick = 0; !battle.Mode.isEndGame && tick * GAME_SECONDS_PER_TICK < LONGEST_BATTLE_SECONDS; tick++)
        {
            bool isFocused = battle.Mode.GetAllHeroes().Any(unit => unit.isFocused);
            long start = Stopwatch.GetTimestamp();
            battle.Game.Runtime.Tick();
            painter.Paint(1);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (isFocused && tick > 60) longest = Math.Max(longest, ms);
        }

        return (longest, ultimates);
    }
}
