using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Veldrun.Engine.Art;

/// <summary>Expands a drawing's shorthand into plain SVG and records it as a picture. Safe to use from any thread.</summary>
public sealed class SvgComposer
{
    private const string INK = "#2E1A22";
    private const string SCENERY_INK = "#2F4044";

    /// <summary>Pieces are composed on a sheet this far around their pivot, so that none is cut off.</summary>
    private const int REACH = 2048;

    private static readonly XNamespace ns = SvgSyntax.Namespace;

    /// <summary>The SVG parser fills static tables as it goes and does not promise to be thread-safe.</summary>
    private static readonly Lock parser = new();

    private readonly Drawing drawing;
    private readonly XElement definitions = new(ns + "defs");
    private readonly HashSet<string> defined = [];
    private int shadedShapes;

    private SvgComposer(Drawing drawing) => this.drawing = drawing;

    /// <summary>The whole drawing in its own units, a figure in its rest pose.</summary>
    public static SKPicture Whole(Drawing drawing)
    {
        var shapes = drawing.Root.Elements().Where(element => element.Name.LocalName is not ("defs" or "title"));
        return new SvgComposer(drawing).Record(shapes, Passes(drawing));
    }

    /// <summary>One piece around its pivot: with the thick line that makes the figure's silhouette, or with the thin one.</summary>
    public static SKPicture Piece(Drawing drawing, string name, bool silhouette)
    {
        var piece = new XElement(Drawing.PieceElements(drawing.Root).FirstOrDefault(g => g.Read("id") == name)
            ?? throw new ContentException(ArtLibrary.FileOf(drawing.Path), $"no piece \"{name}\""));
        piece.SetAttributeValue("transform", null);
        float[] passes = Passes(drawing);
        return new SvgComposer(drawing).Record([piece], [silhouette ? passes[0] : passes[^1]]);
    }

    private static float[] Passes(Drawing drawing) => drawing.Outline switch
    {
        "figure" => [9, 3.2f],
        "icon" => [6, 2.4f],
        "scenery" => [2.5f],
        _ => [0],
    };

    private SKPicture Record(IEnumerable<XElement> shapes, float[] passes)
    {
        string file = ArtLibrary.FileOf(drawing.Path);
        try
        {
            using var svg = new SKSvg();
            string text = Compose(shapes, passes).ToString(SaveOptions.DisableFormatting);
            SKPicture picture;
            lock (parser) picture = svg.FromSvg(text) ?? throw new ContentException(file, "nothing to draw");
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(new SKRect(-REACH, -REACH, REACH, REACH), useRTree: true);
            canvas.Translate(-REACH, -REACH);
            picture.Playback(canvas);
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is not ContentException)
        {
            throw new ContentException(file, e.Message, e);
        }
    }

    private XElement Compose(IEnumerable<XElement> shapes, float[] passes)
    {
        Define(new XElement(ns + "g", new XAttribute("id", "whole-drawing"), shapes), drawing);
        string ink = drawing.Outline switch { "figure" or "icon" => INK, "scenery" => SCENERY_INK, _ => "none" };
        return new XElement(ns + "svg",
            new XAttribute("width", 2 * REACH), new XAttribute("height", 2 * REACH),
            new XAttribute("viewBox", $"{-REACH} {-REACH} {2 * REACH} {2 * REACH}"),
            definitions,
            passes.Select(width => Use("whole-drawing", new XAttribute("stroke", ink), new XAttribute("stroke-width", width),
                new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"))));
    }

    /// <summary>Adds an element of <paramref name="owner"/> to the definitions, and after it all that it refers to.</summary>
    private void Define(XElement element, Drawing owner)
    {
        definitions.Add(element);
        var references = element.DescendantsAndSelf().SelectMany(SvgSyntax.References).ToList();
        defined.UnionWith(element.DescendantsAndSelf().Select(part => part.Read("id")).OfType<string>());
        foreach (var href in element.DescendantsAndSelf().Attributes().Where(attribute => attribute.Name.LocalName == "href"))
            href.Value = "#" + href.Value[(href.Value.IndexOf('#') + 1)..];
        foreach (var shape in element.DescendantsAndSelf().Where(shape => shape.Read("data-shade") != null).ToList())
            Shade(shape);

        foreach (string reference in references)
        {
            var (source, id) = reference.Split('#') is [var path, var name] ? (drawing.Library.Get(path), name) : (owner, reference);
            if (!defined.Add(id)) continue;
            var target = source.Root.Descendants().FirstOrDefault(candidate => candidate.Read("id") == id);
            Define(target != null ? new XElement(target)
                : drawing.Library.Palette.Define(id) ?? throw new FormatException($"nothing is named \"{reference}\""), source);
        }
    }

    /// <summary>Cel-shades a shape: lit rim, then shade and base shifted towards the light, its children, then its line.</summary>
    private void Shade(XElement shape)
    {
        string[] tones = drawing.Library.Palette.Tones(shape.Read("data-shade")!);
        float[] shift = SvgSyntax.Numbers(shape.Read("data-shift") ?? "-12 -6");
        string id = $"shaded-{shadedShapes++}";
        var geometry = shape.Attributes().Where(attribute => attribute.Name.LocalName is not ("id" or "transform" or "fill")
            && !attribute.Name.LocalName.StartsWith("stroke", StringComparison.Ordinal)).ToList();
        var group = new XElement(ns + "g", shape.Attributes().Except(geometry),
            new XElement(ns + "clipPath", new XAttribute("id", id + "-clip"), new XElement(shape.Name, new XAttribute("id", id), geometry)),
            new XElement(ns + "g", new XAttribute("clip-path", $"url(#{id}-clip)"), new XAttribute("stroke", "none"),
                Use(id, new XAttribute("fill", tones[0])),
                Use(id, new XAttribute("fill", tones[2]), new XAttribute("x", Math.Max(-6, shift[0] / 2))),
                Use(id, new XAttribute("fill", tones[1]), new XAttribute("x", shift[0]), new XAttribute("y", shift[^1])),
                shape.Elements()),
            Use(id, new XAttribute("fill", "none")));
        shape.ReplaceWith(group);
    }

    private static XElement Use(string id, params XAttribute[] attributes) => new(ns + "use", new XAttribute("href", "#" + id), attributes);
}
