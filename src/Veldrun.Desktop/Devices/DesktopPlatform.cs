using System.Runtime.InteropServices;
using Veldrun.Desktop.Native;
using Veldrun.Engine;

namespace Veldrun.Desktop.Devices;

/// <summary>The desktop's language, clipboard and browser.</summary>
internal sealed class DesktopPlatform : IPlatform
{
    /// <summary>Far more than any text field holds.</summary>
    private const int LONGEST_PASTE_BYTES = 64 * 1024;

    private nint ownClipboard;

    public string Language => field ??= ReadLanguage();

    /// <summary>
    /// Another program's text is read through X11 where there is a display, because SDL cannot read a long one. The game's
    /// own text is read through SDL, which answers for the game's window and would keep an X11 request waiting meanwhile.
    /// </summary>
    public string Clipboard
    {
        get
        {
            if (X11Clipboard.Owner() is var owner && owner != 0 && owner != ownClipboard
                && X11Clipboard.ReadStart(LONGEST_PASTE_BYTES) is { } start)
            {
                return start;
            }
            nint text = Sdl.GetClipboardText();
            string copy = Marshal.PtrToStringUTF8(text) ?? "";
            Sdl.Free(text);
            return copy;
        }
        set
        {
            _ = Sdl.SetClipboardText(value);
            ownClipboard = X11Clipboard.Owner();
        }
    }

    /// <summary>Only web pages: links come from settings and servers, and another scheme could start a program.</summary>
    public void OpenUrl(string url)
    {
        bool isWebPage = Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https";
        if (!isWebPage || Sdl.OpenUrl(page!.AbsoluteUri) != 0) Log.Warning($"Did not open {url}");
    }

    private static string ReadLanguage()
    {
        nint locales = Sdl.GetPreferredLocales();
        string? first = locales == 0 ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales));
        Sdl.Free(locales);
        return first?.Split('-')[0].ToLowerInvariant() switch
        {
            "cmn" or "yue" or "hak" or "nan" or "lzh" => "zh",
            { Length: 2 } code => code,
            _ => "en",
        };
    }
}
