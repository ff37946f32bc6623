namespace Veldrun.Game.Core;

/// <summary>A short message that pops up, lingers and drifts away. A new one replaces the one showing.</summary>
public sealed class PopupToastMessage : BaseUI
{
    private const float LINGER_SECONDS = 1.4f;
    private const float LINGER_PER_CHARACTER = 0.02f;
    private const float DRIFT_SECONDS = 0.35f;

    private Panel bubble = null!;
    private Label textContent = null!;
    private Tween? animation;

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
    }

    protected override Widget Layout() => Ui.Column(
        Ui.Spacer(),
        bubble = Ui.Panel(Surface.Bubble, textContent = Ui.Text(Lettering.Heading).Wrapping().Padded(Space.MEDIUM, Space.TINY))
            .At(Spot.Center).Inset(Space.HUGE),
        Ui.Spacer(4));

    private void OnAnimationDone() => textContent.Text = "";
}
