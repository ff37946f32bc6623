namespace Veldrun.Game.Shop;

/// <summary>
/// The shop's events tab: a banner for each holiday package. The tab is offered once a banner has been found on sale, and stays
/// offered for the view's life.
/// </summary>
public sealed class ViewShopEvent : BaseUI
{
    public IReadOnlyList<BannerEventPackage> packageElements { get; private set; } = [];

    public bool isAvailable { get; private set; }

    public void CheckAvailable()
    {
        foreach (var banner in packageElements)
        {
            banner.CheckAvailable();
            isAvailable |= banner.isAvailable;
        }
    }

    protected override Widget Layout()
    {
        packageElements = [.. GameConfig.Instance.eventPackages.Select(package => new BannerEventPackage(package))];
        return Ui.Scroll(Ui.Column(
            [.. packageElements, Ui.Panel(Surface.Shade, Ui.Text("More events are coming soon", Lettering.Label))]
        ).Gapped(Space.MEDIUM));
    }
}
