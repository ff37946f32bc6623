/*
 * Plays the forging animation as a chain: Strike schedules the blows, each Swing drops the hammer,
 * and Land sounds the hit and raises it again. The workpiece belongs to the caller, which keeps
 * loading it while this view only places and pulses it.
 */
namespace Veldrun.Game.Equipment;

/// <summary>The anvil with a workpiece on it, and the hammer that strikes it.</summary>
internal sealed class ForgeAnvil(Widget workpiece) : View
{
    private const int BLOWS = 2;
    private const float RAISED = -50;
    private const float LANDED = 48;
    private const float BLOW_SECONDS = 0.38f;
    private const float FALL_SECONDS = 0.12f;

    private Picture hammer = null!;
    private Picture anvil = null!;
    private Widget sparks = null!;

    /// <summary>The callback runs even when the screen is closed in between.</summary>
    public void Strike(Action done)
    {
        (hammer.Active, hammer.LocalRotation) = (true, RAISED);
        // Blows start at 0 and 0.38 s, and done runs at 2 × 0.38 = 0.76 s, when the last raise is
        // due to end.
        for (int i = 0; i < BLOWS; i++) Tween.After(i * BLOW_SECONDS, Swing, this).Unscaled();
        Tween.After(BLOWS * BLOW_SECONDS, () =>
        {
            hammer.Active = false;
            done();
        }).Unscaled();
    }

    protected override Widget Layout() => Ui.Stack(
        Ui.Rays(),
        Ui.Column(
            sparks = Ui.Stack(workpiece, hammer = Ui.Icon("ui/forge-hammer", Extent.SHOWPIECE).Pinned(Spot.Center).Hidden())
                .At(Spot.Center),
            anvil = Ui.Picture("ui/forge-anvil")
        ).Gapped(Space.TINY));

    private void Swing()
    {
        // The previous raise is due to end just as this blow starts, so it is stopped lest both
        // turn the hammer at once.
        hammer.KillTweens();
        hammer.LocalPosition = new Vector3(Extent.LARGE, Extent.TINY, 0);
        hammer.TweenRotate(LANDED, FALL_SECONDS).Eased(Ease.InQuad).Unscaled().OnComplete(Land);
    }

    private void Land()
    {
        // The view may have stopped during the fall; then there is no sound or effect.
        if (!IsRunning) return;
        AudioManager.Instance.PlaySfx("sfx_forge");
        // The raise takes what the fall leaves of a blow, 0.38 - 0.12 = 0.26 s, so fall and raise
        // together fill one interval.
        hammer.TweenRotate(RAISED, BLOW_SECONDS - FALL_SECONDS).Unscaled();
        workpiece.Pulse(-0.18f);
        anvil.Pulse(0.06f);
        sparks.Burst("forge-sparks");
    }
}
