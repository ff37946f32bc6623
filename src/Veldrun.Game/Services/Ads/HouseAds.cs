/*
 * Plays house posters as rewarded videos, interstitials and a banner, and reports each outcome to
 * the listener, so Initialize has to come first. Show opens one HouseAdDialog and keeps it in
 * showing, which Update drives and which makes both kinds of full-screen advertisement unavailable
 * until it closes. Loads and refusals are answered a tick later, not inside the call.
 */
namespace Veldrun.Game.Services;

/// <summary>The local ad network: a few seconds of the game's own pictures, which earn nothing and fetch nothing.</summary>
public sealed class HouseAds : Component, IAdNetwork
{
    private const float REWARDED_SECONDS = 5;
    private const float INTERSTITIAL_SECONDS = 3;

    private IAdListener listener = null!;
    private HouseAdDialog? showing;
    private Widget? banner;
    private bool isInterstitialLoaded;
    private int shown;

    public bool HasRewardedVideos { get; set; } = true;

    /// <summary>While it is off no interstitial and no banner loads.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>While it is off an advertisement that was ready fails to show.</summary>
    public bool CanShow { get; set; } = true;

    public bool IsPaused { get; private set; }
    public bool IsRewardedVideoAvailable => HasRewardedVideos && showing == null;
    public bool IsInterstitialReady => isInterstitialLoaded && showing == null;

    public void Initialize(IAdListener listener) => this.listener = listener;

    public void ShowRewardedVideo(string placement) =>
        Show(placement, "rewarded_video", REWARDED_SECONDS, listener.OnRewardEarned, listener.OnRewardedVideoEnded);

    public void LoadInterstitial() => After(Wait.Tick, () =>
    {
        // HasFill is read when the tick comes, not when the load was asked for. The listener is
        // told either way and has to check IsInterstitialReady.
        isInterstitialLoaded = HasFill;
        listener.OnInterstitialLoadEnded();
    });

    public void ShowInterstitial(string placement)
    {
        // One load pays for one attempt: even a showing that fails uses it up.
        isInterstitialLoaded = false;
        Show(placement, "interstitial", INTERSTITIAL_SECONDS, reward: null, listener.OnInterstitialEnded);
    }

    public void LoadBanner() => After(Wait.Tick, () =>
    {
        // The banner is built once and kept; later loads reuse it.
        if (HasFill) banner ??= UIManager.Instance.Fix(Ui.Stack(HousePoster.Banner().Docked(Spot.Bottom)), OverlayOrder.BANNER);
        listener.OnBannerLoadEnded(HasFill);
    });

    public void ShowBanner(bool isShown) => banner?.SetActive(isShown);

    public void SetPaused(bool isPaused) => IsPaused = isPaused;

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    protected override void Update()
    {
        // Pausing stops only the countdown; the dialog can still be closed.
        if (!IsPaused) showing?.Advance(Time.REAL_DELTA);
    }

    private void Show(string placement, string adUnit, float seconds, Action? reward, Action<bool> ended)
    {
        if (!CanShow)
        {
            After(Wait.Tick, () => ended(false));
            return;
        }
        // Posters take turns: with three of them, showings 0, 1, 2, 3 use posters 0, 1, 2, 0.
        showing = new HouseAdDialog(HousePoster.All[shown++ % HousePoster.All.Count], seconds, reward, () =>
        {
            // Cleared before the listener hears, so that it already finds the next advertisement
            // available.
            showing = null;
            ended(true);
        });
        showing.Open();
        listener.OnImpression(new AdImpression("house", placement, adUnit, Revenue: 0));
    }
}
