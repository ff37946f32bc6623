namespace Veldrun.Engine.Tweens;

/// <summary>
/// Moves up to four numbers of a subject to their goal or, with a <see cref="Swing"/>, away from their start and back.
/// </summary>
internal sealed class ValueTween<T>(
    Behaviour? target, T subject, float duration, Vector4 goal, Func<T, Vector4>? read, Action<T, Vector4> write) : Tween(target, duration)
{
    public Vector4 Start { get; set; }

    public Vector4 Goal { get; set; } = goal;

    /// <summary>By progress, the share of the goal that is added to the start.</summary>
    public Func<float, Vector4>? Swing { get; init; }

    private protected override void Begin() => Start = read?.Invoke(subject) ?? Start;

    /// <summary>Tints a colour of a subject from the one it has when the tween begins.</summary>
    public static ValueTween<T> Tint(T subject, Behaviour target, Color to, float duration, Func<T, Color> read,
        Action<T, Color> write) => new(target, subject, duration, to.ToVector(), subject => read(subject).ToVector(),
        (subject, value) => write(subject, Maths.Color.From(value)));

    private protected override void Apply(float progress, float eased) =>
        write(subject, Swing != null ? Start + Goal * Swing(progress) : eased == 1 ? Goal : Vector4.Lerp(Start, Goal, eased));
}
