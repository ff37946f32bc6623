namespace Veldrun.Engine.Input;

/// <summary>The one key that the game reads itself.</summary>
public static class Keyboard
{
    /// <summary>The back key was released on this tick.</summary>
    public static bool BackReleased => Runtime.Current.Input.BackReleased;
}
