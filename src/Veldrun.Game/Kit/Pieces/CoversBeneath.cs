namespace Veldrun.Game.Kit;

/// <summary>
/// On a dialog's panel: while it shows, the titles and close buttons of what lies beneath fade out, so that only one title and
/// one way out are seen.
/// </summary>
public sealed class CoversBeneath : Component
{
    private readonly List<Widget> covered = [];

    protected override void OnEnable()
    {
        var titles = Scene.FindAll<Ribbon>().Where(ribbon => !IsOwn(ribbon)).Select(ribbon => ribbon.Title ?? ribbon);
        var closes = Scene.FindAll<PopupFrame>().Where(frame => frame.ActiveInHierarchy && !IsOwn(frame.CloseButton))
            .Select(frame => frame.CloseButton);
        covered.AddRange(titles.Concat(closes).Distinct().Where(widget => widget.ActiveInHierarchy && widget.Alpha > 0));
        foreach (var widget in covered) widget.Alpha = 0;
        EventDispatcher.Post(EventID.TitlesMoved);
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
