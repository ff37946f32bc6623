using Veldrun.Engine.Widgets;

namespace Veldrun.Engine.Input;

/// <summary>
/// Takes the host's input, whether from a mouse or a script, and hands it to the widgets at the start of a tick.
/// </summary>
public sealed class InputRouter
{
    /// <summary>How far, in world units, a pressed pointer moves before it is dragging.</summary>
    private const float DRAG_THRESHOLD = 0.12f;

    /// <summary>
    /// How far a press may wander, in world units, and still be a tap on a button that takes only taps: well beyond where a
    /// drag begins, so that a shaky tap still counts.
    /// </summary>
    private const float TAP_SLOP = 2 * DRAG_THRESHOLD;

    /// <summary>
    /// How long, in real seconds, what has just come into view under a pointer at rest takes no press: the player meant the
    /// press for what was there before, and had no time to see it change.
    /// </summary>
    public const double APPEARING_SECONDS = 0.3;

    /// <summary>How many of the last pictures keep the real time at which they were shown: far more than any opening lasts.</summary>
    private const int PICTURES_TIMED = 256;

    /// <summary>Each input with the number of pictures that the player had been shown when it came.</summary>
    private readonly Queue<(Kind Kind, Vector2 Point, Key Key, string? Text, long Seen)> queued = new();
    private Vector3 pressedAt;
    private Widget? pressedWidget;
    private Button? pressed;
    private Button? hovered;
    private IDraggable? dragged;
    private bool hasMoved;
    private bool hasWandered;
    private bool isPressRefused;
    private double movedAt = double.NegativeInfinity;
    private bool isHostShowingPictures;

    /// <summary>The real time at which each of the last pictures was shown, by its number.</summary>
    private readonly double[] pictureTimes = new double[PICTURES_TIMED];

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        Key,
        Text,
    }

    /// <summary>A click now would reach a button; the host may show it with the cursor.</summary>
    public bool IsOverButton => hovered != null;

    /// <summary>The text field that takes the keys.</summary>
    public TextInput? Focus { get => field is { TakesClicks: true } ? field : null; internal set; }

    internal Vector3 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool BackReleased { get; private set; }
    internal bool PressedOnInterface => pressedWidget != null;

    /// <summary>
    /// The pictures that the player has been shown. A host that draws none, as a script's, counts each tick as one.
    /// </summary>
    internal long PicturesShown { get; private set; }

    /// <param name="point">In interface units from the top left corner of the screen.</param>
    public void MovePointer(Vector2 point) => queued.Enqueue((Kind.Move, point, default, null, PicturesShown));

    public void SetPointerDown(bool isDown) =>
        queued.Enqueue((isDown ? Kind.Down : Kind.Up, default, default, null, PicturesShown));

    /// <param name="notches">Positive is away from the player.</param>
    public void TurnWheel(float notches) => queued.Enqueue((Kind.Wheel, new Vector2(0, notches), default, null, PicturesShown));

    public void PressKey(Key key) => queued.Enqueue((Kind.Key, default, key, null, PicturesShown));

    public void Type(string text) => queued.Enqueue((Kind.Text, default, default, text, PicturesShown));

    /// <summary>
    /// The host has put a picture of the game on the screen. Input that comes after it was made with that picture in sight.
    /// </summary>
    public void PictureShown()
    {
        isHostShowingPictures = true;
        CountPicture();
    }

    /// <summary>The frontmost widget that stops the pointer at a world point.</summary>
    public Widget? WidgetAt(Vector3 point)
    {
        var surfaces = Runtime.Current.Stage.Surfaces.Sort();
        for (int i = surfaces.Length - 1; i >= 0; i--)
        {
            if (surfaces[i].HitTest(point) is { } hit) return hit;
        }

        return null;
    }

    /// <summary>
    /// Handles at most one press, release or back key a tick, so that the game sees each and can react before the next.
    /// </summary>
    internal void Dispatch()
    {
        WentDown = WentUp = BackReleased = false;
        while (!WentDown && !WentUp && !BackReleased && queued.TryDequeue(out var input))
            Log.Guard((router: this, input), static call =>
                call.router.Handle(call.input.Kind, call.input.Point, call.input.Key, call.input.Text, call.input.Seen));

        var under = hasMoved && dragged == null ? ButtonOf(WidgetAt(Position)) : null;
        if (under == hovered) return;
        hovered?.Hover(false);
        hovered = under;
        hovered?.Hover(true);
    }

    /// <summary>Whether a press at a screen point would reach what is there now, or is too soon after it came into view.</summary>
    public bool TakesPressAt(Vector2 point)
    {
        var at = Camera.ScreenToWorld(point);
        var widget = WidgetAt(at);
        if (IsOpening(widget, PicturesShown) || IsOpeningOver(at, widget, PicturesShown)) return false;
        return !hasMoved || at.DistanceTo(Position) > float.Epsilon || !IsJustShown(widget);
    }

    /// <summary>Counts a tick as a picture shown, for a host that shows none.</summary>
    internal void EndTick()
    {
        if (!isHostShowingPictures) CountPicture();
    }

    private void CountPicture()
    {
        PicturesShown++;
        pictureTimes[PicturesShown % PICTURES_TIMED] = Runtime.Current.Clock.Real;
    }

    /// <summary>
    /// The real time at which the player was first shown what came into view after a picture: later than when it came, if the
    /// host ran ticks without showing them, as while it waits on art or catches up after a stall.
    /// </summary>
    private double FirstSeenAfter(long picture)
    {
        long first = picture + 1;
        if (first > PicturesShown) return double.PositiveInfinity;
        return PicturesShown - first >= PICTURES_TIMED ? double.NegativeInfinity : pictureTimes[first % PICTURES_TIMED];
    }

    /// <summary>
    /// It is in a popup that is still opening, or that no picture had shown when the press came: the press was meant for what
    /// lay there before, wherever the pointer had been. The opening is timed from the first picture that showed it, for the
    /// player cannot read what they have not been shown.
    /// </summary>
    private bool IsOpening(Widget? widget, long seen)
    {
        for (var node = widget; node != null; node = node.Parent?.GetInParents<Widget>())
        {
            if (node.OpeningSeconds > 0 && (seen <= node.ShownAfterPicture || node.IsOpening)) return true;
        }

        return false;
    }

    /// <summary>
    /// A widget still opening lets no press through a hole in it, as the dim of a guide that leaves one button lit: the player
    /// began the press before they had seen it, meaning it for what lay there before. Only what lies in front of the pressed
    /// widget's surface, or on it, counts.
    /// </summary>
    private bool IsOpeningOver(Vector3 point, Widget? pressed, long seen)
    {
        var surfaces = Runtime.Current.Stage.Surfaces.Sort();
        for (int i = surfaces.Length - 1; i >= 0; i--)
        {
            if (IsOpeningOver(surfaces[i], point, seen)) return true;
            if (pressed != null && IsWithin(pressed, surfaces[i])) return false;
        }

        return false;
    }

    private bool IsOpeningOver(Widget widget, Vector3 point, long seen)
    {
        if (widget.OpeningSeconds > 0 && widget.BlocksPointer && widget.Contains(point)
            && (seen <= widget.ShownAfterPicture || widget.IsOpening))
            return true;
        foreach (var child in widget.Children)
        {
            if (child is Widget { Active: true } inner && IsOpeningOver(inner, point, seen)) return true;
        }

        return false;
    }

    private static bool IsWithin(Node node, Node holder)
    {
        for (Node? at = node; at != null; at = at.Parent)
        {
            if (at == holder) return true;
        }

        return false;
    }

    /// <summary>How long the player has had the widget in sight (<see cref="Widget.SeenFor"/>).</summary>
    internal double SeenFor(Widget widget) =>
        Runtime.Current.Clock.Real - Math.Max(widget.ShownAt, FirstSeenAfter(widget.ShownAfterPicture));

    /// <summary>It, or a widget around it, came into view after the pointer came to rest, and only a moment ago.</summary>
    private bool IsJustShown(Widget? widget)
    {
        double now = Runtime.Current.Clock.Real;
        for (var node = widget; node != null; node = node.Parent?.GetInParents<Widget>())
        {
            if (node.ShownAt > movedAt && now - node.ShownAt < APPEARING_SECONDS) return true;
        }

        return false;
    }

    private static Button? ButtonOf(Widget? widget) =>
        widget?.GetInParents<Button>() is { TakesClicks: true } button ? button : null;

    private void Handle(Kind kind, Vector2 point, Key key, string? text, long seen)
    {
        switch (kind)
        {
            case Kind.Move: Move(Camera.ScreenToWorld(point)); break;
            case Kind.Down when !IsDown: Down(seen); break;
            case Kind.Up when IsDown: Up(); break;
            case Kind.Wheel: Wheel(point.Y); break;
            case Kind.Key when key == Key.Back: BackReleased = true; break;
            case Kind.Key: Focus?.Press(key); break;
            case Kind.Text: Focus?.Type(text!); break;
        }
    }

    private void Down(long seen)
    {
        IsDown = true;
        WentDown = true;
        pressedAt = Position;
        hasWandered = false;
        Focus = null;
        pressedWidget = WidgetAt(Position);
        isPressRefused = IsJustShown(pressedWidget) || IsOpening(pressedWidget, seen)
            || IsOpeningOver(Position, pressedWidget, seen);
        pressed = isPressRefused ? null : ButtonOf(pressedWidget);
        pressed?.Press(true);
    }

    private void Move(Vector3 to)
    {
        if (!hasMoved || to.DistanceTo(Position) > float.Epsilon) movedAt = Runtime.Current.Clock.Real;
        Position = to;
        hasMoved = true;
        hasWandered |= IsDown && to.DistanceTo(pressedAt) > TAP_SLOP;
        if (IsDown && !isPressRefused && dragged == null && to.DistanceTo(pressedAt) > DRAG_THRESHOLD
            && pressedWidget is { ActiveInHierarchy: true, IsReachable: true })
            BeginDrag((to - pressedAt).XY);
        dragged?.Drag(to);
    }

    private void BeginDrag(Vector2 direction)
    {
        for (Node? node = pressedWidget; node != null && dragged == null; node = node.Parent)
        {
            if (node is IDraggable candidate && candidate.WantsDrag(direction)) dragged = candidate;
        }

        if (dragged != null && dragged != pressed) Release();
        dragged?.BeginDrag(dragged is ScrollView ? pressedAt : Position);
    }

    private void Up()
    {
        IsDown = false;
        WentUp = true;
        var (button, drag) = (pressed, dragged);
        dragged = null;
        Release();
        if (drag != null) drag.EndDrag(Position);
        else if (button != null && !(hasWandered && button.TakesOnlyTaps) && button == ButtonOf(WidgetAt(Position))) button.Click();
    }

    private void Release()
    {
        var button = pressed;
        pressed = null;
        if (button is { IsAlive: true }) button.Press(false);
    }

    private void Wheel(float notches)
    {
        var view = WidgetAt(Position) is { IsReachable: true } widget ? widget.GetInParents<ScrollView>() : null;
        while (view != null && !view.Wheel(notches)) view = view.Parent?.GetInParents<ScrollView>();
    }
}
