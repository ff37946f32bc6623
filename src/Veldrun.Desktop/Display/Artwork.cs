using SkiaSharp;
using Veldrun.Engine.Graphics;

namespace Veldrun.Desktop.Display;

/// <summary>Pixels for the pictures that belong to the window, not to the game in it.</summary>
internal static class Artwork
{
    /// <summary>A square drawing as RGBA with straight alpha. Safe on any thread.</summary>
    public static byte[] Rasterise(Sprite sprite, int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
        canvas.Translate(-sprite.Frame.X, -sprite.Frame.Y);
        canvas.DrawPicture(sprite.Compose().Picture);
        using var straight = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight.Bytes;
    }
}
