/*
 * Stacks the level-up popup over a dimmed background that closes it when tapped. The crest holds
 * the rays, wings and level together so that Open can pop them in as one.
 */
using Veldrun.Engine.Effects;

namespace Veldrun.Game.Home;

public sealed partial class LLevelUp
{
    private Button btnBackground = null!;
    private Widget crest = null!;
    /// <summary>
    /// Kept apart because Open also widens it, from 0.3 of its width.
    /// </summary>
    private Picture wing = null!;
    private Label txLevel = null!;
    private RewardGrid groupCells = null!;
    private TapHint hint = null!;

    protected override Widget Layout() => Ui.Stack(
        btnBackground = Ui.Dim(Back),
        Ui.Showcase(
            crest = Ui.Stack(
                Ui.Rays(2 * Extent.SHOWPIECE),
                wing = Ui.Picture("ui/home/wings"),
                Ui.Picture("ui/home/crest"),
                txLevel = Ui.Text(Lettering.Grand).Inset(new Insets(0, 0, 0, Space.MEDIUM))),
            Ui.Ribbon("Level Up!"),
            groupCells = new RewardGrid(extent: Extent.LARGE),
            hint = Ui.TapToContinue().Inset(0, Space.MEDIUM)));
}
