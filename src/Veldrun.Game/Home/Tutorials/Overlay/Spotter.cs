namespace Veldrun.Game.Home;

/// <summary>Finds the buttons that tutorials point at.</summary>
public static class Spotter
{
    /// <summary>The first showing button of a name, on a screen of a kind.</summary>
    public static Button? In<TScreen>(string name) where TScreen : Node => In(Scene.Find<TScreen>(), name);

    public static Button? In(Node? screen, string name) => screen?.AllInChildren<Widget>()
        .FirstOrDefault(widget => widget.ActiveInHierarchy && widget.Name == name)?.GetInChildren<Button>();

    /// <summary>A showing button of a kind, or the first button on a screen of that kind.</summary>
    public static Button? Of<T>() where T : Node => Scene.Find<T>()?.GetInChildren<Button>();

    public static bool IsShowing<T>() where T : Node => Scene.Find<T>() != null;

    /// <summary>What dismisses a popup that comes up by itself: a reward, a new account level, a notice.</summary>
    public static IEnumerable<Button?> Interruptions() =>
        [In<PopupNotice>("btnYes"), Of<PopupReward>(), Of<LLevelUp>()];

    public static Button? ButtonAt(Vector3 point) => Runtime.Current.Input.WidgetAt(point)?.GetInParents<Button>();

    /// <summary>Whether a click where the hand would touch the button reaches it.</summary>
    public static bool IsInReach(Button? button) =>
        button is { IsAlive: true, TakesClicks: true, WorldAlpha: > 0 } && ButtonAt(TutorialHand.TouchOn(button)) == button;
}
