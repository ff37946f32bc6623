/*
 * Binds the SDL functions and constants that the desktop code calls directly. The imports share
 * one library name, which the static constructor teaches the runtime to resolve to the platform's
 * own file before the first call goes through. Text passed in is marshalled as UTF-8, while text
 * and lists that come back are raw pointers whose ownership differs from function to function.
 */
using System.Runtime.InteropServices;

namespace Veldrun.Desktop.Native;

/// <summary>
/// What MonoGame does not offer of the SDL library that it ships: events in their order (it polls the mouse, and so loses quick
/// clicks), the clipboard, the icon, the user's language and message boxes.
/// </summary>
internal static partial class Sdl
{
    public const uint INIT_VIDEO = 0x20;
    public const uint WINDOW_MINIMIZED = 0x40;
    public const uint WINDOW_MAXIMIZED = 0x80;
    /// <summary>
    /// Two bits together, of which plain full screen is one, so a test of the window's flags has to
    /// compare both.
    /// </summary>
    public const uint WINDOW_FULLSCREEN_DESKTOP = 0x1001;
    public const uint MESSAGE_ERROR = 0x10;
    /// <summary>
    /// The bytes lie in memory as red, green, blue, alpha on a little-endian machine.
    /// </summary>
    public const uint PIXELS_RGBA = 0x16762004;

    private const string LIBRARY = "SDL2";

    /// <summary>
    /// An assembly accepts only one resolver, and a second registration throws. Returning 0 for
    /// other names leaves them to the default search, which the X11 and C library imports rely on.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly,
        static (name, assembly, search) => name == LIBRARY ? NativeLibrary.Load(File, assembly, search) : 0);

    private static string File =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Gives 0 on success and a negative number on failure.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_Init")]
    public static partial int Init(uint parts);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// The string belongs to SDL and must not be freed; the pointer is 0 when no video driver is
    /// running.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// SDL writes four ints, x, y, width and height, so a shorter span would be overrun.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, Span<int> bounds);

    /// <summary>
    /// Gives 1 with an event and 0 once the queue is empty, so callers repeat it until 0.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent polled);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// Flags of 0 bring the window back from full screen.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial int SetWindowFullscreen(nint window, uint flags);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must stay pinned until
    /// FreeSurface. The pitch is in bytes: 64 pixels of 32 bits make 256.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(LIBRARY, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <summary>
    /// The caller owns the returned text and releases it with Free.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(LIBRARY, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    /// <summary>
    /// One allocation, released with Free, holding an array that ends at an entry without a
    /// language.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_GetPreferredLocales")]
    public static partial nint GetPreferredLocales();

    [LibraryImport(LIBRARY, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    /// <summary>
    /// Blocks until the box is closed; a window of 0 gives it no parent.
    /// </summary>
    [LibraryImport(LIBRARY, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowMessageBox(uint kind, string title, string message, nint window);

    [LibraryImport(LIBRARY, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);
}
