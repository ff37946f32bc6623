namespace Veldrun.Tools.Content;

/// <summary>The curves behind the level-up costs of heroes, turrets and the castle.</summary>
public static class LevelCostGenerator
{
    private const double GOLD_PER_TOKEN = 20;
    private const double TURRET_SURCHARGE = 1.1;
    private const int CASTLE_GEM_INTERVAL = 20;
    private const int CASTLE_GEMS_PER_LEVEL = 2;
    private const int ENTRIES_PER_LINE = 10;

    /// <summary>The gold that takes a hero on from a level. The campaign's rewards are measured by it.</summary>
    public static double HeroGold(double level) => 60 + 25 * level + 0.9 * Math.Pow(level, 2.2);

    public static IEnumerable<GeneratedFile> Files() =>
    [
        AllyCosts(StaticHeroLevelUpCostData.PATH, HeroGold),
        AllyCosts(StaticTurretLevelUpCostData.PATH, level => HeroGold(level) * TURRET_SURCHARGE),
        Tables(StaticCastleLevelUpCostData.PATH, StaticValue.MAX_LEVEL_UPGRADE_CASTLE, CastleGold, "gems", CastleGems),
    ];

    /// <summary>An amount that reads well: three significant digits at most.</summary>
    public static int Tidy(double amount)
    {
        double unit = Math.Pow(10, Math.Max(Math.Floor(Math.Log10(Math.Max(amount, 1))) - 2, 0));
        return (int)(Math.Round(amount / unit) * unit);
    }

    private static double CastleGold(double level) => 200 + 90 * level + 1.1 * Math.Pow(level, 2.2);

    /// <summary>Only the step past every twentieth level costs gems.</summary>
    private static double CastleGems(double level) => level % CASTLE_GEM_INTERVAL == 0 ? level * CASTLE_GEMS_PER_LEVEL : 0;

    private static GeneratedFile AllyCosts(string path, Func<double, double> gold) =>
        Tables(path, StaticValue.MAX_LEVEL_UPGRADE_TEAM, gold, "tokens", level => gold(level) / GOLD_PER_TOKEN);

    private static GeneratedFile Tables(
        string path, int maxLevel, Func<double, double> gold, string name, Func<double, double> other)
    {
        return GeneratedFile.At(path, nameof(LevelCostGenerator), $"{{\n{Table("gold", gold)},\n{Table(name, other)}\n}}");

        string Table(string member, Func<double, double> cost)
        {
            var lines = Enumerable.Range(1, maxLevel - 1).Select(level => Tidy(cost(level))).Chunk(ENTRIES_PER_LINE);
            return $"  \"{member}\": [\n{string.Join(",\n", lines.Select(line => "    " + string.Join(", ", line)))}\n  ]";
        }
    }
}
