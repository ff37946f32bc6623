namespace Veldrun.Game.Shop;

/// <summary>One place of the summon wishlist: a hero, or an empty slot.</summary>
public sealed class ElementWishlist(float extent = Extent.MEDIUM) : View
{
    private Cell objInfo = null!;

    /// <summary>0 empties it.</summary>
    public void Load(int heroId)
    {
        var hero = GameData.staticData.units.GetHeroData(heroId);
        objInfo.Active = hero != null;
        if (hero != null)
            objInfo.Show(CellFaces.FrameOf(GameUtils.GetQualityByTier(hero.tier)), hero.avatar, hero.factionData.icon);
    }

    protected override Widget Layout() =>
        Ui.Stack(Ui.Icon("ui/slot", extent), objInfo = new Cell(extent) { IsClickable = false }.Hidden());
}
