/*
 * Lays a grey, locked copy of the challenge's banner over the bright one. UnlockPopup grows the
 * showpiece, then Unveil fades that copy away, and the button leads to the challenge menu.
 */
namespace Veldrun.Game.Home;

/// <summary>Tells that a challenge mode has opened, by lifting the lock from its banner.</summary>
public sealed class LUnlockMode(ChallengeType modeType, Sprite banner, [Localized] string title) : UnlockPopup
{
    private const float FADE_SECONDS = 1.5f;

    private readonly Widget imgLocked =
        Ui.Stack(Ui.Picture(banner).With(cover => cover.IsGrey = true), Ui.Icon("icons/lock", Extent.LARGE));

    protected override string Message => Loc.Key("A new challenge awaits you.");

    protected override Widget Showpiece() => Ui.Stack(
        Ui.Picture(banner),
        Ui.Text(title, Lettering.Headline).At(Spot.Left).Inset(Space.LARGE, 0),
        imgLocked,
        new Picture("ui/highlight").Covering(Space.SMALL)).At(Spot.Center);

    /// <summary>
    /// UnlockPopup enables its buttons in done, so it must be called; here that is 1.5 seconds
    /// after the growth ends.
    /// </summary>
    protected override void Unveil(Action done) => imgLocked.TweenAlpha(0, FADE_SECONDS).OnComplete(done);

    protected override void GoThere()
    {
        MenuChallenge.bannerFocus = modeType;
        HomeManager.Instance.OpenChallenge(ChallengeType.NONE);
    }
}
