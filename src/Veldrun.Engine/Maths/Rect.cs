/*
 * Keeps a corner and a size, and works out the far corner when asked. Around, Intersect, Union
 * and, through Around, Transform all build their result with Between, which does not check that
 * its corners are in order, so a negative size can arise and IsEmpty reports it.
 */
namespace Veldrun.Engine.Maths;

/// <summary>An axis-aligned rectangle given by its smallest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Edges count: spans 0 to 1 and 1 to 2 overlap, though their intersection is empty.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X <= other.X + other.Width && other.X <= X + Width && Y <= other.Y + other.Height && other.Y <= Y + Height;

    /// <summary>
    /// Rectangles apart give a negative size: spans 0 to 1 and 3 to 4 give X 3 and width -2.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    /// <summary>The smallest rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 m)
    {
        var extent = new Vector2(
            MathF.Abs(Width * m.M11) + MathF.Abs(Height * m.M21),
            MathF.Abs(Width * m.M12) + MathF.Abs(Height * m.M22));
        return Around(Vector2.Transform(Center, m), extent);
    }
}
