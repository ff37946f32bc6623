namespace Veldrun.Game.Kit;

/// <summary>A progress bar with a text on it and perhaps an icon on its left end.</summary>
public sealed class Bar : Widget
{
    private readonly Picture fill = new();
    private Tween? motion;

    public Bar(Tone tone, Sprite? icon)
    {
        (Height, MinWidth, Background, Padding, Tone) = (36, Extent.CELL, "ui/bar", 7, tone);
        AddChild(fill);
        Label = AddChild(Ui.Text(Lettering.Label).Covering().Padded(Space.MEDIUM, 0));
        if (icon == null) return;
        Margin = new Insets(Space.LARGE, 0, 0, 0);
        AddChild(Ui.Icon(icon, 54).Pinned(Spot.Left, Space.LARGE));
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => fill.Fill;
        set
        {
            motion?.Kill();
            fill.Fill = value;
        }
    }

    public Tone Tone
    {
        get;
        set => (field, fill.Sprite) = (value, "ui/fill-" + value.ToString().ToLowerInvariant());
    }

    /// <summary>Shows "current/goal", the current never past the goal, and fills the bar to match.</summary>
    public void Show(long current, long goal) => (Value, Label.Text) =
        (goal > 0 ? (float)current / goal : 1, $"{Math.Min(current, goal).ToShortString()}/{goal.ToShortString()}");

    public Tween GlideTo(float value, float duration = 0.3f)
    {
        motion?.Kill();
        return motion = fill.TweenFill(value, duration);
    }
}
