/*
 * Walks a drawing's element tree and records it into an SKPicture. Whole and Piece both go through
 * Record, which makes a composer for that one recording; Draw then handles each element and
 * recurses through groups, uses and the children of shaded shapes. The pen passes down by value,
 * while the canvas, the single paint, the path cache and the current owner are shared by the whole
 * walk. A composer is thus bound to one thread, and separate recordings only share drawings that
 * they read.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Veldrun.Engine.Art;

/// <summary>
/// Records a drawing as a picture. It knows the part of SVG that docs/art.md allows, with the shorthand for outlines, shading and
/// gradients, and rejects the rest. Safe to use from any thread.
/// </summary>
public sealed class SvgComposer : IDisposable
{
    private const int DEEPEST_USE = 16;

    /// <summary>
    /// In the drawing's units, around its origin. With the R-tree, Skia trims the picture's bounds
    /// from this sheet to what was drawn.
    /// </summary>
    private static readonly SKRect sheet = new(-2048, -2048, 2048, 2048);

    private readonly SKCanvas canvas;
    /// <summary>
    /// Reused for every fill, line and layer, so what Brush or Flat returns holds only until the
    /// next call of either.
    /// </summary>
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    /// <summary>
    /// Keyed by element, so a shape drawn by several passes or uses is built once. The composer
    /// owns these paths.
    /// </summary>
    private readonly Dictionary<XElement, SKPath> paths = [];
    /// <summary>
    /// The drawing in which ids are looked up; it changes while a use draws something from another
    /// file.
    /// </summary>
    private Drawing owner;
    private int depth;

    private SvgComposer(SKCanvas canvas, Drawing drawing)
    {
        this.canvas = canvas;
        owner = drawing;
    }

    /// <summary>The whole drawing in its own units, a figure in its rest pose.</summary>
    public static SKPicture Whole(Drawing drawing) => Record(drawing, composer =>
    {
        // A figure is drawn completely with the 9-unit line, then again with the 3.2-unit one. The
        // second pass's fills cover the thick lines inside, which leaves them around the outer
        // edge.
        foreach (var pen in Pen.Passes(drawing.Outline)) composer.DrawChildren(drawing.Root, pen);
    });

    /// <summary>
    /// One piece around its pivot: with the thick line that makes the figure's silhouette, or with the thin one.
    /// </summary>
    public static SKPicture Piece(Drawing drawing, string name, bool silhouette) => Record(drawing, composer =>
    {
        var piece = Drawing.PieceElements(drawing.Root).FirstOrDefault(g => g.Read("id") == name)
            ?? throw new FormatException($"no piece \"{name}\"");
        // Leaves out the piece's own transform, which DrawingPiece.Rest carries, so the pivot
        // lands on the origin. With a single pen, both choices pick the same one.
        composer.Draw(piece, Pen.Passes(drawing.Outline)[silhouette ? 0 : ^1], isPlaced: false);
    });

    public void Dispose()
    {
        paint.Dispose();
        foreach (var path in paths.Values) path.Dispose();
    }

    private static SKPicture Record(Drawing drawing, Action<SvgComposer> draw)
    {
        using var recorder = new SKPictureRecorder();
        using var composer = new SvgComposer(recorder.BeginRecording(sheet, useRTree: true), drawing);
        try
        {
            draw(composer);
        }
        catch (FormatException e)
        {
            throw new ContentException(ArtLibrary.FileOf(drawing.Path), e.Message, e);
        }

        return recorder.EndRecording();
    }

    private void DrawChildren(XElement parent, in Pen pen)
    {
        foreach (var child in parent.Elements()) Draw(child, pen);
    }

    private void Draw(XElement element, in Pen inherited, bool isPlaced = true)
    {
        string kind = element.Name.LocalName;
        // Definitions show only through what refers to them.
        if (kind is "defs" or "title" or "clipPath" or "linearGradient" or "radialGradient") return;
        var pen = inherited.With(element);
        float opacity = element.ReadNumber("opacity", 1);
        int restorePoint = canvas.Save();
        if (isPlaced) canvas.Concat(element.ReadTransform().ToSkia());
        // Clipping follows the transform, so the clip path is read in the element's own space.
        if (element.Read("clip-path") is { } clip) Clip(Resolve(clip));

        // A layer is only needed where parts overlap; a lone fill or line can simply be drawn fainter.
        bool isPlain = kind is not ("g" or "use") && element.Read("data-shade") == null && (pen.Fill == Pen.NONE || pen.Stroke == Pen.NONE);
        // A fill-opacity of 0.8 under an opacity of 0.5 is drawn at 0.4. Otherwise the layer
        // carries the opacity, and the pen must not apply it too.
        if (isPlain) pen = pen with { FillOpacity = pen.FillOpacity * opacity, StrokeOpacity = pen.StrokeOpacity * opacity };
        else if (opacity < 1) canvas.SaveLayer(Flat(SKColors.White, opacity));

        if (kind == "g") DrawChildren(element, pen);
        else if (kind == "use") Use(element, pen);
        else DrawShape(element, pen);
        // Drops the layer, if there is one, along with the transform and clip.
        canvas.RestoreToCount(restorePoint);
    }

    private void Use(XElement use, in Pen pen)
    {
        string[] address = (use.Read("href") ?? "").Split('#');
        // "#id" splits into an empty path and an id, "icons/gold#id" into a file and an id; other
        // forms fail. The depth limit ends a use that reaches itself.
        if (address.Length != 2 || ++depth > DEEPEST_USE) throw new FormatException($"cannot follow {use}");
        var user = owner;
        // Must precede Resolve, so that the target, and the gradients and clips inside it, are
        // found in their own file.
        if (address[0].Length > 0) owner = owner.Library.Get(address[0]);
        canvas.Translate(use.ReadNumber("x"), use.ReadNumber("y"));
        Draw(Resolve(address[1]), pen);
        owner = user;
        depth--;
    }

    private void DrawShape(XElement shape, in Pen pen)
    {
        var path = PathOf(shape, pen.IsEvenOdd);
        if (shape.Read("data-shade") is { } material) Shade(shape, path, owner.Library.Palette.Tones(material), pen);
        else if (pen.Fill != Pen.NONE) canvas.DrawPath(path, Brush(pen.Fill, pen.FillOpacity, path));
        if (pen.Stroke == Pen.NONE || pen.Width <= 0) return;

        // Called for its effect on the shared paint: it clears the fill's shader and any earlier
        // dash. It also sets the fill style, so the stroke settings must follow.
        Brush(pen.Stroke, pen.StrokeOpacity, path);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = pen.Width;
        // Skia wants an even number of intervals; doubling turns 4 into 4 4 and leaves the pattern
        // of 4 2 as it was.
        if (pen.Dashes is { } dashes) paint.PathEffect = SKPathEffect.CreateDash([.. dashes, .. dashes], 0);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Cel-shades a shape: lit rim, then shade and base shifted towards the light, then its children.</summary>
    private void Shade(XElement shape, SKPath path, string[] tones, in Pen pen)
    {
        float[] shift = SvgSyntax.Numbers(shape.Read("data-shift") ?? "-12 -6");
        if (shift.Length == 0) throw new FormatException("data-shift needs a number or two");
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        // With the default shift, the rim fills the shape, the shade covers it from 6 units
        // further left, and the base from 12 left and 6 up, leaving strips at the right and
        // bottom. A single number in data-shift serves for both x and y.
        foreach (var (tone, x, y) in new[] { (tones[0], 0, 0), (tones[2], MathF.Max(-6, shift[0] / 2), 0), (tones[1], shift[0], shift[^1]) })
        {
            canvas.Translate(x, y);
            canvas.DrawPath(path, Brush(tone, pen.FillOpacity, path));
            canvas.Translate(-x, -y);
        }

        // Children are drawn inside the clip and inherit no outline; the shape's own line comes
        // after the clip is lifted.
        DrawChildren(shape, pen with { Stroke = Pen.NONE });
        canvas.Restore();
    }

    private void Clip(XElement clipPath)
    {
        // Grows by union with each shape. A clip path without shapes leaves it empty, which hides
        // the element.
        var area = new SKPath();
        foreach (var shape in clipPath.Elements())
        {
            // A copy, since the transform would otherwise change the cached path.
            using var part = new SKPath(PathOf(shape, shape.Read("clip-rule") == "evenodd"));
            part.Transform(shape.ReadTransform().ToSkia());
            using var sofar = area;
            area = sofar.Op(part, SKPathOp.Union) ?? new SKPath(part);
        }

        using (area) canvas.ClipPath(area, antialias: true);
    }

    private SKPath PathOf(XElement shape, bool isEvenOdd)
    {
        if (!paths.TryGetValue(shape, out var path)) paths[shape] = path = SvgShapes.PathOf(shape);
        // Set on each call, because the cached path may last have been used with the other rule.
        path.FillType = isEvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;
    }

    private SKPaint Brush(string value, float opacity, SKPath path)
    {
        if (!value.StartsWith("url(", StringComparison.Ordinal)) return Flat(SvgSyntax.ColorOf(value), opacity);
        // Resets the paint and leaves only the opacity to act on the gradient, which is fitted to
        // the shape's bounds without its line.
        Flat(SKColors.White, opacity);
        using var gradient = SvgShapes.GradientOf(Resolve(value), path.TightBounds);
        paint.Shader = gradient;
        return paint;
    }

    private SKPaint Flat(SKColor color, float opacity)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Shader = null;
        paint.PathEffect = null;
        // Multiplies the colour's own alpha: 255 at an opacity of 0.5 gives 128.
        paint.Color = color.WithAlpha((byte)MathF.Round(color.Alpha * Numbers.Clamp01(opacity)));
        return paint;
    }

    /// <summary>The element that "id" or "url(#id)" stands for.</summary>
    private XElement Resolve(string reference)
    {
        string id = reference.StartsWith("url(#", StringComparison.Ordinal) ? reference[5..^1] : reference;
        // An id in the drawing itself wins over a palette material or generated gradient of the
        // same name.
        return owner.Find(id) ?? owner.Library.Palette.Define(id) ?? throw new FormatException($"nothing is named \"{id}\"");
    }
}
