/*
 * Flattens the current points to world XY at each draw for the base class to lay the sprite along,
 * so edits to the list need no further call.
 */
namespace Veldrun.Engine.Effects;

/// <summary>A textured line through points.</summary>
public sealed class Line(Sprite sprite, float width) : StripRenderer(sprite, width)
{
    /// <summary>In the world, unless <see cref="IsLocal"/>.</summary>
    public List<Vector3> Points { get; } = [];

    public bool IsLocal { get; set; }

    protected internal override void Draw(Painter painter)
    {
        Span<Vector2> points = stackalloc Vector2[Points.Count];
        for (int i = 0; i < points.Length; i++) points[i] = (IsLocal ? Node.PointToWorld(Points[i]) : Points[i]).XY;
        // With fewer than two points, or all on one spot, the length is 0 and nothing is drawn.
        DrawThrough(painter, points);
    }
}
