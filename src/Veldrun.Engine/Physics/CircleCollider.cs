namespace Veldrun.Engine.Physics;

/// <summary>A round trigger. It grows with the larger of its node's two scales.</summary>
public sealed class CircleCollider(float radius = 0.5f) : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Remeasure();
        }
    } = radius;

    internal override Shape Measure()
    {
        ref readonly var m = ref Node.ToWorld;
        float scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        return Shape.Circle(Vector2.Transform(Offset, m), Radius * scale);
    }
}
