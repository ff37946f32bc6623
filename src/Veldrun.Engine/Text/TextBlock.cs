using System.Runtime.InteropServices;

namespace Veldrun.Engine.Text;

/// <summary>A text, shaped and fitted into a box: it wraps first, and shrinks when that is not enough.</summary>
public sealed class TextBlock
{
    private const float LINE_HEIGHT = 1.3f;
    private const float BASELINE = 1.0f;
    internal const float SHADOW_DROP = 0.07f;
    private const float SHRINK_STEP = 0.94f;
    private const float SMALLEST_SHARE = 0.45f;

    /// <summary>A word that is too long for its line makes the text shrink this far before the word is split.</summary>
    private const float SPLIT_WORDS_BELOW = 0.7f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    /// <summary>For each glyph, its raster and that of its outline as the painter that drew it last found them.</summary>
    private KeptGlyph[] kept = [];

    private Atlas? keptBy;

    /// <summary>The glyphs' quads as they were last drawn.</summary>
    internal KeptQuads Quads => quads ??= new KeptQuads();

    private KeptQuads? quads;

    /// <summary>Counts the changes to the glyphs, the size and the places, so that drawn quads know when they are stale.</summary>
    internal int Layout { get; private set; }

    public TextStyle Style { get; private set; } = null!;

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }
    public int LineCount => lines.Count;

    internal ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Two for each glyph, its face and its outline; forgotten when another painter's atlas draws the text.</summary>
    internal Span<KeptGlyph> KeptFor(Atlas atlas)
    {
        if (kept.Length < glyphs.Count * 2) kept = new KeptGlyph[Math.Max(glyphs.Count * 2, kept.Length * 2)];
        else if (keptBy != atlas) Array.Clear(kept);
        keptBy = atlas;
        return kept.AsSpan(0, glyphs.Count * 2);
    }

    /// <param name="isLiteral">Tags are shown as written: for other people's words.</param>
    public void Set(ReadOnlySpan<char> text, TextStyle style, bool isLiteral = false)
    {
        (Style, Layout) = (style, Layout + 1);
        PerRun<TextShaper>.Value.Shape(text, style, isLiteral, glyphs);
    }

    /// <summary>Chooses the line breaks and the font size, and returns the size taken.</summary>
    /// <param name="shrinks">False keeps the style's size, and the text takes what it needs past the box.</param>
    public Vector2 Fit(Vector2 box, bool wraps, bool shrinks = true)
    {
        box += new Vector2(0.01f);
        Layout++;
        for (float share = 1; ; share *= SHRINK_STEP)
        {
            FontSize = Style.Size * share;
            float width = Break(wraps ? box.X / FontSize : float.PositiveInfinity, share < SPLIT_WORDS_BELOW);
            Size = new Vector2(width, lines.Count * LINE_HEIGHT) * FontSize;
            if ((Size.X <= box.X && Size.Y <= box.Y) || share < SMALLEST_SHARE || !shrinks) return Size;
        }
    }

    /// <summary>Places the fitted lines in a box; an alignment is 0 at the left or top and 1 at the right or bottom.</summary>
    public void Place(Vector2 box, Vector2 alignment)
    {
        var all = CollectionsMarshal.AsSpan(glyphs);
        Layout++;
        float y = (box.Y - Size.Y) * alignment.Y + BASELINE * FontSize;
        foreach (var (start, end, width) in lines)
        {
            float x = (box.X - width * FontSize) * alignment.X;
            foreach (ref var glyph in all[start..end])
            {
                glyph.At = new Vector2(x, y) + glyph.Offset * FontSize;
                x += glyph.Advance * FontSize;
            }

            y += LINE_HEIGHT * FontSize;
        }
    }

    /// <summary>
    /// Where the placed glyphs leave ink, with their outline and its dropped copy, in the box's units downwards from its top left.
    /// Marks and descenders reach past the lines' height, so two texts whose boxes touch may still cross.
    /// </summary>
    public Rect Ink()
    {
        var ink = default(Rect);
        bool isInked = false;
        float outline = Style.Outline == null ? 0 : GlyphKey.OUTLINE_STROKE / 2 * FontSize;
        float drop = Style.Outline == null ? 0 : SHADOW_DROP * FontSize;
        foreach (ref readonly var glyph in Glyphs)
        {
            Rect shape;
            float scale = FontSize / FontFace.EM;
            if (glyph.Sprite != null) shape = new Rect(glyph.At.X, glyph.At.Y - glyph.Advance * FontSize, glyph.Advance * FontSize, glyph.Advance * FontSize);
            else if (glyph.Face == null || glyph.IsSpace || !glyph.Face.Shaper.TryGetGlyphExtents(glyph.Id, out var extents)) continue;
            else
            {
                var topLeft = glyph.At + new Vector2(extents.XBearing, -extents.YBearing) * scale;
                shape = Rect.Between(topLeft, topLeft + new Vector2(extents.Width, -extents.Height) * scale).Grow(outline);
                shape = shape.Union(shape with { Y = shape.Y + drop });
            }

            ink = isInked ? ink.Union(shape) : shape;
            isInked = true;
        }

        return ink;
    }

    /// <summary>How far from the left of the box the character at an index begins, for a caret.</summary>
    public float LeftOf(int index)
    {
        foreach (ref readonly var glyph in Glyphs)
        {
            if (glyph.Index >= index) return glyph.At.X;
        }

        return glyphs.Count == 0 ? 0 : glyphs[^1].At.X + glyphs[^1].Advance * FontSize;
    }

    /// <summary>Breaks into lines of at most <paramref name="limit"/> ems where it can, and returns the widest.</summary>
    private float Break(float limit, bool splitsWords)
    {
        lines.Clear();
        var all = Glyphs;
        float widest = 0;
        int start = 0;
        do
        {
            (int End, float Width) best = (start, 0);
            float pen = 0, inked = 0;
            int end = start;
            for (; end < all.Length; end++)
            {
                bool canEnd = end > start && LineBreaks.IsAllowed(all, end);
                if (canEnd) best = (end, inked);
                if (!all[end].IsSpace && pen + all[end].Advance > limit && end > start && all[end].Index != all[end - 1].Index)
                {
                    if (best.End > start) (end, inked) = best;
                    if (best.End > start || splitsWords) break;
                }

                pen += all[end].Advance;
                if (!all[end].IsSpace) inked = pen;
                if (all[end].Character != '\n') continue;
                end++;
                break;
            }

            lines.Add((start, end, inked));
            widest = MathF.Max(widest, inked);
            start = end;
        }
        while (start < all.Length);
        return widest;
    }
}
