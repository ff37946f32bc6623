namespace Veldrun.Game.Home;

/// <summary>The hand that taps on a widget, wherever the layout has put it, or drags from it to a point.</summary>
public sealed class TutorialHand : Widget
{
    public const float LENGTH = 126;
    private const float TILT = 24;
    private const float TAP_SECONDS = 0.8f;
    private const float TAP_TRAVEL = 22;
    private const float DRAG_SECONDS = 1.8f;

    /// <summary>The share of a drag's loop for which the hand rests at each end.</summary>
    private const float DRAG_REST = 0.2f;

    /// <summary>
    /// The fingertip misses the middle by this share of the target's size, towards the corner that the hand comes from, so that
    /// the hand lies beside a centred caption and not on it.
    /// </summary>
    private const float OFF_CENTER = 0.35f;

    /// <summary>
    /// Where every way beside the middle would hide some text, as above a footer button with a caption just over it, the
    /// fingertip may come down on the middle, and the hand lie over its own target rather than the words beyond it.
    /// </summary>
    private static readonly float[] shares = [OFF_CENTER, 0];

    /// <summary>Less hidden than this, in square world units, is as good as nothing.</summary>
    private const float NEGLIGIBLE = 1e-4f;

    /// <summary>How often the hand looks again at what it would hide, as the screen under it changes.</summary>
    private const float RECONSIDER_SECONDS = 0.5f;

    /// <summary>
    /// The part of the screen that the hand covers, around the fingertip when it comes from the lower right, as far as it lifts
    /// between taps.
    /// </summary>
    private static readonly Rect cover = new(-20, -115 - TAP_TRAVEL, 110, 115 + TAP_TRAVEL);

    /// <summary>The quarters that a hand may come from, the usual first.</summary>
    private static readonly Vector2[] sides = [new(1, -1), new(-1, -1), new(1, 1), new(-1, 1)];

    private static readonly Vector2 fingertipInPicture = new(-10, 57);

    private readonly Picture picture = Ui.Icon("icons/hand", LENGTH).Pinned(Spot.Center);
    private Vector2 side;
    private float share = OFF_CENTER;
    private Widget? sideFor;
    private float sideChosenAt;

    public TutorialHand()
    {
        this.Sized(0, 0).Pinned(Spot.Center).Hidden();
        AddChild(picture);
    }

    /// <summary>Without one the hand is hidden.</summary>
    public Widget? Target
    {
        get;
        set => (field, Active) = (value, value != null);
    }

    public Vector3? DragsTo { get; set; }

    /// <summary>The part of the world that the hand hides as it taps.</summary>
    public Rect Covers => Covered(Position, side);

    /// <summary>Where in the world the fingertip comes down on a widget.</summary>
    public static Vector3 TouchOn(Widget target)
    {
        var (side, share) = SideOf(target);
        return TouchOn(target, side, share);
    }

    protected override void LateUpdate()
    {
        if (Target is not { IsAlive: true }) return;
        if (sideFor != Target || Time.Real - sideChosenAt >= RECONSIDER_SECONDS)
            ((side, share), sideFor, sideChosenAt) = (SideOf(Target), Target, Time.Real);
        var touch = TouchOn(Target, side, share);
        LocalRotation = side.X * (side.Y < 0 || DragsTo != null ? TILT : 180 - TILT);
        float lift = 0;
        if (DragsTo is { } end)
        {
            float loop = Time.Real / DRAG_SECONDS % 1, way = Numbers.Clamp01((loop - DRAG_REST) / (1 - 2 * DRAG_REST));
            Position = Vector3.Lerp(touch, end, way * way * (3 - 2 * way));
            Alpha = Numbers.Clamp01(MathF.Min(loop, 1 - loop) * 2 / DRAG_REST);
        }
        else (Position, Alpha, lift) = (touch, 1, TAP_TRAVEL * MathF.Abs(MathF.Sin(Time.Real * MathF.PI / TAP_SECONDS)));

        picture.LocalPosition = new Vector3(-fingertipInPicture.X, -fingertipInPicture.Y - lift, 0);
    }

    private static Vector3 TouchOn(Widget target, Vector2 side, float share)
    {
        var size = target.WorldBounds.Size;
        if (size.X >= Camera.View.Width) size.X = 0;
        return target.Position + new Vector3(size * side * share, 0);
    }

    /// <summary>
    /// The quarter that the hand comes from: of those in which it stays on the screen, touches its target and leaves the guide's
    /// words in sight, the one where it hides the least of any text, its target's caption included, or of another button, so
    /// that it does not seem to point there; the lower right among equals, and beside the middle rather than on it.
    /// </summary>
    private static (Vector2 Side, float Share) SideOf(Widget target)
    {
        var texts = Scene.FindAll<Label>()
            .Where(label => label.WorldAlpha > 0 && label.Text.Length > 0)
            .Select(label => label.InkBounds)
            .Concat(Scene.FindAll<Button>()
                .Where(button => button != target && button.TakesClicks && button.WorldAlpha > 0 && !IsInside(target, button)
                    && button.WorldBounds.Width < Camera.View.Width)
                .Select(button => button.WorldBounds))
            .ToList();
        // The guide's bubble fades in, but its words are there to be read from the start.
        var words = Scene.FindAll<TutorialMessage>().Where(message => message.ActiveInHierarchy).Select(message => message.Words)
            .ToList();
        (Vector2 Side, float Share, bool HidesWords, float Hidden)? best = null;
        foreach (float share in shares)
        {
            foreach (var side in sides)
            {
                var touch = TouchOn(target, side, share);
                var hand = Covered(touch, side);
                if (hand.Intersect(Camera.View) != hand || Spotter.ButtonAt(touch) != target) continue;
                bool hidesWords = words.Any(hand.Overlaps);
                float hidden = texts.Where(hand.Overlaps).Sum(text => Area(hand.Intersect(text)));
                if (best == null || (!hidesWords && best.Value.HidesWords)
                    || (hidesWords == best.Value.HidesWords && hidden < best.Value.Hidden - NEGLIGIBLE))
                    best = (side, share, hidesWords, hidden);
            }
        }
        if (best != null) return (best.Value.Side, best.Value.Share);

        var room = Camera.View.Grow(-LENGTH / Camera.PIXELS_PER_UNIT);
        return (new Vector2(target.Position.X > room.Max.X ? -1 : 1, target.Position.Y < room.Y ? 1 : -1), OFF_CENTER);
    }

    /// <summary>The part of the world that the hand covers, touching there from that quarter.</summary>
    private static Rect Covered(Vector3 touch, Vector2 side)
    {
        var mirror = side * new Vector2(1, -1) / Camera.PIXELS_PER_UNIT;
        var (near, far, at) = (cover.Min * mirror, cover.Max * mirror, new Vector2(touch.X, touch.Y));
        return Rect.Between(at + Vector2.Min(near, far), at + Vector2.Max(near, far));
    }

    private static float Area(Rect rect) => Math.Max(0, rect.Width) * Math.Max(0, rect.Height);

    private static bool IsInside(Widget target, Widget other)
    {
        for (Node? node = other; node != null; node = node.Parent)
        {
            if (node == target) return true;
        }
        return target.GetInParents<Button>() == other;
    }
}
