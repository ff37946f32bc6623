/*
 * Separates loading from showing, and reports outcomes through the listener given to Initialize;
 * only the two readiness properties answer at once.
 */
namespace Veldrun.Game.Services;

/// <summary>A source of advertisements.</summary>
public interface IAdNetwork
{
    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void Initialize(IAdListener listener);

    void ShowRewardedVideo(string placement);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void LoadBanner();

    void ShowBanner(bool isShown);

    void SetPaused(bool isPaused);
}
