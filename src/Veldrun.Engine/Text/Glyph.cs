namespace Veldrun.Engine.Text;

/// <summary>A shaped glyph or inline sprite. Advance and offset are in ems, so one shaping serves every font size.</summary>
internal record struct Glyph
{
    public FontFace? Face { get; init; }
    public ushort Id { get; init; }
    public Sprite? Sprite { get; init; }
    public float Advance { get; init; }
    public Vector2 Offset { get; init; }
    public Color? Color { get; init; }
    public bool IsItalic { get; init; }

    /// <summary>The first character that it shows, and where that stands in the text without its tags.</summary>
    public char Character { get; init; }
    public int Index { get; init; }

    /// <summary>Its place on the baseline, from the top left of the text's box with y down.</summary>
    public Vector2 At { get; set; }

    public readonly bool IsSpace => Character is ' ' or '\n' or '\u200B' or '\u3000';
}
