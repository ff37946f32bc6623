namespace Veldrun.Engine.Graphics;

/// <summary>
/// The view on the world, centred on this component's node. It is always as wide, and a window taller than 9:16 sees more
/// above and below. The interface does not move with it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Art and interface units in one world unit.</summary>
    public const float PIXELS_PER_UNIT = 100;

    /// <summary>The screen of a 9:16 window, which is the shape that everything is made for.</summary>
    public static Vector2 DesignSize => new(720, 1280);

    /// <summary>The tallest shape, 9:24; a taller window has bands above and below.</summary>
    private const float TALLEST = 24f / 9;

    /// <summary>The screen in interface units, which the running game's window decides.</summary>
    public static Vector2 ScreenSize => Runtime.CurrentOrNull?.ScreenSize ?? DesignSize;

    /// <summary>
    /// The screen for a window of this height to width: as wide as the design, and taller for a taller window. A wider window
    /// keeps the design's shape, with bands at the sides.
    /// </summary>
    public static Vector2 ShapedFor(float heightToWidth) =>
        DesignSize with { Y = MathF.Round(DesignSize.X * Math.Clamp(heightToWidth, DesignSize.Y / DesignSize.X, TALLEST)) };

    /// <summary>What the camera sees when it is at rest, in world units.</summary>
    public static Rect View => Rect.Around(Vector2.Zero, ScreenSize / PIXELS_PER_UNIT);

    /// <summary>The world point at a screen point, which is given in interface units from the top left corner.</summary>
    public static Vector3 ScreenToWorld(Vector2 point) => new((point - ScreenSize / 2) * new Vector2(1, -1) / PIXELS_PER_UNIT, 0);

    public static Vector2 WorldToScreen(Vector3 point) => point.XY * PIXELS_PER_UNIT * new Vector2(1, -1) + ScreenSize / 2;

    private protected override void OnRunningChanged()
    {
        var stage = Runtime.Current.Stage;
        if (IsRunning) stage.Camera = this;
        else if (stage.Camera == this) stage.Camera = null;
    }
}
