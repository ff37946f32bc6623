/*
 * Supplies the dungeon entries to the weekly shelves, with DUNGEON_TOKEN in the purse.
 */
namespace Veldrun.Game.Shop;

/// <summary>What dungeon tokens buy.</summary>
public sealed class ViewShopDungeon() : ViewTokenShop<ElementShopDungeon>(ItemType.DUNGEON_TOKEN)
{
    protected override List<ItemShopData> GetShopItems() => GameConfig.Instance.dungeonData.GetShopItems();
}
