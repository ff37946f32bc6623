/*
 * Chooses the weekly limit and the purchase counter by the kind of reward; the base class does the
 * exchange with them.
 */
namespace Veldrun.Game.Shop;

/// <summary>An entry of the arena shop: gear and heroes are counted one by one, other items by their type.</summary>
public sealed class ElementShopArena : ElementShopDefault
{
    /// <summary>
    /// Gear and hero fragments take the season's fixed limits, and their own limitByWeek is not
    /// read.
    /// </summary>
    protected override int WeeklyLimit => data.receiveData.Detail switch
    {
        RewardGearDetail => ArenaSeasonData.LIMIT_BUY_GEAR_PER_WEEK,
        RewardHeroFragmentDetail => ArenaSeasonData.LIMIT_BUY_HERO_PER_WEEK,
        _ => data.limitByWeek,
    };

    protected override int BoughtThisWeek => data.receiveData.Detail switch
    {
        RewardGearDetail gear => Purchases.GetArenaGearBuyCount(gear.id),
        RewardHeroFragmentDetail hero => Purchases.GetArenaHeroBuyCount(hero.id),
        _ => Purchases.GetArenaItemBuyCount(data.receiveData.type),
    };

    /// <summary>
    /// Must split the cases as BoughtThisWeek does, or a purchase would raise a counter that the
    /// limit never looks at.
    /// </summary>
    protected override void SavePurchased()
    {
        switch (data.receiveData.Detail)
        {
            case RewardGearDetail gear: Purchases.BuyArenaGear(gear.id); break;
            case RewardHeroFragmentDetail hero: Purchases.BuyArenaHero(hero.id); break;
            default: Purchases.BuyArenaItem(data.receiveData.type); break;
        }
    }
}
