namespace Veldrun.Engine.Input;

/// <summary>The mouse, as the one finger of a touch screen.</summary>
public static class Pointer
{
    /// <summary>Its place in the world.</summary>
    public static Vector3 Position => Router.Position;

    public static bool IsDown => Router.IsDown;

    /// <summary>It was pressed on this tick.</summary>
    public static bool WentDown => Router.WentDown;

    /// <summary>It was released on this tick.</summary>
    public static bool WentUp => Router.WentUp;

    public static bool IsOverInterface => Router.WidgetAt(Position) != null;

    /// <summary>The present or last press began on the interface, so the world should ignore it.</summary>
    public static bool PressedOnInterface => Router.PressedOnInterface;

    private static InputRouter Router => Runtime.Current.Input;
}
