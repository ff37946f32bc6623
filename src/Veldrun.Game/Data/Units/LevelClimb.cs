namespace Veldrun.Game.Data;

/// <summary>
/// A stat that grows level by level, walked once up to the highest level that any rule makes, so that it costs the same at any
/// level asked. A level beyond that counts as that level, and one below the first as the first.
/// </summary>
internal sealed class LevelClimb
{
    /// <summary>The highest level of a bot's team, above every cap of a player's hero.</summary>
    public const int HIGHEST_LEVEL = 600;

    private readonly float[] values = new float[HIGHEST_LEVEL + 1];

    public LevelClimb(LevelCurve curve)
    {
        // The same sum, step by step, as the figures have always been, so that no stat changes in its last digit.
        float sum = 0;
        float previous = curve.Start;
        values[1] = curve.Start + sum;
        for (int level = 2; level <= HIGHEST_LEVEL; level++)
        {
            int step = level - 1;
            float value = curve.ValueAt(step);
            sum += (value - previous) * curve.Weight(step);
            previous = value;
            values[level] = curve.Start + sum;
        }
        values[0] = values[1];
    }

    public float At(int level) => values[Math.Clamp(level, 1, HIGHEST_LEVEL)];
}

/// <summary>A stat's base, where its curve stands at each step, and how often the gain of each step counts.</summary>
internal readonly record struct LevelCurve(float Start, Func<float, float> ValueAt, Func<int, int> Weight);
