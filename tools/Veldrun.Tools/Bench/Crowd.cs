/*
 * Fills the scene with load at random spots in the camera's view. AddRigs brings walking rigs;
 * AddBustle brings looping tweens, endless routines and circling triggers, so the load does not
 * run out while a bench ticks. Both place their nodes through Place and draw their numbers from
 * Rand.Rules.
 */
using System.Numerics;
using Veldrun.Engine;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Physics;
using Veldrun.Engine.Rigs;
using Veldrun.Engine.Routines;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Tweens;

namespace Veldrun.Tools.Bench;

/// <summary>A field far busier than any battle, for the engine's benches.</summary>
internal static class Crowd
{
    private const int RIGS = 150;
    private const int TWEENS = 200;
    private const int ROUTINES = 200;
    private const int TRIGGERS = 300;

    public static void AddRigs()
    {
        for (int i = 0; i < RIGS; i++)
        {
            var rig = Place().Add(new Rig("enemies/1-swordsman", order: i));
            rig.Node.SetScale(0.5f);
            // Speeds from 0.7 to 1.3 keep the rigs from walking in step.
            rig.Set("walk", loop: true).Speed = Rand.Rules.Range(0.7f, 1.3f);
        }
    }

    public static void AddBustle()
    {
        Triggers.Meet(1, 2);
        for (int i = 0; i < TWEENS; i++) Place().TweenMove(Anywhere(), Rand.Rules.Range(0.5f, 2f)).Looped(yoyo: true);
        for (int i = 0; i < ROUTINES; i++) Place().StartRoutine(Idle(Rand.Rules.Range(0f, 0.5f)));
        for (int i = 0; i < TRIGGERS; i++)
        {
            var node = Place();
            // Layers alternate 1, 2, 1, 2, which puts 150 triggers on each side of the pair that
            // Meet names above.
            node.Layer = 1 + i % 2;
            node.Add(new CircleCollider(0.25f)).Entered += static _ => { };
            node.Add(new Orbit(node.Position, Rand.Rules.Range(-200f, 200f)));
        }
    }

    private static Vector3 Anywhere() =>
        new(Camera.View.Min + Camera.View.Size * new Vector2(Rand.Rules.Value(), Rand.Rules.Value()), 0);

    private static Node Place() => Scene.Add(new Node { LocalPosition = Anywhere() });

    /// <summary>
    /// Never finishes, so the number of running routines stays the same however long the bench
    /// lasts.
    /// </summary>
    private static IEnumerator<Wait> Idle(float seconds)
    {
        while (true) yield return Wait.Seconds(seconds);
    }

    private sealed class Orbit(Vector3 center, float degreesPerSecond) : Component
    {
        /// <summary>
        /// Worked out afresh from the fixed center and the clock, so rounding does not build up
        /// into drift; a negative speed circles the other way.
        /// </summary>
        protected override void Update() => Position = center + Engine.Maths.Angles.Direction(Time.Now * degreesPerSecond);
    }
}
