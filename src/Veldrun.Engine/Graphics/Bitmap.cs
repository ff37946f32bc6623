using SkiaSharp;

namespace Veldrun.Engine.Graphics;

/// <summary>
/// The pixels of a <see cref="Raster"/> before they have a place, with a border so that filtering never reads a neighbour.
/// </summary>
internal sealed record Bitmap(int Width, int Height, byte[] Pixels, Rect Frame, float Scale)
{
    public const int BORDER = 1;
    private const int LARGEST = 4000;

    /// <summary>Rasterises the frame's part of a drawing; the border repeats the outermost pixels. Safe on any thread.</summary>
    public static unsafe Bitmap Draw(Rect frame, float scale, Action<SKCanvas> draw)
    {
        int inner = Math.Clamp(Numbers.Round(frame.Width * scale), 1, LARGEST), rows = Math.Clamp(Numbers.Round(frame.Height * scale), 1, LARGEST);
        int width = inner + 2 * BORDER, height = rows + 2 * BORDER;
        byte[] bytes = new byte[width * height * 4];
        fixed (byte* start = bytes)
        {
            var info = new SKImageInfo(inner, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var surface = SKSurface.Create(info, (nint)(start + (width + 1) * 4), width * 4))
            {
                surface.Canvas.Scale(inner / frame.Width, rows / frame.Height);
                surface.Canvas.Translate(-frame.X, -frame.Y);
                draw(surface.Canvas);
            }

            var pixels = new Span<uint>(start, width * height);
            for (int row = width; row < pixels.Length - width; row += width)
                (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
            pixels.Slice(width, width).CopyTo(pixels);
            pixels.Slice(rows * width, width).CopyTo(pixels[^width..]);
        }

        return new Bitmap(width, height, bytes, frame, scale);
    }

    public Bitmap Restyled(Look look)
    {
        for (int i = 0; look is Look.Grey or Look.Silhouette && i < Pixels.Length; i += 4)
        {
            Pixels[i] = Pixels[i + 1] = Pixels[i + 2] =
                look == Look.Silhouette ? Pixels[i + 3] : (byte)((Pixels[i] * 77 + Pixels[i + 1] * 150 + Pixels[i + 2] * 29) >> 8);
        }

        return this;
    }
}
