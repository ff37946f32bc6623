/*
 * Puts both names, which the base class fills in OnEnable, under a victory title, with home and
 * replay buttons.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>A won spar. It pays nothing.</summary>
public sealed class LWinSpar : SparResultUI
{
    protected override Widget Layout() => Frame(new TitleWin("Victory"),
        Names(),
        Ui.Paragraph("A fine duel! Nothing is won or lost in a spar.", Lettering.Heading),
        Ui.Row(HomeButtonSpar(), ReplayButton()));
}
