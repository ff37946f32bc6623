namespace Veldrun.Game.Home;

/// <summary>Offers the limited bundle of the sea hero until it is bought out.</summary>
public sealed class ButtonPackageNeptune()
    : BaseFeatureButton(Loc.Key("Hot Bundle"), "heroes/triton#portrait", UIKey.PACKAGE_NEPTUNE)
{
    protected override bool IsOffered => !Player.purchases.IsCompletedPurchasePackage(OfferPackageID.LIMITED_BUNDLE_NEPTUNE);

    protected override bool HasNews => IsUnseen;

    protected override (string Name, int Id)? Tracking => ("hot_bundle", 2);
}
