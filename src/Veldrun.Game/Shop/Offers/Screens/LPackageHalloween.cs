namespace Veldrun.Game.Shop;

/// <summary>The Halloween package on its own, from its Home button; it closes once the package is bought.</summary>
public sealed partial class LPackageHalloween : BaseUI
{
    public BannerEventPackage Banner => banner;

    protected override void RegisterListeners() =>
        this.ListenWhileEnabled<object?>(EventID.BuyEventPackageSuccess, id =>
        {
            if (id is EventPackageID package && package == banner.packageData?.packageId) Close();
        });

    protected override void OnEnable()
    {
        banner.CheckAvailable();
        txNotOnSale.Active = !banner.Active;
    }
}
