using SkiaSharp;
using Veldrun.Engine.Graphics;

namespace Veldrun.Desktop.Display;

/// <summary>Pixels for the pictures that belong to the window, not to the game in it.</summary>
internal static class Artwork
{
    /// <summary>A square drawing as RGBA with straight alpha. Safe on any thread.</summary>
    public static byte[] Rasterise(Sprite sprite, int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
        canvas.Translate(-sprite.Frame.X, -sprite.Frame.Y);
        canvas.DrawPicture(sprite.Compose().Picture);
        return bitmap.Bytes;
    }
}
