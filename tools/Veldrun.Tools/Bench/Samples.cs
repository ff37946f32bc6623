namespace Veldrun.Tools.Bench;

/// <summary>Sums up the samples of a figure, or a figure's rounds.</summary>
public static class Samples
{
    /// <summary>The middle one, which a busy machine's outliers do not move.</summary>
    public static double Median(this IEnumerable<double> samples)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>
    /// The largest, or NaN if any is NaN, so that a round that could not measure a figure fails its bound instead of hiding
    /// behind the others.
    /// </summary>
    public static double Worst(this IEnumerable<double> samples) => samples.Aggregate(double.NegativeInfinity, Math.Max);
}
