/*
 * Places the merge circle beside a panel on the chosen gemstone, above a scrolling grid of
 * gemstones. Clicks lead to OnClickGemstone, ClickBtCombine and ClickBtCombineAll, which work on
 * the widgets through the fields assigned during Layout, so Layout must run before any of them is
 * used.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class ViewCombineGemstone
{
    private CombineCircle circle = null!;
    private Label txName = null!, txDescription = null!, txHint = null!;
    /// <summary>
    /// Takes turns with txHint: SetInfoCurGemstone shows the buttons only while the chosen gemstone
    /// can be combined, and the hint otherwise.
    /// </summary>
    private Widget groupButtons = null!;
    private CostButton btCombine = null!, btCombineAll = null!;
    private ElementGrid<ElementGemstoneCombineStash> stashGemstones = null!;

    protected override Widget Layout() => Ui.Column(
        Ui.Row(
            circle = new CombineCircle(),
            Ui.Panel(Surface.Shade,
                txName = Ui.Text(Lettering.Heading.Gold),
                txDescription = Ui.Text(Lettering.Label.Good).Wrapping(),
                txHint = Ui.Paragraph(),
                groupButtons = Ui.Column(
                    btCombine = Ui.CostButton("Combine", Tone.Primary, "icons/gold").Named("btCombine").Stretched()
                        .OnClick(ClickBtCombine),
                    btCombineAll = Ui.CostButton("Combine All", Tone.Secondary, "icons/gold").Stretched()
                        .OnClick(ClickBtCombineAll)
                ).Gapped(Space.TINY)
            ).Gapped(Space.TINY).Fills()
        ).Gapped(Space.SMALL).High(Extent.SHOWPIECE + Extent.SMALL),
        Ui.Panel(Surface.Well, Ui.Scroll(
            stashGemstones = new ElementGrid<ElementGemstoneCombineStash>(5, () => new(OnClickGemstone)) { Gap = Space.SMALL }
        )).Padded(Space.MEDIUM, Space.SMALL).Fills());
}
