namespace Veldrun.Engine.Physics;

/// <summary>
/// The layer matrix, and searches among the colliders that are switched on. A search sees them where they are at that moment,
/// in the order in which they were switched on; its <c>layers</c> are a mask such as <c>1 &lt;&lt; layer</c>.
/// </summary>
public static class Triggers
{
    public const int ALL_LAYERS = ~0;

    private static TriggerWorld World => Runtime.Current.Triggers;

    /// <summary>Lets the colliders of two layers (0 to 31) meet for the rest of the run. At first nothing meets.</summary>
    public static void Meet(int layer, int other) => World.Meet(layer, other);

    /// <summary>Fills the buffer with what touches the circle, as far as it has room, and returns how many that is.</summary>
    public static int OverlapCircle(Vector3 center, float radius, Span<Collider> found, int layers = ALL_LAYERS) =>
        Overlap(Shape.Circle(center.XY, radius), found, layers);

    /// <summary>Fills the buffer with what touches the turned box, as far as it has room, and returns how many that is.</summary>
    public static int OverlapBox(Vector3 center, Vector2 size, float degrees, Span<Collider> found, int layers = ALL_LAYERS) =>
        Overlap(Shape.Box(center.XY, size, Angles.Direction(degrees - 90).XY), found, layers);

    /// <summary>The first collider on the way from one point to another.</summary>
    public static LineHit? LineCast(Vector3 from, Vector3 to, int layers = ALL_LAYERS)
    {
        var path = (to - from).XY;
        (Collider? nearest, float least) = (null, float.MaxValue);
        foreach (var presence in World.Present)
        {
            if (IsOn(presence, layers) && presence.Collider.Shape.Cast(from.XY, path, 0) is { } share && share < least)
                (nearest, least) = (presence.Collider, share);
        }

        return nearest == null ? null : new LineHit(nearest, Vector3.Lerp(from, to, least), path.Length() * least);
    }

    private static bool IsOn(Presence presence, int layers) =>
        presence.Lasts && (layers & 1 << presence.Collider.Node.Layer) != 0;

    private static int Overlap(in Shape shape, Span<Collider> found, int layers)
    {
        int count = 0;
        foreach (var presence in World.Present)
        {
            if (count == found.Length) break;
            if (IsOn(presence, layers) && shape.Overlaps(presence.Collider.Shape)) found[count++] = presence.Collider;
        }

        return count;
    }
}
