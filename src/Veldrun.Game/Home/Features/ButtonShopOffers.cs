namespace Veldrun.Game.Home;

/// <summary>
/// Opens the offers on the tab most worth a look, and is dotted as the offers screen's tabs are: while a free offer waits, a level
/// investment milestone can be claimed, the limited tab is unopened in the run or a selective package is unbought.
/// </summary>
public sealed class ButtonShopOffers() : BaseFeatureButton(Loc.Key("Offers"), "icons/gift", UIKey.SHOP_OFFERS)
{
    protected override bool HasNews => LShopOffers.isNotifyLimited
        || GameConfig.Instance.levelInvestmentData.IsNotifyReady()
        || (!Player.purchases.IsPurchasedSelectiveOffers() && LShopOffers.isNotifySpecial)
        || Player.purchases.GetNumberReadyFreePackages() > 0;

    protected override (string Name, int Id)? Tracking => ("limited_offer", 0);

    /// <summary>The daily tab while a free offer waits; else the limited one, or now and then the special one while it has a package to sell.</summary>
    public static OfferPackageType ChooseView(float draw) =>
        GameData.userData.purchases.GetNumberReadyFreePackages() > 0 ? OfferPackageType.DAILY
        : GameData.userData.purchases.IsPurchasedSelectiveOffers() ? OfferPackageType.LIMITED
        : draw > 0.5f ? OfferPackageType.SPECIAL
        : OfferPackageType.LIMITED;

    protected override void Click()
    {
        LShopOffers.curView = ChooseView(Rand.Looks.Value());
        UIManager.Instance.LoadUI(UIKey.SHOP_OFFERS, isPoolingWhenClose: true);
    }
}
