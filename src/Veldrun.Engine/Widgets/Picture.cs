namespace Veldrun.Engine.Widgets;

/// <summary>Shows a sprite, at its own size unless told otherwise.</summary>
public class Picture(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set => Change(ref field, value?.Checked()); } = sprite?.Checked();
    public Color Color { get; set; } = Color.White;
    public Look Look { get; set; }
    public PictureFit Fit { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Numbers.Clamp01(value); } = 1;

    public Tween TweenFill(float to, float duration) => Tween.Number(Fill, to, duration, fill => Fill = fill, this);

    public Tween TweenColor(Color to, float duration) =>
        ValueTween<Picture>.Tint(this, this, to, duration, static picture => picture.Color, static (picture, color) => picture.Color = color);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Sprite == null || Fit != PictureFit.Contain) return base.MeasureContent(room);
        var size = Sprite.Size;
        if (Sprite.Slice != default) return size;
        return size * (Width / size.X ?? Height / size.Y ?? MathF.Min(1, MathF.Min(room.X / size.X, room.Y / size.Y)));
    }

    /// <summary>Where the sprite is drawn, around the picture's own origin: within its bounds, or beyond them as it covers.</summary>
    public Rect DrawnArea
    {
        get
        {
            if (Sprite == null || Sprite.Slice != default || Fit == PictureFit.Stretch) return LocalBounds;
            var stretch = Size / Sprite.Size;
            return Rect.Around(Vector2.Zero,
                Sprite.Size * (Fit == PictureFit.Cover ? MathF.Max(stretch.X, stretch.Y) : MathF.Min(stretch.X, stretch.Y)));
        }
    }

    /// <summary>Where in the world the sprite is drawn, turned as the picture is.</summary>
    public Quad Drawn => Quad.Of(DrawnArea, ToWorld);

    protected override void Draw(Painter painter)
    {
        if (Sprite == null || Fill == 0) return;
        bool isSliced = Sprite.Slice != default;
        var area = DrawnArea;
        var share = FillMode == FillMode.FromLeft ? new Vector2(Fill, 1) : new Vector2(1, Fill);

        if (FillMode is FillMode.Clockwise or FillMode.CounterClockwise)
            painter.Sector(Sprite, area, FillMode == FillMode.Clockwise ? Fill : -Fill, ToWorld, Color, Look);
        else if (isSliced)
        {
            // However little there is, the rounded ends need some room to be seen.
            var least = Vector2.Min(new Vector2(MathF.Min(Size.X, Size.Y) * 0.7f), Size);
            painter.Stretch(Sprite, Rect.Between(area.Min, area.Min + Vector2.Max(area.Size * share, least)), ToWorld, Color, Look);
        }
        else
        {
            var visible = Rect.Around(new Vector2(0.5f), Vector2.Min(Size / area.Size, Vector2.One));
            painter.Crop(Sprite, area, visible.Intersect(Rect.Between(Vector2.Zero, share)), ToWorld, Color, Look);
        }
    }
}
