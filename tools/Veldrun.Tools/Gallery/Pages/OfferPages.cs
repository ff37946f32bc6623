/*
 * Pictures the offer screens, each in the purchase state that its page sets up. Page arrives at
 * Home with the player adjusted and then loads the screen by its key, so the purchases are in
 * place before the screen reads them. The last page stays on Home to show the feature buttons that
 * active offers bring up.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The shelves of bundles and packages that Home's feature buttons open, and the premium edition's gift.</summary>
internal sealed class OfferPages : IGalleryPages
{
    private const int STAGE = 505;

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("offer-bundle-campaign", UIKey.BUNDLE_CAMPAIGN, player =>
        {
            // The game's own clock is used so that the ages hold on any day: one bundle was
            // activated twenty hours ago and the other two, which puts them at different points of
            // their time.
            var now = MasterInfo.Instance.GetCurrentDateTime();
            player.purchases.activatedCampaignBundles["z1"] = now.AddHours(-20);
            player.purchases.activatedCampaignBundles["z3"] = now.AddHours(-2);
        }),
        Page("offer-campaign-gems", UIKey.PACKAGE_CAMPAIGN_GEMS, player => player.purchases.isActivePackageCampaignGems = true),
        Page("offer-campaign-gems-bought", UIKey.PACKAGE_CAMPAIGN_GEMS, player =>
        {
            (player.purchases.isActivePackageCampaignGems, player.purchases.isPurchasedPackageCampaignGems) = (true, true);
            // Two maps are already claimed, so the bought package shows claimed rewards beside the
            // others.
            player.purchases.claimedMapRewards.AddRange(["z0", "z1"]);
        }),
        Page("offer-neptune", UIKey.PACKAGE_NEPTUNE),
        Page("offer-hero-packs", UIKey.PACKAGE_GOKU),
        Page("offer-monthly-growth", UIKey.PACKAGE_MONTHLY_GROWTH),
        Page("offer-monthly-growth-running", UIKey.PACKAGE_MONTHLY_GROWTH, player =>
        {
            (player.purchases.isActivePackageMonthlyGrowth, player.purchases.dayClaimedPackageMonthlyGrowth) = (true, 6);
            // Day 6 counts as claimed today, so the picture shows a package in progress with
            // nothing more to take until tomorrow.
            player.purchases.isClaimedPackageMonthlyGrowthToday = true;
        }),
        Page("offer-premium-gift", UIKey.PREMIUM_VERSION_GIFTS),
        new("offer-home-buttons", game => HomeStaging.Arrive(game, 301, player =>
        {
            player.purchases.ActiveCampaignBundle(1);
            player.purchases.isActivePackageCampaignGems = true;
        })) { Settle = 1.5 },
    ];

    /// <summary>
    /// Without an adjustment the screen shows the player as staged for that stage.
    /// </summary>
    private static GalleryPage Page(string name, string screen, Action<UserData>? adjust = null) => new(name, game =>
    {
        HomeStaging.Arrive(game, STAGE, adjust);
        UIManager.Instance.LoadUI(screen);
    });
}
