using Veldrun.Desktop.Display;
using Veldrun.Engine;

namespace Veldrun.Tools.Play;

/// <summary>
/// Plays a script in the real window: every tick is drawn by the graphics card, and shots are taken of the window.
/// </summary>
internal static class WindowedPlay
{
    public static void Run(PlayScript script, DriverOptions options, WindowSize? size)
    {
        using var window = new PortraitWindow(size);
        GpuScreen? screen = null;
        try
        {
            using var game = GameDriver.Start(options with
            {
                // An atlas belongs to one run of the game, and a script may restart it.
                Prepare = () =>
                {
                    screen?.Dispose();
                    screen = new GpuScreen(window, waitsForArt: true);
                },
                AfterTick = () =>
                {
                    if (!window.DiscardEvents()) Log.Error("The window was closed.");
                    screen!.Draw();
                    window.Present();
                },
            });
            script.Shoot = file => screen!.SavePng(file);
            script.Play(game);
        }
        finally
        {
            screen?.Dispose();
        }
    }
}
