namespace Veldrun.Game.Data;

/// <summary>Copying, merging and drawing lists of rewards.</summary>
public static class RewardLists
{
    public static List<RewardData> Clone(this IEnumerable<RewardData> rewards) => [.. rewards.Select(reward => reward.Clone())];

    /// <summary>
    /// Adds like rewards into the first of their kind, in place: <see cref="Clone"/> a list that must not change.
    /// </summary>
    public static List<RewardData> Shorten(this IEnumerable<RewardData?> rewards)
    {
        var merged = new List<RewardData>();
        foreach (var reward in rewards.OfType<RewardData>())
        {
            if (merged.Find(reward.StacksWith) is { } first) first.quantity = first.quantity.SaturatingAdd(reward.quantity);
            else merged.Add(reward);
        }
        return merged;
    }

    /// <summary>The results of several draws, unmerged; a draw that gives nothing is left out.</summary>
    public static List<RewardData> Draw(int times, Func<RewardData?> draw) =>
        [.. Enumerable.Range(0, Math.Max(0, times)).Select(_ => draw()).OfType<RewardData>()];
}
