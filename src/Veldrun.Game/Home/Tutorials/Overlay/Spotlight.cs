namespace Veldrun.Game.Home;

/// <summary>
/// Dims the screen around a lit area, and around the popup that holds it, and stops every click that would not land on one button.
/// </summary>
public sealed class Spotlight : Widget
{
    private const float DIM_SHARE = 0.9f;
    private const float GLOW_REACH = 14;
    private const float GLOW_SECONDS = 1;

    private readonly Sprite corners = "ui/spotlight";
    private readonly Sprite ring = "ui/highlight";
    private bool isLookingThrough;

    public Spotlight() => BlocksPointer = true;

    public Button? Target { get; set; }

    /// <summary>Another button that takes clicks through the dim, ringed but not lit.</summary>
    public Button? Passes { get; set; }

    /// <summary>In interface units around the middle of the screen. Without one, nothing is dimmed.</summary>
    public Rect? Lit { get; set; }

    /// <summary>What stays bright around the lit area, as the whole of a popup that the lit button is on.</summary>
    public Rect? Kept { get; set; }

    /// <summary>What is left undimmed, in interface units; null while nothing is dimmed.</summary>
    public Rect? Hole => Lit is { } lit && Kept is { } kept ? lit.Union(kept) : Lit;

    protected override bool HasHoleAt(Vector3 worldPoint)
    {
        if (isLookingThrough) return true;
        isLookingThrough = true;
        var button = Target == null && Passes == null ? null : Spotter.ButtonAt(worldPoint);
        bool isOnTarget = button != null && (button == Target || button == Passes);
        isLookingThrough = false;
        return isOnTarget;
    }

    protected override void Draw(Painter painter)
    {
        if (Lit is not { } lit || Hole is not { } hole) return;
        var (all, dim) = (LocalBounds.Union(hole), Palette.Dim.Faded(DIM_SHARE));
        ReadOnlySpan<Rect> around =
        [
            all with { Height = hole.Y - all.Y },
            all with { Y = hole.Max.Y, Height = all.Max.Y - hole.Max.Y },
            hole with { X = all.X, Width = hole.X - all.X },
            hole with { X = hole.Max.X, Width = all.Max.X - hole.Max.X },
        ];
        foreach (var part in around)
        {
            if (!part.IsEmpty) painter.Stretch(Sprite.White, part, ToWorld, dim);
        }

        float glow = Time.Real / GLOW_SECONDS % 1;
        painter.Stretch(corners, hole, ToWorld, dim);
        painter.Stretch(ring, lit.Grow(glow * GLOW_REACH), ToWorld, Color.White.Faded((1 - glow) / 2));
        painter.Stretch(ring, lit, ToWorld, Color.White);
        if (Passes is { ActiveInHierarchy: true } passes)
        {
            var bounds = passes.WorldBounds;
            var passing = Rect.Between(bounds.Min * Camera.PIXELS_PER_UNIT, bounds.Max * Camera.PIXELS_PER_UNIT);
            painter.Stretch(ring, passing, ToWorld, Color.White.Faded(0.5f));
        }
    }
}
