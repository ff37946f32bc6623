using SkiaSharp;

namespace Veldrun.Engine.Art;

/// <summary>Finds the part of a picture that has anything on it.</summary>
internal static class PictureBounds
{
    private const int UNITS_PER_PIXEL = 4;

    public static Rect Of(SKPicture picture)
    {
        // The recorded bounds are generous (a clip or a curve counts by its control points), so they are trimmed by looking.
        var loose = picture.CullRect;
        if (loose.IsEmpty) return new Rect(0, 0, 1, 1);
        int width = (int)(loose.Width / UNITS_PER_PIXEL) + 1, height = (int)(loose.Height / UNITS_PER_PIXEL) + 1;
        using var mask = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(mask))
        {
            canvas.Clear();
            canvas.Scale(1f / UNITS_PER_PIXEL);
            canvas.DrawPicture(picture, -loose.Left, -loose.Top);
        }

        int left = width, right = 0, top = height, bottom = 0;
        for (int y = 0; y < height; y++)
        {
            var row = mask.GetPixelSpan().Slice(y * mask.RowBytes, width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first)) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        if (right == 0) return new Rect(0, 0, 1, 1);
        var origin = new Vector2(loose.Left, loose.Top);
        return Rect.Between(origin + new Vector2(left, top) * UNITS_PER_PIXEL, origin + new Vector2(right, bottom) * UNITS_PER_PIXEL).Grow(1);
    }
}
