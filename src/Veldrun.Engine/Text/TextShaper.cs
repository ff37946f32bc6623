/*
 * Splits a text into runs that one typeface can draw and turns them into glyphs in text order.
 * Shape parses the text into the shared rich buffer, walks it rune by rune and calls ShapeRun
 * whenever the face changes. GlyphAt gives each glyph the character and marks of its index. Every
 * call refills both buffers, so calls on one instance must not overlap.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Veldrun.Engine.Text;

/// <summary>
/// Turns a text into glyphs, run by run of one typeface. Each run of the game has one, for the sake of its buffers.
/// </summary>
internal sealed class TextShaper : IDisposable
{
    private const float SPRITE_EMS = 1.35f;

    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly RichText rich = new();

    public void Shape(ReadOnlySpan<char> text, TextStyle style, bool isLiteral, List<Glyph> glyphs)
    {
        glyphs.Clear();
        rich.Read(text, style, isLiteral);
        var characters = CollectionsMarshal.AsSpan(rich.Characters);
        FontFace? face = null;
        int runStart = 0;
        for (int i = 0, length; i < characters.Length; i += length)
        {
            Rune.DecodeFromUtf16(characters[i..], out var rune, out length);
            bool isBlank = characters[i] is '\n' or '\u200B' || rich.Marks[i].Sprite != null;
            var next = isBlank ? null : Fonts.For(rune.Value, style.IsLight, face);
            if (next == null && !isBlank)
            {
                // Written into the parsed characters themselves, so both the shaper and the
                // glyph's Character see the question mark.
                characters[i] = '?';
                next = Fonts.Own(style.IsLight);
            }

            // Blanks have a null face, so they also end a run. In "ab\ncd" the newline shapes 0 to
            // 2, and the end of the text shapes 3 to 5. Shaping before the blank is added below
            // keeps the glyphs in order.
            if (next != face)
            {
                ShapeRun(characters, runStart, i, face, glyphs);
                (face, runStart) = (next, i);
            }

            if (isBlank) glyphs.Add(GlyphAt(i) with { Advance = rich.Marks[i].Sprite != null ? SPRITE_EMS : 0 });
        }

        ShapeRun(characters, runStart, characters.Length, face, glyphs);
    }

    public void Dispose() => buffer.Dispose();

    private Glyph GlyphAt(int index)
    {
        var (color, isItalic, sprite) = rich.Marks[index];
        return new Glyph { Character = rich.Characters[index], Index = index, Color = color, IsItalic = isItalic, Sprite = sprite };
    }

    private void ShapeRun(ReadOnlySpan<char> characters, int start, int end, FontFace? face, List<Glyph> glyphs)
    {
        if (face == null) return;
        buffer.ClearContents();
        buffer.AddUtf16(characters, start, end - start);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            // Clusters count from the start of the whole text, not of the run, so they index the
            // marks directly. Y is negated because HarfBuzz's points up.
            glyphs.Add(GlyphAt((int)infos[i].Cluster) with
            {
                Face = face,
                Id = (ushort)infos[i].Codepoint,
                Advance = (float)positions[i].XAdvance / FontFace.EM,
                Offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / FontFace.EM,
            });
        }
    }
}
