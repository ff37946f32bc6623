namespace Veldrun.Game.Home;

/// <summary>The guide and her speech bubble, which fade in.</summary>
public sealed class TutorialMessage : Widget
{
    public const float HEIGHT = 250;
    private const float GUIDE_WIDTH = 206;
    private const float FADE_SECONDS = 1 / 3f;
    private const string GUIDE = "heroes/dr-strange";

    private readonly Label textMessage;

    public TutorialMessage([Localized] string key)
    {
        Key = key;
        this.High(HEIGHT).Docked(Spot.Center).Inset(Space.MARGIN, 0).Carrying(
            Ui.Panel(Surface.Paper, textMessage = Ui.Paragraph(key, Lettering.Heading).Left())
                .Padded(new Insets(Space.LARGE + Space.SMALL, Space.LARGE, Space.LARGE, Space.LARGE + Space.SMALL))
                .Docked(Spot.Center).Inset(new Insets(GUIDE_WIDTH, 0, 0, 0))
                .Carrying(Ui.Picture("ui/speech-tail").Pinned(Spot.Left, Space.LARGE)),
            Ui.Icon(GUIDE, HEIGHT).Pinned(Spot.Left, Space.LARGE + Space.MEDIUM).With(new Bob(4, 2.4f)));
    }

    /// <summary>The English text.</summary>
    public string Key { get; }

    /// <summary>Where in the world the words lie.</summary>
    public Rect Words => textMessage.InkBounds;

    public void SetMessage(string text) => textMessage.Text = text;

    protected override void OnEnable()
    {
        Alpha = 0;
        this.TweenAlpha(1, FADE_SECONDS).Eased(Ease.Linear).Unscaled();
    }
}
