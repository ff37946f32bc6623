/*
 * Plays the crowd through an uncounted warm-up and then the timed ticks, on one runtime and one
 * painter, so that the second stretch carries on from the state the first left. Time and allocated
 * bytes are divided by the tick count.
 */
using System.Diagnostics;
using Veldrun.Engine;
using Veldrun.Engine.Graphics;

namespace Veldrun.Tools.Bench;

/// <summary>What a tick of the <see cref="Crowd"/> costs once it is under way, with the painting of its quads.</summary>
internal static class EngineBench
{
    private const int WARM_UP_TICKS = 1200;
    private const int TICKS = 1200;

    public static IEnumerable<(string, double)> Run()
    {
        using var runtime = new Runtime();
        var painter = new Painter(waitsForArt: true);
        Crowd.AddRigs();
        Crowd.AddBustle();
        Play(WARM_UP_TICKS);

        long start = Stopwatch.GetTimestamp(), bytes = GC.GetAllocatedBytesForCurrentThread();
        Play(TICKS);
        // Taken before the results are built, so that their own allocations stay out; allocations
        // on other threads are never in it.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return [("engine.alloc_bytes_per_tick", (double)bytes / TICKS),
            ("engine.tick_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds / TICKS)];

        void Play(int ticks)
        {
            for (int i = 0; i < ticks; i++)
            {
                runtime.Tick();
                painter.Paint(1);
            }
        }
    }
}
