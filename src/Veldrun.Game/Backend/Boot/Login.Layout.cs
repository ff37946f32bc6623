/*
 * Builds the title screen's widget tree and, within the same expression, fills the fields that the
 * loading code updates, so they are null until Layout has run. The tap button starts hidden;
 * ShowTapToPlay later swaps it for the loading column, and its click leads to ClickBtTapToPlay.
 */
namespace Veldrun.Game.Backend;

public sealed partial class Login
{
    private Widget groupLoading = null!;
    private Bar imgLoading = null!;
    private Label txLoading = null!;
    private Button btTapToPlay = null!;
    private Widget callToPlay = null!;

    protected override Widget Layout() => Ui.Stack(
        new TitleScenery(),
        groupLoading = Ui.Column(
            imgLoading = Ui.Bar(Tone.Battle, "icons/castle"),
            txLoading = Ui.Text(Lettering.Heading)
        ).Gapped(Space.SMALL).Docked(Spot.Bottom).Inset(Extent.MEDIUM, Space.LARGE),
        Ui.Text(Lettering.Label.Muted).With(version => version.Text = GameConfig.Instance.VersionText).At(Spot.BottomRight)
            .Inset(Space.MARGIN),
        btTapToPlay = new Button(
            callToPlay = Ui.Stack(Ui.Text("Tap to play", Lettering.Grand.Gold).With(PingPongScale.Breathing()))
                .At(Spot.Bottom).Inset(0, Extent.SMALL)
        ).Hidden().OnClick(ClickBtTapToPlay));
}
