namespace Veldrun.Engine;

/// <summary>The platform of a game without a window: it keeps a clipboard and remembers the links it was asked to open.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Language { get; init; } = "en";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
