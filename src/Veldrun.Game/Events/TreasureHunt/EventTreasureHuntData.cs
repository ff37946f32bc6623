namespace Veldrun.Game.Events;

/// <summary>The Treasure Hunt: a board of covered cells, one of which hides an ultimate prize.</summary>
public sealed class EventTreasureHuntData : BaseGameEventData
{
    public const string PATH = "Scriptable Objects/Events/Treasure Hunt";
    public const int ULTIMATE_CANDIDATES = 6;

    /// <summary>One for every cell but the ultimate's.</summary>
    public List<RewardData> normalRewards = [];

    /// <summary>The last is used again when all are out of stock.</summary>
    public List<RewardData> ultimateRewards = [];

    public List<int> limitUltimateRewards = [];
    public int medalOpen;
    public int medalReset;

    /// <summary>How often an ultimate prize can be won in one edition.</summary>
    public int GetLimit(int ultimateIndex) =>
        ultimateIndex >= 0 && ultimateIndex < limitUltimateRewards.Count ? limitUltimateRewards[ultimateIndex] : 1;

    public int GetRandomUltimateRewardIndex()
    {
        int[] inStock = [.. Enumerable.Range(0, ULTIMATE_CANDIDATES)
            .Where(i => GameData.userData.events.treasureHunt.GetRemainingStock(i) > 0)];
        return inStock.Length > 0 ? Rand.Rules.Pick(inStock) : ultimateRewards.Count - 1;
    }
}
