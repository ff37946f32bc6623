/*
 * Builds the scrolling popup around the column that Open refills.
 */
namespace Veldrun.Game.Upgrade;

public sealed partial class LInfoStats
{
    private Column rows = null!;

    protected override Widget Layout() => Ui.Popup("Stats", Back, Ui.Scroll(rows = Ui.Column().Gapped(Space.TINY)));
}
