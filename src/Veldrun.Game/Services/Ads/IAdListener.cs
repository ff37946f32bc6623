namespace Veldrun.Game.Services;

/// <summary>Hears from an ad network, on the main thread.</summary>
public interface IAdListener
{
    /// <summary>Whether or not there is one ready now.</summary>
    void OnInterstitialLoadEnded();

    void OnInterstitialEnded(bool wasShown);

    /// <summary>The rewarded video was watched to its end, and is still open.</summary>
    void OnRewardEarned();

    void OnRewardedVideoEnded(bool wasShown);

    void OnBannerLoadEnded(bool isLoaded);

    void OnImpression(AdImpression impression);
}
