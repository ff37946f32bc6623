/*
 * Builds the wishlist popup, with one card for each hero that can be summoned.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LWishlistSummon
{
    private IconLabel txCount = null!;

    protected override Widget Layout()
    {
        // Must be filled before OnEnable runs, which drops saved wishes that have no card here.
        elements = [.. ChestUtils.GetSummonableHeroes().Select(hero => new ElementChangeWishlist(hero, OnClickElement))];
        var grid = new Grid(COLUMNS, elements) { Gap = Space.SMALL, CentersLastRow = true };
        return Ui.Popup("Wishlist", Back,
            Ui.Paragraph("Wish for up to 3 heroes. Each is twice as likely as the others of its tier."),
            Ui.Scroll(grid.Padded(Space.SMALL, Space.MEDIUM)),
            txCount = Ui.Pill("icons/wish", Lettering.Body),
            Ui.Button("Confirm").Named("btConfirm").OnClick(ClickBtConfirm));
    }
}
