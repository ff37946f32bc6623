namespace Veldrun.Game.BattleTB;

/// <summary>The dark plate that a turn-based unit's level stands on, at the left end of its bars.</summary>
/// <param name="size">In art units.</param>
public sealed class LevelPlateTB(Vector2 size) : Renderer(SortingLayer.Texts)
{
    private const float OUTLINE = 3;

    private static readonly Color plate = Color.Hex(0x434E88);
    private static readonly Color rim = Color.Hex(0x6A76B4);

    private readonly Sprite capsule = Sprite.Named("fx/capsule").Checked();

    protected override void Draw(Painter painter)
    {
        var face = Rect.Around(Vector2.Zero, size);
        painter.Stretch(capsule, face.Grow(OUTLINE), ArtToWorld, Palette.Ink);
        painter.Stretch(capsule, face, ArtToWorld, rim);
        painter.Stretch(capsule, face with { Y = face.Y + 1.5f, Height = face.Height - 3, X = face.X + 1.5f, Width = face.Width - 3 }, ArtToWorld, plate);
    }
}
