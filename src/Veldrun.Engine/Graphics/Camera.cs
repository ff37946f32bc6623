namespace Veldrun.Engine.Graphics;

/// <summary>
/// The view on the world: always the same size, centred on this component's node. The interface does not move with it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Art and interface units in one world unit.</summary>
    public const float PIXELS_PER_UNIT = 100;

    /// <summary>The screen in interface units.</summary>
    public static Vector2 ScreenSize => new(720, 1280);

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
