/*
 * Builds the Halloween popup: the event banner, given no data when the configuration lacks the
 * package, and a notice that OnEnable shows when the banner is inactive.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LPackageHalloween
{
    private BannerEventPackage banner = null!;
    private Prose txNotOnSale = null!;

    protected override Widget Layout() => Ui.Popup("Halloween", Back,
        banner = new BannerEventPackage(
            GameConfig.Instance.eventPackages.FirstOrDefault(package => package.packageId == EventPackageID.HALLOWEEN_2021)),
        txNotOnSale = Ui.Paragraph("This offer is not on sale now").Hidden());
}
