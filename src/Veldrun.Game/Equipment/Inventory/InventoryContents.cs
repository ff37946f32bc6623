/*
 * Turns the player's stock into reward entries for one inventory tab. Of picks the queries for the
 * tab and runs them at once into a list, so a caller must ask again after the stock changes. The
 * queries combine the player's holdings with the static catalogue where they need to check or sort
 * by it; a tab without a query gives an empty list.
 */
namespace Veldrun.Game.Equipment;

/// <summary>What each tab of the inventory lists, in the order it is shown.</summary>
public static class InventoryContents
{
    private static UserData Player => GameData.userData;
    private static StaticGameData Catalogue => GameData.staticData;

    public static List<RewardData> Of(InventoryTab tab) => tab switch
    {
        InventoryTab.MISC => [.. Consumables()],
        InventoryTab.FRAGMENTS => [.. TurretFragments(), .. HeroFragments()],
        InventoryTab.GEMSTONES => [.. Gemstones()],
        InventoryTab.GEARS => [.. Gears()],
        _ => [],
    };

    private static IEnumerable<int> SortedIds(Dictionary<string, int> stock) =>
        stock.Keys.Order(StringComparer.Ordinal).Select(key => key.ToDictionaryIntValue());

    /// <summary>
    /// Skips dungeon stones and ids that the catalogue does not know.
    /// </summary>
    private static IEnumerable<RewardData> Consumables() =>
        from id in SortedIds(Player.items.consumables)
        let type = (ItemType)id
        where type != ItemType.DUNGEON_STONE && Catalogue.items.Exists(item => item.type == type)
        select new RewardData(type, ItemUtils.GetQuantityHave(type));

    private static IEnumerable<RewardData> TurretFragments() =>
        Player.turrets.fragments
            .Select(held => RewardData.TurretFragments((TurretID)held.Key.ToDictionaryIntValue(), held.Value));

    /// <summary>
    /// Walks the catalogue instead of the stock, because the faction and tier it sorts by are read
    /// from there.
    /// </summary>
    private static IEnumerable<RewardData> HeroFragments() =>
        from hero in Catalogue.units.heroes
        let held = Player.heroes.GetQuantityFragmentHave((int)hero.id)
        where held > 0
        orderby hero.factionType, hero.tier
        select RewardData.HeroFragments(hero.id, held);

    /// <summary>
    /// The quantity counts only gemstones in no socket, so it can be lower than the number owned.
    /// </summary>
    private static IEnumerable<RewardData> Gemstones() =>
        SortedIds(Player.items.gemstones).Select(id => (GemstoneID)id)
            .Select(id => RewardData.Gemstone(id, Player.items.GetQuantityUnusedGemstone(id)));

    private static IEnumerable<RewardData> Gears() =>
        from gear in Catalogue.gears.inventory
        let held = Player.gears.GetQuantityAvailableEquip(gear.id)
        where held > 0
        orderby gear.id descending
        select RewardData.Gear(gear.id, held);
}
