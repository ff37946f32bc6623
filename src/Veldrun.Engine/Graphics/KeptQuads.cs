using Veldrun.Engine.Text;

namespace Veldrun.Engine.Graphics;

/// <summary>
/// The quads of a text's glyphs as a painter last drew them, with all they were made from: a text that stands as it stood is
/// copied out whole instead of being placed glyph by glyph again.
/// </summary>
internal sealed class KeptQuads
{
    private readonly List<(AtlasPage Page, int QuadCount)> runs = [];
    private Vertex[] vertices = [];
    private int quadCount;
    private Made made;

    /// <summary>Adds the kept quads to the frame, if they were made from all the same and their pages still hold them.</summary>
    public bool TryEmit(in Made now, DrawList frame, Atlas atlas, in Rect clip)
    {
        if (!made.Equals(now)) return false;
        foreach (var (page, _) in runs)
        {
            if (page.IsFreed || page.IsOutgrown) return false;
        }

        int first = 0;
        foreach (var (page, count) in runs)
        {
            atlas.Touch(page);
            vertices.AsSpan(first * 4, count * 4).CopyTo(frame.AddQuads(page, clip, count));
            first += count;
        }

        return true;
    }

    /// <summary>Keeps what the frame gained since <paramref name="firstQuad"/>, as made from <paramref name="now"/>.</summary>
    public void Keep(in Made now, DrawList frame, int firstQuad)
    {
        quadCount = frame.QuadCount - firstQuad;
        if (vertices.Length < quadCount * 4) vertices = new Vertex[Math.Max(quadCount * 4, vertices.Length * 2)];
        frame.Vertices.AsSpan(firstQuad * 4, quadCount * 4).CopyTo(vertices);
        runs.Clear();
        var batches = frame.Batches;
        int reached = batches.Length;
        while (reached > 0 && batches[reached - 1].FirstQuad + batches[reached - 1].QuadCount > firstQuad) reached--;
        foreach (ref readonly var batch in batches[reached..])
            runs.Add((batch.Page, batch.FirstQuad + batch.QuadCount - Math.Max(batch.FirstQuad, firstQuad)));

        made = now;
    }

    /// <summary>
    /// Everything that goes into a text's quads: its layout as it stands, where and in which colour it is drawn, what the
    /// widgets above pass down, and the atlas that holds its glyphs.
    /// </summary>
    internal readonly record struct Made(
        Atlas? Atlas, int Layout, Matrix3x2 ToPixels, Color Color, PaintState State, float PixelScale);
}
