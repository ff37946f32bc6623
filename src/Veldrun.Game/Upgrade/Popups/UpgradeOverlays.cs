namespace Veldrun.Game.Upgrade;

/// <summary>
/// The popups and flashes that lie over an upgrade screen. The tab's views share one; the hero screen has its own.
/// </summary>
/// <param name="panelsTop">Where the screen's lower panels begin, which a skill's description covers.</param>
public sealed class UpgradeOverlays(float panelsTop, float bottomMargin) : View
{
    public PopupDescriptionSkill popupDescriptionSkill { get; } = new(Camera.ScreenSize.Y - panelsTop - bottomMargin);

    public PopupConfirmResetLevel popupConfirmResetLevel { get; } = new();

    public FxLevelUp fxLevelUp { get; } = new();

    public FxEvolve fxEvolve { get; } = new();

    /// <summary>Gives the back key to whatever is open on top of a screen, and says whether there was anything.</summary>
    public bool TakesBack(BaseUI screen)
    {
        if (fxEvolve.Active) return true;
        var popup = screen.AllInChildren<BaseUI>().LastOrDefault(
            ui => ui != screen && ui.ActiveInHierarchy && (ui is PopupDescriptionSkill || ui.Children is [PopupFrame]));
        popup?.Back();
        return popup != null;
    }

    protected override Widget Layout() => Ui.Stack(
        fxLevelUp.Hidden(),
        popupDescriptionSkill.Padded(new Insets(0, 0, 0, bottomMargin)).Hidden(),
        popupConfirmResetLevel.Hidden(),
        fxEvolve.Hidden());

    protected override void OnDisable() => popupDescriptionSkill.Active = popupConfirmResetLevel.Active = false;
}
