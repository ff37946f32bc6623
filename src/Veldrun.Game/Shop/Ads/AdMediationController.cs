/*
 * Passes the game's requests to the ad network and turns the network's listener calls back into
 * one ShowResult for the caller. A show method stores the callback, and the matching Ended method
 * later takes it out through Answer. Interstitials are loaded ahead, at creation and again after
 * each one ends, while a rewarded video that is not available is replaced by an interstitial. One
 * field per kind holds the callback, so each kind serves one caller at a time.
 */
namespace Veldrun.Game.Shop;

/// <summary>Shows the ad network's advertisements, keeps an interstitial ready, and reports what was watched.</summary>
public sealed class AdMediationController : MediationAds, IAdListener
{
    private const string AD_PLATFORM = "veldrun";
    private const string FALLBACK_PREFIX = "interstitial_backup_";

    private bool isInterstitialLoading;
    private Action<ShowResult>? interstitialAdCallback;
    private bool isRewaded;
    private Action<ShowResult>? rewardAdCallback;
    private bool isBannerAdLoading;
    private Action<ShowResult>? bannerAdLoadCallback;
    private string rewardPlacement = "";

    private static IAdNetwork Network => GameServices.Current.Ads;

    public bool IsRewardedVideoAvailable() => Network.IsRewardedVideoAvailable;

    public override void ShowRewardedVideoAd(string placement, Action<ShowResult>? callback)
    {
        rewardPlacement = placement;
        FirebaseAnalyticsHelper.LogEvent("ads_click", ("source", placement), ("source_id", ""));
        // For a placement "spin" the interstitial runs as "interstitial_backup_spin". Its callback
        // travels the interstitial way, so a shown one answers Finished, and rewardAdCallback
        // stays untouched.
        if (!IsRewardedVideoAvailable())
        {
            ShowInterstitialAd(FALLBACK_PREFIX + placement, callback);
            return;
        }
        rewardAdCallback = callback;
        Network.ShowRewardedVideo(placement);
    }

    public override void ShowInterstitialAd(string placement, Action<ShowResult>? callback)
    {
        if (!Network.IsInterstitialReady)
        {
            // The caller gets Failed at once and does not wait for this load, which serves a later
            // request.
            LoadInterstitial();
            callback?.Invoke(ShowResult.Failed);
            return;
        }
        // Stored before the network is called, so that the callback is in place whenever the end
        // is reported.
        interstitialAdCallback = callback;
        Network.ShowInterstitial(placement);
    }

    public override void LoadBannerAd(Action<ShowResult>? callback)
    {
        if (isBannerAdLoading) return;
        (bannerAdLoadCallback, isBannerAdLoading) = (callback, true);
        Network.LoadBanner();
    }

    public override void ShowBannerAd() => Network.ShowBanner(true);

    public override void HideBannerAd() => Network.ShowBanner(false);

    /// <summary>
    /// Carries no outcome, so a failed load also frees the flag. Nothing retries here: the next
    /// load comes from a later show request or the end of an interstitial.
    /// </summary>
    void IAdListener.OnInterstitialLoadEnded() => isInterstitialLoading = false;

    void IAdListener.OnInterstitialEnded(bool wasShown)
    {
        Answer(ref interstitialAdCallback, wasShown ? ShowResult.Finished : ShowResult.Failed);
        // Runs after a failed show too, so the next request has a chance of finding one ready.
        LoadInterstitial();
    }

    void IAdListener.OnRewardEarned()
    {
        // Only remembers the reward. The caller hears of it in OnRewardedVideoEnded, so this call
        // has to come before that one to count.
        isRewaded = true;
        FirebaseAnalyticsHelper.LogEvent("ads_reward", ("source", rewardPlacement), ("source_id", ""));
        GameServices.Current.Attribution.SendEvent("af_ad_complete",
            ("player_id", FbController.Instance.GetID()), ("ad_type", "reward"), ("ad_location", rewardPlacement));
    }

    void IAdListener.OnRewardedVideoEnded(bool wasShown)
    {
        // Not shown gives Failed whatever the flag says; shown with a reward gives Finished, and
        // shown without one gives Skipped.
        var result = !wasShown ? ShowResult.Failed : isRewaded ? ShowResult.Finished : ShowResult.Skipped;
        // Cleared before answering, because the callback may start another video, which must not
        // inherit this reward.
        isRewaded = false;
        Answer(ref rewardAdCallback, result);
    }

    void IAdListener.OnBannerLoadEnded(bool isLoaded)
    {
        isBannerAdLoading = false;
        bannerAdLoadCallback?.Invoke(isLoaded ? ShowResult.Finished : ShowResult.Failed);
    }

    void IAdListener.OnImpression(AdImpression impression)
    {
        // An impression without a network name or a revenue figure is not logged.
        if (impression is not { Network.Length: > 0, Revenue: { } revenue }) return;
        FirebaseAnalyticsHelper.LogEvent("ad_impression",
            ("placement", rewardPlacement), ("ad_platform", AD_PLATFORM), ("ad_source", impression.Network),
            ("ad_unit_name", impression.InstanceName), ("ad_format", impression.AdUnit), ("currency", "USD"), ("value", revenue));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Registers this object as listener before the first load, whose end must reach it to
        // clear the loading flag.
        Network.Initialize(this);
        LoadInterstitial();
    }

    protected override void OnApplicationPause(bool isPaused) => Network.SetPaused(isPaused);

    /// <summary>Forgets the caller first, since it may ask for the next advertisement straight away.</summary>
    private static void Answer(ref Action<ShowResult>? held, ShowResult result)
    {
        (var callback, held) = (held, null);
        Log.Guard(result, callback);
    }

    private void LoadInterstitial()
    {
        if (isInterstitialLoading) return;
        // Set before the call, so an end reported during the call itself still leaves the flag
        // false.
        isInterstitialLoading = true;
        Network.LoadInterstitial();
    }
}
