/*
 * Answers overlap tests and circle casts for circles and turned boxes, with touching counted as
 * contact. A circle holds its radius in both parts of half, so Radius and the casts read either
 * form alike. Box tests turn points into the box's own axes by dot products, which holds only
 * while right has length 1.
 */
using System.Runtime.CompilerServices;

namespace Veldrun.Engine.Physics;

/// <summary>A circle or a turned box in world space.</summary>
internal readonly struct Shape
{
    private readonly Vector2 right;
    private readonly Vector2 half;
    private readonly bool isRound;

    private Shape(Vector2 center, Vector2 half, Vector2 right, bool isRound)
    {
        Center = center;
        this.half = half;
        this.right = right;
        this.isRound = isRound;
        // Up is derived from right, so right must be set first. A half of 2 by 1 turned by 45
        // degrees reaches about 2.12 along both world axes.
        Extent = isRound ? half : Vector2.Abs(right) * half.X + Vector2.Abs(Up) * half.Y;
    }

    public Vector2 Center { get; }

    /// <summary>Half the size of <see cref="Bounds"/>.</summary>
    public Vector2 Extent { get; }

    public Rect Bounds => Rect.Between(Center - Extent, Center + Extent);

    /// <summary>The radius of the largest circle inside.</summary>
    public float Radius => MathF.Min(half.X, half.Y);

    private Vector2 Up => new(-right.Y, right.X);

    public static Shape Circle(Vector2 center, float radius) => new(center, new Vector2(MathF.Abs(radius)), Vector2.UnitX, true);

    public static Shape Box(Vector2 center, Vector2 size, Vector2 right) => new(center, Vector2.Abs(size) / 2, right, false);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(in Shape other) => isRound && other.isRound
        ? (other.Center - Center).LengthSquared() <= (half.X + other.half.X) * (half.X + other.half.X)
        : isRound ? other.BoxOverlaps(this) : BoxOverlaps(other);

    /// <summary>How far along its path, from 0 to 1, a moving circle first touches this shape; null if it never does.</summary>
    public float? Cast(Vector2 from, Vector2 path, float radius)
    {
        var start = from - Center;
        if (isRound) return CastCircle(start, path, half.X + radius);

        (start, path) = (ToLocal(start), ToLocal(path));
        // The share of the path spent inside the grown box, narrowed axis by axis. With half 1,
        // radius 0.5, start -3 and path 4, an axis gives 0.375 to 1.125, cut to 0.375 to 1.
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            float reach = half[axis] + radius;
            // Without movement along the axis the division below has no meaning; the circle is
            // within reach throughout or not at all.
            if (path[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > reach) return null;
                continue;
            }

            float a = (-reach - start[axis]) / path[axis], b = (reach - start[axis]) / path[axis];
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        // Negated so that a NaN is a miss too.
        if (!(enter <= leave)) return null;

        // The box grown by the radius has round corners.
        var point = start + path * enter;
        // Entering beyond both sides means only the corner's circle can be hit, so the cast is
        // repeated against it and may still miss.
        bool isAtCorner = radius > 0 && MathF.Abs(point.X) > half.X && MathF.Abs(point.Y) > half.Y;
        return isAtCorner ? CastCircle(start - Vector2.CopySign(half, point), path, radius) : enter;
    }

    private static float? CastCircle(Vector2 start, Vector2 path, float radius)
    {
        float outside = start.LengthSquared() - radius * radius, approach = -Vector2.Dot(start, path);
        // A start inside or on the edge is a hit at 0. Past this, a path of zero length has
        // approach 0 and returns before the division.
        if (outside <= 0) return 0;
        float discriminant = approach * approach - path.LengthSquared() * outside;
        if (approach <= 0 || discriminant < 0) return null;
        // The smaller root is the entry. Start (-3, 0), path (4, 0) and radius 1 give outside 8,
        // approach 12, discriminant 16 and share 0.5.
        float share = (approach - MathF.Sqrt(discriminant)) / path.LengthSquared();
        return share <= 1 ? share : null;
    }

    private bool BoxOverlaps(in Shape other)
    {
        if (!other.isRound) return !Separates(other) && !other.Separates(this);
        var outside = Vector2.Max(Vector2.Abs(ToLocal(other.Center - Center)) - half, Vector2.Zero);
        return outside.LengthSquared() <= other.half.X * other.half.X;
    }

    private Vector2 ToLocal(Vector2 direction) => new(Vector2.Dot(direction, right), Vector2.Dot(direction, Up));

    private bool Separates(in Shape box)
    {
        // Tries this box's two axes only, so BoxOverlaps asks both boxes.
        var reach = half + Vector2.Abs(ToLocal(box.right)) * box.half.X + Vector2.Abs(ToLocal(box.Up)) * box.half.Y;
        return Vector2.GreaterThanAny(Vector2.Abs(ToLocal(box.Center - Center)), reach);
    }
}
