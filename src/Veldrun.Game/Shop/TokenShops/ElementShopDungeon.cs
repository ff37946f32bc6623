namespace Veldrun.Game.Shop;

/// <summary>An entry of the dungeon shop: heroes are counted one by one, other items by their type.</summary>
public sealed class ElementShopDungeon : ElementShopDefault
{
    protected override int WeeklyLimit => Hero == null ? data.limitByWeek : DungeonData.LIMIT_BUY_HERO_PER_WEEK;

    protected override int BoughtThisWeek =>
        Hero is { } hero ? Purchases.GetDungeonHeroBuyCount(hero) : Purchases.GetDungeonItemBuyCount(data.receiveData.type);

    private HeroID? Hero => (data.receiveData.Detail as RewardHeroFragmentDetail)?.id;

    protected override void SavePurchased()
    {
        if (Hero is { } hero) Purchases.BuyDungeonHero(hero);
        else Purchases.BuyDungeonItem(data.receiveData.type);
    }
}
