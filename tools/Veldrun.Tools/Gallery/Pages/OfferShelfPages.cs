/*
 * Pictures the offer shelves with something bought or picked on them, and the offers tied to the
 * calendar. Offers covers the four tabs: it adjusts the player, chooses the tab through the static
 * LShopOffers.curView and loads the shelf. The dated pages move the game's calendar first, and
 * those for Halloween also wait for the remote configuration, which is why they ask for a server.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The offers in their four tabs, the week's bundles at a weekend, and the holiday packages of the events tab.</summary>
internal sealed class OfferShelfPages : IGalleryPages
{
    private const int STAGE = 405;

    /// <summary>A Saturday in the Halloween package's window.</summary>
    private static readonly DateTime halloweenSaturday = new(2026, 10, 31, 10, 0, 0, DateTimeKind.Utc);

    public IEnumerable<GalleryPage> Pages =>
    [
        Offers("offers-daily", OfferPackageType.DAILY, player => player.purchases.PurchasePackage(OfferPackageID.DAILY_3)),
        Offers("offers-limited", OfferPackageType.LIMITED, player =>
        {
            // The expiry check runs ahead of the purchase, so the limited offers are brought up to
            // date before one of them is bought.
            player.purchases.CheckExpiredPackages();
            player.purchases.PurchasePackage(OfferPackageID.LIMITED_BUNDLE_NEPTUNE);
        }),
        Offers("offers-weekly", OfferPackageType.WEEKLY, player => player.purchases.PurchasePackage(OfferPackageID.WEEKLY_1)),
        Offers("offers-special", OfferPackageType.SPECIAL, player =>
        {
            (player.purchases.isPurchasedLevel, player.purchases.claimedLevel) = (true, 10);
            player.profile.exp = 30_000;
        }),
        new("offers-special-picked", game =>
        {
            HomeStaging.Arrive(game, STAGE);
            // The tab is static state that outlives a screen, so it is set before each load of the
            // shelf instead of relying on what an earlier page left.
            LShopOffers.curView = OfferPackageType.SPECIAL;
            UIManager.Instance.LoadUI(UIKey.SHOP_OFFERS);
            game.Wait(0.5);
            game.Click("selective90 > option3");
            game.Click("selective90 > option7");
        }),
        new("bundle-weekly", game =>
        {
            // The date is changed before the arrival so that the player, the purchase and the
            // bundles all belong to the same Saturday.
            game.Calendar.Now = halloweenSaturday;
            HomeStaging.Arrive(game, STAGE, player => player.purchases.PurchasePackage(OfferPackageID.WEEKLY_2));
            UIManager.Instance.LoadUI(UIKey.BUNDLE_WEEKLY);
        }),
        new("shop-events", game =>
        {
            Halloween(game);
            HomeManager.Instance.OpenShop(ShopTab.EVENTS);
        }) { HasServer = true },
        new("package-halloween", game =>
        {
            Halloween(game);
            UIManager.Instance.LoadUI(UIKey.PACKAGE_EVENT_HALLOWEEN);
        }) { HasServer = true },
    ];

    private static GalleryPage Offers(string name, OfferPackageType tab, Action<UserData> adjust) => new(name, game =>
    {
        HomeStaging.Arrive(game, STAGE, adjust);
        LShopOffers.curView = tab;
        UIManager.Instance.LoadUI(UIKey.SHOP_OFFERS);
    });

    private static void Halloween(GameDriver game)
    {
        game.Calendar.Now = halloweenSaturday;
        HomeStaging.Arrive(game, STAGE);
        // Null means that no answer has come yet. Either result ends the wait, so a failed fetch
        // also lets the page go on instead of using up the limit of 5.
        bool? fetched = null;
        RemoteConfigManager.Instance.Fetch(isFetched => fetched = isFetched);
        game.WaitUntil(() => fetched != null, 5);
    }
}
