/*
 * Asks twice in a row for a rewarded video, with HouseAds set to have or lack each kind of
 * advertisement, and collects the answers that come back through the callback. The game is driven
 * through GameDriver, which waits the watched seconds and closes the advertisement.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

public sealed class AdvertisementTests
{
    [Theory]
    [InlineData(true, true, true, 6, ShowResult.Finished)]
    [InlineData(true, true, true, 4, ShowResult.Skipped)]
    [InlineData(true, true, false, 0, ShowResult.Failed)]
    [InlineData(false, true, true, 1, ShowResult.Finished)]
    [InlineData(false, false, true, 0, ShowResult.Failed)]
    public void ARewardedRequestIsAnsweredOnce(bool hasVideo, bool hasInterstitial, bool canShow, int watched,
        ShowResult expected)
    {
        using var game = GameDriver.Bare();
        GameServices.Current.Ads =
            Scene.Add(new HouseAds { HasRewardedVideos = hasVideo, HasFill = hasInterstitial, CanShow = canShow });
        Scene.Add(new AdMediationController());
        game.Tick(2);

        // As a battle asks: paused, behind the shield, and a second time to show that nothing is left over.
        Time.Scale = 0;
        var results = new List<ShowResult>();
        for (int round = 0; round < 2; round++)
        {
            UIManager.Instance.ActiveShield(true);
            MediationAds.Instance.ShowRewardedVideoAd("rewarded_rescue", results.Add);
            game.Wait(watched);
            // Rows with zero seconds expect Failed: no advertisement opens, so there is no button
            // to close.
            if (watched > 0) game.Click("btCloseAd");
            game.Wait(1);
        }
        // The list must hold exactly two answers, so a callback that is missed or called twice
        // fails too.
        Assert.Equal([expected, expected], results);
    }
}
