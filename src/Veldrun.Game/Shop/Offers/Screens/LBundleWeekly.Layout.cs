/*
 * Builds the weekly bundles screen: a gold banner above a scroll list, with the gem purse in the
 * header. The column starts empty; ReloadPackages adds rows to it until there is one for each
 * package.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LBundleWeekly
{
    private Column groupElements = null!;

    protected override Widget Layout() => Ui.Screen("Special Offers", Back,
        Ui.Panel(Surface.Gold, Ui.Row(
            Ui.Stack(Ui.Rays(Extent.LARGE), Ui.Icon("icons/offer", Extent.MEDIUM).Pinned(Spot.Center)).Sized(Extent.CELL, Extent.CELL),
            Ui.Column(
                Ui.Text("Weekly Bundles", Lettering.Title).Left(),
                Ui.Paragraph("New bundles every Monday, and the best of them at the weekend.", Lettering.Label).Left()
            ).Gapped(Space.NONE).Fills())),
        Ui.Scroll(groupElements = Ui.Column().Gapped(Space.SMALL)).Fills()
    ).WithHeader(ItemPurse.Of(ItemType.GEMS));
}
