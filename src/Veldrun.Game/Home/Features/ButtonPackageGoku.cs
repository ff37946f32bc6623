namespace Veldrun.Game.Home;

/// <summary>Offers the hero packages until one of them is bought.</summary>
public sealed class ButtonPackageGoku() : BaseFeatureButton(Loc.Key("Hero Pack"), "icons/hero", UIKey.PACKAGE_GOKU)
{
    protected override bool IsOffered => !Player.purchases.IsPurchasedAnyPackageGoku();

    protected override bool HasNews => IsUnseen;
}
