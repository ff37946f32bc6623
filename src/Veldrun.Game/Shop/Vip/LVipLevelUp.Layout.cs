/*
 * Builds the level-up celebration: a dimmed background that closes it on a tap, and over that the
 * crest, the old and new level, the benefits and the tap hint. OnEnable fills in and hides these
 * parts, and Celebrate reveals them in turn, so each needs a field of its own.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LVipLevelUp
{
    /// <summary>
    /// Its Enabled flag is also the lock that Back checks: it stays false until Celebrate has shown
    /// everything.
    /// </summary>
    private Button btBackground = null!;
    private Widget showcase = null!;
    private Widget crest = null!;
    /// <summary>
    /// Empty at first; the number pops in only after the crest has appeared.
    /// </summary>
    private Label txLevelMain = null!;
    private Widget objLevels = null!;
    private Label txLevelPrev = null!;
    private Label txLevelCurrent = null!;
    private Widget objBenefits = null!;
    private Label txLabelBenefits = null!;
    private Label txBenefits = null!;
    private TapHint txHint = null!;

    protected override Widget Layout() => Ui.Stack(
        btBackground = Ui.Dim(Back),
        showcase = Ui.Showcase(
            crest = Ui.Column(
                Ui.Stack(
                    Ui.Rays(Extent.SHOWPIECE * 2),
                    Ui.Icon("ui/vip", Extent.HUGE),
                    txLevelMain = Ui.Text(Lettering.Grand).Inset(new Insets(0, Space.LARGE, 0, 0))),
                Ui.Ribbon("VIP Level Up")),
            objLevels = Ui.Row(
                txLevelPrev = Ui.Text(Lettering.Headline).Named("txLevelPrev"),
                Ui.Icon("icons/arrow-right", Extent.SMALL),
                txLevelCurrent = Ui.Text(Lettering.Headline.Gold).Named("txLevelCurrent")),
            objBenefits = Ui.Panel(Surface.Plate, txLabelBenefits = Ui.Text(Lettering.Heading.Gold), txBenefits = Ui.Note()),
            txHint = Ui.TapToContinue()));
}
