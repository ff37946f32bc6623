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
    private readonly HashSet<Texture2D> all = [];
    private readonly Dictionary<int, Texture2D> spareBySide = [];

    /// <summary>Makes the texture that a battle will need.</summary>
    public void Reserve()
    {
        const int SIDE = AtlasPage.ROOMY_SIDE;
        if (!all.Any(texture => texture.Width == SIDE)) spareBySide[SIDE] = Create(SIDE, SIDE);
    }

    public void Update(DrawList frame)
    {
        foreach (var page in frame.FreedPages) Release(page);
        foreach (var (page, x, y, width, height, pixels) in frame.Uploads)
        {
            page.Texture ??= page.IsShared && spareBySide.Remove(page.Width, out var spare) ? spare : Create(page.Width, page.Height);
            ((Texture2D)page.Texture).SetData(0, new Rectangle(x, y, width, height), pixels, 0, width * height * 4);
        }
    }

    public void Dispose()
    {
        foreach (var texture in all) texture.Dispose();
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
