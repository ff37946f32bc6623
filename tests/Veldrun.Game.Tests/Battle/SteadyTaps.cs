using System.Numerics;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle;

/// <summary>
/// A player who taps at one place every fifth of a second, as at the heart crates of a battle, whatever comes up there, and
/// who notes, in real seconds, when each thing looked for was first and last in sight.
/// </summary>
internal sealed class SteadyTaps(GameDriver game, params Func<bool>[] sights)
{
    private const double EVERY = 0.2;

    public double?[] FirstSeen { get; } = new double?[sights.Length];
    public double[] LastSeen { get; } = new double[sights.Length];

    /// <summary>How long the thing looked for stood after it was first seen, or null if it never was.</summary>
    public double? Stood(int sight) => FirstSeen[sight] is { } first ? LastSeen[sight] - first : null;

    /// <summary>Taps at the place until the player is done or the time is up.</summary>
    public void Until(Func<Vector2> at, Func<bool> isDone, double seconds = 15)
    {
        var input = game.Runtime.Input;
        for (double start = Now; !isDone() && Now - start < seconds;)
        {
            input.MovePointer(at());
            input.SetPointerDown(true);
            Tick();
            input.SetPointerDown(false);
            for (double tapped = Now; Now - tapped < EVERY - 1e-6 && !isDone();) Tick();
        }
    }

    private static double Now => Runtime.Current.Clock.Real;

    private void Tick()
    {
        game.Tick();
        for (int i = 0; i < sights.Length; i++)
        {
            if (!sights[i]()) continue;
            FirstSeen[i] ??= Now;
            LastSeen[i] = Now;
        }
    }
}
