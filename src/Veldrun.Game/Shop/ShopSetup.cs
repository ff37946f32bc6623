namespace Veldrun.Game.Shop;

/// <summary>Makes the screens of the shop known.</summary>
public static class ShopSetup
{
    public static void Register()
    {
        UIManager.Register(UIKey.SUMMON_CARD, () => new LSummon());
        UIManager.Register(UIKey.WISHLIST_SUMMON, () => new LWishlistSummon());
        UIManager.Register(UIKey.VIP, () => new LVip());
        UIManager.Register(UIKey.VIP_LEVEL_UP, () => new LVipLevelUp());
        UIManager.Register(UIKey.BATTLE_PASS, () => new LBattlePass());
        UIManager.Register(UIKey.SHOP_OFFERS, () => new LShopOffers());
        UIManager.Register(UIKey.BUNDLE_WEEKLY, () => new LBundleWeekly());
        UIManager.Register(UIKey.PACKAGE_EVENT_HALLOWEEN, () => new LPackageHalloween());
    }
}
