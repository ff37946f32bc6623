namespace Veldrun.Game.Data;

/// <summary>The experience at which each account level begins.</summary>
public sealed class StaticAccountLevelData
{
    public const string PATH = "Json/static_account_level_data";

    /// <summary>Totals, from level 1 on.</summary>
    public List<int> expLevels = [];

    public int MaxLevel => Math.Max(1, expLevels.Count);
    public int MaxExp => expLevels.LastOrDefault();

    public int GetLevelByExp(int exp) => Math.Max(1, expLevels.FindLastIndex(threshold => exp >= threshold) + 1);

    /// <summary>From 0 at a level's threshold to 1 at the next; always 1 at the top.</summary>
    public float GetLevelProgress(int exp)
    {
        int level = GetLevelByExp(exp);
        if (level >= MaxLevel) return 1;
        return Numbers.Clamp01((float)(exp - expLevels[level - 1]) / (expLevels[level] - expLevels[level - 1]));
    }
}
