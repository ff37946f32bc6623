using SkiaSharp;

namespace Veldrun.Engine.Text;

/// <summary>
/// What rasterises glyphs, kept from one glyph to the next: a font and a paint made afresh for each glyph would leave their
/// wrappers to the collector, and a scene's lettering is thousands of glyphs. Used by one thread at a time.
/// </summary>
internal sealed class GlyphPen : IDisposable
{
    private readonly SKFont font = new() { Hinting = SKFontHinting.None, Subpixel = true };
    private readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Action<SKCanvas> drawPath;
    private SKPath? path;
    private float shift;

    public GlyphPen() => drawPath = DrawPath;

    public Bitmap Rasterise(in GlyphKey key)
    {
        (font.Typeface, font.Size) = (key.Face.Typeface, key.Pixels);
        paint.Style = key.IsOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = key.Pixels * GlyphKey.OUTLINE_STROKE;
        using var outline = path = font.GetGlyphPath(key.Id) ?? new SKPath();
        float reach = MathF.Ceiling(key.IsOutline ? paint.StrokeWidth / 2 : 0) + 1;
        shift = (float)key.Phase / GlyphKey.PHASES;
        var ink = SKRectI.Ceiling(outline.Bounds, outwards: true);
        try
        {
            return Bitmap.Draw(new Rect(ink.Left, ink.Top, ink.Width + 1, ink.Height).Grow(reach), 1, drawPath);
        }
        finally
        {
            path = null;
        }
    }

    public void Dispose()
    {
        font.Dispose();
        paint.Dispose();
    }

    private void DrawPath(SKCanvas canvas)
    {
        canvas.Translate(shift, 0);
        canvas.DrawPath(path, paint);
    }
}
