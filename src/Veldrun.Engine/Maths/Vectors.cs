namespace Veldrun.Engine.Maths;

/// <summary>What System.Numerics lacks for positions in a flat world.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The same direction at length 1, or zero when it has none.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector3.Zero;

        public Vector3 Offset(float x, float y) => new(vector.X + x, vector.Y + y, vector.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>A step towards the target that never passes it.</summary>
        public Vector3 MoveTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) is var distance && distance <= step ? target : vector + (target - vector) * (step / distance);
    }
}
