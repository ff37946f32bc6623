namespace Veldrun.Engine.Maths;

/// <summary>A rectangle after a transform that may turn it: four corners, in order around it.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>The most corners that a quad cut by a rectangle's four sides can have.</summary>
    private const int MOST_CORNERS = 8;

    public static Quad Of(Rect rect, in Matrix3x2 transform) => new(
        Vector2.Transform(rect.Min, transform), Vector2.Transform(new Vector2(rect.Max.X, rect.Y), transform),
        Vector2.Transform(rect.Max, transform), Vector2.Transform(new Vector2(rect.X, rect.Max.Y), transform));

    /// <summary>The smallest axis-aligned rectangle that holds it.</summary>
    public Rect Bounds => Rect.Between(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public bool Contains(Vector2 point, float slack = 0)
    {
        float turn = Cross(B - A, C - B) < 0 ? -1 : 1;
        return IsLeft(A, B, point) && IsLeft(B, C, point) && IsLeft(C, D, point) && IsLeft(D, A, point);

        bool IsLeft(Vector2 from, Vector2 to, Vector2 p) =>
            turn * Cross(to - from, p - from) >= -slack * Vector2.Distance(from, to);
    }

    /// <summary>How much of the rectangle it covers: the area they share.</summary>
    public float AreaOver(Rect rect)
    {
        if (!Bounds.Overlaps(rect)) return 0;
        Span<Vector2> corners = stackalloc Vector2[MOST_CORNERS], cut = stackalloc Vector2[MOST_CORNERS];
        (corners[0], corners[1], corners[2], corners[3]) = (A, B, C, D);
        int count = 4;
        count = Cut(corners, count, cut, 0, rect.X, 1);
        count = Cut(cut, count, corners, 0, rect.Max.X, -1);
        count = Cut(corners, count, cut, 1, rect.Y, 1);
        count = Cut(cut, count, corners, 1, rect.Max.Y, -1);
        float twice = 0;
        for (int i = 0; i < count; i++) twice += Cross(corners[i], corners[(i + 1) % count]);
        return MathF.Abs(twice) / 2;
    }

    public bool Overlaps(Rect rect) => AreaOver(rect) > 0;

    /// <summary>Keeps the part of the polygon on one side of a line across an axis: where sign * (the point's axis - at) is not below 0.</summary>
    private static int Cut(ReadOnlySpan<Vector2> from, int count, Span<Vector2> to, int axis, float at, float sign)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (p, q) = (from[i], from[(i + 1) % count]);
            float dp = sign * ((axis == 0 ? p.X : p.Y) - at), dq = sign * ((axis == 0 ? q.X : q.Y) - at);
            if (dp >= 0) to[kept++] = p;
            if ((dp >= 0) != (dq >= 0) && kept < MOST_CORNERS) to[kept++] = Vector2.Lerp(p, q, dp / (dp - dq));
        }
        return kept;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
