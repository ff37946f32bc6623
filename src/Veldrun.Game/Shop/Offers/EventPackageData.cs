namespace Veldrun.Game.Shop;

/// <summary>A package that is sold while the remote configuration holds its window open.</summary>
public sealed class EventPackageData
{
    public EventPackageID packageId;
    public float percentBonus;
    public float percentSale;
    public float priceUsd;
    public int vipPoints;
    public List<RewardData> rewards = [];

    public List<RewardData> GetRewards() => [.. rewards.Clone(), new(ItemType.VIP_POINT, vipPoints)];

    /// <summary>Empty: no store product sells an event package.</summary>
    public string GetProductId() => "";
}
