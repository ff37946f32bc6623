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
        Apply(frame, 0);
    }

    /// <summary>Applies the frame's uploads from the one numbered <paramref name="first"/> on.</summary>
    public void Apply(DrawList frame, int first)
    {
        for (int i = first; i < frame.Uploads.Count; i++) Apply(frame.Uploads[i]);
    }

    public void Dispose()
    {
        foreach (var texture in all) texture.Dispose();
    }

    /// <summary>
    /// Makes the textures that later frames will need, which stall the device: for a frame that is not shown, while the art of a
    /// new scene is rasterised on other threads. A scene whose first page fills, or whose first text follows pictures that have
    /// pages of their own, soon needs a small one, which costs a frame; a battle needs the roomy one, which costs several.
    /// </summary>
    public void Reserve()
    {
        if (!spareBySide.ContainsKey(AtlasPage.SIDE)) spareBySide[AtlasPage.SIDE] = Create(AtlasPage.SIDE, AtlasPage.SIDE);
        if (!all.Any(texture => texture.Width == AtlasPage.ROOMY_SIDE))
            spareBySide[AtlasPage.ROOMY_SIDE] = Create(AtlasPage.ROOMY_SIDE, AtlasPage.ROOMY_SIDE);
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
