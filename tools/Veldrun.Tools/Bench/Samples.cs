namespace Veldrun.Tools.Bench;

/// <summary>Sums up timings in a way that a busy machine's outliers do not move.</summary>
internal static class Samples
{
    public static double Median(this IEnumerable<double> samples)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length / 2];
    }
}
