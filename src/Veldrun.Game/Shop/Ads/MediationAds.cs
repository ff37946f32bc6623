namespace Veldrun.Game.Shop;

/// <summary>
/// The advertisements as the game sees them. This form shows nothing and finishes at once; a booted game has an
/// <see cref="AdMediationController"/> in its place.
/// </summary>
public class MediationAds : Singleton<MediationAds>
{
    public virtual void ShowInterstitialAd(string placement, Action<ShowResult>? callback) =>
        callback?.Invoke(ShowResult.Finished);

    public virtual void ShowRewardedVideoAd(string placement, Action<ShowResult>? callback) =>
        callback?.Invoke(ShowResult.Finished);

    public virtual void LoadBannerAd(Action<ShowResult>? callback) => callback?.Invoke(ShowResult.Finished);

    public virtual void ShowBannerAd() { }

    public virtual void HideBannerAd() { }

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;
}
