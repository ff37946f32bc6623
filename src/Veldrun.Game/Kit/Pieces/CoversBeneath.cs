namespace Veldrun.Game.Kit;

/// <summary>
/// On a dialog's panel: while it shows, the titles and close buttons of what lies beneath fade out, so that only one title and
/// one way out are seen. A celebration's panel hides the dialogs beneath whole, however far they reach past it.
/// </summary>
public sealed class CoversBeneath : Component
{
    private readonly List<Widget> covered = [];

    /// <summary>The panels of the dialogs beneath go too, not only their titles and close buttons.</summary>
    public bool HidesPanels { get; init; }

    protected override void OnEnable()
    {
        var titles = Scene.FindAll<Ribbon>().Where(ribbon => !IsOwn(ribbon)).Select(ribbon => ribbon.Title ?? ribbon);
        var frames = Scene.FindAll<PopupFrame>().Where(frame => frame.ActiveInHierarchy && !IsOwn(frame.Body)).ToList();
        var closes = frames.Where(frame => !IsOwn(frame.CloseButton)).Select(frame => frame.CloseButton);
        var panels = HidesPanels ? frames.Select(frame => (Widget)frame.Body) : [];
        covered.AddRange(titles.Concat(closes).Concat(panels).Distinct().Where(widget => widget.ActiveInHierarchy && widget.Alpha > 0));
        foreach (var widget in covered) widget.Alpha = 0;
        EventDispatcher.Post(EventID.TitlesMoved);
    }

    // A panel beneath that was still fading in when this came would fade back into sight.
    protected override void LateUpdate()
    {
        if (!HidesPanels) return;
        foreach (var widget in covered) widget.Alpha = 0;
    }

    protected override void OnDisable()
    {
        var stillCovered = Scene.FindAll<CoversBeneath>().Where(other => other != this && other.Node.ActiveInHierarchy)
            .SelectMany(other => other.covered).ToHashSet();
        foreach (var widget in covered.Where(widget => !stillCovered.Contains(widget))) widget.Alpha = 1;
        covered.Clear();
        EventDispatcher.Post(EventID.TitlesMoved);
    }

    /// <summary>Whether the widget is part of the dialog that this covers with, or of the popup that holds it.</summary>
    private bool IsOwn(Widget widget)
    {
        var dialog = Node.GetInParents<PopupFrame>() ?? (Node)Node;
        for (Node? node = widget; node != null; node = node.Parent)
        {
            if (node == dialog) return true;
        }
        return false;
    }
}
