/*
 * Times the engine's tick with 1000 walkers and again with 100, each in a Runtime of its own.
 * Measure fills the scene through Place, runs one untimed stretch of ticks, then averages time and
 * allocation over a second stretch of the same length. Mover keeps walkers and shots crossing the
 * field, so the load lasts through both stretches.
 */
using System.Diagnostics;
using System.Numerics;
using Veldrun.Engine;
using Veldrun.Engine.Effects;
using Veldrun.Engine.Physics;
using Veldrun.Engine.Rigs;
using Veldrun.Engine.Scenes;

namespace Veldrun.Tools.Bench;

/// <summary>What a tick costs with a crowd of walking rigs under five large sensors and a hail of swept shots.</summary>
internal static class CrowdBench
{
    private const int BODY = 1;
    private const int PLAYER = 2;
    private const int SENSORS = 5;
    private const int SHOTS = 60;
    private const int TICKS = 2000;

    public static IEnumerable<(string Name, double Value)> Run()
    {
        // The allocation figure comes from the larger crowd; the smaller one gives only its time.
        var (large, bytes) = Measure(1000);
        var (small, _) = Measure(100);
        return [("crowd.tick_ms_100", small), ("crowd.tick_ms_1000", large), ("crowd.alloc_bytes_per_tick", bytes)];
    }

    private static (double Milliseconds, double Bytes) Measure(int walkers)
    {
        using var runtime = new Runtime();
        Triggers.Meet(PLAYER, BODY);
        for (int i = 0; i < walkers; i++)
            Place(BODY, new CircleCollider(0.3f), speed: -1).Add(new Rig("enemies/1-swordsman")).Set("walk", loop: true);
        for (int i = 0; i < SENSORS; i++) Place(PLAYER, new CircleCollider(8), speed: 0).Add(new Particles("fire"));
        for (int i = 0; i < SHOTS; i++) Place(PLAYER, new CircleCollider(0.1f) { IsSwept = true }, speed: 15);

        // Warms up first, so that one-time costs such as compiling and first growth of buffers
        // stay mostly out of the figures.
        for (int i = 0; i < TICKS; i++) runtime.Tick();
        // The allocation counter covers this thread alone, so work done on other threads does not
        // show in the bytes.
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        for (int i = 0; i < TICKS; i++) runtime.Tick();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / TICKS,
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)TICKS);
    }

    private static Node Place(int layer, Collider collider, float speed)
    {
        var spot = new Vector3(Rand.Rules.Range(-3f, 3f), Rand.Rules.Range(-6f, 6f), 0);
        var node = new Node { Layer = layer, LocalPosition = spot };
        // Only the sensors and shots listen for entries; the walkers are what they meet.
        if (layer == PLAYER) collider.Entered += static _ => { };
        node.Add(collider);
        node.Add(new Mover(speed));
        return Scene.Add(node);
    }

    /// <summary>Crosses the field and starts again from the other end, as if it had been through a pool.</summary>
    private sealed class Mover(float speed) : Component
    {
        private const float EDGE = 6;

        protected override void FixedStep()
        {
            Position += Vector3.UnitY * (speed * Time.Delta);
            if (MathF.Abs(Position.Y) <= EDGE) return;
            // Puts the node at the end it came from: at speed -1 a walker that passes -6 goes to
            // 6, and at speed 15 a shot that passes 6 goes to -6. Sensors have speed 0 and start
            // within the edges, so they do not get here.
            Position = Position with { Y = -MathF.CopySign(EDGE, speed) };
            Node.Restart();
        }
    }
}
