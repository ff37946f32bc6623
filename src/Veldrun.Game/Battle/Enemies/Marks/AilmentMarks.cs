namespace Veldrun.Game.Battle;

/// <summary>
/// The flames, bubbles and drops on an enemy who is burning, poisoned or bleeding, for each kind from when it is shown until it
/// is hidden. They are worked out from the time whenever they are drawn, so a whole field of them costs a tick nothing.
/// </summary>
/// <param name="height">Of the figure, in world units.</param>
public sealed class AilmentMarks(BaseUnit unit, float height) : Renderer(SortingLayer.Effects, order: -2)
{
    private const int MARKS = 4;
    private const float LIVES_PER_SECOND = 1.6f;
    private const float SPREAD = 0.3f;
    private const float LARGEST_SCALE = 1.5f;

    /// <summary>Multiples of it scatter evenly, so that neither two marks nor two enemies keep step.</summary>
    private const float GOLDEN_SHARE = 0.618f;

    private readonly Kind flames = new("fx/flame", Color.White, Scale: 0.72f, From: 0.08f, To: 0.62f);
    private readonly Kind bubbles = new("fx/bubble", Color.Hex(0xC0FF4A), Scale: 0.6f, From: 0.35f, To: 1);
    private readonly Kind drops = new("fx/drop", Palette.Bad, Scale: 0.7f, From: 0.6f, To: 0.05f);

    // A bit for each kind on show.
    private int shown;

    public void Show(DamageOverTimeType type, bool isShown)
    {
        shown = isShown ? shown | Bit(type) : shown & ~Bit(type);
        Enabled = shown != 0;
    }

    protected override void Draw(Painter painter)
    {
        if ((shown & Bit(DamageOverTimeType.BURN)) != 0) Draw(painter, flames);
        if ((shown & Bit(DamageOverTimeType.POISON)) != 0) Draw(painter, bubbles);
        if ((shown & Bit(DamageOverTimeType.BLEED)) != 0) Draw(painter, drops);
    }

    private static int Bit(DamageOverTimeType type) => 1 << (int)type;

    private void Draw(Painter painter, in Kind kind)
    {
        for (int i = 0; i < MARKS; i++)
        {
            float age = (Time.Now * LIVES_PER_SECOND + (i + unit.battleId) * GOLDEN_SHARE) % 1;
            float scale = kind.Scale * MathF.Min(height, LARGEST_SCALE) * MathF.Sin(MathF.Sqrt(age) * MathF.PI);
            var place = new Vector2(float.Lerp(-SPREAD, SPREAD, i / (MARKS - 1f)), float.Lerp(kind.From, kind.To, age));
            var toNode = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(place * height * Camera.PIXELS_PER_UNIT);
            painter.Draw(kind.Sprite, toNode * ArtToWorld, kind.Color);
        }
    }

    /// <summary>A mark travels between two shares of the figure's height.</summary>
    private readonly record struct Kind(Sprite Sprite, Color Color, float Scale, float From, float To);
}
