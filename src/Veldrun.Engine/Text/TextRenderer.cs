namespace Veldrun.Engine.Text;

/// <summary>A text in the world, centred on its node. It is only shaped when it is drawn.</summary>
public sealed class TextRenderer(TextStyle style) : Renderer(SortingLayer.Texts)
{
    private readonly TextBlock block = new();
    private bool isStale = true;
    private string? text = "";
    private char[] written = [];
    private int writtenLength;

    /// <summary>Read after <see cref="Write"/>, it makes the string then.</summary>
    public string Text
    {
        get => text ??= new string(written, 0, writtenLength);
        set => (text, isStale) = (value, true);
    }

    public TextStyle Style { get; set => (field, isStale) = (value, true); } = style;
    public Color Color { get; set; } = style.Color;

    /// <summary>Makes room for a text of so many characters ahead, so that writing one later makes no garbage.</summary>
    public void Reserve(int characters)
    {
        if (written.Length < characters) written = new char[characters];
    }

    /// <summary>Sets the text from characters that the caller may reuse at once, making no string.</summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (written.Length < characters.Length) written = new char[Math.Max(characters.Length, written.Length * 2)];
        characters.CopyTo(written);
        (writtenLength, text, isStale) = (characters.Length, null, true);
    }

    protected internal override void Draw(Painter painter)
    {
        if (isStale)
        {
            block.Set(text != null ? text.AsSpan() : written.AsSpan(0, writtenLength), Style);
            block.Fit(Vector2.PositiveInfinity, wraps: false);
            block.Place(Vector2.Zero, new Vector2(0.5f));
            isStale = false;
        }

        painter.Write(block, ArtToWorld, Color);
    }
}
