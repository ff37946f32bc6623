namespace Veldrun.Game.Data;

/// <summary>What a hero's or turret's levels cost: entry i takes it from level i + 1 to level i + 2.</summary>
public abstract class AllyLevelUpCostData
{
    public int[] gold = [];
    public int[] tokens = [];

    public int GetGoldToNextLevel(int curLevel) => curLevel < 1 ? 0 : gold.AtLevel(curLevel);

    public int GetTokenToNextLevel(int curLevel) => curLevel < 1 ? 0 : tokens.AtLevel(curLevel);

    /// <summary>All the gold paid on the way to a level; 0 for a level beyond the table.</summary>
    public int GetTotalGold(int level) => Total(gold, level);

    public int GetTotalTokens(int level) => Total(tokens, level);

    /// <summary>The team level needed before a unit may reach a level.</summary>
    public int GetTeamLevelRequire(int level) => level switch
    {
        <= 220 => 0,
        <= 240 => 200,
        <= 260 => 220,
        <= 280 => 240,
        <= 300 => 260,
        _ => 280,
    };

    private static int Total(int[] costs, int level) => level - 1 > costs.Length ? 0 : costs.Take(level - 1).Sum();
}
