/*
 * Builds the hero packs popup: a note above a column that the constructor fills with one row for
 * each pack.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LPackageGoku
{
    private readonly List<ElementPackageGoku> elements = [];
    private Column groupElements = null!;

    protected override Widget Layout() => Ui.Popup("Hero Packs", Back,
        Ui.Note("One pack for each player: choose the one that suits you."),
        groupElements = Ui.Column().Gapped(Space.MEDIUM));
}
