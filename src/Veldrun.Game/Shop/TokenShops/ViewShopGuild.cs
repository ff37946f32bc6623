/*
 * Supplies the guild entries, calling ShopStock.Load at each reload of the shelves.
 */
namespace Veldrun.Game.Shop;

/// <summary>What guild tokens buy.</summary>
public sealed class ViewShopGuild() : ViewTokenShop<ElementShopGuild>(ItemType.TOKEN_GUILD)
{
    protected override List<ItemShopData> GetShopItems() => ShopStock.Load().guildItems;
}
