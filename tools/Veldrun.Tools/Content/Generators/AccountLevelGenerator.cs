namespace Veldrun.Tools.Content;

/// <summary>
/// The experience thresholds of the account levels: each level takes a little more than the last, by a power curve.
/// </summary>
internal static class AccountLevelGenerator
{
    private const int LEVELS = 120;
    private const double BASE_EXP = 60;
    private const double GROWING_EXP = 40;
    private const double EXPONENT = 1.55;
    private const int ROUNDED_TO = 10;

    public static IEnumerable<GeneratedFile> Files()
    {
        List<int> totals = [0];
        for (int level = 1; level < LEVELS; level++)
            totals.Add(
                totals[^1] + (int)Math.Round((BASE_EXP + GROWING_EXP * Math.Pow(level, EXPONENT)) / ROUNDED_TO) * ROUNDED_TO);
        string rows = string.Join(",\n", totals.Chunk(10).Select(row => "    " + string.Join(", ", row)));
        return [GeneratedFile.At(
            StaticAccountLevelData.PATH, nameof(AccountLevelGenerator), $"{{\n  \"expLevels\": [\n{rows}\n  ]\n}}")];
    }
}
