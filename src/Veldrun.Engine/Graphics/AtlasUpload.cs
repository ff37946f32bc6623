namespace Veldrun.Engine.Graphics;

/// <summary>New pixels for part of a page, valid until the next frame is painted.</summary>
public readonly struct AtlasUpload
{
    private readonly Bitmap bitmap;

    internal AtlasUpload(AtlasPage page, int x, int y, Bitmap bitmap) => (Page, X, Y, this.bitmap) = (page, x, y, bitmap);

    public AtlasPage Page { get; }
    public int X { get; }
    public int Y { get; }
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>Premultiplied RGBA, row after row.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap.Pixels;

    internal void Release() => bitmap.Dispose();
}
