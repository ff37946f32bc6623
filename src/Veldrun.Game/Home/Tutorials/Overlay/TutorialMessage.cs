namespace Veldrun.Game.Home;

/// <summary>The guide and her speech bubble, which fade in.</summary>
public sealed class TutorialMessage : Widget
{
    /// <summary>
    /// The height of the guide, and of the band that she and her bubble take: small enough to find room between a screen's
    /// rows, or over the header or the footer, on a popup that fills the screen.
    /// </summary>
    public const float HEIGHT = 160;

    private const float GUIDE_WIDTH = 132;

    /// <summary>How far the guide bobs up and down around her place.</summary>
    private const float BOB = 4;
    private const float FADE_SECONDS = 1 / 3f;
    private const string GUIDE = "heroes/dr-strange";

    private readonly Label textMessage;
    private readonly Panel bubble;
    private readonly Picture guide;
    private readonly Picture tail;

    public TutorialMessage([Localized] string key)
    {
        Key = key;
        this.High(HEIGHT).Docked(Spot.Center).Inset(Space.MARGIN, 0).Carrying(
            bubble = Ui.Panel(Surface.Paper, textMessage = Ui.Paragraph(key, Lettering.Heading).Left())
                .Padded(new Insets(Space.LARGE + Space.SMALL, Space.LARGE, Space.LARGE, Space.LARGE + Space.SMALL))
                .Docked(Spot.Center).Inset(new Insets(GUIDE_WIDTH, 0, 0, 0))
                .Carrying(tail = Ui.Picture("ui/speech-tail").Pinned(Spot.Left, Space.LARGE)),
            guide = Ui.Icon(GUIDE, HEIGHT).Pinned(Spot.Left, Space.LARGE).With(new Bob(BOB, 2.4f)));
    }

    /// <summary>The English text.</summary>
    public string Key { get; }

    /// <summary>Where in the world the words lie.</summary>
    public Rect Words => textMessage.InkBounds;

    /// <summary>
    /// Where in the world the bubble and the guide lie: what they hide of the screen, the band between them aside, and the guide
    /// only while she shows.
    /// </summary>
    public IReadOnlyList<Rect> Parts => IsAlone ? [bubble.WorldBounds] : [bubble.WorldBounds, guide.WorldBounds];

    /// <summary>
    /// Whether the bubble speaks without the guide's picture, where the screen has no room for her but over a card or a button;
    /// then it has no tail, as it points at no one.
    /// </summary>
    public bool IsAlone
    {
        get => !guide.Active;
        set => guide.Active = tail.Active = !value;
    }

    /// <summary>Whether the guide stands right of her bubble, facing it, as where the left of the screen has words to keep.</summary>
    public bool IsMirrored
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            var (side, flip) = value ? (Align.End, new Vector2(-1, 1)) : (Align.Start, Vector2.One);
            (guide.AlignX, guide.LocalScale, tail.AlignX, tail.LocalScale) = (side, flip, side, flip);
            bubble.Margin = value ? new Insets(0, 0, GUIDE_WIDTH, 0) : new Insets(GUIDE_WIDTH, 0, 0, 0);
        }
    }

    /// <summary>
    /// Where the parts lie with the guide left of her bubble, and where they would lie with her on the right. Her picture's
    /// place is reckoned from the band, not read: while she is left out it keeps wherever she last stood, and while she shows
    /// it bobs.
    /// </summary>
    public (IReadOnlyList<Rect> Left, IReadOnlyList<Rect> Right) Sides
    {
        get
        {
            float middle = WorldBounds.Center.X;
            // She is square, as high as the band, and reaches past its edge on her side; she is weighed over all the height
            // she bobs through, so that no frame of it brings her over what she was kept off.
            float x = (IsMirrored ? 1 : -1) * (Size.X / 2 + Space.LARGE - HEIGHT / 2);
            var picture = Rect.Around(new Vector2(x, 0), new Vector2(HEIGHT, HEIGHT + 2 * BOB)).Transform(ToWorld);
            IReadOnlyList<Rect> parts = [bubble.WorldBounds, picture];
            IReadOnlyList<Rect> other = [.. parts.Select(part => part with { X = 2 * middle - part.X - part.Width })];
            return IsMirrored ? (other, parts) : (parts, other);
        }
    }

    public void SetMessage(string text) => textMessage.Text = text;

    protected override void OnEnable()
    {
        Alpha = 0;
        this.TweenAlpha(1, FADE_SECONDS).Eased(Ease.Linear).Unscaled();
    }
}
