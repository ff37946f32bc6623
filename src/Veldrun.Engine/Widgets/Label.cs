using Veldrun.Engine.Text;

namespace Veldrun.Engine.Widgets;

/// <summary>Shows a text. Given less room than it needs, it wraps (if it may) and then shrinks.</summary>
public class Label(string text, TextStyle style) : Widget
{
    private readonly TextBlock block = new();
    private bool isShaped;
    private bool isPlaced;
    private string? text = text;
    private char[] written = [];
    private int writtenLength;

    /// <summary>Read after <see cref="Write"/>, it makes the string then.</summary>
    public string Text
    {
        get => text ??= new string(written, 0, writtenLength);
        set
        {
            value ??= "";
            if (text == value) return;
            bool isSame = text == null && value.AsSpan().SequenceEqual(Shown);
            text = value;
            if (!isSame) Reshaped();
        }
    }

    public bool IsEmpty => Shown.IsEmpty;

    /// <summary>The text as it stands, however it was set.</summary>
    private ReadOnlySpan<char> Shown => text != null ? text.AsSpan() : written.AsSpan(0, writtenLength);

    /// <summary>Setting it also resets <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Reshape(ref field, value);
            Color = value.Color;
        }
    } = style;

    /// <summary>Shows tags as they were written. Set it for anything that another player typed.</summary>
    public bool IsLiteral { get; set => Reshape(ref field, value); }

    public Color Color { get; set; } = style.Color;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>
    /// False keeps the type at the style's size however long the text: it asks for no more width than it is offered, and runs
    /// on past its box, for a parent that clips it and scrolls it, as a text field does.
    /// </summary>
    public bool Shrinks { get; set => Change(ref field, value); } = true;
    public Align TextAlign { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>The text as it is laid out now.</summary>
    public TextBlock Block
    {
        get
        {
            if (isPlaced) return block;
            Shaped().Fit(Size - Padding.Total, Wraps, Shrinks);
            block.Place(Size - Padding.Total, new Vector2(TextAlign == Align.Start ? 0 : TextAlign == Align.End ? 1 : 0.5f, 0.5f));
            isPlaced = true;
            return block;
        }
    }

    /// <summary>Where the text leaves ink in the world, reaching past its box where marks and descenders do.</summary>
    public Rect InkBounds
    {
        get
        {
            var ink = Block.Ink();
            var topLeft = new Vector2(Padding.Left - Size.X / 2 + ink.X, Size.Y / 2 - Padding.Top - ink.Max.Y);
            return Rect.Between(topLeft, topLeft + ink.Size).Transform(ToWorld);
        }
    }

    /// <summary>
    /// Sets the text from characters that the caller may reuse at once, making no string: a number that changes every frame
    /// leaves nothing behind for the collector.
    /// </summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Shown)) return;
        if (written.Length < characters.Length) written = new char[Math.Max(characters.Length, written.Length * 2)];
        characters.CopyTo(written);
        (writtenLength, text) = (characters.Length, null);
        Reshaped();
    }

    /// <summary>The text without its tags.</summary>
    public string PlainText
    {
        get
        {
            var rich = new RichText();
            rich.Read(Text, Style, IsLiteral);
            return string.Concat(rich.Characters.Where(character => character != RichText.SPRITE));
        }
    }

    public Tween TweenColor(Color to, float duration) =>
        ValueTween<Label>.Tint(this, this, to, duration, static label => label.Color, static (label, color) => label.Color = color);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        isPlaced = false;
        var size = Shaped().Fit(room, Wraps, Shrinks);
        return Shrinks ? size : size with { X = MathF.Min(size.X, room.X) };
    }

    protected override void ArrangeContent(Vector2 area) => isPlaced = false;

    protected override void Draw(Painter painter) =>
        painter.Write(Block, Matrix3x2.CreateTranslation(Padding.Left - Size.X / 2, Size.Y / 2 - Padding.Top) * ToWorld, Color);

    private TextBlock Shaped()
    {
        if (!isShaped) block.Set(Shown, Style, IsLiteral);
        isShaped = true;
        return block;
    }

    private void Reshaped()
    {
        isShaped = isPlaced = false;
        InvalidateLayout();
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value)) isShaped = isPlaced = false;
        Change(ref field, value);
    }
}
