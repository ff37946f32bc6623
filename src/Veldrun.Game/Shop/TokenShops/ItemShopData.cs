namespace Veldrun.Game.Shop;

/// <summary>An entry of a token shop. A limit of 0 is none.</summary>
public sealed class ItemShopData
{
    public RewardData receiveData = new();
    public ItemType priceType;
    public int price;
    public int limitByDay;
    public int limitByWeek;
    public int limitByMonth;
}
