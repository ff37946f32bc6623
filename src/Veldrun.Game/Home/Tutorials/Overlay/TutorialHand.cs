namespace Veldrun.Game.Home;

/// <summary>The hand that taps on a widget, wherever the layout has put it, or drags from it to a point.</summary>
public sealed class TutorialHand : Widget
{
    public const float LENGTH = 126;
    private const float TILT = 24;
    private const float TAP_SECONDS = 0.8f;
    private const float TAP_TRAVEL = 22;
    private const float DRAG_SECONDS = 1.8f;

    /// <summary>The share of a drag's loop for which the hand rests at each end.</summary>
    private const float DRAG_REST = 0.2f;

    /// <summary>How long the hand takes to fade in once it stands on its target, as the guide's bubble does.</summary>
    private const float APPEAR_SECONDS = 0.2f;

    /// <summary>
    /// The fingertip misses the middle by this share of the target's size, towards the corner that the hand comes from, so that
    /// the hand lies beside a centred caption and not on it.
    /// </summary>
    private const float OFF_CENTER = 0.35f;

    /// <summary>
    /// Beside the middle, nearer the corner, or on the middle: the corner leaves a caption that fills a small button in sight,
    /// and the middle serves where a caption lies just beyond the button, as above a footer button.
    /// </summary>
    private static readonly float[] shares = [OFF_CENTER, NEAR_CORNER, 0];

    private const float NEAR_CORNER = 0.45f;

    /// <summary>How far the hand reaches from its fingertip, as far as it lifts, in pixels.</summary>
    public const float REACH = LENGTH + TAP_TRAVEL;

    /// <summary>Less hidden than this, in square world units, is as good as nothing.</summary>
    private const float NEGLIGIBLE = 1e-4f;

    /// <summary>How often the hand looks again at what it would hide, as the screen under it changes.</summary>
    private const float RECONSIDER_SECONDS = 0.5f;

    /// <summary>The quarters that a hand may come from, the usual first.</summary>
    private static readonly Vector2[] sides = [new(1, -1), new(-1, -1), new(1, 1), new(-1, 1)];

    /// <summary>
    /// How far the hand leans from upright, in degrees away from the quarter it comes from, the usual first: upright, leaning
    /// further, the other way, or lying across, it keeps its cuff off words that the usual lean would cover, as in a row of
    /// tabs just below a list.
    /// </summary>
    private static readonly float[] tilts = [TILT, 0, 2 * TILT, -TILT, 3 * TILT, 90];

    /// <summary>The hand's sizes, the usual first: a smaller hand fits among words where no lean of the usual one does.</summary>
    private static readonly float[] sizes = [1, 0.8f, 0.65f];

    private static readonly Vector2 fingertipInPicture = new(-10, 57);

    /// <summary>The width of the hand's drawing for its height.</summary>
    private const float DRAWING_ASPECT = 108 / 126f;

    /// <summary>
    /// The picture's drawing around the fingertip, before the hand turns, drawn out along its length as far as it lifts: as
    /// long as the hand's reach.
    /// </summary>
    private static readonly Rect reach =
        Rect.Around(-fingertipInPicture - new Vector2(0, TAP_TRAVEL / 2), new Vector2(LENGTH * DRAWING_ASPECT, REACH));

    private readonly Picture picture = Ui.Icon("icons/hand", LENGTH).Pinned(Spot.Center);
    private Vector2 side;
    private float share = OFF_CENTER, tilt = TILT, size = 1;
    private Widget? sideFor;
    private float sideChosenAt;

    /// <summary>How far the hand has faded in since it last came to its target, from nothing.</summary>
    private float appeared;

    public TutorialHand()
    {
        this.Sized(0, 0).Pinned(Spot.Center).Hidden();
        AddChild(picture);
    }

    /// <summary>Without one the hand is hidden.</summary>
    public Widget? Target
    {
        get;
        set
        {
            if (value != field) appeared = Alpha = 0;
            field = value;
            Show(value != null && !IsHeldBack);
        }
    }

    /// <summary>
    /// Hides the hand for a while and keeps its target, as while the player holds the drag that it shows: it comes back when
    /// this is cleared.
    /// </summary>
    public bool IsHeldBack
    {
        get;
        set
        {
            field = value;
            Show(Target != null && !value);
        }
    }

    public Vector3? DragsTo { get; set; }

    /// <summary>The part of the world that the hand's picture covers as it taps, cuff and all, as far as it lifts.</summary>
    public Quad Covers => Covered(Position, side, tilt, size, DragsTo != null);

    /// <summary>Where in the world the hand's picture is drawn now.</summary>
    public Quad Drawn => picture.Drawn;

    /// <summary>
    /// Where in the world the fingertip comes down on a widget: where the running lesson's hand taps it, once that hand has
    /// chosen how, or else where a hand would.
    /// </summary>
    public static Vector3 TouchOn(Widget target)
    {
        // Choosing a pose looks over the whole screen, and a step asks where its target is touched in every frame.
        if (Tapping(target) is { } hand) return TouchOn(target, hand.side, hand.share);
        var (side, share, _, _) = SideOf(target, false);
        return TouchOn(target, side, share);
    }

    /// <summary>The running lesson's hand, if it taps the widget in a pose chosen for it.</summary>
    private static TutorialHand? Tapping(Widget target) => TutorialController.Exists
        && TutorialController.Instance.tutorialInstance?.CurrentStep.GetInChildren<TutorialHand>() is { DragsTo: null } hand
        && hand.Target == target && hand.sideFor == target
            ? hand
            : null;

    /// <summary>
    /// The hand is placed only as the frame ends, and it may come in a frame whose end it misses: it stays unseen, wherever it
    /// was left, until it has been placed on its target.
    /// </summary>
    private void Show(bool isShown)
    {
        if (isShown && !Active) appeared = Alpha = 0;
        Active = isShown;
    }

    protected override void LateUpdate()
    {
        if (Target is not { IsAlive: true }) return;
        appeared = Numbers.MoveTowards(appeared, 1, Time.REAL_DELTA / APPEAR_SECONDS);
        // A target that grows or moves, as on a popup that opens, may take the hand out of the window: it looks again at once.
        if (sideFor != Target || Time.Real - sideChosenAt >= RECONSIDER_SECONDS
            || !IsInWindow(Covered(TouchOn(Target, side, share), side, tilt, size, DragsTo != null)))
            ((side, share, tilt, size), sideFor, sideChosenAt) = (SideOf(Target, DragsTo != null), Target, Time.Real);
        var touch = TouchOn(Target, side, share);
        LocalRotation = Turn(side, tilt, DragsTo != null);
        LocalScale = new Vector2(size);
        float lift = 0;
        if (DragsTo is { } end)
        {
            float loop = Time.Real / DRAG_SECONDS % 1, way = Numbers.Clamp01((loop - DRAG_REST) / (1 - 2 * DRAG_REST));
            Position = Vector3.Lerp(touch, end, way * way * (3 - 2 * way));
            Alpha = appeared * Numbers.Clamp01(MathF.Min(loop, 1 - loop) * 2 / DRAG_REST);
        }
        else (Position, Alpha, lift) = (touch, appeared, TAP_TRAVEL * MathF.Abs(MathF.Sin(Time.Real * MathF.PI / TAP_SECONDS)));

        picture.LocalPosition = new Vector3(-fingertipInPicture.X, -fingertipInPicture.Y - lift, 0);
    }

    private static Vector3 TouchOn(Widget target, Vector2 side, float share)
    {
        var size = target.WorldBounds.Size;
        if (size.X >= Camera.View.Width) size.X = 0;
        return target.Position + new Vector3(size * side * share, 0);
    }

    /// <summary>
    /// The quarter that the hand comes from: of those in which it lies whole on the screen and touches its target, the one that
    /// hides least of the guide's words, then of its own button's caption, then of what the lesson's step is about, then of any
    /// other text, then of the other buttons of its popup, then of the button itself, so that its fingertip touches it from an
    /// edge and its picture stays in sight, then of the bar over Home, its purses' coins and all, or of a screen's own bar that
    /// fills as the player goes, then of another button or place for a unit or an item in sight, so that it does not seem to
    /// point there, while what a popup hides does not count; the lower right among equals, and beside the middle rather than
    /// on it.
    /// </summary>
    private static (Vector2 Side, float Share, float Tilt, float Size) SideOf(Widget target, bool drags)
    {
        var sight = InSight.Now;
        var rows = PerRun<Rows>.Value;
        var (texts, buttons, neighbours, musts) = (rows.Texts, rows.Buttons, rows.Neighbours, rows.Musts);
        texts.Clear();
        buttons.Clear();
        neighbours.Clear();
        foreach (var list in musts) list.Clear();
        // What must be read, the most pressing first. The guide's bubble fades in, but its words are there to be read from the
        // start.
        foreach (var message in sight.Messages)
        {
            if (!message.ActiveInHierarchy) continue;
            // The bubble is placed in this frame, and laid out only as it ends: its words are read where they will then stand.
            message.LayoutNow();
            musts[0].Add(message.Words);
        }
        foreach (var label in sight.Labels)
        {
            if (label.WorldAlpha <= 0 || label.Text.Length == 0) continue;
            if (IsWithin(target, label)) musts[1].Add(label.InkBounds);
            else if (BubbleRoom.IsShown(label, sight.Screens)) texts.Add(label.InkBounds);
        }
        // The other buttons of the target's popup stand apart, and the hand keeps off them sooner than off its own.
        var popup = target.GetInParents<PopupFrame>();
        foreach (var button in sight.Buttons)
        {
            if (button != target && button.TakesClicks && BubbleRoom.IsShown(button, sight.Screens) && !IsInside(target, button)
                && button.WorldBounds.Width < Camera.View.Width)
                (popup != null && IsWithin(popup, button) ? neighbours : buttons).Add(button.WorldBounds);
        }
        foreach (var place in sight.Places)
        {
            if (BubbleRoom.IsShown(place, sight.Screens) && !IsWithin(target, place)) buttons.Add(place.WorldBounds);
        }
        Spoken(target, musts[2]);
        // The bar over Home, with the purses and their coins, and a screen's own bars that fill as the player goes, as the points
        // towards the missions' chests, unless the hand points at something on them.
        var top = rows.Top;
        top.Clear();
        foreach (var header in sight.Headers)
        {
            if (BubbleRoom.IsShown(header, sight.Screens) && !IsWithin(header, target)) top.Add(header.WorldBounds);
        }
        foreach (var bar in sight.Bars)
        {
            if (BubbleRoom.IsFilling(bar, sight.Screens) && !IsWithin(bar, target)) top.Add(bar.WorldBounds);
        }
        var own = target.WorldBounds;
        float ownArea = MathF.Max(own.Width * own.Height, NEGLIGIBLE);
        (Vector2 Side, float Share, float Tilt, float Size)? best = null;
        // Every pose is weighed in the same two rows, the one being tried and the best so far.
        var (hidden, fewest) = (rows.Hidden, rows.Fewest);
        // Every size, lean, share and quarter that the hand may take, in the order it prefers among equals.
        foreach (float size in sizes)
        {
            foreach (float tilt in tilts)
            {
                foreach (float share in shares)
                {
                    foreach (var side in sides)
                    {
                        var touch = TouchOn(target, side, share);
                        var hand = Covered(touch, side, tilt, size, drags);
                        if (!IsInWindow(hand) || Spotter.ButtonAt(touch) != target) continue;
                        for (int i = 0; i < musts.Length; i++) hidden[i] = Hidden(hand, musts[i]);
                        (hidden[^5], hidden[^4]) = (Share(hand, texts), Hidden(hand, neighbours));
                        // Then the target itself, its picture and all: the fingertip touches it from its edge, the hand's body
                        // beside it.
                        hidden[^3] = hand.AreaOver(own) / ownArea;
                        (hidden[^2], hidden[^1]) = (Hidden(hand, top), Hidden(hand, buttons));
                        if (best != null && !IsLess(hidden, fewest)) continue;
                        best = (side, share, tilt, size);
                        (hidden, fewest) = (fewest, hidden);
                    }
                }
            }
        }
        if (best is { } chosen) return chosen;

        var room = Camera.View.Grow(-LENGTH / Camera.PIXELS_PER_UNIT);
        return (new Vector2(target.Position.X > room.Max.X ? -1 : 1, target.Position.Y < room.Y ? 1 : -1), OFF_CENTER, TILT, 1);
    }

    /// <summary>Whether the hand lies whole in the window, as far as it lifts.</summary>
    private static bool IsInWindow(Quad hand)
    {
        var bounds = hand.Bounds;
        return bounds.Intersect(Camera.View) == bounds;
    }

    /// <summary>How the hand turns, coming from that quarter: leaning up towards it from below, or down from above.</summary>
    private static float Turn(Vector2 side, float tilt, bool drags) => side.X * (side.Y < 0 || drags ? tilt : 180 - tilt);

    /// <summary>
    /// What the running lesson's step is about, beside the target: where the target lies on it, as a skill on the wall, the
    /// hand cannot but touch it.
    /// </summary>
    private static void Spoken(Widget target, List<Rect> into)
    {
        if (!TutorialController.Exists || TutorialController.Instance.tutorialInstance is not { } lesson) return;
        if (lesson.CurrentStep.Keeps is not { } keeps) return;
        int first = into.Count, kept = first;
        keeps(into);
        for (int i = first; i < into.Count; i++)
        {
            if (!into[i].Overlaps(target.WorldBounds)) into[kept++] = into[i];
        }
        into.RemoveRange(kept, into.Count - kept);
    }

    /// <summary>
    /// The part of the world that the hand's picture covers, touching there from that quarter with that lean: the whole of
    /// its drawing, cuff and all, drawn out along its length as far as it lifts between taps.
    /// </summary>
    private static Quad Covered(Vector3 touch, Vector2 side, float tilt, float size, bool drags)
    {
        var place = Matrix3x2.CreateScale(size / Camera.PIXELS_PER_UNIT)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn(side, tilt, drags)))
            * Matrix3x2.CreateTranslation(touch.X, touch.Y);
        return Quad.Of(reach, place);
    }

    /// <summary>How much of the words the hand hides, each counted by the share of it hidden: a short word wholly hidden is lost.</summary>
    private static float Share(Quad hand, List<Rect> rects)
    {
        float sum = 0;
        foreach (var rect in rects)
        {
            float area = rect.Width * rect.Height;
            if (area > 0) sum += hand.AreaOver(rect) / area;
        }
        return sum;
    }

    private static float Hidden(Quad hand, List<Rect> rects)
    {
        float sum = 0;
        foreach (var rect in rects) sum += hand.AreaOver(rect);
        return sum;
    }

    /// <summary>Whether the first amount that differs is the smaller.</summary>
    private static bool IsLess(float[] hidden, float[] than)
    {
        for (int i = 0; i < hidden.Length; i++)
        {
            if (MathF.Abs(hidden[i] - than[i]) > NEGLIGIBLE) return hidden[i] < than[i];
        }
        return false;
    }


    private static bool IsInside(Widget target, Widget other) => IsWithin(target, other) || target.GetInParents<Button>() == other;

    private static bool IsWithin(Widget target, Widget other)
    {
        for (Node? node = other; node != null; node = node.Parent)
        {
            if (node == target) return true;
        }
        return false;
    }

    /// <summary>The lists and rows that the hand's poses are weighed in, kept from one choice to the next.</summary>
    private sealed class Rows
    {
        public List<Rect> Texts { get; } = [];
        public List<Rect> Buttons { get; } = [];
        public List<Rect> Neighbours { get; } = [];
        public List<Rect>[] Musts { get; } = [[], [], []];
        public List<Rect> Top { get; } = [];
        public float[] Hidden { get; } = new float[8];
        public float[] Fewest { get; } = new float[8];
    }
}
