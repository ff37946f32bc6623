/*
 * Measures how long a battle's art takes to load, then plays 900 ticks in real time, painting
 * after each one and counting the frames that still had gaps. Only the painting is timed, not the
 * tick or the sleep.
 */
using System.Diagnostics;
using Veldrun.Tools.Battle;

namespace Veldrun.Tools.Bench;

/// <summary>The opening of a battle at the window's pace, to see whether any art comes too late for its first frame.</summary>
internal static class ArtBench
{
    private const int TICKS = 900;
    private const int TICKS_BETWEEN_CASTS = 150;

    private static readonly TimeSpan frame = TimeSpan.FromSeconds(Clock.TICK);

    public static IEnumerable<(string, double)> Run()
    {
        using var battle = BattleDriver.Start(new BattleOptions
        {
            Heroes = [HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA, HeroID.RAIDEN],
            Stage = 115,
            Level = 20,
            CastleLevel = 20,
        });
        var painter = new Painter();
        long start = Stopwatch.GetTimestamp();
        // The battle stands still here: it paints once a frame until the art is complete, so the
        // loading time includes the sleeps.
        for (painter.Paint(1); !painter.IsComplete; painter.Paint(1)) Thread.Sleep(frame);
        double loading = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        BasePlayer[] allies = [.. battle.Mode.Allies];
        var (late, milliseconds) = (0, new double[TICKS]);
        for (int tick = 0; tick < TICKS; tick++)
        {
            // Casts fall on ticks 149, 299 and so on, six in all, going round the allies from the
            // first.
            if ((tick + 1) % TICKS_BETWEEN_CASTS == 0) battle.Cast(allies[tick / TICKS_BETWEEN_CASTS % allies.Length], 0, 1);
            battle.Game.Tick();
            start = Stopwatch.GetTimestamp();
            painter.Paint(1);
            milliseconds[tick] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (painter.HasGaps) late++;
            Thread.Sleep(frame);
        }
        // The 99th percentile is element 891 of the 900 sorted times.
        return
        [
            ("art.loading_ms", loading),
            ("art.frames_with_gaps", late),
            ("art.paint_ms_p99", milliseconds.Order().ElementAt(TICKS * 99 / 100)),
        ];
    }
}
