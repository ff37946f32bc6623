/*
 * Tells UIManager how to build the shop's screens, pairing each UIKey with a factory rather than a
 * finished screen. Registering therefore constructs none of them itself; a constructor runs only
 * when its factory is called.
 */
namespace Veldrun.Game.Shop;

/// <summary>Makes the screens of the shop known.</summary>
public static class ShopSetup
{
    public static void Register()
    {
        // Each call of such a lambda makes a new screen object, so no screen state is held in
        // these registrations.
        UIManager.Register(UIKey.SUMMON_CARD, () => new LSummon());
        UIManager.Register(UIKey.WISHLIST_SUMMON, () => new LWishlistSummon());
        UIManager.Register(UIKey.VIP, () => new LVip());
        UIManager.Register(UIKey.VIP_LEVEL_UP, () => new LVipLevelUp());
        UIManager.Register(UIKey.BATTLE_PASS, () => new LBattlePass());
        UIManager.Register(UIKey.BUNDLE_CAMPAIGN, () => new LBundleCampaign());
        UIManager.Register(UIKey.PACKAGE_CAMPAIGN_GEMS, () => new LPackageCampaignGem());
        UIManager.Register(UIKey.PACKAGE_NEPTUNE, () => new LPackageNeptune());
        UIManager.Register(UIKey.PACKAGE_GOKU, () => new LPackageGoku());
        UIManager.Register(UIKey.PACKAGE_MONTHLY_GROWTH, () => new LPackageMonthlyGrowth());
        UIManager.Register(UIKey.PREMIUM_VERSION_GIFTS, () => new LPremiumGifts());
        UIManager.Register(UIKey.SHOP_OFFERS, () => new LShopOffers());
        UIManager.Register(UIKey.BUNDLE_WEEKLY, () => new LBundleWeekly());
        UIManager.Register(UIKey.PACKAGE_EVENT_HALLOWEEN, () => new LPackageHalloween());
    }
}
