/*
 * Draw covers the two bars beside or above and below the game area, and does nothing when that
 * area fills the window. The first call that finds bars starts rasterising the tile on another
 * thread; until it is done, calls return without drawing. The texture is then made once, on the
 * drawing thread, and kept until Dispose.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Veldrun.Desktop.Display;

/// <summary>Tiles the backdrop over the parts of the window that the game leaves free, shaded towards the game's edge.</summary>
internal sealed class Letterbox(GraphicsDevice device) : IDisposable
{
    private const int TILE_PIXELS = 512;
    private const float TILE_UNITS = 320;
    private const float SHADE_UNITS = 80;
    private const float DEEPEST_SHADE = 0.7f;

    private readonly SpriteBatch batch = new(device);
    private Task<byte[]>? pixels;
    private Texture2D? tile;

    public void Draw(WindowSize window)
    {
        var area = window.GameArea;
        if (area.Width == window.Width && area.Height == window.Height) return;
        pixels ??= Task.Run(() => Artwork.Rasterise("scenes/backdrop", TILE_PIXELS));
        if (!pixels.IsCompleted) return;
        if (tile == null) (tile = new Texture2D(device, TILE_PIXELS, TILE_PIXELS)).SetData(pixels.Result);

        bool isWide = area.Width < window.Width;
        var (near, far, end) = isWide ? (area.X, area.Max.X, window.Width) : (area.Y, area.Max.Y, window.Height);
        float reach = SHADE_UNITS * window.Scale;
        batch.Begin(samplerState: SamplerState.LinearWrap);
        DrawBand(0, near, Color.White);
        DrawBand(far, end, Color.White);
        for (int step = 0; step < reach; step++)
        {
            // Black times an alpha darkens what is already there, so the plain bands must come
            // first. At scale 1.5 the reach is 120 pixels: step 0 has alpha 0.7, step 60 has 0.35.
            var shade = Color.Black * (DEEPEST_SHADE * (1 - step / reach));
            DrawBand(near - step - 1, near - step, shade);
            DrawBand(far + step, far + step + 1, shade);
        }
        batch.End();

        void DrawBand(float from, float to, Color tint)
        {
            var band = isWide
                ? new Rectangle((int)from, 0, (int)(to - from), window.Height)
                : new Rectangle(0, (int)from, window.Width, (int)(to - from));
            // Texels for each window pixel: 512 / (320 * 2) = 0.8 at scale 2. The source follows
            // the band's place in the window, so strips line up with the backdrop beneath, and
            // wrapping repeats the tile past its edge.
            float texels = TILE_PIXELS / (TILE_UNITS * window.Scale);
            var source =
                new Rectangle((band.Location.ToVector2() * texels).ToPoint(), (band.Size.ToVector2() * texels).ToPoint());
            batch.Draw(tile, band, source, tint);
        }
    }

    public void Dispose()
    {
        batch.Dispose();
        tile?.Dispose();
    }
}
