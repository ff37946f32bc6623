using System.Numerics;
using Veldrun.Engine;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Widgets;

namespace Veldrun.Tools.Play;

/// <summary>Judges what a player could see and reach of a widget.</summary>
internal static class Sight
{
    private const float FAINTEST = 0.05f;

    public static Vector2 CenterOf(Widget widget) => Camera.WorldToScreen(widget.Position);

    /// <summary>Shown, and on the screen or within scrolling of it, with nothing drawn over it that stops the pointer.</summary>
    public static bool CanSee(Widget widget) =>
        IsShown(widget) && InView(widget) is var part && Camera.View.Contains(part.Position.XY) && !Hides(CoverOf(part), widget);

    /// <summary>Null when the pointer can get to the widget, after scrolling if need be.</summary>
    public static string? WhyOutOfReach(Widget widget, bool mustReact)
    {
        if (!IsShown(widget)) return "is hidden";
        var part = InView(widget);
        if (!Camera.View.Contains(part.Position.XY)) return "is off the screen";
        var button = widget.GetInParents<Button>();
        if (CoverOf(part) is { } cover
            && !(button == null ? IsOwnOverlay(cover, widget) : cover.GetInParents<Button>() == button))
            return $"is covered by {WidgetSearch.PathOf(cover)}";
        return !mustReact || (button?.TakesClicks ?? widget.IsReachable) ? null : "takes no clicks";
    }

    public static void ScrollTo(Widget widget)
    {
        foreach (var view in ScrollViewsAround(widget).Where(view => !view.IsLocked && !Holds(view, widget)))
            view.ScrollTo(widget);
    }

    public static IEnumerable<Node> SelfAndAncestors(Node node)
    {
        for (var above = node; above != null; above = above.Parent) yield return above;
    }

    /// <summary>Text in a clear colour is not shown either: its outline fades with it.</summary>
    private static bool IsShown(Widget widget) =>
        widget.ActiveInHierarchy && widget.WorldAlpha * (widget is Label label ? label.Color.A : 1) >= FAINTEST
        && !widget.WorldBounds.IsEmpty;

    private static bool Holds(ScrollView view, Widget widget) => view.WorldBounds.Grow(-FAINTEST).Contains(widget.Position.XY);

    private static IEnumerable<ScrollView> ScrollViewsAround(Widget widget) =>
        SelfAndAncestors(widget).Skip(1).OfType<ScrollView>();

    /// <summary>A widget that is scrolled away is judged by the view that would show it.</summary>
    private static Widget InView(Widget widget) =>
        ScrollViewsAround(widget).Aggregate(widget, (part, view) => view.IsLocked || Holds(view, part) ? part : view);

    /// <summary>A caption such as "Tap to continue" is often under a button of its own screen, not inside it.</summary>
    private static bool IsOwnOverlay(Widget cover, Widget widget) =>
        cover is Button && cover.GetInParents<View>() is { } view && view == widget.GetInParents<View>();

    private static bool Hides(Widget? cover, Widget widget) => cover != null && !SelfAndAncestors(widget).Contains(cover)
        && cover.AllInChildren<Widget>()
            .Any(part => IsShown(part) && (part is Picture || part is { Background: not null, BackgroundColor.A: > 0 }));

    private static Widget? CoverOf(Widget widget)
    {
        // Made solid for the moment, the widget is hit unless something else is in front of it.
        bool blocks = widget.BlocksPointer;
        widget.BlocksPointer = true;
        var hit = Runtime.Current.Input.WidgetAt(widget.Position);
        widget.BlocksPointer = blocks;
        return hit == null || SelfAndAncestors(hit).Contains(widget) ? null : hit;
    }
}
