namespace Veldrun.Game.Events;

/// <summary>
/// A pack of an event's currency for a shop tile: free after an advertisement, or for gems, or for money. A money pack is a
/// subclass that names its store product.
/// </summary>
public class EventShopItemData
{
    public bool isLocked;
    public GameEvent eventType;
    public int itemReceive;

    /// <summary>The stock shown; the tile sells while it is 1 or more. Nothing lowers it.</summary>
    public int limit;

    public bool isDaily;

    /// <summary>0 when it is not sold for gems.</summary>
    public int priceGems;

    /// <summary>In US dollars; 0 when it is not sold for money.</summary>
    public float priceUsd;

    /// <summary>Shown as a badge: 0.2 reads 20%.</summary>
    public float bonus;

    public bool isFree => priceGems <= 0 && priceUsd <= 0;

    /// <summary>The currency, and the VIP points that a money price earns.</summary>
    public virtual List<RewardData> GetRewards()
    {
        List<RewardData> rewards = [];
        if (itemReceive > 0) rewards.Add(new RewardData(GameConfig.Instance.GetEventItemType(eventType), itemReceive));
        int points = priceUsd > 0 ? VipUtils.GetVipPointByPrice(priceUsd) : 0;
        if (points > 0) rewards.Add(new RewardData(ItemType.VIP_POINT, points));
        return rewards;
    }

    public virtual string GetProductId() => "";
}
