/*
 * Rasterises the painter's batches on the CPU into rows of 32-bit pixels. Capture has the painter
 * paint a frame, brings the page textures up to date, then fills two triangles per quad in batch
 * order, since later quads blend over earlier ones. The textures are uint arrays held in
 * AtlasPage.Texture from one capture to the next, so uploads must be applied before any batch
 * samples them. Fill finds the span of each row through Intersect and colours it through Sample.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Veldrun.Engine.Graphics;

/// <summary>Draws the running game into memory the way a graphics card would, for pictures taken without a window.</summary>
public sealed class SoftwareScreen(float scale = 1)
{
    private readonly Painter painter = new(waitsForArt: true);
    private uint[] pixels = [];

    public int Width { get; } = Numbers.Round(Camera.ScreenSize.X * scale);
    public int Height { get; } = Numbers.Round(Camera.ScreenSize.Y * scale);

    /// <summary>Draws a frame and returns its opaque pixels, row after row, red in the low byte.</summary>
    public uint[] Capture()
    {
        var frame = painter.Paint(scale);
        // Freed pages go first, so that a page which also has an upload in this frame starts from
        // a blank array.
        foreach (var page in frame.FreedPages) page.Texture = null;
        foreach (var upload in frame.Uploads) Apply(upload);
        // A new array for each frame keeps later captures from overwriting one already returned.
        pixels = new uint[Width * Height];
        Array.Fill(pixels, 0xFF000000);
        foreach (var batch in frame.Batches)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                // Quad 3 owns vertices 12 to 15; its two triangles share the diagonal from corner
                // 0 to corner 2.
                var corners = frame.Vertices.AsSpan(quad * 4, 4);
                Fill(batch, corners[0], corners[1], corners[2]);
                Fill(batch, corners[0], corners[2], corners[3]);
            }
        }

        return pixels;
    }

    /// <summary>
    /// Draws a new frame rather than saving the last one captured.
    /// </summary>
    public void SavePng(string file) => SavePng(file, Capture(), Width, Height);

    public static void SavePng(string file, ReadOnlySpan<uint> pixels, int width, int height)
    {
        // The full path gives a bare file name a directory too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), MemoryMarshal.AsBytes(pixels));
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, data.ToArray());
    }

    private static void Apply(in AtlasUpload upload)
    {
        uint[] texture = (uint[])(upload.Page.Texture ??= new uint[upload.Page.Width * upload.Page.Height]);
        var source = MemoryMarshal.Cast<byte, uint>(upload.Pixels);
        // Copied by rows because the page may be wider than the upload: at X 2, Y 3 on a page 256
        // wide, the first row lands at index 770.
        for (int row = 0; row < upload.Height; row++)
            source.Slice(row * upload.Width, upload.Width).CopyTo(texture.AsSpan((upload.Y + row) * upload.Page.Width + upload.X));
    }

    /// <summary>
    /// Gives channels from 0 to 255 with red in X and alpha in W: 0xFF000080 becomes (128, 0, 0,
    /// 255).
    /// </summary>
    private static Vector4 Unpack(uint color) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(color).AsByte())).AsInt32()).AsVector4();

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Where an edge crosses a row. Both triangles that share the edge get the same answer, so no pixel is drawn twice.
    /// </summary>
    private static void Intersect(Vector2 a, Vector2 b, float y, ref float left, ref float right)
    {
        // Ordering the ends by height makes the rounding identical whichever way a triangle walks
        // the edge.
        if (a.Y > b.Y) (a, b) = (b, a);
        // The lower end is excluded, so a level edge always returns here and the division below is
        // never by zero.
        if (y < a.Y || y >= b.Y) return;
        float x = a.X + (b.X - a.X) * (y - a.Y) / (b.Y - a.Y);
        (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
    }

    private static Vector4 Sample(AtlasPage page, uint[] texture, Vector2 at)
    {
        // Texel centres lie at halves. The upper limit leaves room for the neighbour: at width
        // 256, x stops at 254.999, so column + 1 is at most 255.
        float x = Math.Clamp(at.X * page.Width - 0.5f, 0, page.Width - 1.001f), y = Math.Clamp(at.Y * page.Height - 0.5f, 0, page.Height - 1.001f);
        int column = (int)x, row = (int)y, index = row * page.Width + column;
        var above = Vector4.Lerp(Unpack(texture[index]), Unpack(texture[index + 1]), x - column);
        var below = Vector4.Lerp(Unpack(texture[index + page.Width]), Unpack(texture[index + page.Width + 1]), x - column);
        return Vector4.Lerp(above, below, y - row);
    }

    private void Fill(in DrawBatch batch, in Vertex a, in Vertex b, in Vertex c)
    {
        Vector2 toB = b.Position - a.Position, toC = c.Position - a.Position;
        float area = Cross(toB, toC);
        // Too thin to cover anything, and the weights below divide by this value.
        if (MathF.Abs(area) < 1e-4f) return;
        uint[] texture = (uint[])batch.Page.Texture!;
        Vector4 tint = Unpack(a.Color) / 255, tintB = Unpack(b.Color) / 255 - tint, tintC = Unpack(c.Color) / 255 - tint;
        float top = MathF.Min(a.Position.Y, MathF.Min(b.Position.Y, c.Position.Y));
        float bottom = MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y));

        // The first row may have its centre above the triangle: with top 10.7, row 10 meets no
        // edge and is skipped. The clip is what bounds x and y, as the pixel index is not checked.
        for (int y = (int)MathF.Max(top, batch.Clip.Y); y < MathF.Min(bottom, batch.Clip.Max.Y); y++)
        {
            float left = float.MaxValue, right = float.MinValue;
            Intersect(a.Position, b.Position, y + 0.5f, ref left, ref right);
            Intersect(b.Position, c.Position, y + 0.5f, ref left, ref right);
            Intersect(c.Position, a.Position, y + 0.5f, ref left, ref right);
            if (left > right) continue;
            // Takes centres from left up to but not including right: 2.5 to 5.5 fills 2, 3 and 4,
            // and a neighbour starting at 5.5 takes 5.
            for (int x = (int)MathF.Max(MathF.Ceiling(left - 0.5f), batch.Clip.X); x + 0.5f < MathF.Min(right, batch.Clip.Max.X); x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - a.Position;
                // The weights of b and c, with a taking the rest. Dividing by the signed area
                // makes either winding work.
                float u = Cross(offset, toC) / area, v = Cross(toB, offset) / area;
                var source = Sample(batch.Page, texture, a.Texture + (b.Texture - a.Texture) * u + (c.Texture - a.Texture) * v)
                    * (tint + tintB * u + tintC * v);
                ref uint pixel = ref pixels[y * Width + x];
                // The source counts as premultiplied, so only the destination is scaled by the
                // remaining alpha. Half is added because the casts truncate: green 0 at alpha 128
                // over 255 gives 127.5, stored as 127.
                var mixed = Vector4.Clamp(source + Unpack(pixel) * (1 - source.W / 255) + new Vector4(0.5f), Vector4.Zero, new Vector4(255));
                pixel = (uint)mixed.X | (uint)mixed.Y << 8 | (uint)mixed.Z << 16 | 0xFF000000;
            }
        }
    }
}
