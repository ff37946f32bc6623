namespace Veldrun.Game.Kit;

/// <summary>
/// Pops a dialog's panel open whenever it is shown, and shut on request. It runs on real time, so also in a paused battle.
/// </summary>
public sealed class AnimationPopupUI : Component
{
    /// <summary>How long a popup takes to open: it takes no tap until then, as the player cannot yet have read it.</summary>
    public const double OPENING_SECONDS = LONG;

    private const float SHORT = 0.2f;
    private const float LONG = 0.3f;

    /// <summary>Null switches both animations off.</summary>
    public Ease? openEase = Ease.OutBack;

    public Ease? closeEase = Ease.InBack;

    /// <summary>Fades in and out with the panel.</summary>
    public Node? backdrop;

    public void PlayAnimationOpen()
    {
        if (openEase is { } ease) Play(from: 0, to: 1, fade: LONG, scale: SHORT, ease);
    }

    /// <returns>The tween that ends in the callback, or null when the callback has run already.</returns>
    public Tween? PlayAnimationClose(Action callback)
    {
        if (openEase != null && closeEase is { } ease)
            return Play(from: 1, to: 0, fade: SHORT, scale: LONG, ease).OnComplete(callback);
        callback();
        return null;
    }

    protected override void OnEnable() => PlayAnimationOpen();

    private Tween Play(float from, float to, float fade, float scale, Ease ease)
    {
        Fade(Node, from, to, fade);
        if (backdrop != null) Fade(backdrop, from, to, SHORT);
        Node.SetScale(from);
        return Node.TweenScale(to, scale).Eased(ease).Unscaled();
    }

    private static void Fade(Node node, float from, float to, float duration)
    {
        node.KillTweens();
        node.Alpha = from;
        node.TweenAlpha(to, duration).Unscaled();
    }
}
