/*
 * Drives nested tweens from its own progress. Then and With record each step's start and lengthen
 * Duration, while Apply hands every started step the time since the last call. Steps run in the
 * order they were added.
 */
namespace Veldrun.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> steps = [];
    private float lastStart;
    private float played;

    internal Sequence(Behaviour? target) : base(target, 0) { }

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = Duration;
        return With(tween);
    }

    /// <summary>Plays the tween together with the previous one.</summary>
    public Sequence With(Tween tween)
    {
        tween.IsNested = true;
        steps.Add((lastStart, tween));
        // The length is read here, so delays and loops must be set on the tween before it is
        // added. An endless one counts as a single pass.
        Duration = MathF.Max(Duration, lastStart + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(After(0, action));

    private protected override void Repeat()
    {
        played = 0;
        foreach (var step in steps) step.Tween.Rewind();
    }

    private protected override void Apply(float progress, float eased)
    {
        float now = progress * Duration;
        foreach (var (at, tween) in steps)
        {
            // A step that starts between two calls gets only its part: at 1, with played 0.9 and
            // now 1.1, it advances 0.1. IsRunning is checked per step because a step's callback
            // may kill the sequence.
            if (IsRunning && now >= at - Clock.SLACK) tween.Advance(now - MathF.Max(at, played));
        }

        played = now;
    }
}
