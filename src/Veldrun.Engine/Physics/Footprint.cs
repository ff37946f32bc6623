using System.Runtime.CompilerServices;

namespace Veldrun.Engine.Physics;

/// <summary>
/// All that one step needs to know of a collider. Footprints lie side by side in one array, because in a crowd fetching each
/// collider and its node again costs more than testing it.
/// </summary>
internal readonly struct Footprint(Collider collider, Shape shape, Vector2 sweptFrom)
{
    public Collider Collider { get; } = collider;
    public Shape Shape { get; } = shape;

    /// <summary>Where a swept collider's centre was at the last step; for any other, where it is.</summary>
    public Vector2 SweptFrom { get; } = sweptFrom;

    public int Layer { get; } = collider.Node.Layer;
    public bool IsSwept { get; } = collider.IsSwept;
    public bool Listens { get; } = collider.Listens;
    public bool HasContacts { get; } = collider.HasContacts;

    /// <summary>The lowest corner of the upright rectangle around its whole way.</summary>
    public Vector2 Min => Vector2.MinNative(Shape.Center, SweptFrom) - Shape.Extent;

    public Vector2 Max => Vector2.MaxNative(Shape.Center, SweptFrom) + Shape.Extent;

    /// <summary>How far into the step the two first touched, from 0 to 1; null if they did not.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float? Touch(in Footprint other) =>
        IsSwept ? Sweep(other) : other.IsSwept ? other.Sweep(this) : Shape.Overlaps(other.Shape) ? 1 : null;

    private float? Sweep(in Footprint other)
    {
        var path = Shape.Center - SweptFrom;
        if (path != Vector2.Zero && other.Shape.Cast(SweptFrom, path, Shape.Radius) is > 0 and var share) return share;
        return Shape.Overlaps(other.Shape) ? 1 : null;
    }
}
