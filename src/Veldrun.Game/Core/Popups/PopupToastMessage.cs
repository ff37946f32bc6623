namespace Veldrun.Game.Core;

/// <summary>
/// A short message that pops up, lingers and drifts away. A new one replaces the one showing. It shows high on the screen, but
/// never over a title, a caption or a control: where a popup's or a screen's ribbon lies there, it shows beneath the ribbon, and
/// beneath the popup's first line that follows the ribbon; and where the topmost screen writes something there, or has a button,
/// a toggle, a field or a cell there, it shows beneath that, so that it never hides what it asks the player to tap.
/// </summary>
public sealed class PopupToastMessage : BaseUI
{
    private const float LINGER_SECONDS = 1.4f;
    private const float LINGER_PER_CHARACTER = 0.02f;
    private const float DRIFT_SECONDS = 0.35f;

    /// <summary>The room kept between a title and a message moved beneath it.</summary>
    private const float GAP = Space.SMALL;

    /// <summary>Longer than a dialog takes to pop open or shut, so that the titles have come to rest.</summary>
    private const float SETTLE_SECONDS = 0.5f;

    private Widget holder = null!;
    private Panel bubble = null!;
    private Label textContent = null!;
    private Tween? animation;

    /// <summary>How much longer the message follows the titles beneath it, as they settle.</summary>
    private float placingFor;


    protected override void RegisterListeners() => this.Listen(EventID.TitlesMoved, Replace);

    /// <summary>The message showing, or an empty text.</summary>
    public string Text => textContent.Text;

    public void Show(string content)
    {
        textContent.Text = content;
        Active = true;
        animation?.Kill();
        (bubble.Alpha, bubble.LocalPosition, bubble.LocalScale) = (1, Vector3.Zero, new Vector2(0.7f));
        animation = Tween.Sequence(this)
            .Then(bubble.TweenScale(1, 0.2f).Eased(Ease.OutBack))
            .Wait(LINGER_SECONDS + content.Length * LINGER_PER_CHARACTER)
            .Then(bubble.TweenAlpha(0, DRIFT_SECONDS))
            .With(bubble.TweenLocalMove(new Vector3(0, Space.HUGE, 0), DRIFT_SECONDS).Eased(Ease.InQuad))
            .Unscaled().OnComplete(OnAnimationDone);
        Replace();
    }

    /// <summary>How far the message was moved down to clear the titles, in interface units.</summary>
    public float Lowered => -holder.LocalPosition.Y;

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (placingFor <= 0 || textContent.Text.Length == 0) return;
        placingFor -= Time.REAL_DELTA;
        KeepClearOfTitles();
    }

    protected override Widget Layout() => Ui.Column(
        Ui.Spacer(),
        holder = Ui.Stack(bubble = Ui.Panel(Surface.Bubble,
                textContent = Ui.Text(Lettering.Heading).Wrapping().Padded(Space.MEDIUM, Space.TINY))
            .At(Spot.Center).Inset(Space.HUGE)),
        Ui.Spacer(4));

    /// <summary>Places the message anew, when it opens and when a popup or a screen opens or closes beneath it.</summary>
    private void Replace() => placingFor = SETTLE_SECONDS;

    /// <summary>
    /// Moves the message down past every title, caption and control it would lie on, the highest first, so that the title of
    /// whatever is open reads and its buttons can be seen and tapped.
    /// </summary>
    private void KeepClearOfTitles()
    {
        if (holder.Size.Y <= 0 || bubble.Size.Y <= 0) return;
        var slot = holder.WorldBounds;
        float perUnit = slot.Height / holder.Size.Y;
        // Where the bubble stands before it is moved, whatever its pop and drift are doing.
        var center = new Vector2(slot.X + slot.Width / 2, slot.Y + slot.Height / 2 + Lowered * perUnit);
        var atRest = Rect.Around(center, bubble.Size * perUnit);
        var titles = Scene.FindAll<Ribbon>().Where(ribbon => ribbon.ActiveInHierarchy && ribbon.Alpha > 0 && ribbon.Size.Y > 0)
            .Select(WithFirstLine).ToList();
        var top = UIManager.Instance.TopStayingUI is { } open && open != this ? open : null;
        var (captions, controls) = (CaptionsOf(top).ToList(), ControlsOf(top?.FrontPopup ?? top).ToList());
        // A screen written full to its foot leaves no room clear of every caption and control: then the message keeps clear of
        // the titles and the controls, or else of the titles and the captions, and where even those fill the screen, of the
        // titles alone.
        float floor = WorldBounds.Y + Space.HUGE * perUnit;
        List<Rect>[] keptClear = [[.. titles, .. captions, .. controls], [.. titles, .. controls], [.. titles, .. captions]];
        float down = keptClear.Select(areas => Below(areas, atRest, GAP * perUnit))
            .FirstOrDefault(lowered => atRest.Y - lowered >= floor, Below(titles, atRest, GAP * perUnit));

        holder.LocalPosition = holder.LocalPosition with { Y = -down / perUnit };
    }

    /// <summary>How far the bubble at rest moves down to lie on none of the areas, passing them from the highest.</summary>
    private static float Below(IEnumerable<Rect> areas, Rect atRest, float gap)
    {
        float down = 0;
        foreach (var area in areas.OrderByDescending(area => area.Max.Y))
        {
            var placed = atRest with { Y = atRest.Y - down };
            bool overlaps = placed.X < area.Max.X && area.X < placed.Max.X && placed.Y < area.Max.Y + gap
                && area.Y - gap < placed.Max.Y;
            if (overlaps) down = atRest.Max.Y - (area.Y - gap);
        }

        return down;
    }

    /// <summary>
    /// What the player is reading while the message shows: what the screen or popup on top writes, or, with none open, what the
    /// scene writes.
    /// </summary>
    private IEnumerable<Rect> CaptionsOf(BaseUI? top)
    {
        var labels = top?.AllInChildren<Label>() ?? Scene.FindAll<Label>();
        return labels.Where(label => label != textContent && label.ActiveInHierarchy && label.WorldAlpha > 0
                && label.Text.Length > 0 && label.Size.Y > 0)
            .Select(label => label.WorldBounds);
    }

    /// <summary>
    /// What the player may be asked to tap on the dialog in front: its buttons, toggles, fields and cells, whether they take taps
    /// now or not. The backdrop that any tap takes away is aimed at nowhere, and is not among them.
    /// </summary>
    private static IEnumerable<Rect> ControlsOf(BaseUI? top) =>
        (top?.AllInChildren<Button>() ?? []).Where(control => !control.TakesOnlyTaps && control.ActiveInHierarchy
                && control.WorldAlpha > 0 && control.Size.Y > 0)
            .Select(control => control.WorldBounds);

    /// <summary>A popup's ribbon and the first line of its panel beneath it, which a message moved below the ribbon would hide.</summary>
    private static Rect WithFirstLine(Ribbon ribbon)
    {
        var title = ribbon.WorldBounds;
        if (ribbon.GetInParents<PopupFrame>() is not { } frame) return title;
        var first = frame.Body.Children.OfType<Widget>()
            .FirstOrDefault(line => line != frame.Ribbon && line != frame.CloseButton && line.ActiveInHierarchy && line.Size.Y > 0);
        return first == null ? title : title.Union(first.WorldBounds);
    }

    /// <summary>
    /// Once it has drifted away the message closes, as before its first showing: open, it would stand over every screen, and
    /// what weighs whether words are in sight would count them all as under it.
    /// </summary>
    private void OnAnimationDone() => (textContent.Text, Active) = ("", false);
}
