using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Veldrun.Desktop.Native;

namespace Veldrun.Desktop.Display;

/// <summary>The native window and its graphics device. It has no loop of its own: its owner takes its events and draws.</summary>
public sealed class PortraitWindow : IDisposable
{
    public const string TITLE = "Veldrun";

    private const float SHARE_OF_DESKTOP = 0.9f;
    private const int ICON_PIXELS = 128;

    private readonly Microsoft.Xna.Framework.Game host;
    private Task<byte[]>? icon;
    private bool hasIcon;

    /// <param name="size">Without one, as high as the desktop comfortably allows.</param>
    /// <param name="fitsDesktop">Ignores a size that the desktop cannot hold.</param>
    /// <exception cref="WindowException">There is no display, or no OpenGL.</exception>
    public PortraitWindow(WindowSize? size, bool fitsDesktop = false, bool waitsForRetrace = true)
    {
        if (!HasDisplay()) throw new WindowException($"{TITLE} needs a display to open its window on, and found none.");
        NativeHeap.ReturnLargeBlocks();
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        var desktop = DesktopSize();
        if (size is not { } chosen || (fitsDesktop && (chosen.Width > desktop.Width || chosen.Height > desktop.Height)))
            chosen = WindowSize.Portrait(Math.Max(desktop.Height * SHARE_OF_DESKTOP, WindowSize.Smallest.Height));
        try
        {
            using var errors = VideoDriver == "x11" ? new IgnoredX11Errors() : null;
            host = new Microsoft.Xna.Framework.Game { IsMouseVisible = true, IsFixedTimeStep = false, InactiveSleepTime = default };
            _ = new GraphicsDeviceManager(host)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = chosen.Width,
                PreferredBackBufferHeight = chosen.Height,
                PreferredDepthStencilFormat = DepthFormat.None,
                SynchronizeWithVerticalRetrace = waitsForRetrace,
            };
            host.RunOneFrame();
        }
        catch (Exception e)
        {
            throw new WindowException($"{TITLE} needs OpenGL 2.1 or later, which this display does not offer.", e);
        }
        (host.Window.Title, host.Window.AllowUserResizing) = (TITLE, true);
        Sdl.SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Sdl.ShowWindow(Handle);
    }

    public GraphicsDevice Device => host.GraphicsDevice;
    public bool IsMinimised => Has(Sdl.WINDOW_MINIMIZED);
    public bool IsMaximised => Has(Sdl.WINDOW_MAXIMIZED);

    public bool IsFullScreen
    {
        get => Has(Sdl.WINDOW_FULLSCREEN_DESKTOP);
        set => Sdl.SetWindowFullscreen(Handle, value ? Sdl.WINDOW_FULLSCREEN_DESKTOP : 0);
    }

    public WindowSize Size
    {
        get
        {
            Sdl.GetWindowSize(Handle, out int width, out int height);
            return new WindowSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    private static string? VideoDriver => Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver());
    private nint Handle => host.Window.Handle;

    /// <summary>Shows a message until the player dismisses it, if there is a display to show it on.</summary>
    public static void Alert(string message)
    {
        if (HasDisplay()) Sdl.ShowMessageBox(Sdl.MESSAGE_ERROR, TITLE, message, 0);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        Device.Present();
        icon ??= Task.Run(() => Artwork.Rasterise("scenes/app-icon", ICON_PIXELS));
        if (hasIcon || !icon.IsCompletedSuccessfully) return;
        SetIcon(icon.Result);
        hasIcon = true;
    }

    /// <summary>Keeps a window that takes no input responsive.</summary>
    /// <returns>False when it has been asked to close.</returns>
    public bool DiscardEvents()
    {
        bool isWanted = true;
        while (Sdl.PollEvent(out var polled) != 0) isWanted &= polled.kind != SdlEventKind.Quit;
        return isWanted;
    }

    public void Dispose() => host.Dispose();

    // With no display SDL falls back on drivers that show nothing.
    private static bool HasDisplay() => (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
        && Sdl.Init(Sdl.INIT_VIDEO) == 0 && VideoDriver is not ("offscreen" or "dummy");

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static WindowSize DesktopSize()
    {
        Span<int> bounds = stackalloc int[4];
        Sdl.GetDisplayUsableBounds(0, bounds);
        return new WindowSize(bounds[2], bounds[3]);
    }

    private bool Has(uint flag) => (Sdl.GetWindowFlags(Handle) & flag) != 0;

    private unsafe void SetIcon(byte[] pixels)
    {
        fixed (byte* start = pixels)
        {
            nint surface = Sdl.CreateSurface((nint)start, ICON_PIXELS, ICON_PIXELS, 32, ICON_PIXELS * 4, Sdl.PIXELS_RGBA);
            Sdl.SetWindowIcon(Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
