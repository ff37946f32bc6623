using Microsoft.Xna.Framework.Graphics;
using Veldrun.Engine.Graphics;

namespace Veldrun.Desktop.Display;

/// <summary>
/// The graphics card's copy of a frame's quads. Only the quads in use are sent each frame; the corners of the two triangles of
/// every quad are sent once, in 16 bits, and a long batch is drawn a run of quads at a time, each run counting its corners from
/// its own first vertex. The quads are written over the last frame's in place: given fresh storage each frame, a renderer in
/// software makes the whole buffer anew, which cost a siege of 150 enemies over a millisecond a frame.
/// </summary>
internal sealed class QuadBuffer(GraphicsDevice device) : IDisposable
{
    /// <summary>The most quads that one draw call takes: as many as 16-bit corners can number.</summary>
    private const int RUN_QUADS = (ushort.MaxValue + 1) / 4;

    private static readonly short[] twoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private DynamicVertexBuffer? vertices;
    private IndexBuffer? indices;

    public void Load(DrawList frame)
    {
        if (indices == null)
        {
            short[] corners = new short[RUN_QUADS * twoTriangles.Length];
            for (int i = 0; i < corners.Length; i++)
                corners[i] = (short)(i / twoTriangles.Length * 4 + twoTriangles[i % twoTriangles.Length]);
            indices = new IndexBuffer(device, IndexElementSize.SixteenBits, corners.Length, BufferUsage.WriteOnly);
            indices.SetData(corners);
        }
        if (vertices == null || vertices.VertexCount < frame.QuadCount * 4)
        {
            vertices?.Dispose();
            vertices = new DynamicVertexBuffer(device, layout, Math.Max(frame.Vertices.Length, 4), BufferUsage.WriteOnly);
        }
        if (frame.QuadCount > 0) vertices.SetData(frame.Vertices, 0, frame.QuadCount * 4, SetDataOptions.None);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    public void Draw(in DrawBatch batch)
    {
        for (int quad = 0; quad < batch.QuadCount; quad += RUN_QUADS)
        {
            int count = Math.Min(RUN_QUADS, batch.QuadCount - quad);
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, (batch.FirstQuad + quad) * 4, 0, count * 2);
        }
    }

    public void Dispose()
    {
        vertices?.Dispose();
        indices?.Dispose();
    }
}
