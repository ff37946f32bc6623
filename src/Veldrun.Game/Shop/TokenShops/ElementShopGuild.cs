namespace Veldrun.Game.Shop;

/// <summary>An entry of the guild shop, counted by its item type.</summary>
public sealed class ElementShopGuild : ElementShopDefault
{
    protected override int BoughtThisWeek => Purchases.GetGuildItemBuyCount(data.receiveData.type);

    protected override void SavePurchased() => Purchases.BuyGuildItem(data.receiveData.type);
}
