namespace Veldrun.Game.Shop;

/// <summary>What the campaign gem package pays for each completed map.</summary>
public sealed class DataPackageCampaignGem
{
    public const string PATH = "Scriptable Objects/Campaign Gem Package/Campaign Gem Package";

    /// <summary>In the order shown. An entry without gems is not shown.</summary>
    public List<CampaignMapCompletedRewardData> rewards = [];

    public IEnumerable<CampaignMapCompletedRewardData> Shown => rewards.Where(entry => entry.gems > 0);

    public int TotalGems => Shown.Sum(entry => entry.gems);

    /// <returns>The gems of the first entry of the map, or 0.</returns>
    public int GetRewardGems(int mapIndex) => rewards.Find(entry => entry.mapIndex == mapIndex)?.gems ?? 0;
}

/// <summary>The gems for completing one map, counted from 0.</summary>
public sealed class CampaignMapCompletedRewardData
{
    public int mapIndex;
    public int gems;
}
