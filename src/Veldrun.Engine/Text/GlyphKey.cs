using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Veldrun.Engine.Text;

/// <summary>One glyph at one pixel size, as its face or as the fat shape that outlines it.</summary>
/// <param name="Phase">How many thirds of a pixel it is moved to the right.</param>
internal readonly record struct GlyphKey(FontFace Face, ushort Id, float Pixels, int Phase, bool IsOutline)
{
    public const int PHASES = 3;
    internal const float OUTLINE_STROKE = 0.22f;

    /// <summary>A face is the same face only as the same object, which is quicker to ask than a field-by-field comparison.</summary>
    public bool Equals(GlyphKey other) => ReferenceEquals(Face, other.Face) && Id == other.Id && Pixels.Equals(other.Pixels)
        && Phase == other.Phase && IsOutline == other.IsOutline;

    public override int GetHashCode() =>
        HashCode.Combine(RuntimeHelpers.GetHashCode(Face), Id | Phase << 16 | (IsOutline ? 1 << 24 : 0), Pixels);

    public Bitmap Rasterise()
    {
        using var font = new SKFont(Face.Typeface, Pixels) { Hinting = SKFontHinting.None, Subpixel = true };
        using var path = font.GetGlyphPath(Id) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = IsOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = Pixels * OUTLINE_STROKE,
            StrokeJoin = SKStrokeJoin.Round,
        };
        float reach = MathF.Ceiling(IsOutline ? paint.StrokeWidth / 2 : 0) + 1, shift = (float)Phase / PHASES;
        var ink = SKRectI.Ceiling(path.Bounds, outwards: true);
        return Bitmap.Draw(new Rect(ink.Left, ink.Top, ink.Width + 1, ink.Height).Grow(reach), 1, canvas =>
        {
            canvas.Translate(shift, 0);
            canvas.DrawPath(path, paint);
        });
    }
}
