/*
 * Ties a shop button to the map bundles that are running; its countdown is worked out afresh from
 * the activation times on each read.
 */
namespace Veldrun.Game.Home;

/// <summary>Offers the bundles of newly reached maps, and counts down to the first that expires.</summary>
public sealed class ButtonBundleCampaign() : BaseFeatureButton(Loc.Key("Map Bundle"), "icons/chest-gold", UIKey.BUNDLE_CAMPAIGN)
{
    protected override bool IsOffered => Player.purchases.IsAnyCampaignBundleActivating();

    protected override bool HasNews => IsUnseen;

    /// <summary>
    /// Bought, unknown and expired bundles drop out: 5 h, -1 h and null give 5 h. With none left,
    /// Min gives null, which shows no countdown.
    /// </summary>
    protected override TimeSpan? TimeLeft => Player.purchases.activatedCampaignBundles
        .Select(bundle => TimeLeftOf(bundle.Key.ToDictionaryIntValue(), bundle.Value)).Where(left => left > TimeSpan.Zero).Min();

    protected override string FormatTimeLeft(string time) => Loc.Format("Ends in: {0}", time);

    private static TimeSpan? TimeLeftOf(int mapIndex, DateTime activated) =>
        !Player.purchases.IsPurchasedCampaignBundle(mapIndex) &&
            GameData.staticData.campaignBundles.GetData(mapIndex) is { } bundle
            ? activated.AddHours(bundle.timeOutByHours) - Now
            : null;
}
