using Veldrun.Engine.Text;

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

    /// <summary>The words laid out across the whole band, as they stand without her, to weigh that bubble before it shows.</summary>
    private readonly TextBlock wide = new();
    // The words are weighed at four widths, beside the guide, alone and drawn in to the middle by two lengths, in every frame
    // that the bubble is placed: one kept height for each, so that no width lays the text out again while it stands.
    private (string? Text, float Width, float Height) besideMeasured, aloneMeasured, narrowMeasured, narrowestMeasured;

    /// <summary>How wide the words stand on one line, measured once for each text.</summary>
    private (string? Text, float Width) lineMeasured;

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
        set
        {
            if (IsAlone == value) return;
            guide.Active = tail.Active = !value;
            bubble.Margin = BubbleMargin;
        }
    }

    /// <summary>
    /// The bubble leaves room for the guide on her side, and takes the whole band without her, or, drawn in to its words on one
    /// line, one end of it.
    /// </summary>
    private Insets BubbleMargin => !IsAlone ? IsMirrored ? new Insets(0, 0, GUIDE_WIDTH, 0) : new Insets(GUIDE_WIDTH, 0, 0, 0)
        : Drawn == 0 ? default
        : Drawn >= NARROWED ? new Insets(Inset(Drawn), 0, Inset(Drawn), 0)
        : Drawn > 0 ? new Insets(Size.X - DrawnWidth, 0, 0, 0) : new Insets(0, 0, Size.X - DrawnWidth, 0);

    /// <summary>
    /// Without her, whether the bubble is drawn in to its words on one line at the right end of the band (1) or at the left (-1),
    /// beside what the screen keeps at the other end, as a tab of the footer; or drawn in from both ends to the middle of the
    /// band, its words wrapped again, leaving free the room beside her picture (<see cref="NARROWED"/>) or her whole picture
    /// (<see cref="NARROWEST"/>) on either side, as the buttons down a unit's sides; 0 takes the whole band.
    /// </summary>
    public int Drawn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            bubble.Margin = BubbleMargin;
        }
    }

    /// <summary>The bubble drawn in from both ends of the band, for <see cref="Drawn"/>.</summary>
    public const int NARROWED = 2, NARROWEST = 3;

    /// <summary>How far the bubble drawn in to the middle stands off each end of the band.</summary>
    private static float Inset(int drawn) => drawn == NARROWED ? GUIDE_WIDTH : HEIGHT + Space.LARGE;

    /// <summary>How wide the bubble stands drawn in to its words on one line, a little slack kept so that they do not wrap.</summary>
    private float DrawnWidth
    {
        get
        {
            string text = textMessage.Text;
            if (!ReferenceEquals(text, lineMeasured.Text))
            {
                wide.Set(text, textMessage.Style, textMessage.IsLiteral);
                lineMeasured = (text, wide.Fit(new Vector2(float.PositiveInfinity), wraps: false, shrinks: false).X);
            }
            var padding = bubble.Padding;
            return MathF.Ceiling(lineMeasured.Width) + Space.SMALL + padding.Left + padding.Right;
        }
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
            bubble.Margin = BubbleMargin;
        }
    }

    /// <summary>
    /// Where the parts lie with the guide left of her bubble, where they would lie with her on the right, and where the bubble
    /// would lie without her, across the whole band. They are reckoned from the band and the words, not read from the bubble
    /// and her picture as they are laid out now: while she is left out her picture keeps wherever she last stood, while she
    /// shows it bobs, and the bubble's size changes with her coming and going, and so would what is weighed.
    /// </summary>
    public (Rect Bubble, Rect Guide, Rect Mirrored, Rect MirroredGuide, Rect Alone, Rect? DrawnRight, Rect? DrawnLeft, Rect Narrowed, Rect Narrowest) Sides
    {
        get
        {
            var padding = bubble.Padding;
            // The bubble beside her, as high as its words at the width she leaves it.
            float width = Size.X - GUIDE_WIDTH, high = Measured(ref besideMeasured, width - padding.Left - padding.Right) + padding.Top + padding.Bottom;
            var beside = Rect.Around(new Vector2(GUIDE_WIDTH / 2, 0), new Vector2(width, high));
            // She is square, as high as the band, and reaches past its edge on her side; she is weighed over all the height
            // she bobs through, so that no frame of it brings her over what she was kept off.
            var picture = Rect.Around(new Vector2(-(Size.X / 2 + Space.LARGE - HEIGHT / 2), 0), new Vector2(HEIGHT, HEIGHT + 2 * BOB));
            float alone = Measured(ref aloneMeasured, Size.X - padding.Left - padding.Right) + padding.Top + padding.Bottom;
            // Drawn in to one line at either end of the band, where that leaves room at the other end as wide as her picture.
            float drawn = DrawnWidth;
            var right = Rect.Around(new Vector2((Size.X - drawn) / 2, 0), new Vector2(drawn, alone));
            bool draws = drawn < Size.X - GUIDE_WIDTH;
            // Drawn in from both ends, as high as its words at the width left between.
            float narrow = Size.X - 2 * Inset(NARROWED), narrowest = Size.X - 2 * Inset(NARROWEST);
            float narrowHigh = Measured(ref narrowMeasured, narrow - padding.Left - padding.Right) + padding.Top + padding.Bottom;
            float narrowestHigh = Measured(ref narrowestMeasured, narrowest - padding.Left - padding.Right) + padding.Top + padding.Bottom;
            return (beside.Transform(ToWorld), picture.Transform(ToWorld), Mirror(beside).Transform(ToWorld),
                Mirror(picture).Transform(ToWorld), Rect.Around(Vector2.Zero, new Vector2(Size.X, alone)).Transform(ToWorld),
                draws ? right.Transform(ToWorld) : null, draws ? Mirror(right).Transform(ToWorld) : null,
                Rect.Around(Vector2.Zero, new Vector2(narrow, narrowHigh)).Transform(ToWorld),
                Rect.Around(Vector2.Zero, new Vector2(narrowest, narrowestHigh)).Transform(ToWorld));
        }
    }

    private static Rect Mirror(Rect rect) => rect with { X = -rect.X - rect.Width };

    /// <summary>How high the words stand laid out at this width, measured once for each text and width.</summary>
    private float Measured(ref (string? Text, float Width, float Height) kept, float width)
    {
        string text = textMessage.Text;
        if (!ReferenceEquals(text, kept.Text) || width != kept.Width)
        {
            wide.Set(text, textMessage.Style, textMessage.IsLiteral);
            kept = (text, width, wide.Fit(new Vector2(MathF.Max(width, 0), float.PositiveInfinity), wraps: true).Y);
        }
        return kept.Height;
    }

    public void SetMessage(string text) => textMessage.Text = text;

    protected override void OnEnable()
    {
        Alpha = 0;
        this.TweenAlpha(1, FADE_SECONDS).Eased(Ease.Linear).Unscaled();
    }
}
