using System.Runtime.InteropServices;
using Veldrun.Desktop.Native;
using Veldrun.Engine;

namespace Veldrun.Desktop.Devices;

/// <summary>The desktop's language, clipboard and browser.</summary>
internal sealed class DesktopPlatform : IPlatform
{
    public string Language => field ??= ReadLanguage();

    public string Clipboard
    {
        get
        {
            nint text = Sdl.GetClipboardText();
            string copy = Marshal.PtrToStringUTF8(text) ?? "";
            Sdl.Free(text);
            return copy;
        }
        set => Sdl.SetClipboardText(value);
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
