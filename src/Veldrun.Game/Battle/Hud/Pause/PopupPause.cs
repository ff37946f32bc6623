/*
 * Lets the player resume, replay or leave a paused battle. Each button closes the popup before
 * acting on the mode or scene, and the two that abandon the battle then call ReportInterruption.
 * Back and the popup's own close action share the resume path, so no way of dismissing the menu
 * leaves the battle paused.
 */
namespace Veldrun.Game.Battle;

/// <summary>The pause menu of a real-time battle.</summary>
public sealed class PopupPause : BaseUI
{
    private TextButton btReplay = null!;

    private static BaseModeController Mode => GameController.Instance.mode;

    public override void Back()
    {
        AudioManager.Instance.PlaySfxClick();
        ClickBtResume();
    }

    protected override void OnEnable() =>
        btReplay.Active = DynamicValue.Current.curGameMode is not (GameMode.BOSS or GameMode.FARM_GOLD or GameMode.WORLD_BOSS);

    protected override Widget Layout() => Ui.Popup("Pause", ClickBtResume,
        Ui.Panel(Surface.PaperWell, Ui.Row(new ToggleMusic(), new ToggleSfx()).Gapped(Space.HUGE)),
        Ui.Row(
            Ui.Button("Home", Tone.Danger, "icons/home").Named("btHome").OnClick(ClickBtHome),
            btReplay = Ui.Button("Replay", Tone.Secondary, "icons/replay").OnClick(ClickBtReplay)),
        Ui.Button("Resume", Tone.Primary, "icons/play").Wide(Extent.SHOWPIECE).Named("btResume").OnClick(ClickBtResume));

    private static void ReportInterruption(string button)
    {
        // The mode is told of the interruption in every case; the click is logged only for a new
        // normal stage.
        Mode.TrackingModeEnd(ModeTrackingState.Interupt, 0);
        if (BattleScreens.IsNewNormalStage) BattleScreens.LogStageClick(button);
    }

    private void ClickBtResume()
    {
        Close();
        Mode.Resume();
    }

    private void ClickBtHome()
    {
        Close();
        Mode.BackToHome();
        ReportInterruption("home");
    }

    private void ClickBtReplay()
    {
        // Time scale is global and outlives the scene, so it is restored before the battle loads
        // again.
        Time.Scale = 1;
        Close();
        Scene.Load(BattleRoutes.SceneOf(DynamicValue.Current.curGameMode));
        ReportInterruption("replay");
    }
}
