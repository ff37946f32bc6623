using System.Runtime.InteropServices;

namespace Veldrun.Engine.Graphics;

/// <summary>
/// One frame, ready for a device. The device first drops the freed pages and applies the uploads, then draws the batches with
/// premultiplied alpha and linear filtering. A quad is four vertices in order around it.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private Vertex[] vertices = new Vertex[4096];

    /// <summary>
    /// What the last batch is drawn from. Its count is brought up to date only when the batches are read, not with every quad.
    /// </summary>
    private AtlasPage? lastPage;

    private Rect lastClip;

    public int QuadCount { get; private set; }
    public Vertex[] Vertices => vertices;

    public ReadOnlySpan<DrawBatch> Batches
    {
        get
        {
            var all = CollectionsMarshal.AsSpan(batches);
            if (all.Length > 0) all[^1] = all[^1] with { QuadCount = QuadCount - all[^1].FirstQuad };
            return all;
        }
    }
    public List<AtlasUpload> Uploads { get; } = [];
    public List<AtlasPage> FreedPages { get; } = [];

    internal void Clear()
    {
        QuadCount = 0;
        batches.Clear();
        lastPage = null;
        foreach (var upload in Uploads) upload.Release();
        Uploads.Clear();
        FreedPages.Clear();
    }

    /// <summary>Where the frame stands now, for <see cref="Rewind"/>.</summary>
    internal (int Quads, int Batches) Mark => (QuadCount, batches.Count);

    /// <summary>Forgets the quads added since <paramref name="mark"/>, as for a drawing that is not to be shown.</summary>
    internal void Rewind((int Quads, int Batches) mark)
    {
        QuadCount = mark.Quads;
        batches.RemoveRange(mark.Batches, batches.Count - mark.Batches);
        (lastPage, lastClip) = batches.Count > 0 ? (batches[^1].Page, batches[^1].Clip) : (null, default);
    }

    internal Span<Vertex> AddQuad(AtlasPage page, in Rect clip)
    {
        DrawFrom(page, clip);
        if (QuadCount * 4 == vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(QuadCount++ * 4, 4);
    }

    /// <summary>Room for several quads at once, in one batch.</summary>
    internal Span<Vertex> AddQuads(AtlasPage page, in Rect clip, int count)
    {
        if (count == 0) return [];
        DrawFrom(page, clip);
        if ((QuadCount + count) * 4 > vertices.Length)
            Array.Resize(ref vertices, Math.Max((QuadCount + count) * 4, vertices.Length * 2));
        var room = vertices.AsSpan(QuadCount * 4, count * 4);
        QuadCount += count;
        return room;
    }

    /// <summary>Starts a batch for the quads that follow, unless the last one is drawn from the same page and clip.</summary>
    private void DrawFrom(AtlasPage page, in Rect clip)
    {
        if (page == lastPage && clip == lastClip) return;
        var all = CollectionsMarshal.AsSpan(batches);
        if (all.Length > 0) all[^1] = all[^1] with { QuadCount = QuadCount - all[^1].FirstQuad };
        batches.Add(new DrawBatch(page, clip, QuadCount, 0));
        (lastPage, lastClip) = (page, clip);
    }
}
