namespace Veldrun.Game.Home;

/// <summary>The speech bubble of a tutorial step, which fades in.</summary>
public sealed class TutorialMessage : Panel
{
    private const float FADE_SECONDS = 1 / 3f;

    private readonly Label textMessage;

    public TutorialMessage([Localized] string key) : base(Surface.Bubble) =>
        (Key, textMessage) = (key, AddChild(Ui.Paragraph(key)));

    /// <summary>The English text.</summary>
    public string Key { get; }

    public void SetMessage(string text) => textMessage.Text = text;

    protected override void OnEnable()
    {
        Alpha = 0;
        this.TweenAlpha(1, FADE_SECONDS).Eased(Ease.Linear).Unscaled();
    }
}
