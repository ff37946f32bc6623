/*
 * Lays out the summon page: the hero panel with its poster, wishlist and two buttons, then one
 * panel each for gemstones and gear. The hero buttons go through ClickBtOpenHero, which moves the
 * tutorial on before summoning, while the chest buttons summon directly.
 */
namespace Veldrun.Game.Shop;

public sealed partial class ViewShopSummon
{
    /// <summary>
    /// Kept, like the gear panel, so that OnEnable can show it only from its campaign stage on.
    /// </summary>
    private Widget groupGemstones = null!;
    private Widget groupGears = null!;

    protected override Widget Layout() => Ui.Column(
        Ui.Panel(Surface.Plate,
            Ui.Stack(
                new SummonPoster().Covering(),
                Ui.Text("Hero Summon", Lettering.Title.Gold).At(Spot.TopLeft).Inset(Space.MEDIUM, Space.SMALL),
                Ui.IconButton("icons/info", Extent.SMALL).At(Spot.TopRight).Inset(Space.MEDIUM)
                    .Named("btListRewards").OnClick(ClickBtListRewards)
            ).Fills(),
            Ui.Row(
                Ui.Icon("icons/wish", Extent.SMALL),
                Ui.Text("Wishlist").Left().Fills(),
                new WishlistSlots(),
                Ui.SmallButton("Change", Tone.Magic).Named("btChangeWishlist").OnClick(ClickBtListWishlist)
            ).Inset(Space.SMALL),
            Ui.Row(
                new SummonButton(SummonKind.Heroes, 1, ClickBtOpenHero).Named("btOpenHeroX1").Stretched().Fills(),
                new SummonButton(SummonKind.Heroes, Summons.MANY, ClickBtOpenHero).Named("btOpenHeroX10").Stretched().Fills())
        ).Fills(),
        groupGemstones = Chest("Gemstones", "icons/items/gemstone-bag-high-grade", SummonKind.Gemstones, "btOpenGemstone"),
        groupGears = Chest("Gear", "icons/items/gears-chest", SummonKind.Gears, "btOpenGear")
    ).Gapped(Space.SMALL);

    /// <summary>
    /// Makes a panel with a single and a tenfold button. The names are built from buttonName, so
    /// btOpenGemstone gives btOpenGemstoneX1 and btOpenGemstoneX10; the number of pulls comes from
    /// Summons.MANY and not from the name.
    /// </summary>
    private static Panel Chest([Localized] string title, Sprite icon, SummonKind kind, string buttonName) =>
        Ui.Panel(Surface.Plate, Ui.Row(
            Ui.Stack(Ui.Rays(Extent.LARGE), Ui.Icon(icon, Extent.CELL), Ui.Text(title).Pinned(Spot.Bottom, Space.SMALL)).Fills(),
            new SummonButton(kind, 1).Named(buttonName + "X1"),
            new SummonButton(kind, Summons.MANY).Named(buttonName + "X10")));
}
