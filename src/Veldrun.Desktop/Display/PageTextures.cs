using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Veldrun.Engine.Graphics;

namespace Veldrun.Desktop.Display;

/// <summary>
/// The textures behind the atlas pages. Those of shared pages are so large that making one can cost several frames, so one of each
/// size is handed on from scene to scene.
/// </summary>
internal sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    private const int STAGING_BYTES = 1 << 20;

    private readonly HashSet<Texture2D> all = [];
    private byte[] staging = [];
    private readonly Dictionary<int, Texture2D> spareBySide = [];

    public void Update(DrawList frame)
    {
        foreach (var page in frame.FreedPages) Release(page);
        foreach (var upload in frame.Uploads) Apply(upload);
    }

    public void Dispose()
    {
        foreach (var texture in all) texture.Dispose();
    }

    /// <summary>
    /// Makes the texture that a battle will need, which stalls the device for a few frames: for a frame that is not shown, while
    /// the art of a new scene is rasterised on other threads.
    /// </summary>
    public void Reserve()
    {
        const int SIDE = AtlasPage.ROOMY_SIDE;
        if (!all.Any(texture => texture.Width == SIDE)) spareBySide[SIDE] = Create(SIDE, SIDE);
    }

    /// <summary>Copies the pixels a band of rows at a time through one reused array, as the device takes only arrays.</summary>
    private void Apply(in AtlasUpload upload)
    {
        var page = upload.Page;
        var texture = (Texture2D)(page.Texture ??= page.IsShared && spareBySide.Remove(page.Width, out var spare)
            ? spare
            : Create(page.Width, page.Height));
        int rowBytes = upload.Width * 4, bandRows = Math.Max(1, STAGING_BYTES / rowBytes);
        if (staging.Length < bandRows * rowBytes) staging = new byte[bandRows * rowBytes];
        for (int row = 0; row < upload.Height; row += bandRows)
        {
            int rows = Math.Min(bandRows, upload.Height - row);
            upload.Pixels.Slice(row * rowBytes, rows * rowBytes).CopyTo(staging);
            texture.SetData(0, new Rectangle(upload.X, upload.Y + row, upload.Width, rows), staging, 0, rows * rowBytes);
        }
    }

    private Texture2D Create(int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        all.Add(texture);
        return texture;
    }

    private void Release(AtlasPage page)
    {
        if (page.Texture is not Texture2D texture) return;
        page.Texture = null;
        if (page.IsShared && spareBySide.TryAdd(page.Width, texture)) return;
        all.Remove(texture);
        texture.Dispose();
    }
}
