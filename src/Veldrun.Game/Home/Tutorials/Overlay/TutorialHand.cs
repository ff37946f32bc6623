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

    /// <summary>The fingertip misses the middle by this share of the target's size, to leave its caption readable.</summary>
    private const float OFF_CENTER = 0.25f;

    private static readonly Vector2 fingertipInPicture = new(-10, 57);

    private readonly Picture picture = Ui.Icon("icons/hand", LENGTH).Pinned(Spot.Center);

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

    /// <summary>Where in the world the fingertip comes down on a widget.</summary>
    public static Vector3 TouchOn(Widget target)
    {
        var size = target.WorldBounds.Size;
        if (size.X >= Camera.View.Width) size.X = 0;
        return target.Position + new Vector3(size * SideOf(target) * OFF_CENTER, 0);
    }

    protected override void LateUpdate()
    {
        if (Target is not { IsAlive: true }) return;
        var (side, touch) = (SideOf(Target), TouchOn(Target));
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

    /// <summary>The quarter that the hand comes from: the lower right, unless the screen ends there.</summary>
    private static Vector2 SideOf(Widget target)
    {
        var room = Camera.View.Grow(-LENGTH / Camera.PIXELS_PER_UNIT);
        return new Vector2(target.Position.X > room.Max.X ? -1 : 1, target.Position.Y < room.Y ? 1 : -1);
    }
}
