/*
 * Combines the node's world matrix with the collider's own size and offset into a world box, which
 * the base class keeps until the pose or one of those changes.
 */
namespace Veldrun.Engine.Physics;

/// <summary>A rectangular trigger that turns and scales with its node.</summary>
public sealed class BoxCollider(float width = 1, float height = 1) : Collider
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Remeasure();
        }
    } = new(width, height);

    internal override Shape Measure()
    {
        ref readonly var m = ref Node.ToWorld;
        var right = new Vector2(m.M11, m.M12);
        var scale = new Vector2(right.Length(), new Vector2(m.M21, m.M22).Length());
        // With no X scale there is no direction to normalise.
        return Shape.Box(Vector2.Transform(Offset, m), Size * scale, scale.X > 0 ? right / scale.X : Vector2.UnitX);
    }
}
