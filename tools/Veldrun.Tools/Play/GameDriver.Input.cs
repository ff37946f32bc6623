using System.Numerics;
using Veldrun.Engine.Input;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Widgets;

namespace Veldrun.Tools.Play;

// What a player does and sees. WidgetSearch says how a target is named; points are interface units from the top left corner.
public sealed partial class GameDriver
{
    /// <summary>How many seconds a step waits for its target, which may still be sliding in.</summary>
    private const double PATIENCE = 3;
    // A popup may take no back key for its first seconds, as a new account level does for two.
    private const int MOST_BACK_PRESSES = 90;
    private const double QUIET_SECONDS = 0.5;

    private const int TICKS_BETWEEN_LOOKS = 3;
    private const double TAP_SECONDS = 0.03;
    private const double DRAG_SECONDS = 0.3;

    /// <summary>
    /// Clicks as the mouse would, after scrolling to the target. Fails if it is absent, hidden, covered or disabled.
    /// </summary>
    public void Click(string target) => Hold(target, TAP_SECONDS);

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Widget widget) => Click(PointOf(() => [widget], widget.ToString(), mustReact: true));

    public void Click(Vector2 point) => Hold(point, TAP_SECONDS);

    /// <summary>
    /// Clicks the target if the player <see cref="Sees"/> it and it takes clicks, and lets it be if it goes before it can be
    /// reached, as the button of a closing popup does.
    /// </summary>
    /// <returns>Whether it clicked.</returns>
    public bool ClickIfThere(string target)
    {
        static bool TakesClicks(Widget widget) => widget.GetInParents<Button>()?.TakesClicks ?? widget.IsReachable;
        if (!WidgetSearch.Find(target, matchesPart: true).Exists(widget => Sight.CanSee(widget) && TakesClicks(widget)))
            return false;
        if (PointOf(() => WidgetSearch.Find(target), target, mustReact: true, unlessGone: true) is not { } point) return false;
        Click(point);
        return true;
    }

    public void Hold(string target, double seconds) =>
        Hold(PointOf(() => WidgetSearch.Find(target), target, mustReact: true), seconds);

    public void Hold(Vector2 point, double seconds) => Drag(point, point, seconds);

    /// <summary>The middle of a target that the pointer can get to, whether or not it would react.</summary>
    public Vector2 PointOf(string target) => PointOf(() => WidgetSearch.Find(target), target, mustReact: false);

    public void Drag(string from, string to, double seconds = DRAG_SECONDS) => Drag(PointOf(from), PointOf(to), seconds);

    public void Drag(Vector2 from, Vector2 to, double seconds = DRAG_SECONDS)
    {
        // What has just come up under a pointer at rest takes no press, so a player waits to see it first.
        TryWaitUntil(() => Runtime.Input.TakesPressAt(from), PATIENCE);
        Runtime.Input.MovePointer(from);
        Runtime.Input.SetPointerDown(true);
        Tick();
        for (int step = 1, steps = Math.Max(1, TicksIn(seconds)); step <= steps; step++)
        {
            Runtime.Input.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
            Tick();
        }
        Runtime.Input.SetPointerDown(false);
        Tick(2);
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.TurnWheel(notches);
        Tick();
    }

    /// <summary>Types into the text field that was clicked last.</summary>
    public void Type(string text)
    {
        if (Runtime.Input.Focus == null) throw Failure("No text field has the focus.");
        Runtime.Input.Type(text);
        Tick();
    }

    public void Key(Key key)
    {
        Runtime.Input.PressKey(key);
        Tick(2);
    }

    /// <summary>
    /// Presses Back, as often as it takes, until nothing is open over the screen of Home or of the battle, and nothing more
    /// comes up for a moment, as a reward does after its claim.
    /// </summary>
    public void CloseAll()
    {
        for (int presses = 0, quiet = 0; quiet < TicksIn(QUIET_SECONDS);)
        {
            if (UIManager.Instance.CanBack())
            {
                if (++presses > MOST_BACK_PRESSES)
                    throw Failure($"{UIManager.Instance.TopUI?.Name ?? "A popup"} does not close.");
                Key(Engine.Input.Key.Back);
                quiet = 0;
            }
            else
            {
                Tick();
                quiet++;
            }
        }
    }

    /// <summary>Whether the player can see, or scroll to, a widget of that name or a text that contains it.</summary>
    public bool Sees(string target) => WidgetSearch.Find(target, matchesPart: true).Exists(Sight.CanSee);

    /// <summary>Fails unless the game <see cref="Sees"/> the target within some seconds.</summary>
    public void Expect(string target, double seconds = PATIENCE)
    {
        if (!TryWaitUntil(() => Sees(target), seconds, TICKS_BETWEEN_LOOKS) && !TryLeafThroughLists(() => Sees(target)))
            throw Failure($"Expected to see \"{target}\".");
    }

    public void ExpectNo(string target, double seconds = PATIENCE)
    {
        if (!TryWaitUntil(() => !Sees(target), seconds, TICKS_BETWEEN_LOOKS)) throw Failure($"Expected not to see \"{target}\".");
    }

    /// <summary>The widgets in sight that have a name, a text or take clicks, one a line with their rectangles.</summary>
    public string Dump() => WidgetSearch.Describe();

    internal PlayException Failure(string problem) => new($"{problem}\nScene \"{Scene.Name}\" shows:\n{Dump()}");

    private Vector2 PointOf(Func<List<Widget>> find, string name, bool mustReact) =>
        PointOf(find, name, mustReact, unlessGone: false)!.Value;

    /// <param name="unlessGone">Gives null, and does not fail, when the target is out of sight by then.</param>
    private Vector2? PointOf(Func<List<Widget>> find, string name, bool mustReact, bool unlessGone)
    {
        string problem = "";
        Vector2? point = null;

        // The target must be at the same place twice running, or the release could miss it.
        bool IsReady()
        {
            var (before, candidates) = (point, find());
            var problems = candidates.Select(widget => (widget, Why: Sight.WhyOutOfReach(widget, mustReact))).ToList();
            var target = problems.Find(candidate => candidate.Why == null).widget;
            problem = target != null ? "never stands still" : problems.Count > 0 ? problems[^1].Why! : "is not showing";
            if (target != null) Sight.ScrollTo(target);
            point = target == null ? null : Sight.CenterOf(target);
            return point != null && before != null && Vector2.Distance(point.Value, before.Value) < target!.Size.Y / 8 + 1;
        }

        bool isFound = TryWaitUntil(IsReady, PATIENCE)
            || (TryLeafThroughLists(() => find().Count > 0) && TryWaitUntil(IsReady, PATIENCE));

        // A target that must react waits, as a player does, until a popup still opening would take the press, and is aimed at
        // again where it then stands.
        if (isFound && mustReact && !Runtime.Input.TakesPressAt(point!.Value)
            && TryWaitUntil(() => Runtime.Input.TakesPressAt(point!.Value), PATIENCE))
        {
            point = null;
            isFound = TryWaitUntil(IsReady, PATIENCE);
        }
        if (isFound) return point!.Value;
        if (unlessGone && !find().Exists(Sight.CanSee)) return null;
        throw Failure($"\"{name}\" {problem}.");
    }

    /// <summary>A recycling list has widgets only for the items in view, so a search has to scroll through it.</summary>
    private bool TryLeafThroughLists(Func<bool> isFound)
    {
        foreach (var list in Scene.FindAll<ScrollView>().Where(view => view.GetType().IsGenericType && Sight.CanSee(view))
            .ToList())
        {
            float start = list.Offset, page = MathF.Max(1, list.Size.Y / 2);
            for (float offset = 0; offset < list.MaxOffset + page; offset += page)
            {
                list.Offset = offset;
                Tick();
                if (isFound()) return true;
            }
            list.Offset = start;
        }
        return false;
    }
}
