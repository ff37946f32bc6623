/*
 * Draws laid-out text as glyph quads in up to three passes, a shadow and an outline if the style
 * has one and then the fill over them. The finished quads are kept with the text and copied out
 * again while everything they were made from stays equal. Sprites set among the letters are not
 * kept with them and are drawn afresh on each call.
 */
using Veldrun.Engine.Text;

namespace Veldrun.Engine.Graphics;

public sealed partial class Painter
{
    private const float ITALIC_SLANT = 0.2f;

    /// <summary>Texts in the world pop and drift, so they are rasterised larger than they usually show.</summary>
    private const float MOVING_TEXT_SURPLUS = 1.3f;

    private const float INLINE_SPRITE_RISE = 0.36f;

    /// <summary>
    /// Below this pixel size a glyph is rasterised at several offsets within a pixel, to keep the spacing even.
    /// </summary>
    private const float PHASED_BELOW = 28;

    /// <summary>Draws laid-out text with the top left corner of its box at the origin.</summary>
    public void Write(TextBlock text, in Matrix3x2 toWorld, Color color)
    {
        if (isDrawingAhead) return;
        var toPixels = toWorld * worldToPixels;
        // Dividing by the zoom keeps a tweened widget's text at its resting size, so a pulse asks
        // for no new glyph sizes. World text is sized by the screen's scale alone, whatever its
        // matrix.
        float restScale = state.IsInterface ? ScaleOf(toPixels) / state.Zoom : pixelScale * MOVING_TEXT_SURPLUS;
        if (!(restScale > 0)) return;
        var made = new KeptQuads.Made(Pages, text.Layout, toPixels, color, state, pixelScale);
        if (!text.Quads.TryEmit(made, frame, Pages, state.Clip))
        {
            int first = frame.QuadCount;
            if (text.Style.Outline is { } outline)
            {
                WritePass(text, toPixels, restScale, outline.Faded(color.A), isOutline: true, text.FontSize * TextBlock.SHADOW_DROP);
                WritePass(text, toPixels, restScale, outline.Faded(color.A), isOutline: true, 0);
            }

            WritePass(text, toPixels, restScale, color, isOutline: false, 0);
            // This has to come before the sprites below, as it stores every quad the frame gained
            // since first.
            text.Quads.Keep(made, frame, first);
        }

        foreach (ref readonly var glyph in text.Glyphs)
        {
            if (glyph.Sprite == null) continue;
            var size = new Vector2(glyph.Advance * text.FontSize);
            var center = new Vector2(glyph.At.X + size.X / 2, text.FontSize * INLINE_SPRITE_RISE - glyph.At.Y);
            Stretch(glyph.Sprite, Rect.Around(center, size), toWorld, Color.White.Faded(color.A));
        }
    }

    private void WritePass(TextBlock text, in Matrix3x2 toPixels, float restScale, Color color, bool isOutline, float drop)
    {
        // Quarter-pixel steps limit how many sizes are rasterised: 33.3 becomes 33.25.
        float pixels = MathF.Max(1, MathF.Round(text.FontSize * restScale * 4) / 4);
        bool isAtRest = state.IsInterface && state.Zoom == 1 && toPixels is { M12: 0, M11: > 0 };
        var basis = isAtRest ? Matrix3x2.CreateScale(1, -1) : Matrix3x2.CreateScale(text.FontSize / pixels) * toPixels;
        int phases = isAtRest && pixels < PHASED_BELOW ? GlyphKey.PHASES : 1;
        uint plain = Pack(color, Look.Normal);
        var glyphs = text.Glyphs;
        var kept = text.KeptFor(Pages);

        for (int index = 0; index < glyphs.Length; index++)
        {
            ref readonly var glyph = ref glyphs[index];
            if (glyph.Face == null || glyph.IsSpace) continue;
            var at = Vector2.Transform(new Vector2(glyph.At.X, -glyph.At.Y - drop), toPixels);
            // The point tested is the glyph's origin, so the margin spares glyphs that reach into
            // the clip from outside. Those skipped are missing from the kept quads too, but a
            // changed clip has them made anew.
            if (!state.Clip.Grow(pixels * 2).Contains(at)) continue;
            int phase = 0;
            if (isAtRest)
            {
                // With four phases, 10.6 rounds to 10.5, which is pixel 10 and phase 2; 10.9
                // carries over to pixel 11 and phase 0.
                float x = MathF.Round(at.X * phases) / phases;
                at = new Vector2(MathF.Floor(x), MathF.Round(at.Y));
                phase = Numbers.Round((x - at.X) * phases);
            }

            // Each glyph has two kept slots, fill then outline; the shadow pass shares the
            // outline's.
            var raster = Pages.Find(new GlyphKey(glyph.Face, glyph.Id, pixels, phase, isOutline), phases, ref kept[index * 2 + (isOutline ? 1 : 0)]);
            var place = glyph.IsItalic ? new Matrix3x2(1, 0, ITALIC_SLANT, 1, 0, 0) * basis : basis;
            place.Translation = at;
            uint packed = !isOutline && glyph.Color is { } own ? Pack(own.Faded(color.A), Look.Normal) : plain;
            Emit(raster.Page, raster.Frame with { Y = -raster.Frame.Max.Y }, raster.Texture, place, packed, snap: false);
        }
    }
}
