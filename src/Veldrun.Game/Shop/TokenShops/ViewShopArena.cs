/*
 * Supplies the arena season's entries to the weekly shelves, with TOKEN_ARENA in the purse.
 */
namespace Veldrun.Game.Shop;

/// <summary>What arena tokens buy.</summary>
public sealed class ViewShopArena() : ViewTokenShop<ElementShopArena>(ItemType.TOKEN_ARENA)
{
    protected override List<ItemShopData> GetShopItems() => GameConfig.Instance.arenaSeasonData.GetShopItems();
}
