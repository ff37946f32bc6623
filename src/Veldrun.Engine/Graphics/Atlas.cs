using System.Collections.Concurrent;
using System.Diagnostics;
using Veldrun.Engine.Text;

namespace Veldrun.Engine.Graphics;

/// <summary>
/// Keeps sprites and glyphs on pages at the pixel size at which they are drawn. Sprites are rasterised on other threads; until
/// one is ready, the nearest size at hand stands in, and a small one with no stand-in is made on the spot while the frame has
/// time. Pages go when their scene ends or nothing on them has been drawn for a while. A glyph is made on the spot, once; in the
/// frames that have no art on the way, other threads make ahead what later texts are likely to ask for (see <see cref="Lettering"/>).
/// </summary>
internal sealed class Atlas(DrawList frame, bool waitsForArt)
{
    private const int OWN_PAGE_FROM_PIXELS = 512 * 512;
    private const int IDLE_FRAMES = 600;
    private const int UPLOAD_BYTES_PER_FRAME = 6 << 20;
    private const float EXACT_SURPLUS = 1.02f;
    private const float MOVING_SURPLUS = 1.8f;
    private const float MOVING_SHORTFALL = 0.85f;
    private const float GROWTH_LEAD = 1.35f;
    private const float BACKDROP_UNITS = 600;
    private const int ON_THE_SPOT_PIXELS = 256 * 256;
    private const int GLYPHS_AHEAD_PER_FRAME = 64;

    /// <summary>About a quarter of a first page: what is made ahead must leave the scene's own art its room.</summary>
    private const int AHEAD_PIXELS_PER_SCENE = 1_000_000;

    /// <summary>Additive light is made from the sprite's normal rasters, so it has no slot of its own.</summary>
    private const int LOOK_SLOTS = (int)Look.Additive;

    private static readonly TimeSpan onTheSpotPerFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>Leaves cores for the game itself when a whole scene asks for its art at once.</summary>
    private static readonly TaskFactory workers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler);

    private readonly List<AtlasPage> pages = [];
    /// <summary>By sprite number, a slot for each look: found without hashing, as every quad asks.</summary>
    private Sizes?[] sprites = [];
    private readonly Dictionary<GlyphKey, Raster> glyphs = [];
    private readonly ConcurrentQueue<(Sizes Sizes, Bitmap Bitmap, string? Problem)> finished = new();
    private readonly Lettering lettering = new();
    private readonly ConcurrentQueue<(GlyphKey Key, Bitmap Bitmap)> finishedGlyphs = new();

    /// <summary>New pixels not yet handed to the device, oldest first: a burst of new art reaches it over several frames.</summary>
    private readonly Queue<AtlasUpload> waiting = new();

    /// <summary>
    /// For the glyphs made on the spot, on the game's thread; each batch made ahead has its own. Made with the first such glyph:
    /// the drawing library's first use waits for it to load, which the first frames of a start, with no text, need not do.
    /// </summary>
    private GlyphPen? pen;

    /// <summary>The bytes of <see cref="waiting"/>.</summary>
    private long waitingBytes;

    /// <summary>How many sprites are being rasterised for widgets drawn ahead, which no frame shown waits for.</summary>
    private int pendingAhead;

    private int glyphBatches;
    private int glyphsOnTheWay;
    private long aheadPixels;
    private long frameNumber;
    private TimeSpan spareTime;

    /// <summary>How many sprites are still being rasterised.</summary>
    public int Pending { get; private set; }

    /// <summary>How many times this frame asked for a sprite and got nothing.</summary>
    public int Misses { get; private set; }

    /// <summary>How many glyphs this frame had to rasterise itself, as nothing had made them ahead.</summary>
    public int GlyphsMadeNow { get; private set; }

    /// <summary>
    /// How many bytes of new pixels a frame hands to the device at most, but always the oldest one waiting; the rest waits for
    /// the next frames.
    /// </summary>
    public int UploadBytesPerFrame { get; set; } = int.MaxValue;

    /// <summary>
    /// Whether this frame draws from a page whose new pixels have not all been handed to the device: shown, those parts of the
    /// page would hold whatever was there before.
    /// </summary>
    public bool AwaitsUploads { get; private set; }

    /// <summary>
    /// While a hidden widget is drawn ahead: what is missing is asked of other threads instead of made on the spot, kept for the
    /// scene, and taken only as fast as the frames hand pixels to the device, so that no frame shown waits for it.
    /// </summary>
    public bool IsDrawingAhead { get; set; }

    /// <summary>Whether no art is on its way, neither being rasterised nor waiting for the device.</summary>
    public bool IsIdle => Pending == 0 && pendingAhead == 0 && waiting.Count == 0 && finished.IsEmpty;

    /// <summary>Whether glyphs are still being made ahead on other threads, or wished for within the scene's allowance.</summary>
    public bool IsMakingGlyphsAhead => Volatile.Read(ref glyphBatches) > 0 || !finishedGlyphs.IsEmpty
        || (lettering.HasWishes && aheadPixels < AHEAD_PIXELS_PER_SCENE);

    public void BeginFrame(bool isNewScene)
    {
        frameNumber++;
        (Misses, GlyphsMadeNow, spareTime) = (0, 0, onTheSpotPerFrame);
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            if (isNewScene || (!pages[i].IsKept && frameNumber - pages[i].LastDrawn > IDLE_FRAMES)) Free(pages[i]);
        }
        int bytes = 0;
        for (; bytes < UPLOAD_BYTES_PER_FRAME && finished.TryPeek(out var next) && FitsThisFrame(next); bytes += next.Bitmap.Length)
            Accept(finished.TryDequeue(out var done) ? done : next);
        for (; bytes < UPLOAD_BYTES_PER_FRAME && finishedGlyphs.TryDequeue(out var glyph); bytes += glyph.Bitmap.Length)
            AcceptAhead(glyph.Key, glyph.Bitmap);
        glyphsOnTheWay = Volatile.Read(ref glyphBatches);

        if (waitsForArt) return;
        if (isNewScene)
        {
            aheadPixels = 0;
            lettering.WishForAll();
        }
        if (Pending == 0 && glyphsOnTheWay == 0 && finishedGlyphs.IsEmpty && aheadPixels < AHEAD_PIXELS_PER_SCENE) MakeGlyphsAhead();
    }

    /// <summary>
    /// Whether a raster may be placed now: one made for a widget drawn ahead waits until the frame's allowance hands it to the
    /// device with all else waiting, since a frame that draws from its page would otherwise be held back for it.
    /// </summary>
    private bool FitsThisFrame((Sizes Sizes, Bitmap Bitmap, string? Problem) done) =>
        !done.Sizes.IsAhead || waitingBytes == 0 || waitingBytes + done.Bitmap.Length <= UploadBytesPerFrame;

    /// <summary>Hands the frame the new pixels that its allowance takes, oldest first, once all of it has been drawn.</summary>
    public void EndFrame() => HandOver(UploadBytesPerFrame);

    /// <summary>Hands the frame every new pixel still waiting, for a frame that must be shown whole now.</summary>
    public void HandOverAll() => HandOver(int.MaxValue);

    private void HandOver(int allowance)
    {
        long bytes = 0;
        while (waiting.TryPeek(out var next))
        {
            long size = (long)next.Width * next.Height * 4;
            if (bytes > 0 && bytes + size > allowance) break;
            waiting.Dequeue();
            waitingBytes -= size;
            next.Page.WaitingUploads--;
            if (next.Page.IsFreed)
            {
                next.Release();
                continue;
            }
            frame.Uploads.Add(next);
            bytes += size;
        }
        AwaitsUploads = false;
        if (waiting.Count == 0) return;
        foreach (ref readonly var batch in frame.Batches) AwaitsUploads |= batch.Page.WaitingUploads > 0;
    }

    /// <summary>
    /// The sprite at <paramref name="scale"/> pixels a unit, or a stand-in. Unless it must be <paramref name="exact"/>, a raster that
    /// is somewhat off will do, and a sprite that keeps growing is rasterised ahead of its growth.
    /// </summary>
    public Raster? Find(Sprite sprite, Look look, float scale, bool exact)
    {
        KeptSprite kept = default;
        return Find(sprite, look, scale, exact, ref kept);
    }

    /// <summary>As <see cref="Find(Sprite, Look, float, bool)"/>, going straight to the sizes that the caller kept.</summary>
    public Raster? Find(Sprite sprite, Look look, float scale, bool exact, ref KeptSprite kept)
    {
        Sizes sizes;
        if (kept.Atlas == this && kept.Sprite == sprite && kept.Look == look) sizes = kept.Sizes;
        else kept = new KeptSprite(this, sprite, look, sizes = SizesOf(sprite, look));
        if (sizes.Hit is { } hit && sizes.HitScale == scale && sizes.IsHitExact == exact && !hit.Page.IsOutgrown)
        {
            hit.Page.LastDrawn = frameNumber;
            return hit;
        }

        // Things that grow or turn ask at a new scale every frame, so this is read from the scales alone.
        var scales = sizes.Scales;
        int bestIndex = -1;
        float bestMiss = float.MaxValue;
        for (int i = 0; i < scales.Length; i++)
        {
            float ratio = scales[i] / scale, miss = ratio >= (exact ? 0.99f : MOVING_SHORTFALL) ? MathF.Max(ratio, 1 / ratio) : 4 / ratio;
            if (miss <= bestMiss) (bestIndex, bestMiss) = (i, miss);
        }
        var best = bestIndex < 0 ? null : sizes.Ready[bestIndex];
        bool fits = bestMiss <= (exact ? EXACT_SURPLUS : MOVING_SURPLUS), isSettled = fits && !best!.Page.IsOutgrown;
        if (isSettled) (sizes.Hit, sizes.HitScale, sizes.IsHitExact) = (best, scale, exact);
        else if (!sizes.IsRequested)
        {
            if (fits) scale = best!.Scale;
            else if (!exact && best?.Scale < scale && best.Frame.Width < BACKDROP_UNITS) scale *= GROWTH_LEAD;
            if (waitsForArt || (best == null && !IsDrawingAhead && HasTimeFor(sprite, scale)))
                best = MakeNow(sprite, look, scale, sizes);
            else Request(sprite, look, scale, sizes);
            // What is greyed out now is usually shown in colour later, such as a button once it can be afforded.
            if (look == Look.Grey) Prepare(sprite, Look.Normal, scale);
        }
        else if (sizes.IsAhead && !IsDrawingAhead)
        {
            // A frame shown now waits for it as for any other.
            (sizes.IsAhead, pendingAhead, Pending) = (false, pendingAhead - 1, Pending + 1);
        }
        if (best == null) Misses++;
        else best.Page.LastDrawn = frameNumber;
        return best;
    }

    /// <summary>Has a sprite that is not at hand in any size made on another thread, and keeps it for the scene.</summary>
    public void Prepare(Sprite sprite, Look look, float scale)
    {
        if (waitsForArt || SizesOf(sprite, look) is not { IsRequested: false, Count: 0 } sizes) return;
        sizes.IsPrepared = true;
        Request(sprite, look, scale, sizes);
    }

    /// <summary>
    /// The glyph's raster, checking the one that the same text found last time before looking it up: a text that did not change
    /// asks for the same glyphs every frame.
    /// </summary>
    /// <param name="phases">At how many offsets within a pixel the text that asks may place this glyph.</param>
    public Raster Find(in GlyphKey key, int phases, ref KeptGlyph kept)
    {
        if (kept.Raster is { Page: { IsFreed: false, IsOutgrown: false } page } raster && kept.Key.Equals(key))
        {
            page.LastDrawn = frameNumber;
            return raster;
        }

        kept = new KeptGlyph(key, Find(key, phases));
        return kept.Raster!;
    }

    /// <summary>Counts a page as drawn this frame, for what is drawn from it without being looked up again.</summary>
    public void Touch(AtlasPage page) => page.LastDrawn = frameNumber;

    public Raster Find(in GlyphKey key, int phases)
    {
        if (!glyphs.TryGetValue(key, out var raster) || raster.Page.IsOutgrown)
        {
            glyphs[key] = raster = Place((pen ??= new GlyphPen()).Rasterise(key));
            GlyphsMadeNow++;
            if (!waitsForArt) lettering.Learn(key, phases);
        }
        raster.Page.LastDrawn = frameNumber;
        return raster;
    }

    /// <summary>Hands a few wished-for glyphs to other threads, in one piece of work.</summary>
    private void MakeGlyphsAhead()
    {
        // Most frames have nothing left to wish for, and make no list.
        List<GlyphKey>? batch = null;
        while ((batch?.Count ?? 0) < GLYPHS_AHEAD_PER_FRAME && lettering.TryTakeWish(out var key))
        {
            if (!glyphs.TryGetValue(key, out var raster) || raster.Page.IsOutgrown) (batch ??= new(GLYPHS_AHEAD_PER_FRAME)).Add(key);
        }
        if (batch != null) Make(batch);
    }

    /// <summary>Makes a batch on another thread: apart, so that a frame with no batch makes no closure for one either.</summary>
    private void Make(List<GlyphKey> batch)
    {
        glyphsOnTheWay = Interlocked.Increment(ref glyphBatches);
        workers.StartNew(() =>
        {
            try
            {
                using var batchPen = new GlyphPen();
                foreach (var key in batch) finishedGlyphs.Enqueue((key, batchPen.Rasterise(key)));
            }
            finally
            {
                Interlocked.Decrement(ref glyphBatches);
            }
        });
    }

    /// <summary>
    /// Takes a glyph made ahead, where the pages have room for it: made ahead, it must not cost the scene a new page. A glyph that
    /// a text has made meanwhile is kept as it is.
    /// </summary>
    private void AcceptAhead(GlyphKey key, Bitmap bitmap)
    {
        int x = 0, y = 0;
        var page = glyphs.TryGetValue(key, out var made) && !made.Page.IsOutgrown
            ? null
            : pages.FindLast(shared => shared is { IsShared: true, IsOutgrown: false } && shared.TryPlace(bitmap.Width, bitmap.Height, out x, out y));
        if (page == null)
        {
            bitmap.Dispose();
            return;
        }
        aheadPixels += bitmap.Width * bitmap.Height;
        glyphs[key] = Placed(page, x, y, bitmap);
    }

    private static (Sizes, Bitmap, string?) Rasterise(Sprite sprite, Look look, float scale, Sizes sizes)
    {
        var (picture, problem) = sprite.Compose();
        return (sizes, Bitmap.Draw(sprite.Frame, scale, canvas => canvas.DrawPicture(picture)).Restyled(look), problem);
    }

    private Sizes SizesOf(Sprite sprite, Look look)
    {
        int slot = sprite.Number * LOOK_SLOTS + (int)(look == Look.Additive ? Look.Normal : look);
        if (slot >= sprites.Length) Array.Resize(ref sprites, Math.Max(slot + 1, sprites.Length * 2));
        return sprites[slot] ??= new Sizes();
    }

    private bool HasTimeFor(Sprite sprite, float scale) =>
        spareTime > TimeSpan.Zero && sprite.Size.X * sprite.Size.Y * scale * scale <= ON_THE_SPOT_PIXELS;

    private Raster MakeNow(Sprite sprite, Look look, float scale, Sizes sizes)
    {
        long start = Stopwatch.GetTimestamp();
        Accept(Rasterise(sprite, look, scale, sizes));
        spareTime -= Stopwatch.GetElapsedTime(start);
        return sizes.Ready[^1];
    }

    private void Request(Sprite sprite, Look look, float scale, Sizes sizes)
    {
        sizes.IsRequested = true;
        sizes.IsPrepared |= IsDrawingAhead;
        sizes.IsAhead = IsDrawingAhead;
        if (IsDrawingAhead) pendingAhead++;
        else Pending++;
        workers.StartNew(() => finished.Enqueue(Rasterise(sprite, look, scale, sizes)));
    }

    private void Accept((Sizes Sizes, Bitmap Bitmap, string? Problem) done)
    {
        if (done.Sizes.IsAhead) pendingAhead--;
        else if (done.Sizes.IsRequested) Pending--;
        var raster = Place(done.Bitmap);
        raster.Page.IsKept |= done.Sizes.IsPrepared;
        done.Sizes.Add(raster);
        done.Sizes.IsRequested = done.Sizes.IsPrepared = done.Sizes.IsAhead = false;
        if (done.Problem != null) Log.ErrorOnce(done.Problem);
    }

    private Raster Place(Bitmap bitmap)
    {
        int x = 0, y = 0;
        bool isLarge = bitmap.Width * bitmap.Height >= OWN_PAGE_FROM_PIXELS
            || Math.Max(bitmap.Width, bitmap.Height) > AtlasPage.SIDE;
        var page = isLarge
            ? null
            : pages.FindLast(shared => !shared.IsOutgrown && shared.TryPlace(bitmap.Width, bitmap.Height, out x, out y));
        if (page == null)
        {
            pages.Add(page = isLarge ? new AtlasPage(bitmap.Width, bitmap.Height) : NextSharedPage());
            page.TryPlace(bitmap.Width, bitmap.Height, out x, out y);
        }
        return Placed(page, x, y, bitmap);
    }

    private Raster Placed(AtlasPage page, int x, int y, Bitmap bitmap)
    {
        page.LastDrawn = frameNumber;
        waiting.Enqueue(new AtlasUpload(page, x, y, bitmap));
        waitingBytes += (long)bitmap.Width * bitmap.Height * 4;
        page.WaitingUploads++;

        var inner = new Rect(x, y, bitmap.Width, bitmap.Height).Grow(-Bitmap.BORDER);
        var size = new Vector2(page.Width, page.Height);
        return new Raster(page, bitmap.Frame, Rect.Between(inner.Min / size, inner.Max / size), bitmap.Scale);
    }

    /// <summary>
    /// The first page of a scene is small. One that outgrows it moves to a roomy page, and what overflows that goes on small
    /// pages again: the device makes a roomy texture so slowly that only the one handed on from scene to scene is ever used.
    /// </summary>
    private AtlasPage NextSharedPage()
    {
        if (!pages.Exists(page => page.IsShared) || pages.Exists(page => page is { IsShared: true, Width: AtlasPage.ROOMY_SIDE }))
            return new AtlasPage(AtlasPage.SIDE, AtlasPage.SIDE) { IsShared = true };
        foreach (var page in pages) page.IsOutgrown = page is { IsShared: true, Width: AtlasPage.SIDE };
        return new AtlasPage(AtlasPage.ROOMY_SIDE, AtlasPage.ROOMY_SIDE) { IsShared = true };
    }

    private void Free(AtlasPage page)
    {
        page.IsFreed = true;
        pages.Remove(page);
        frame.FreedPages.Add(page);
        foreach (var sizes in sprites) sizes?.RemoveFreed();
        foreach (var (key, raster) in glyphs)
        {
            if (raster.Page.IsFreed) glyphs.Remove(key);
        }
    }

    internal sealed class Sizes
    {
        private Raster[] ready = [];
        private float[] scales = [];

        /// <summary>The sizes at hand, oldest first, held in an array of their own as every quad reads them.</summary>
        public ReadOnlySpan<Raster> Ready => ready.AsSpan(0, Count);

        /// <summary>The scale of each of <see cref="Ready"/>, side by side.</summary>
        public ReadOnlySpan<float> Scales => scales.AsSpan(0, Count);

        public int Count { get; private set; }
        public bool IsRequested { get; set; }
        public bool IsPrepared { get; set; }

        /// <summary>Requested for a widget drawn ahead, and not yet asked for by a frame shown.</summary>
        public bool IsAhead { get; set; }

        /// <summary>
        /// What the last search found, for the scale and exactness it was asked for: a still picture asks the same every frame,
        /// and gets the same answer until the sizes at hand change or its page is outgrown.
        /// </summary>
        public Raster? Hit { get; set; }

        public float HitScale { get; set; }
        public bool IsHitExact { get; set; }

        public void Add(Raster raster)
        {
            Hit = null;
            if (Count == ready.Length)
            {
                Array.Resize(ref ready, Math.Max(2, Count * 2));
                Array.Resize(ref scales, ready.Length);
            }
            (ready[Count], scales[Count]) = (raster, raster.Scale);
            Count++;
        }

        public void RemoveFreed()
        {
            Hit = null;
            int kept = 0;
            foreach (var raster in Ready)
            {
                if (!raster.Page.IsFreed) (ready[kept], scales[kept++]) = (raster, raster.Scale);
            }
            Array.Clear(ready, kept, Count - kept);
            Count = kept;
        }
    }
}
