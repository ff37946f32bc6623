using Veldrun.Engine.Input;

namespace Veldrun.Game.Home;

/// <summary>
/// A step that lights one button, says what to do with it and takes no other click. It ends when the button's screen calls
/// <see cref="TutorialController.Next"/>, unless <see cref="Until"/> or <see cref="EndsOnClick"/> says otherwise.
/// </summary>
public class StepPointing : TutorialStep
{
    /// <summary>Longer than any fade or shield lasts.</summary>
    private const float PATIENCE = 15;

    private const float FADE_SECONDS = 0.2f;
    private const float LIT_MARGIN = 10;
    private const float DROP_AREA = 1.6f;

    /// <summary>How much larger than the lit button a widget beside it may be and still be lit whole when the light reaches it.</summary>
    private const float PEER_SIZE = 1.5f;

    private readonly Func<Button?> findTarget;
    private readonly Spotlight spotlight = new();
    private readonly TutorialHand hand = new();
    private readonly TutorialMessage bubble;
    private Button? target;
    private Button? passes;
    private bool isPassing;
    private float secondsLost;

    /// <summary>The light as the button gave it, and with its edges off the words and plates it crossed, kept while the button stays put.</summary>
    private (Rect Given, Rect Whole)? lastLit;

    // What the bubble keeps off, refilled in every frame that the button is lit.
    private readonly List<Rect> musts = [], room = [], ways = [];

    // Where the enemies stand, refilled in every frame that a drag's button is lit.
    private readonly List<Rect> figures = [];

    public StepPointing([Localized] string key, Func<Button?> findTarget)
    {
        this.findTarget = findTarget;
        this.Carrying(spotlight, bubble = new TutorialMessage(key).Hidden(), hand);
        spotlight.OpeningSeconds = OPENING_SECONDS;
    }

    /// <summary>Runs as the step's turn comes, to give the player what it will cost.</summary>
    public Action? Prepare { get; init; }

    /// <summary>The step is left out when this holds as its turn comes.</summary>
    public Func<bool>? Unless { get; init; }

    /// <summary>The step lasts, for any number of clicks or none, until this holds.</summary>
    public Func<bool>? Until { get; init; }

    /// <summary>
    /// Another button that takes clicks through the dim for as long as the step lasts, as the Level Up that the step before taught,
    /// so that one taught tap is not the only one. What its screen reports does not end the step.
    /// </summary>
    public Func<Button?>? Lets { get; init; }

    /// <summary>For a button whose screen does not report to the tutorial.</summary>
    public bool EndsOnClick { get; init; }

    /// <summary>
    /// What the guide's words name on the screen beside the button, in the world, left bright with it and out from under her,
    /// as the name and the count of what a summon brought.
    /// </summary>
    public Func<IEnumerable<Rect>?>? Shows { get; init; }

    /// <summary>Makes it a drag, to this point in the world.</summary>
    public Func<Vector3>? DragsTo { get; init; }

    public override bool TakesNext => Active && target != null && Until == null && !EndsOnClick && !isPassing;

    public override void Show()
    {
        Prepare?.Invoke();
        if (Unless?.Invoke() == true || Until?.Invoke() == true) controller.Next();
        else base.Show();
    }

    protected override void OnDisable()
    {
        Aim(null);
        Pass(null);
        base.OnDisable();
    }

    protected override void Update()
    {
        if (Until?.Invoke() == true)
        {
            controller.Next();
            return;
        }

        // A pressed target may be moving with the pointer.
        bool isHeld = Pointer.IsDown && target is { IsPressed: true };
        if (!isHeld) Seek();
        // While the player holds the drag, the light, the guide and her hand step aside, to come back if it is let go short of
        // its end.
        bool isDragging = isHeld && DragsTo != null;
        float alpha = target == null || isDragging ? 0 : 1;
        spotlight.Alpha = Numbers.MoveTowards(spotlight.Alpha, alpha, Time.REAL_DELTA / FADE_SECONDS);
        bubble.Active = alpha > 0;
        hand.IsHeldBack = isDragging;

        secondsLost = hand.Target == null && spotlight.Target == null ? secondsLost + Time.REAL_DELTA : 0;
        if (secondsLost < PATIENCE) return;
        // Better a lesson lost than a player locked out.
        Log.Error($"Tutorial {controller.type} gave up at step {index}: its target is out of reach.");
        controller.Complete();
    }

    private static void ScrollTo(Button? button)
    {
        if (button?.GetInParents<ScrollView>() is { IsLocked: false } view && !Pointer.IsDown) view.ScrollTo(button);
    }

    private bool TryReach(Button? button) => Spotter.IsInReach(spotlight.Target = button);

    private void Seek()
    {
        if (!TryReach(target))
        {
            var found = findTarget();
            ScrollTo(found);
            Aim(TryReach(found) ? found : null);
        }

        if (Lets?.Invoke() is var let && let != passes) Pass(let);
        if (target != null) Light(target);
        // A reward, a new level or a notice over the target takes its tap, but the hand points only at what the step teaches.
        else spotlight.Target = Interruption();
    }

    private Button? Interruption()
    {
        for (int kind = 0; kind < Spotter.INTERRUPTIONS; kind++)
        {
            if (Spotter.Interruption(kind) is var button && TryReach(button)) return button;
        }
        return null;
    }

    private void Aim(Button? button)
    {
        target?.Clicked -= OnClickTarget;
        target?.Pressed -= OnPressTarget;
        (hand.Target, hand.DragsTo) = (target = button, button == null ? null : DragsTo?.Invoke());
        lastLit = null;
        target?.Clicked += OnClickTarget;
        target?.Pressed += OnPressTarget;
    }

    private void Pass(Button? button)
    {
        passes?.Pressed -= OnPressPassing;
        spotlight.Passes = passes = button;
        passes?.Pressed += OnPressPassing;
        isPassing = false;
    }

    private void OnPressPassing() => isPassing = true;

    private void OnPressTarget() => isPassing = false;

    private void OnClickTarget()
    {
        if (EndsOnClick) controller.Next();
    }

    /// <summary>
    /// Lights the button. The bubble goes below it if there is room, as what it is about is usually above, and otherwise where
    /// it hides least of what the player reads.
    /// </summary>
    private void Light(Button button)
    {
        if (spotlight.Lit == null) spotlight.Alpha = 0;
        var outline = button is KitButton kit ? kit.FaceBounds : button.WorldBounds;
        var area = outline;
        if (hand.DragsTo is { } end)
        {
            // Where the drag ends, and whole, every enemy that stands there: what the drag is thrown at.
            var landing = Rect.Around(end.XY, new Vector2(DROP_AREA));
            area = area.Union(landing);
            figures.Clear();
            Spotlight.AddFigures(figures);
            foreach (var figure in figures)
            {
                if (figure.Overlaps(landing)) area = area.Union(figure);
            }
        }
        // A drag's light that reaches into the button's peers, as along a bar of skills, takes them in whole: anything of about the
        // button's size beside it, or beside what holds it, as the other slots of the bar. A tap's lights the button alone.
        var peerSize = button.WorldBounds.Size * PEER_SIZE;
        for (var holder = (Widget)button; hand.DragsTo != null && holder.Parent is Widget parent; holder = parent)
        {
            var peers = parent.Children;
            for (int i = 0; i < peers.Count; i++)
            {
                if (peers[i] is not Widget peer) continue;
                var bounds = peer.WorldBounds;
                if (peer.ActiveInHierarchy && bounds.Size.X <= peerSize.X && bounds.Size.Y <= peerSize.Y && bounds.Overlaps(area))
                    area = area.Union(bounds);
            }
        }
        var core = Rect.Between(Vector2.Round(area.Min * Camera.PIXELS_PER_UNIT), Vector2.Round(area.Max * Camera.PIXELS_PER_UNIT));
        var lit = core.Grow(LIT_MARGIN).Intersect(LocalBounds);
        if (lastLit is not { } last || last.Given != lit) lastLit = last = (lit, Spotlight.Mended(lit, core).Intersect(LocalBounds));
        lit = last.Whole;
        spotlight.Lit = lit;
        // A button on a popup is taught with the popup: the player reads it whole, and only what lies around it is dimmed.
        spotlight.Kept = button.GetInParents<PopupFrame>() is { } popup
            ? BubbleRoom.InPixels(popup.Outline).Grow(LIT_MARGIN).Intersect(LocalBounds)
            : null;
        spotlight.Shown.Clear();
        if (Shows?.Invoke() is { } shows)
        {
            foreach (var shown in shows) spotlight.Shown.Add(BubbleRoom.InPixels(shown).Grow(LIT_MARGIN).Intersect(LocalBounds));
        }

        float clearance = (TutorialMessage.HEIGHT + TutorialHand.LENGTH) / 2 + Space.LARGE;
        float furthest = (Size.Y - TutorialMessage.HEIGHT) / 2;
        float below = lit.Y - clearance, above = lit.Max.Y + clearance;
        bool fitsBelow = below > -furthest - TutorialHand.LENGTH / 2;
        float y = fitsBelow ? MathF.Max(below, -furthest) : above < furthest ? above : lit.Center.Y;
        // The hand comes to the button from below, unless there is no room there for the whole of it; where the guide has no room
        // but on that way, a tap's hand comes from above or lies across from a side that is free.
        ways.Clear();
        var (screen, reach) = (Size / 2, TutorialHand.LENGTH);
        bool hasRoomBelow = lit.Y - reach >= -screen.Y;
        var fromBelow = lit with { Y = lit.Y - reach, Height = lit.Height + reach };
        var fromAbove = lit with { Height = lit.Height + reach };
        ways.Add(hasRoomBelow ? fromBelow : fromAbove);
        if (hand.DragsTo == null)
        {
            if (hasRoomBelow && lit.Max.Y + reach <= screen.Y) ways.Add(fromAbove);
            var across = Rect.Around(lit.Center, new Vector2(lit.Width, MathF.Max(lit.Height, reach)));
            if (lit.X - reach >= -screen.X) ways.Add(across with { X = lit.X - reach, Width = lit.Width + reach });
            if (lit.Max.X + reach <= screen.X) ways.Add(across with { Width = lit.Width + reach });
        }
        // The button and where a drag ends must show; the rest of a drag's light may be crossed sooner than a caption.
        musts.Clear();
        musts.Add(BubbleRoom.InPixels(outline).Grow(LIT_MARGIN));
        int firstKept = musts.Count;
        Keeps?.Invoke(musts);
        for (int i = firstKept; i < musts.Count; i++) musts[i] = BubbleRoom.InPixels(musts[i]);
        musts.AddRange(spotlight.Shown);
        if (hand.DragsTo is { } drop) musts.Add(BubbleRoom.InPixels(Rect.Around(drop.XY, new Vector2(DROP_AREA))));
        room.Clear();
        room.Add(lit);
        y = BubbleRoom.Place(bubble, null, [], bubble.LocalPosition.Y, Size.Y / 2, musts, room, y, ways);
        bubble.LocalPosition = new Vector3(0, y, 0);
    }

    /// <summary>Where the widgets that show lie in the world, for <see cref="Shows"/>.</summary>
    public static IEnumerable<Rect>? Sighted(IEnumerable<Widget?>? widgets) =>
        widgets?.OfType<Widget>().Where(widget => widget.ActiveInHierarchy).Select(widget => widget.WorldBounds);

    /// <summary>Adds where the widgets that show lie in the world, for <see cref="TutorialStep.Keeps"/>.</summary>
    public static void Sighted<T>(List<Rect> into, params ReadOnlySpan<T?> widgets) where T : Widget
    {
        foreach (var widget in widgets)
        {
            if (widget is { ActiveInHierarchy: true }) into.Add(widget.WorldBounds);
        }
    }
}
