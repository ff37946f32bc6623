/*
 * Draws one wishlist slot, with the hero's cell lying over an empty star. WishlistSlots calls Load
 * again on each change.
 */
namespace Veldrun.Game.Shop;

/// <summary>One place of the wishlist: a hero, or an empty slot.</summary>
public sealed class ElementWishlist : View, IPlace
{
    private Cell objInfo = null!;

    public void Load(int heroId)
    {
        var hero = GameData.staticData.units.heroes.Find(candidate => (int)candidate.id == heroId);
        objInfo.Active = hero != null;
        // An id that matches no hero leaves the cell hidden, so the empty star shows.
        if (hero == null) return;
        objInfo.Show(CellFaces.FrameOf(GameUtils.GetQualityByTier(hero.tier)), hero.avatar, hero.factionData.icon);
    }

    protected override Widget Layout() => Ui.Stack(
        Ui.Icon("ui/slot"),
        Ui.Icon("icons/star-empty", Extent.SMALL),
        objInfo = new Cell(Extent.MEDIUM) { IsClickable = false }.Hidden());
}
