namespace Veldrun.Engine.Tweens;

/// <summary>
/// A change spread over game time, running from the moment it is made. It goes on when its target is hidden or destroyed, so its
/// completion always fires, unless it is killed or its scene ends.
/// </summary>
public abstract class Tween
{
    public const int FOREVER = -1;

    private Ease ease = Ease.OutQuad;
    private double elapsed;
    private int loops = 1;
    private int loopsDone;
    private bool isYoyo;
    private bool hasBegun;
    private Action? completed;

    private protected Tween(Behaviour? target, float duration)
    {
        Target = target;
        Duration = duration;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour? Target { get; }
    internal bool IgnoresTimeScale { get; private set; }

    /// <summary>Among the runner's tweens, from when it is made or replayed until the runner lets it go.</summary>
    internal bool IsListed { get; set; }

    /// <summary>A sequence drives it, not the runner.</summary>
    internal bool IsNested { get; set; }

    internal float Lead { get; private set; }
    internal float Duration { get; private protected set; }
    internal float TotalDuration => Lead + Duration * Math.Max(loops, 1);

    /// <summary>Hands a number that runs from one value to another to <paramref name="apply"/>.</summary>
    public static Tween Number(float from, float to, float duration, Action<float> apply, Behaviour? target = null) =>
        new ValueTween<Action<float>>(target, apply, duration, new Vector4(to), null, static (apply, value) => apply(value.X))
        {
            Start = new Vector4(from),
        };

    /// <summary>Hands a colour that runs from one to another, channel by channel, to <paramref name="apply"/>.</summary>
    public static Tween Color(Color from, Color to, float duration, Action<Color> apply, Behaviour? target = null) =>
        new ValueTween<Action<Color>>(target, apply, duration, to.ToVector(), null,
            static (apply, value) => apply(Maths.Color.From(value)))
        {
            Start = from.ToVector(),
        };

    /// <summary>A delayed call that, unlike <see cref="Behaviour.Delay"/>, does not depend on any node being shown.</summary>
    public static Tween After(float seconds, Action action, Behaviour? target = null) =>
        Sequence(target).Wait(seconds).OnComplete(action);

    public static Sequence Sequence(Behaviour? target = null) => new(target);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Lead = seconds;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times; a yoyo plays every second time backwards.</summary>
    public Tween Looped(int count = FOREVER, bool yoyo = false)
    {
        loops = count;
        isYoyo = yoyo;
        return this;
    }

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled()
    {
        IgnoresTimeScale = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>
    /// Plays a tween that has ended, or was killed, once more from its start as if it were new, reading its starting value
    /// again: a flourish that repeats all match long makes no garbage. One still running goes on as it was.
    /// </summary>
    public Tween Replay()
    {
        if (IsRunning || IsNested) return this;
        (elapsed, loopsDone, hasBegun, IsRunning) = (0, 0, false, true);
        if (!IsListed) Runtime.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>
    /// Plays a tween of <see cref="Number"/> that has ended, or was killed, once more between new ends, as <see cref="Replay"/>
    /// does: a bar that glides again and again makes no garbage.
    /// </summary>
    public Tween ReplayNumber(float from, float to)
    {
        if (IsRunning || IsNested || this is not ValueTween<Action<float>> number) return this;
        (number.Start, number.Goal) = (new Vector4(from), new Vector4(to));
        return Replay();
    }

    /// <summary>Stops it where it is, or with <paramref name="complete"/> jumps to its end and fires its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != FOREVER) Advance(TotalDuration);
        IsRunning = false;
    }

    internal void Advance(double seconds)
    {
        if (!IsRunning) return;
        elapsed += seconds;
        double time = elapsed - Lead;
        if (time < -Clock.SLACK) return;
        if (!hasBegun) Begin();
        hasBegun = true;

        while (time >= Duration * (loopsDone + 1.0) - Clock.SLACK)
        {
            Show(1);
            if (!IsRunning) return;
            if (++loopsDone == loops || Duration <= 0)
            {
                IsRunning = false;
                Log.Guard(completed);
                return;
            }

            Repeat();
        }

        Show((float)(time / Duration - loopsDone));
    }

    internal void Rewind()
    {
        elapsed = 0;
        loopsDone = 0;
        IsRunning = true;
        Repeat();
    }

    /// <summary>Reads the starting value; called when the delay is over, not when the tween is made.</summary>
    private protected virtual void Begin() { }

    private protected virtual void Repeat() { }

    private protected abstract void Apply(float progress, float eased);

    private void Show(float progress)
    {
        if (isYoyo && loopsDone % 2 == 1) progress = 1 - progress;
        try
        {
            Apply(progress, ease.At(progress));
        }
        catch (Exception e)
        {
            // The tween goes on, because somebody may be waiting for its completion.
            Log.ErrorOnce(e.ToString());
        }
    }
}
