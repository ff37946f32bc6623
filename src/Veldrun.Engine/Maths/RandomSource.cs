namespace Veldrun.Engine.Maths;

/// <summary>A seeded SplitMix64 generator, which gives the same draws on every machine and runtime version.</summary>
public sealed class RandomSource(int seed)
{
    private const int FRACTION_BITS = 24;
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A uniform draw from 0 to 1, both included.</summary>
    public float Value() => (Next() >> (64 - FRACTION_BITS)) / (float)((1 << FRACTION_BITS) - 1);

    /// <summary>A draw from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A draw that excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)max - min), out _));

    /// <summary>Whether a draw is at or below the chance. A chance of 0 never hits.</summary>
    public bool Chance(float chance) => Value() <= chance && chance > 0;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A uniform point of a disc around the origin.</summary>
    public Vector3 InCircle(float radius) => Angles.Direction(Range(0f, 360f)) * (radius * MathF.Sqrt(Value()));

    /// <summary>A uniform point of a ball, seen from above: more of them fall near the middle than in a disc.</summary>
    public Vector3 InFlattenedBall(float radius)
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point with { Z = 0 } * radius;
        }
    }

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
