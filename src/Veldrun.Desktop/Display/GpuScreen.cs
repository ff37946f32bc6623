using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Veldrun.Engine.Graphics;
using Rect = Veldrun.Engine.Maths.Rect;

namespace Veldrun.Desktop.Display;

/// <summary>Draws the running game into a window, letterboxed, with its art rasterised for the window's size.</summary>
/// <param name="waitsForArt">Makes every frame complete, however long that takes.</param>
public sealed class GpuScreen(PortraitWindow window, bool waitsForArt = false) : IDisposable
{
    /// <summary>
    /// While the window is being resized the old rasters are stretched, instead of new ones made for every size.
    /// </summary>
    private static readonly TimeSpan resizeSettles = TimeSpan.FromSeconds(0.2);

    /// <summary>
    /// A menu that opens brings megabytes of new art at once, and this renderer copies it into textures at a few milliseconds a
    /// megabyte: spread over frames, no one frame takes all of it.
    /// </summary>
    private const int UPLOAD_BYTES_PER_FRAME = 2 << 20;

    private readonly GraphicsDevice device = window.Device;
    private readonly Painter painter =
        new(waitsForArt) { UploadBytesPerFrame = waitsForArt ? int.MaxValue : UPLOAD_BYTES_PER_FRAME };
    private readonly QuadBuffer quads = new(window.Device);
    private readonly Letterbox letterbox = new(window.Device);
    private readonly SpriteEffect effect = new(window.Device);
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly PageTextures textures = new(window.Device);
    private WindowSize size = window.Size;
    private WindowSize paintedSize = window.Size;
    private long resizedAt;
    private string? shownScene;
    private bool isCollectionDue;

    /// <summary>Whether the last frame had all its art.</summary>
    public bool IsComplete => painter.IsComplete;

    /// <summary>
    /// Whether the last frame draws art that is not all on the device yet: shown, it would be drawn wrongly, so it is held back
    /// while later frames bring the rest, or given the rest at once by <see cref="Render"/>.
    /// </summary>
    public bool AwaitsUploads => painter.AwaitsUploads;

    /// <summary>How long the last frame took to be worked out into quads, before any of it went to the device.</summary>
    public TimeSpan PaintTime { get; private set; }

    /// <summary>How long the last frame took to send the pixels of new art to the device, textures made for it included.</summary>
    public TimeSpan UploadTime { get; private set; }

    /// <summary>How many glyphs the last frame rasterised itself, as nothing had made them ahead.</summary>
    public int GlyphsMadeNow => painter.GlyphsMadeNow;

    /// <summary>Draws a frame for the window to present, and returns what it was made of.</summary>
    public DrawList Draw()
    {
        var frame = Paint();
        Render(frame);
        return frame;
    }

    /// <summary>
    /// Works a frame out and brings its new art to the device, without drawing it: enough to know whether it is complete, for a
    /// frame that may not be shown. <see cref="Render"/> then draws it.
    /// </summary>
    public DrawList Paint()
    {
        if (window.Size is var now && now != size) (size, resizedAt) = (now, Stopwatch.GetTimestamp());
        if (Stopwatch.GetElapsedTime(resizedAt) > resizeSettles) paintedSize = size;
        Engine.Runtime.Current.ScreenSize = paintedSize.Screen;
        long paintStart = Stopwatch.GetTimestamp();
        var frame = painter.Paint(paintedSize.Scale);
        PaintTime = Stopwatch.GetElapsedTime(paintStart);

        if (Engine.Scenes.Scene.Name != shownScene) (shownScene, isCollectionDue) = (Engine.Scenes.Scene.Name, true);

        // A scene has just ended: the title's quiet start is over, and so is its rehearsal.
        if (frame.FreedPages.Count > 0)
        {
            Rehearsal.CallOff();
            QuietStart.End();
        }
        if (painter.IsComplete) CollectIfDue();
        long uploadStart = Stopwatch.GetTimestamp();
        textures.Update(frame);
        UploadTime = Stopwatch.GetElapsedTime(uploadStart);
        return frame;
    }

    /// <summary>Sends the device all the new art that <see cref="Paint"/> left waiting, for a frame that is to be shown now.</summary>
    private void UploadRest(DrawList frame)
    {
        int sent = frame.Uploads.Count;
        painter.HandOverAllUploads();
        long uploadStart = Stopwatch.GetTimestamp();
        textures.Apply(frame, sent);
        UploadTime += Stopwatch.GetElapsedTime(uploadStart);
    }

    /// <summary>
    /// Draws the frame that <see cref="Paint"/> has just worked out into the window's back buffer, once the device has all its art.
    /// </summary>
    public void Render(DrawList frame)
    {
        if (AwaitsUploads) UploadRest(frame);
        (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight) =
            (size.Width, size.Height);
        // Setting the viewport always reaches the driver, so it is set only when the window's size has changed it.
        if (device.Viewport.Bounds != new Rectangle(0, 0, size.Width, size.Height))
            device.Viewport = new Viewport(0, 0, size.Width, size.Height);
        device.Clear(Color.Black);
        letterbox.Draw(size);
        DrawBatches(frame);
    }

    /// <summary>
    /// Collects what the last scene left, once the new scene has been built and before its first frame shows: at its first
    /// complete frame, or sooner for a window that will not hold the frame back any longer.
    /// </summary>
    public void CollectIfDue()
    {
        if (!isCollectionDue) return;
        isCollectionDue = false;
        QuietStart.CollectBehind();
    }

    /// <summary>
    /// Does the device's slow work for later scenes, for a frame that is drawn but not shown while the art of a new scene is
    /// still on its way.
    /// </summary>
    public void Reserve() => textures.Reserve();

    /// <summary>Draws a frame and writes the whole window to a PNG file.</summary>
    public void SavePng(string file)
    {
        Draw();
        uint[] pixels = new uint[size.Width * size.Height];
        device.GetBackBufferData(pixels);
        SoftwareScreen.SavePng(file, [.. pixels.Select(pixel => pixel | 0xFF000000)], size.Width, size.Height);
    }

    public void Dispose()
    {
        textures.Dispose();
        quads.Dispose();
        letterbox.Dispose();
        effect.Dispose();
        scissored.Dispose();
    }

    private static Rectangle Pixels(Rect area) =>
        new((int)MathF.Round(area.X), (int)MathF.Round(area.Y), (int)MathF.Round(area.Width), (int)MathF.Round(area.Height));

    private void DrawBatches(DrawList frame)
    {
        var area = size.GameArea;
        var toWindow =
            System.Numerics.Matrix3x2.CreateScale(area.Size / paintedSize.GameArea.Size) with { Translation = area.Min };
        effect.TransformMatrix = new System.Numerics.Matrix4x4(toWindow);
        effect.CurrentTechnique.Passes[0].Apply();
        (device.BlendState, device.DepthStencilState) = (BlendState.AlphaBlend, DepthStencilState.None);
        (device.RasterizerState, device.SamplerStates[0]) = (scissored, SamplerState.LinearClamp);
        quads.Load(frame);
        foreach (ref readonly var batch in frame.Batches)
        {
            device.ScissorRectangle = Pixels(batch.Clip.Transform(toWindow));
            device.Textures[0] = (Texture2D)batch.Page.Texture!;
            quads.Draw(batch);
        }
    }
}
