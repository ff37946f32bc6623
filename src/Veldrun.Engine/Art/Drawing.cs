/*
 * Builds the final element tree of a drawing once, in the constructor, and reads its frame, slice
 * and pieces from that tree. A drawing with a base starts from a copy of the base's tree, which
 * Derive repaints and then overlays with the file's own attributes and elements. SvgComposer later
 * walks Root and looks up references through Find, so the tree must stay unchanged after
 * construction, as threads share it.
 */
using System.Xml.Linq;

namespace Veldrun.Engine.Art;

/// <summary>One SVG file of content/art, with the base it derives from merged in. docs/art.md describes the format.</summary>
public sealed class Drawing
{
    private readonly Dictionary<string, XElement> named = [];

    internal Drawing(ArtLibrary library, string path, XElement source, Drawing? original)
    {
        Library = library;
        Path = path;
        Root = original != null ? Derive(original, source, library.Palette) : source;
        foreach (var element in Root.Descendants())
        {
            // The first element in document order keeps an id that occurs twice.
            if (element.Read("id") is { } id) named.TryAdd(id, element);
        }

        Frame = Root.ReadRect("viewBox") ?? throw new FormatException("the root has no viewBox");
        if (Frame.IsEmpty) throw new FormatException("the viewBox is empty");
        Outline = Root.Read("data-outline");
        // The four numbers are taken as widths of the left, top, right and bottom border, not as a
        // rectangle. Without the attribute the pattern does not match and the insets are zero.
        Slice = Root.ReadRect("data-slice") is var (left, top, right, bottom) ? new Insets(left, top, right, bottom) : default;
        Pieces = Outline != "figure" ? [] :
            [.. PieceElements(Root).Select(g => new DrawingPiece(g.Read("id")!, g.Read("data-parent"), g.ReadTransform(), !g.HasElements))];
    }

    public string Path { get; }

    /// <summary>The viewBox, y down; the origin is the pivot.</summary>
    public Rect Frame { get; }

    /// <summary>The border that keeps its size when the picture is stretched; zero for an ordinary picture.</summary>
    public Insets Slice { get; }

    /// <summary>A figure's pieces in drawing order.</summary>
    public IReadOnlyList<DrawingPiece> Pieces { get; }

    internal ArtLibrary Library { get; }
    internal XElement Root { get; }
    internal string? Outline { get; }

    /// <summary>A named cut-out such as "portrait", given by the root's data-portrait.</summary>
    public Rect? Crop(string name) => Root.ReadRect("data-" + name);

    internal XElement? Find(string id) => named.GetValueOrDefault(id);

    /// <summary>
    /// Only named groups directly under the root count as pieces; groups nested inside them are
    /// just part of the piece.
    /// </summary>
    internal static IEnumerable<XElement> PieceElements(XElement root) =>
        root.Elements().Where(element => element.Name.LocalName == "g" && element.Read("id") != null);

    private static XElement Derive(Drawing original, XElement changes, Palette palette)
    {
        // A copy, because the base is itself a cached drawing that others use.
        var root = new XElement(original.Root);
        // Repainting comes before the merge, so the file's own elements keep the colours they are
        // written with.
        if (changes.Read("data-palette") is { } swaps) Repaint(root, swaps, palette);
        foreach (var attribute in changes.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
            root.SetAttributeValue(attribute.Name, attribute.Value);

        foreach (var element in changes.Elements())
        {
            var replaced = PieceElements(root).FirstOrDefault(piece => piece.Read("id") == element.Read("id"));
            // A replacement takes the old piece's place in the drawing order; anything else goes
            // on top. XLinq inserts a copy, since the element still has a parent in the changes.
            if (replaced != null) replaced.ReplaceWith(element);
            else root.Add(element);
        }

        return root;
    }

    private static void Repaint(XElement root, string swaps, Palette palette)
    {
        var map = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string swap in swaps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (swap.Split('=') is not [var from, var to]) throw new FormatException($"\"{swap}\" is not of the form old=new");
            foreach (var pair in palette.Swaps(from, to))
            {
                // A colour or material can stand alone, as in data-shade, or inside a reference,
                // so both spellings are mapped.
                map[pair.From] = pair.To;
                map[$"url(#{pair.From})"] = $"url(#{pair.To})";
            }
        }

        // Each value is looked up whole and only once, so "a=b b=a" exchanges two materials. Ids
        // stay, or references to them would break.
        foreach (var attribute in root.Descendants().Attributes().Where(attribute => attribute.Name != "id"))
            attribute.Value = map.GetValueOrDefault(attribute.Value, attribute.Value);
    }
}
