using System.Runtime.InteropServices;
using SkiaSharp;

namespace Veldrun.Engine.Graphics;

/// <summary>
/// The pixels of a <see cref="Raster"/> before they have a place, with a border so that filtering never reads a neighbour.
/// They live outside the collected heap and go back the moment the device has copied them: a scene's art passes through here
/// whole, and as collected arrays it would pile up by the hundred megabytes between full collections.
/// </summary>
internal sealed unsafe class Bitmap : IDisposable
{
    public const int BORDER = 1;
    private const int LARGEST = 4000;

    private readonly NativeBlock<byte> pixels;

    private Bitmap(int width, int height, Rect frame, float scale)
    {
        (Width, Height, Frame, Scale) = (width, height, frame, scale);
        pixels = new NativeBlock<byte>(width * height * 4);
    }

    public int Width { get; }
    public int Height { get; }
    public Rect Frame { get; }
    public float Scale { get; }
    public int Length => pixels.Length;

    /// <summary>Premultiplied RGBA, row after row.</summary>
    public Span<byte> Pixels => pixels.Span;

    /// <summary>Rasterises the frame's part of a drawing; the border repeats the outermost pixels. Safe on any thread.</summary>
    public static Bitmap Draw(Rect frame, float scale, Action<SKCanvas> draw)
    {
        int inner = Math.Clamp(Numbers.Round(frame.Width * scale), 1, LARGEST), rows = Math.Clamp(Numbers.Round(frame.Height * scale), 1, LARGEST);
        int width = inner + 2 * BORDER;
        var bitmap = new Bitmap(width, rows + 2 * BORDER, frame, scale);
        var info = new SKImageInfo(inner, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* start = bitmap.Pixels)
        {
            // A canvas over a bitmap leaves the collector a tenth of what a surface's canvas does, for the same pixels.
            using var target = new SKBitmap();
            target.InstallPixels(info, (nint)(start + (width + 1) * 4), width * 4);
            using var canvas = new SKCanvas(target);
            canvas.Scale(inner / frame.Width, rows / frame.Height);
            canvas.Translate(-frame.X, -frame.Y);
            draw(canvas);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.Pixels);
        for (int row = width; row < pixels.Length - width; row += width)
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        pixels.Slice(width, width).CopyTo(pixels);
        pixels.Slice(rows * width, width).CopyTo(pixels[^width..]);
        return bitmap;
    }

    public Bitmap Restyled(Look look)
    {
        var pixels = Pixels;
        for (int i = 0; look is Look.Grey or Look.Silhouette && i < pixels.Length; i += 4)
        {
            pixels[i] = pixels[i + 1] = pixels[i + 2] =
                look == Look.Silhouette ? pixels[i + 3] : (byte)((pixels[i] * 77 + pixels[i + 1] * 150 + pixels[i + 2] * 29) >> 8);
        }

        return this;
    }

    public void Dispose() => pixels.Dispose();
}
