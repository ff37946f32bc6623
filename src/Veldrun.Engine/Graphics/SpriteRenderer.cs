namespace Veldrun.Engine.Graphics;

/// <summary>Shows one sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null, SortingLayer layer = SortingLayer.Units, int order = 0) : Renderer(layer, order)
{
    public Sprite? Sprite { get; set => field = value?.Checked(); } = sprite?.Checked();

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Covers the sprite's colours, as much as its alpha says.</summary>
    public Color FillTint { get; set; } = Color.Clear;

    public Look Look { get; set; }

    public Tween TweenColor(Color to, float duration) => ValueTween<SpriteRenderer>.Tint(this, this, to, duration,
        static sprite => sprite.Color, static (sprite, color) => sprite.Color = color);

    public Tween TweenFillTint(Color to, float duration) => ValueTween<SpriteRenderer>.Tint(this, this, to, duration,
        static sprite => sprite.FillTint, static (sprite, color) => sprite.FillTint = color);

    /// <summary>
    /// When set, the sprite is stretched (as a nine-slice if it is one) to this size in world units around the node.
    /// </summary>
    public Vector2? Size { get; set; }

    /// <summary>Where the sprite, and its flash, are kept in the atlas.</summary>
    private KeptSprite kept, keptFill;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null) return;
        Draw(painter, Sprite, Color, Look, ref kept);
        if (FillTint.A > 0) Draw(painter, Sprite, FillTint.Faded(Color.A), Look.Silhouette, ref keptFill);
    }

    private void Draw(Painter painter, Sprite picture, Color color, Look look, ref KeptSprite keptHere)
    {
        if (Size is { } size) painter.Stretch(picture, Rect.Around(Vector2.Zero, size * Camera.PIXELS_PER_UNIT), ArtToWorld, color, look);
        else painter.Draw(picture, ArtToWorld, color, look, ref keptHere);
    }
}
