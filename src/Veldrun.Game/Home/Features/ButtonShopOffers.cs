namespace Veldrun.Game.Home;

/// <summary>Opens the offers, and is dotted while one is free or they have not been looked at.</summary>
public sealed class ButtonShopOffers() : BaseFeatureButton(Loc.Key("Offers"), "icons/gift", UIKey.SHOP_OFFERS)
{
    protected override bool HasNews => IsUnseen || Player.purchases.GetNumberReadyFreePackages() > 0;

    protected override (string Name, int Id)? Tracking => ("limited_offer", 0);

    protected override void Click() => UIManager.Instance.LoadUI(UIKey.SHOP_OFFERS, isPoolingWhenClose: true);
}
