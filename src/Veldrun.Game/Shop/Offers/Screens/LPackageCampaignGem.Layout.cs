/*
 * Builds the gem fund popup: the total and the value claim on top, a scroll list of map rows, and
 * a footer. The texts start blank and the list empty; CreateElements fills the total, the value
 * and the rows, and LoadPurchaseButton the price and the VIP points. The footer stacks the buy row
 * and the purchased mark in one place, so just one of them may show at a time.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LPackageCampaignGem
{
    /// <summary>
    /// Counts row heights only; the gaps between the rows take their room out of it.
    /// </summary>
    private const float LIST_HEIGHT = 5 * ElementPackageCampaignGem.HEIGHT;

    private Label txTotalGems = null!, txPercentBonus = null!;
    private IconLabel txVip = null!;
    private TextButton btnPurchase = null!;
    private Widget objPurchase = null!, objPurchased = null!;
    private Column elementGroup = null!;

    protected override Widget Layout() => Ui.Popup("Gem Fund", Back,
        Ui.Panel(Surface.Gold,
            Ui.Row(
                Ui.Stack(Ui.Rays(Extent.LARGE + Space.LARGE), Ui.Icon("icons/items/gems", Extent.LARGE)),
                Ui.Column(
                    Ui.Text("Total", Lettering.Label).Left(),
                    Ui.Row(Ui.Icon("icons/gem", Extent.SMALL), txTotalGems = Ui.Text(Lettering.Headline)).Gapped(Space.SMALL).At(Spot.Left),
                    Ui.Note("Buy once, then claim gems for every map you complete.").Left()
                ).Gapped(Space.TINY).Fills(),
                Ui.Panel(Surface.Well, txPercentBonus = Ui.Text(Lettering.Heading.Gold)).Padded(Space.SMALL))),
        Ui.Panel(Surface.PaperWell,
            Ui.Scroll(elementGroup = Ui.Column().Gapped(Space.SMALL)).With(list => list.MaxHeight = LIST_HEIGHT)),
        Ui.Stack(
            objPurchase = Ui.Row(
                txVip = Ui.Amount("icons/items/vip-point", Lettering.Heading.Gold),
                btnPurchase = Ui.Button("", Tone.Battle).Named("btnPurchase").OnClick(OnClickBtnPurchase)
            ).Gapped(Space.LARGE),
            objPurchased = Claims.Done("Purchased").Hidden()));
}
