namespace Veldrun.Engine.Text;

/// <summary>A text in the world, centred on its node. It is only shaped when it is drawn.</summary>
public sealed class TextRenderer(TextStyle style) : Renderer(SortingLayer.Texts)
{
    private readonly TextBlock block = new();
    private bool isStale = true;

    public string Text { get; set => (field, isStale) = (value, true); } = "";
    public TextStyle Style { get; set => (field, isStale) = (value, true); } = style;
    public Color Color { get; set; } = style.Color;

    protected internal override void Draw(Painter painter)
    {
        if (isStale)
        {
            block.Set(Text, Style);
            block.Fit(Vector2.PositiveInfinity, wraps: false);
            block.Place(Vector2.Zero, new Vector2(0.5f));
            isStale = false;
        }

        painter.Write(block, ArtToWorld, Color);
    }
}
