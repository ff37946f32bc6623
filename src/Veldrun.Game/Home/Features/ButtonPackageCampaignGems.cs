/*
 * Sells the gem fund, then stays as the way to its rewards until as many are claimed as the
 * package shows.
 */
namespace Veldrun.Game.Home;

/// <summary>Leads to the package that pays gems for every completed map.</summary>
public sealed class ButtonPackageCampaignGems() : BaseFeatureButton(Loc.Key("Gem Fund"), "icons/gem", UIKey.PACKAGE_CAMPAIGN_GEMS)
{
    protected override bool IsOffered => Purchases.isActivePackageCampaignGems && (!Purchases.isPurchasedPackageCampaignGems
        || Purchases.claimedMapRewards.Count < LPackageCampaignGem.packageData.Shown.Count());

    /// <summary>
    /// Once bought, a last completed map of 3 checks keys 0, 1 and 2; one unclaimed key lights the
    /// dot.
    /// </summary>
    protected override bool HasNews => Purchases.isPurchasedPackageCampaignGems
        ? Enumerable.Range(0, CampaignUtils.GetLastCompletedMap())
            .Any(map => !Purchases.claimedMapRewards.Contains(map.ToDictionaryKey()))
        : IsUnseen;

    private static UserPurchaseData Purchases => Player.purchases;
}
