/*
 * Plays a boss warning that ends by itself. Show stores the callback and activates the view, upon
 * which OnEnable sounds the horn, sweeps the band open and schedules its closing. Hide then
 * switches the view off and runs the callback.
 */
namespace Veldrun.Game.Battle;

/// <summary>The banner and horn that announce a boss.</summary>
public sealed class WarningBoss : View
{
    private const float SECONDS = 2.2f;
    private const float SWEEP_SECONDS = 0.2f;

    private Widget band = null!;
    private Action? callbackDone;

    public void Show(Action? callbackDone = null)
    {
        this.callbackDone = callbackDone;
        Active = true;
    }

    public void Hide()
    {
        // Switched off before the callback runs, so that the callback may call Show again.
        Active = false;
        callbackDone?.Invoke();
    }

    protected override void OnEnable()
    {
        AudioManager.Instance.PlaySfx("sfx_warning_horn");
        band.LocalScale = Vector2.UnitX;
        band.TweenScale(1, SWEEP_SECONDS).Eased(Ease.OutBack);
        // Begins at 2.0 seconds, so the sweep of 0.2 ends just as Hide comes at 2.2.
        Delay(SECONDS - SWEEP_SECONDS, () => band.TweenScale(Vector2.UnitX, SWEEP_SECONDS));
        Delay(SECONDS, Hide);
    }

    protected override Widget Layout() => Ui.Stack(
        Ui.Backdrop("ui/alarm").With(new PingPongAlpha { alphaMin = 0.25f, flashSpeed = 2.2f }),
        band = Ui.Stack(
            Ui.Picture("ui/warning-band"),
            Ui.Row(
                Ui.Icon("icons/skull", Extent.CELL),
                Ui.Column(Ui.Text("WARNING", Lettering.Grand.Gold), Ui.Text("A boss is coming!", Lettering.Heading))
                    .Gapped(-Space.SMALL),
                Ui.Icon("icons/skull", Extent.CELL)).With(PingPongScale.Breathing()))
            .At(Spot.Center).Inset(new Insets(0, 0, 0, Extent.SHOWPIECE)));
}
