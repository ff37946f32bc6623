using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Veldrun.Desktop.Native;

/// <summary>
/// Reads the start of the clipboard's text on X11. SDL gives nothing at all for a text that its owner hands over in pieces,
/// as it does a long one, and leaves that owner stuck, so another program's text is read here instead.
/// </summary>
internal static unsafe partial class X11Clipboard
{
    private const string LIBRARY = "libX11.so.6";
    private const int SELECTION_NOTIFY = 31;
    private const int PROPERTY_NOTIFY = 28;
    private const int NEW_VALUE = 0;
    private const long PROPERTY_CHANGE_MASK = 1 << 22;
    private const int EVENT_LONGS = 24;
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(1);

    private static bool HasDisplay =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    /// <summary>The window that holds the clipboard, 0 where there is none or no X display.</summary>
    public static nint Owner()
    {
        nint display = HasDisplay ? OpenDisplay(0) : 0;
        if (display == 0) return 0;
        nint owner = GetSelectionOwner(display, Atom(display, "CLIPBOARD"));
        _ = CloseDisplay(display);
        return owner;
    }

    /// <returns>Null where there is no X display or no text.</returns>
    public static string? ReadStart(int maxBytes)
    {
        nint display = HasDisplay ? OpenDisplay(0) : 0;
        if (display == 0) return null;
        using var quiet = new IgnoredX11Errors();
        try
        {
            nint window = CreateSimpleWindow(display, DefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
            _ = SelectInput(display, window, PROPERTY_CHANGE_MASK);
            nint property = Atom(display, "VELDRUN_PASTE");
            _ = ConvertSelection(display, Atom(display, "CLIPBOARD"), Atom(display, "UTF8_STRING"), property, window, 0);
            _ = Flush(display);

            // The answer names no property when there is no text.
            if (WaitFor(display, SELECTION_NOTIFY, property: 0) is not { } answer || answer[7] == 0) return null;
            var (type, bytes) = Read(display, window, property);
            if (type != Atom(display, "INCR")) return Decode(bytes.AsSpan(0, Math.Min(bytes.Length, maxBytes)));

            // Each piece read and deleted asks for the next, until an empty one ends the text. The owner waits for the
            // whole transfer, so the pieces past the start are taken too, and dropped.
            var start = new List<byte>();
            while (WaitFor(display, PROPERTY_NOTIFY, property) != null
                && Read(display, window, property).Bytes is { Length: > 0 } piece)
                start.AddRange(piece.AsSpan(0, Math.Clamp(maxBytes - start.Count, 0, piece.Length)));
            return Decode([.. start]);
        }
        finally
        {
            _ = CloseDisplay(display);
        }
    }

    private static nint Atom(nint display, string name) => InternAtom(display, name, 0);

    /// <summary>The event as longs: a selection's answer holds its property in the eighth, a property's change its state.</summary>
    private static long[]? WaitFor(nint display, int kind, nint property)
    {
        var clock = Stopwatch.StartNew();
        var buffer = new long[EVENT_LONGS];
        while (clock.Elapsed < patience)
        {
            if (Pending(display) == 0)
            {
                Thread.Sleep(2);
                continue;
            }
            fixed (long* slot = buffer) _ = NextEvent(display, slot);
            if ((int)buffer[0] != kind) continue;
            if (kind == PROPERTY_NOTIFY && (buffer[5] != property || (int)buffer[7] != NEW_VALUE)) continue;
            return buffer;
        }
        return null;
    }

    /// <summary>Reads the whole property, which deletes it.</summary>
    private static (nint Type, byte[] Bytes) Read(nint display, nint window, nint property)
    {
        int status = GetWindowProperty(display, window, property, 0, int.MaxValue / 4, 1, 0,
            out nint type, out int format, out nuint count, out _, out byte* data);
        if (status != 0 || data == null) return (0, []);
        byte[] bytes = format == 8 ? new ReadOnlySpan<byte>(data, (int)count).ToArray() : [];
        _ = Free(data);
        return (type, bytes);
    }

    /// <summary>A character cut in two at the end is left out.</summary>
    private static string Decode(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes).TrimEnd('\uFFFD');

    [LibraryImport(LIBRARY, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(LIBRARY, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(LIBRARY, EntryPoint = "XDefaultRootWindow")]
    private static partial nint DefaultRootWindow(nint display);

    [LibraryImport(LIBRARY, EntryPoint = "XCreateSimpleWindow")]
    private static partial nint CreateSimpleWindow(nint display, nint parent, int x, int y, uint width, uint height,
        uint borderWidth, nuint border, nuint background);

    [LibraryImport(LIBRARY, EntryPoint = "XSelectInput")]
    private static partial int SelectInput(nint display, nint window, long mask);

    [LibraryImport(LIBRARY, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(LIBRARY, EntryPoint = "XGetSelectionOwner")]
    private static partial nint GetSelectionOwner(nint display, nint selection);

    [LibraryImport(LIBRARY, EntryPoint = "XConvertSelection")]
    private static partial int ConvertSelection(nint display, nint selection, nint target, nint property, nint requestor,
        nuint time);

    [LibraryImport(LIBRARY, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport(LIBRARY, EntryPoint = "XPending")]
    private static partial int Pending(nint display);

    [LibraryImport(LIBRARY, EntryPoint = "XNextEvent")]
    private static partial int NextEvent(nint display, long* slot);

    [LibraryImport(LIBRARY, EntryPoint = "XGetWindowProperty")]
    private static partial int GetWindowProperty(nint display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int format, out nuint count, out nuint bytesAfter, out byte* data);

    [LibraryImport(LIBRARY, EntryPoint = "XFree")]
    private static partial int Free(void* data);
}
