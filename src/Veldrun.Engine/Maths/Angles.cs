namespace Veldrun.Engine.Maths;

/// <summary>Angles as the world counts them: degrees counter-clockwise, with 0 pointing up.</summary>
public static class Angles
{
    public const float LEFT = 90;
    public const float DOWN = 180;
    public const float RIGHT = -90;

    public static Vector3 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(-sin, cos, 0);
    }

    public static float Of(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    /// <summary>The unsigned angle between two directions, z included; 0 when either has no length.</summary>
    public static float Between(Vector3 a, Vector3 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>The shortest turn from one angle to another, within ±180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
