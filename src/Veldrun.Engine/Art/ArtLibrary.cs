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
    public IEnumerable<string> Paths => content.List(FOLDER, EXTENSION).Select(file => file[(FOLDER.Length + 1)..^EXTENSION.Length]);

    public static ArtLibrary Of(ContentFolder content) => content.Library(static folder => new ArtLibrary(folder));

    public static string FileOf(string path) => $"{FOLDER}/{path}{EXTENSION}";

    public bool Exists(string path) => content.Exists(FileOf(path));

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public Drawing Get(string path) => drawings.GetOrAdd(path, static (path, library) => library.Load(path), this);

    private Drawing Load(string path)
    {
        try
        {
            return new Drawing(this, path, XElement.Parse(content.ReadText(FileOf(path))));
        }
        catch (Exception e) when (e is XmlException or FormatException)
        {
            throw new ContentException(FileOf(path), e.Message, e);
        }
    }
}
