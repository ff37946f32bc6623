/*
 * Counts purchases in three token shops and chooses the heroes that two of them sell. The Buy
 * methods only record a purchase, by id, in the shop's own dictionary; no price or limit is
 * checked here. Arena and dungeon purchases also raise a running total, which RestockTokenShops
 * leaves alone when it clears the weekly counts and draws new heroes.
 */
namespace Veldrun.Game.Data;

// What is on sale in the arena, dungeon and guild shops this week, and how much of it has been bought.
public sealed partial class UserPurchaseData
{
    private const int WEEKLY_HEROES_PER_TIER = 3;

    public int GetArenaItemBuyCount(ItemType type) => CountOf(shopArenaItemBuyCount, (int)type);

    public int GetArenaHeroBuyCount(HeroID id) => CountOf(shopArenaHeroBuyCount, (int)id);

    public int GetArenaGearBuyCount(GearID id) => CountOf(shopArenaGearBuyCount, (int)id);

    public int GetDungeonItemBuyCount(ItemType type) => CountOf(shopDungeonItemBuyCount, (int)type);

    public int GetDungeonHeroBuyCount(HeroID id) => CountOf(shopDungeonHeroBuyCount, (int)id);

    public int GetGuildItemBuyCount(ItemType type) => CountOf(shopGuildItemBuyCount, (int)type);

    public void BuyArenaItem(ItemType type) => Buy(shopArenaItemBuyCount, (int)type, ref countBuyShopArena);

    public void BuyArenaHero(HeroID id) => Buy(shopArenaHeroBuyCount, (int)id, ref countBuyShopArena);

    public void BuyArenaGear(GearID id) => Buy(shopArenaGearBuyCount, (int)id, ref countBuyShopArena);

    public void BuyDungeonItem(ItemType type) => Buy(shopDungeonItemBuyCount, (int)type, ref countBuyShopDungeon);

    public void BuyDungeonHero(HeroID id) => Buy(shopDungeonHeroBuyCount, (int)id, ref countBuyShopDungeon);

    public void BuyGuildItem(ItemType type) => Count(shopGuildItemBuyCount, (int)type);

    public void SetNewWeekArenaHeroes(bool isRandom) =>
        Change(ref shopArenaHeroList, WeeklyHeroes(isRandom, GameConfig.Instance.arenaSeasonData.sellHeroIds));

    public void SetNewWeekDungeonHeroes(bool isRandom) =>
        Change(ref shopDungeonHeroList, WeeklyHeroes(isRandom, GameConfig.Instance.dungeonData.sellHeroIds));

    /// <summary>
    /// An id with no entry reads as 0, so restocking can simply clear the dictionaries.
    /// </summary>
    private static int CountOf(Dictionary<string, int> counts, int id) => counts.GetValueOrDefault(id.ToDictionaryKey());

    /// <summary>
    /// When random, the list holds the R draw first and then the SR draw, asking for three of each.
    /// Building the list runs the lazy queries once, so the choice stays fixed until the next call.
    /// </summary>
    private static List<int> WeeklyHeroes(bool isRandom, IEnumerable<HeroID> configured) =>
        [.. (isRandom ? DrawHeroes(Tier.R).Concat(DrawHeroes(Tier.SR)) : configured).Select(id => (int)id)];

    private static IEnumerable<HeroID> DrawHeroes(Tier tier) =>
        GameData.staticData.units.heroes.GetSummonPoolHeroes(tier).Draw(WEEKLY_HEROES_PER_TIER).Select(hero => hero.id);

    private void Buy(Dictionary<string, int> counts, int id, ref int total)
    {
        // Raising the total does not set isDataChanged; the call to Count that follows does it for
        // both.
        total++;
        Count(counts, id);
    }

    private void RestockTokenShops()
    {
        shopArenaItemBuyCount.Clear();
        shopArenaHeroBuyCount.Clear();
        shopArenaGearBuyCount.Clear();
        shopDungeonItemBuyCount.Clear();
        shopDungeonHeroBuyCount.Clear();
        shopGuildItemBuyCount.Clear();
        // The two shops draw separately, so a hero may be on sale in both.
        SetNewWeekArenaHeroes(isRandom: true);
        SetNewWeekDungeonHeroes(isRandom: true);
    }
}
