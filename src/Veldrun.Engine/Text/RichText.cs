/*
 * Turns tagged text into two lists in which a character and its mark share an index. Read clears
 * what the last text left, then walks the text once. Tags change the open colours and italic depth
 * or add a sprite's placeholder, and Add records that state with each character.
 */
namespace Veldrun.Engine.Text;

/// <summary>
/// Splits a text into its characters and what the tags &lt;color&gt;, &lt;i&gt;, &lt;b&gt; and &lt;sprite&gt; say of each.
/// </summary>
internal sealed class RichText
{
    public const char SPRITE = '\uFFFC';

    private readonly Stack<Color?> colors = new();
    /// <summary>
    /// How many italic tags are open; it stops at zero, so a stray closing tag cannot cancel a
    /// later opening one.
    /// </summary>
    private int italics;

    public List<char> Characters { get; } = [];
    public List<(Color? Color, bool IsItalic, Sprite? Sprite)> Marks { get; } = [];

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool isLiteral)
    {
        Characters.Clear();
        Marks.Clear();
        colors.Clear();
        italics = 0;
        for (int i = 0; i < text.Length; i++)
        {
            // For "<i>" length is 2: the tag is "i", and i lands on '>', which the loop then steps
            // past.
            if (!isLiteral && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && ReadTag(text.Slice(i + 1, length - 1), style))
                i += length;
            else if (text[i] != '\r') Add(text[i] == '\n' || !char.IsControl(text[i]) ? text[i] : ' ', null);
        }
    }

    private void Add(char character, Sprite? sprite)
    {
        Characters.Add(character);
        Marks.Add((colors.TryPeek(out var color) ? color : null, italics > 0, sprite));
    }

    /// <summary>False for anything that is not a known tag, which then shows as it was written.</summary>
    private bool ReadTag(ReadOnlySpan<char> tag, TextStyle style)
    {
        if (tag.StartsWith("color="))
        {
            var value = tag["color=".Length..].Trim('"');
            bool isKnown = Color.TryParse(value, out var color) || style.NamedColors.TryGetValue(value.ToString(), out color);
            // An unknown colour still pushes null, so that its closing tag does not pop the
            // enclosing colour.
            colors.Push(isKnown ? color * style.TagShade : null);
        }
        else if (tag.StartsWith("sprite=") && int.TryParse(tag["sprite=".Length..], out int index) && (uint)index < style.Sprites.Count)
            Add(SPRITE, style.Sprites[index]);
        else if (tag is "/color") colors.TryPop(out _);
        else if (tag is "i" or "/i") italics = Math.Max(0, italics + (tag is "i" ? 1 : -1));
        else return tag is "b" or "/b";
        return true;
    }
}
