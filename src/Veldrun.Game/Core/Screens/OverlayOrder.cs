namespace Veldrun.Game.Core;

/// <summary>
/// The orders within <see cref="SortingLayer.Overlay"/> of what stands above all stacked screens, back to front.
/// </summary>
public static class OverlayOrder
{
    public const int BANNER = 50;
    public const int REWARD = 100;
    public const int GEAR_INFO = 200;
    public const int NOTICE = 300;

    /// <summary>Screens opened as overlays count up from here.</summary>
    public const int SCREENS = 1000;

    public const int TUTORIAL = 10_000;
    public const int TOOLTIP = 10_200;
    public const int TOAST = 10_300;
    public const int WAITING = 10_400;
    public const int SHIELD = 10_500;

    /// <summary>Above the shield and the waiting indicator, which the game raises while a service has the word.</summary>
    public const int SERVICE_DIALOG = 10_550;

    public const int FADE = 10_600;
}
