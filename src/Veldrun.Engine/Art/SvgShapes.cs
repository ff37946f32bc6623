/*
 * Builds a Skia path from one shape element and a Skia shader from one gradient element, each
 * chosen by the element's local name, so its XML namespace does not matter. Lines and point lists
 * are reworded as path data for Skia's parser, while circles, ellipses and rectangles all become
 * rounded rectangles. Attributes are read through SvgSyntax, and an element of another name ends
 * in a FormatException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Veldrun.Engine.Art;

/// <summary>Turns SVG shapes and gradients into Skia's.</summary>
internal static class SvgShapes
{
    public static SKPath PathOf(XElement shape)
    {
        float Number(string attribute, float otherwise = 0) => shape.ReadNumber(attribute, otherwise);

        return shape.Name.LocalName switch
        {
            "path" => Parse(shape.Read("d")),
            "polygon" => Parse($"M{shape.Read("points")}Z"),
            "polyline" => Parse($"M{shape.Read("points")}"),
            "line" => Parse($"M{Number("x1")} {Number("y1")}L{Number("x2")} {Number("y2")}"),
            "circle" => Oval(Number("cx"), Number("cy"), Number("r"), Number("r")),
            "ellipse" => Oval(Number("cx"), Number("cy"), Number("rx"), Number("ry")),
            "rect" => Rounded(SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height")), Number("rx"), Number("ry", Number("rx"))),
            var other => throw new FormatException($"<{other}> cannot be drawn"),
        };
    }

    /// <summary>A gradient whose coordinates run from 0 to 1 over the shape's bounds.</summary>
    public static SKShader GradientOf(XElement gradient, SKRect bounds)
    {
        SKPoint Point(string x, string y, float usualX, float usualY) => new(gradient.ReadNumber(x, usualX), gradient.ReadNumber(y, usualY));

        // Offsets and colours come from the same children in the same order, because the shader
        // pairs them by index.
        float[] offsets = [.. gradient.Elements().Select(stop => stop.ReadNumber("offset"))];
        SKColor[] colors = [.. gradient.Elements().Select(stop =>
            SvgSyntax.ColorOf(stop.Read("stop-color") ?? "").WithAlpha((byte)MathF.Round(stop.ReadNumber("stop-opacity", 1) * 255)))];
        // Stretches the unit square over the bounds: with left 10 and width 40, x 0.5 lands at 30.
        // The floor of 0.01 keeps the matrix invertible for a shape without width or height, such
        // as a straight line.
        var place = SKMatrix.CreateScaleTranslation(MathF.Max(bounds.Width, 0.01f), MathF.Max(bounds.Height, 0.01f), bounds.Left, bounds.Top);
        return gradient.Name.LocalName switch
        {
            "linearGradient" =>
                SKShader.CreateLinearGradient(Point("x1", "y1", 0, 0), Point("x2", "y2", 1, 0), colors, offsets, SKShaderTileMode.Clamp, place),
            "radialGradient" => SKShader.CreateRadialGradient(
                Point("cx", "cy", 0.5f, 0.5f), gradient.ReadNumber("r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, place),
            var other => throw new FormatException($"<{other}> is not a gradient"),
        };
    }

    /// <summary>
    /// Skia answers null for data that it cannot parse, which becomes an exception here so that
    /// callers never receive a null path.
    /// </summary>
    private static SKPath Parse(string? data) =>
        SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException($"broken path \"{data}\"");

    private static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Rounded(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY), radiusX, radiusY);

    private static SKPath Rounded(SKRect area, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        // Corners stop at half of each side: a width of 10 turns a radius of 8 into 5. An oval's
        // radii are exactly half its sides, so its corners meet as a full ellipse.
        builder.AddRoundRect(area, MathF.Min(radiusX, area.Width / 2), MathF.Min(radiusY, area.Height / 2));
        return builder.Detach();
    }
}
