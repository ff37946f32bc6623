namespace Veldrun.Engine.Effects;

/// <summary>A ray from its node to a point of the world: straight, or crackling like lightning.</summary>
public sealed class Beam(Sprite sprite, float width) : StripRenderer(sprite, width)
{
    private const float KINK_SPACING = 0.5f;
    private const int MOST_LINKS = 40;
    private const float SHAPES_A_SECOND = 18;

    private int seed;

    public Vector3 Target { get; set; }

    /// <summary>How far the kinks stray to either side, in world units.</summary>
    public float Jag { get; set; }

    protected override void OnEnable() => seed = Rand.Looks.Range(0, int.MaxValue);

    protected internal override void Draw(Painter painter)
    {
        var path = Target - Position;
        int links = Jag > 0 ? Math.Clamp((int)(path.XY.Length() / KINK_SPACING), 3, MOST_LINKS) : 1;
        int shape = seed + (int)(Time.Now * SHAPES_A_SECOND);
        var side = Angles.Direction(Angles.Of(path) + 90).XY * Jag;
        Span<Vector2> points = stackalloc Vector2[links + 1];
        (points[0], points[links]) = (Position.XY, Target.XY);
        for (int i = 1; i < links; i++)
        {
            float along = (i + (Scatter.At(shape, -i) - 0.5f) / 2) / links;
            float stray = Scatter.At(shape, i) * ((i + shape) % 2 == 0 ? 1 : -1);
            points[i] = points[0] + path.XY * along + side * stray;
        }

        DrawThrough(painter, points);
    }
}
