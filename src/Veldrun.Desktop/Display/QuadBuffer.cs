using Microsoft.Xna.Framework.Graphics;
using Veldrun.Engine.Graphics;

namespace Veldrun.Desktop.Display;

/// <summary>The graphics card's copy of a frame's quads.</summary>
internal sealed class QuadBuffer(GraphicsDevice device) : IDisposable
{
    private static readonly int[] twoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private DynamicVertexBuffer? vertices;
    private IndexBuffer? indices;

    public void Load(DrawList frame)
    {
        if (vertices == null || vertices.VertexCount < frame.Vertices.Length)
        {
            Dispose();
            vertices = new DynamicVertexBuffer(device, layout, frame.Vertices.Length, BufferUsage.WriteOnly);
            int[] corners = new int[frame.Vertices.Length / 4 * twoTriangles.Length];
            for (int i = 0; i < corners.Length; i++)
                corners[i] = i / twoTriangles.Length * 4 + twoTriangles[i % twoTriangles.Length];
            indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, corners.Length, BufferUsage.WriteOnly);
            indices.SetData(corners);
        }
        if (frame.QuadCount > 0) vertices.SetData(frame.Vertices, 0, frame.QuadCount * 4, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    public void Draw(in DrawBatch batch) =>
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstQuad * twoTriangles.Length, batch.QuadCount * 2);

    public void Dispose()
    {
        vertices?.Dispose();
        indices?.Dispose();
    }
}
