using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Veldrun.Desktop.Display;

/// <summary>Tiles the backdrop over the parts of the window that the game leaves free, shaded towards the game's edge.</summary>
internal sealed class Letterbox(GraphicsDevice device) : IDisposable
{
    private const int TILE_PIXELS = 512;
    private const float TILE_UNITS = 320;
    private const float SHADE_UNITS = 90;

    private static readonly short[] order = [0, 1, 2, 3, 4, 5];
    private static readonly Color shade = new(70, 70, 80);

    private readonly VertexPositionColorTexture[] strip = new VertexPositionColorTexture[6];
    private Task<byte[]>? pixels;
    private Texture2D? tile;

    /// <summary>Draws in window pixels with the effect that the caller has applied.</summary>
    public void Draw(WindowSize window)
    {
        var area = window.GameArea;
        if (area.Width == window.Width && area.Height == window.Height) return;
        pixels ??= Task.Run(() => Artwork.Rasterise("scenes/backdrop", TILE_PIXELS));
        if (!pixels.IsCompleted) return;
        if (tile == null) (tile = new Texture2D(device, TILE_PIXELS, TILE_PIXELS)).SetData(pixels.Result);
        (device.Textures[0], device.SamplerStates[0]) = (tile, SamplerState.LinearWrap);

        bool isWide = area.Width < window.Width;
        DrawBar(window, isWide, isWide ? area.X : area.Y, -1);
        DrawBar(window, isWide, isWide ? area.Max.X : area.Max.Y, 1);
    }

    public void Dispose() => tile?.Dispose();

    private void DrawBar(WindowSize window, bool isWide, float edge, int outwards)
    {
        ReadOnlySpan<float> distances = [0, SHADE_UNITS * window.Scale, Math.Max(window.Width, window.Height)];
        for (int i = 0; i < strip.Length; i++)
        {
            float across = edge + outwards * distances[i / 2], along = i % 2 * (isWide ? window.Height : window.Width);
            var at = isWide ? new Vector2(across, along) : new Vector2(along, across);
            strip[i] = new VertexPositionColorTexture(new Vector3(at, 0), i < 2 ? shade : Color.White, at / (TILE_UNITS * window.Scale));
        }
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleStrip, strip, 0, strip.Length, order, 0, strip.Length - 2);
    }
}
