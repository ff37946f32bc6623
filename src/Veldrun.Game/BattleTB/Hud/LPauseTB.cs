namespace Veldrun.Game.BattleTB;

/// <summary>The pause menu of a turn-based battle. A mode that leaving would let the player dodge the result of can only be resumed.</summary>
public sealed class LPauseTB : BaseUI
{
    private TextButton btHome = null!;
    private TextButton btReplay = null!;

    private static BaseModeControllerTB? Mode => GameControllerTB.Instance.mode;

    /// <summary>Not backable through the manager; the back key resumes, with the click its buttons make.</summary>
    public override void Back()
    {
        AudioManager.Instance.PlaySfxClick();
        ClickBtResume();
    }

    protected override void OnEnable()
    {
        btHome.Active = btReplay.Active = Mode?.CanLeave ?? true;
    }

    protected override Widget Layout() => Ui.Popup("Pause", ClickBtResume,
        Ui.Panel(Surface.PaperWell, Ui.Row(new ToggleMusic(), new ToggleSfx()).Gapped(Space.HUGE)),
        Ui.Row(
            btHome = Ui.Button("Home", Tone.Danger, "icons/home").Named("btHome").OnClick(ClickBtHome),
            btReplay = Ui.Button("Replay", Tone.Secondary, "icons/replay").Named("btReplay").OnClick(ClickBtReplay)),
        Ui.Button("Resume", Tone.Primary, "icons/play").Wide(Extent.SHOWPIECE).Named("btResume").OnClick(ClickBtResume));

    private void ClickBtResume()
    {
        Close();
        Mode?.Resume();
    }

    private void ClickBtHome()
    {
        Close();
        Mode?.BackToHome();
        Mode?.TrackingModeEnd(ModeTrackingState.Interupt);
    }

    private void ClickBtReplay()
    {
        Close();
        Mode?.Replay();
        Mode?.TrackingModeEnd(ModeTrackingState.Interupt);
    }
}
