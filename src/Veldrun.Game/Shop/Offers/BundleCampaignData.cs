namespace Veldrun.Game.Shop;

/// <summary>The bundle that is on offer for a while after a campaign map is completed.</summary>
public sealed class BundleCampaignData
{
    public int mapIndex;
    public bool isLocked;
    public float timeOutByHours;
    public float priceUSD;
    public int vipPoints;
    public float valueMultiply;
    public List<RewardData> rewards = [];

    public List<RewardData> GetRewards() => [new(ItemType.VIP_POINT, vipPoints), .. rewards.Clone()];
}
