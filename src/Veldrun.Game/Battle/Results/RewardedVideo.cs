namespace Veldrun.Game.Battle.Results;

/// <summary>Shows an advertisement that pays only when it is watched to its end.</summary>
public static class RewardedVideo
{
    /// <param name="afterwards">Runs last, however it ended.</param>
    public static void Show(string placement, Action finished, Action? afterwards = null) =>
        MediationAds.Instance.ShowRewardedVideoAd(placement, result =>
        {
            if (result == ShowResult.Finished)
                finished();
            else if (result == ShowResult.Failed)
                UIManager.Instance.ShowToastMessageError();
            afterwards?.Invoke();
        });
}
