namespace Veldrun.Game.Home;

/// <summary>Finds the buttons that tutorials point at.</summary>
public static class Spotter
{
    /// <summary>The first showing button of a name, on a screen of a kind.</summary>
    public static Button? In<TScreen>(string name) where TScreen : Node => In(Scene.Find<TScreen>(), name);

    public static Button? In(Node? screen, string name) => screen == null ? null : Named(screen, name)?.GetInChildren<Button>();

    /// <summary>The first showing widget of a name on the node or below it, in the scene's order.</summary>
    private static Widget? Named(Node node, string name)
    {
        // Nothing below a hidden node shows.
        if (!node.ActiveInHierarchy) return null;
        if (node is Widget widget && widget.Name == name) return widget;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (Named(children[i], name) is { } found) return found;
        }
        return null;
    }

    /// <summary>A showing button of a kind, or the first button on a screen of that kind.</summary>
    public static Button? Of<T>() where T : Node => Scene.Find<T>()?.GetInChildren<Button>();

    public static bool IsShowing<T>() where T : Node => Scene.Find<T>() != null;

    /// <summary>What dismisses a popup that comes up by itself: a reward, a new account level, a notice.</summary>
    public static IEnumerable<Button?> Interruptions() => [Interruption(0), Interruption(1), Interruption(2)];

    /// <summary>How many kinds of popup come up by themselves.</summary>
    public const int INTERRUPTIONS = 3;

    /// <summary>What dismisses the popup of that kind, the first <see cref="Interruptions"/> gives first.</summary>
    public static Button? Interruption(int kind) => kind switch
    {
        0 => In<PopupNotice>("btnYes"),
        1 => Of<PopupReward>(),
        _ => Of<LLevelUp>(),
    };

    public static Button? ButtonAt(Vector3 point) => Runtime.Current.Input.WidgetAt(point)?.GetInParents<Button>();

    /// <summary>Whether a click where the hand would touch the button reaches it, once a button that comes in has come in.</summary>
    public static bool IsInReach(Button? button) =>
        button is { IsAlive: true, TakesClicks: true, WorldAlpha: > 0 } && button.Get<Entrance>() is not { HasComeIn: false }
        && ButtonAt(TutorialHand.TouchOn(button)) == button;
}
