/*
 * Turns content paths into parsed drawings and keeps them for reuse. Get answers from the
 * dictionary or has Load read the file, which first gets the drawing named by data-base, so a
 * chain of bases loads from its root upwards. The palette is loaded in the constructor, because
 * building a Drawing already needs it.
 */
using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Veldrun.Engine.Art;

/// <summary>The drawings under content/art, each parsed once. Safe to use from any thread.</summary>
public sealed class ArtLibrary
{
    private const string FOLDER = "art";
    private const string EXTENSION = ".svg";

    private readonly ContentFolder content;
    private readonly ConcurrentDictionary<string, Drawing> drawings = new();

    private ArtLibrary(ContentFolder content)
    {
        this.content = content;
        Palette = Palette.Load(content);
    }

    internal Palette Palette { get; }

    /// <summary>The path of every drawing, such as "icons/gold".</summary>
    public IEnumerable<string> Paths => PathsIn("");

    public static ArtLibrary Of(ContentFolder content) => content.Library(static folder => new ArtLibrary(folder));

    public static string FileOf(string path) => $"{FOLDER}/{path}{EXTENSION}";

    /// <summary>
    /// Cuts the folder and the extension off again: "art/icons/gold.svg" becomes "icons/gold", the
    /// form that Get takes.
    /// </summary>
    public IEnumerable<string> PathsIn(string folder) =>
        content.List($"{FOLDER}/{folder}", EXTENSION).Select(file => file[(FOLDER.Length + 1)..^EXTENSION.Length]);

    public bool Exists(string path) => content.Exists(FileOf(path));

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public Drawing Get(string path) => Get(path, []);

    /// <summary>
    /// Threads that miss together may each parse the file, but GetOrAdd hands all of them the one
    /// that was stored first. A load that throws stores nothing.
    /// </summary>
    private Drawing Get(string path, string[] derived) =>
        drawings.TryGetValue(path, out var known) ? known : drawings.GetOrAdd(path, Load(path, derived));

    private Drawing Load(string path, string[] derived)
    {
        try
        {
            // Holds the paths that led here. If a is based on b and b on a, the third load sees a
            // in [a, b] and stops.
            if (derived.Contains(path)) throw new FormatException("it is derived from itself");
            var source = XElement.Parse(content.ReadText(FileOf(path)));
            var original = source.Read("data-base") is { } basePath ? Get(basePath, [.. derived, path]) : null;
            return new Drawing(this, path, source, original);
        }
        catch (Exception e) when (e is XmlException or FormatException)
        {
            throw new ContentException(FileOf(path), e.Message, e);
        }
    }
}
