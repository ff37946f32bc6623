/*
 * "Start" goes straight to Close, while the ad button reaches it through the advertisement's
 * callback; Open fills in the description's text.
 */
namespace Veldrun.Game.Battle;

public sealed partial class LPowerUp
{
    private Label txDescription = null!;

    protected override Widget Layout() => Ui.Popup("Power Up", Back,
        Ui.Stack(Ui.Rays(), Ui.Icon("icons/power", Extent.HUGE)),
        txDescription = Ui.Paragraph(),
        Ui.Row(
            Ui.Button("Start", Tone.Secondary).OnClick(Close),
            Ui.AdButton("Power Up").OnClick(ClickBtWatchAdsPowerUp)));
}
