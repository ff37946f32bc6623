/*
 * Offers one event package, subject to the purchase record, the fetched server data and the remote
 * configuration.
 */
namespace Veldrun.Game.Home;

/// <summary>Offers the Halloween package while the server has it on sale.</summary>
public sealed class ButtonPackageHalloween()
    : BaseFeatureButton(Loc.Key("Halloween"), "icons/skull", UIKey.PACKAGE_EVENT_HALLOWEEN)
{
    private const EventPackageID PACKAGE = EventPackageID.HALLOWEEN_2021;

    protected override bool IsOffered =>
        !Player.purchases.IsPurchasedEventPackage(PACKAGE) &&
        MasterInfo.Instance.IsFetchedData &&
        RemoteConfigManager.Instance.response.IsEventPackageAvailable(PACKAGE);

    protected override bool HasNews => IsUnseen;

    /// <summary>
    /// CheckActive reads this only after IsOffered has passed. Null, for no such package, means no
    /// countdown and does not hide the button.
    /// </summary>
    protected override TimeSpan? TimeLeft =>
        RemoteConfigManager.Instance.response.GetEventPackage((int)PACKAGE) is { } package
            ? GameUtils.GetDateTime(package.timeEnd) - Now : null;
}
