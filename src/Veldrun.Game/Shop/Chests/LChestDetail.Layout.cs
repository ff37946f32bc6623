/*
 * Builds the chest popup from three choosable chests, a shared grid of contents and one view of
 * open buttons per chest. A tap on a chest goes to OnClickChest, and Open then switches the view,
 * the highlight and the grid. The banner and the wishlist row belong to the hero chest, so Open
 * hides them for the others.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LChestDetail
{
    /// <summary>
    /// Open indexes this array and chests by the numeric value of ChestDetailType, so both must
    /// keep the enum's order: heroes 0, gemstones 1, gears 2.
    /// </summary>
    private readonly ViewChestDetailBase[] views =
        [new ViewChestDetailHeroes().Hidden(), new ViewChestDetailGemstones().Hidden(), new ViewChestDetailGears().Hidden()];

    private ElementChestDetail[] chests = null!;
    private ElementGrid<CellReward> cells = null!;
    private ScrollView scroll = null!;
    private Widget banner = null!, groupWishlist = null!;

    protected override Widget Layout()
    {
        chests =
        [
            new("Heroes", "icons/chest-gold", "icons/chest-gold-open", () => OnClickChest(ChestDetailType.HEROES)),
            new("Gemstones", "icons/chest-wood", "icons/chest-wood-open", () => OnClickChest(ChestDetailType.GEMSTONES)),
            new("Gears", "icons/chest-silver", "icons/chest-silver-open", () => OnClickChest(ChestDetailType.GEARS)),
        ];
        return Ui.Popup("Chests", Back,
            Ui.Grid(chests.Length, chests),
            banner = HeroRates(),
            Ui.Panel(Surface.PaperWell,
                scroll = Ui.Scroll(cells = new ElementGrid<CellReward>(5, () => new(88)).Inset(Space.TINY, Space.SMALL)))
                .Padded(Space.MEDIUM, Space.SMALL).Justified(Align.Start).Fills(),
            groupWishlist = Ui.Panel(Surface.PaperWell, Ui.Row(
                Ui.Paragraph("Wishlist").Fills(),
                new WishlistSlots(),
                Ui.SmallButton("Change", Tone.Secondary).OnClick(() => UIManager.Instance.LoadUI(UIKey.WISHLIST_SUMMON)))),
            Ui.Stack(views),
            Ui.Row(ItemPurse.Of(ItemType.SUMMON_SCROLL), ItemPurse.Of(ItemType.GEMS))
        ).With(popup => popup.Body.AlignY = Align.Stretch);
    }

    private static Widget HeroRates()
    {
        // The same product that GetRandomSummonHeroes rolls against, so a change to one needs the
        // other. A base rate of 0.05 with a bonus of 0.1 gives 0.055, shown as 5.5% for SR and
        // 94.5% for R.
        float rare = (1 + VipUtils.GetSummonRateBonus()) * StaticValue.RATE_SR_UNIT;
        Label txRateSR = Ui.Text(Lettering.Heading.Gold).Left(), txRateR = Ui.Text(Lettering.Heading.Mana).Left();
        txRateSR.Text = Loc.Format("Tier SR: {0}%", $"{rare * 100:0.##}");
        txRateR.Text = Loc.Format("Tier R: {0}%", $"{(1 - rare) * 100:0.##}");
        return Ui.Stack(
            Ui.Stack(Ui.Backdrop("scenes/banner-summon")).Inset(Space.SMALL, Space.SMALL).With(art => art.Clips = true),
            new Picture("ui/banner-frame").Covering(),
            Ui.Column(txRateSR, txRateR).Gapped(Space.TINY).At(Spot.Left).Inset(Space.HUGE, 0)
        ).High(Extent.HUGE - Space.LARGE);
    }
}
