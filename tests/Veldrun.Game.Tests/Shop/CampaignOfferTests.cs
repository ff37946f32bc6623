/*
 * Follows the campaign's two offers from the moment they are earned to their purchase. Some tests
 * win a stage through BattleDriver and look at what the win activated. The others stage a home
 * through Arrive, which writes the wanted purchase state into the player, and then use the screens
 * by clicks. Map indices count from 0, so index 1 is map 2, and a stage such as 220 is map 2,
 * stage 20. Activation times are kept in activatedCampaignBundles under keys such as "z1".
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

/// <summary>
/// The map bundles that a completed map puts on offer for a day, and the gem package that pays for each completed map. The
/// shipped maps 1 and 2 have twenty stages each; bundles begin at map 2.
/// </summary>
public sealed class CampaignOfferTests : IDisposable
{
    private const string CONFIRM = "btConfirmPurchase";

    /// <summary>
    /// Stays null in the tests that run a battle, since BattleDriver brings its own game. Arrive
    /// must run before anything here uses it.
    /// </summary>
    private GameDriver? game;

    private static UserPurchaseData Purchases => GameData.userData.purchases;
    private static UIManager UI => UIManager.Instance;
    private static DateTime Now => MasterInfo.Instance.GetCurrentDateTime();
    private static int Gems => ItemUtils.GetQuantityHave(ItemType.GEMS);

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// Only 220, the last stage of map 2, won for the first time in normal mode, activates index 1.
    /// A replay, hard mode and stage 219 do not, nor does 120, which ends map 1 and has no bundle.
    /// </summary>
    [Theory]
    [InlineData(220, false, false, new[] { 1 }, true)]
    [InlineData(220, true, false, new int[0], false)]
    [InlineData(220, false, true, new int[0], false)]
    [InlineData(219, false, false, new int[0], false)]
    [InlineData(120, false, false, new int[0], false)]
    public void OnlyTheFirstNormalWinOfAMapsLastStageActivatesItsBundle(
        int stage, bool isReplay, bool isHard, int[] activated, bool clearsRecommendation)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = stage });
        var run = DynamicValue.Current;
        (run.isPlayingCompletedStage, run.isPlayingCampaignHard, run.isRecommendBundleCampaign) = (isReplay, isHard, true);

        battle.Mode.EndGame(true);

        Assert.Equal(activated, Purchases.activatedCampaignBundles.Keys.Select(key => key.ToDictionaryIntValue()));
        Assert.All(Purchases.activatedCampaignBundles.Values, time => Assert.Equal(Now, time, TimeSpan.FromSeconds(1)));
        Assert.Equal(!clearsRecommendation, run.isRecommendBundleCampaign);
        // Only the row of stage 120 puts a demand on the flag: finishing map 1 must have made the
        // gem package active. The other rows accept either value.
        Assert.Equal(stage == 120 || Purchases.isActivePackageCampaignGems, Purchases.isActivePackageCampaignGems);
    }

    [Fact]
    public void FinishingMapTwoPutsItsBundleInThePlayersWayAndOnAHomeButton()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 220 });
        battle.Mode.EndGame(true);
        battle.Wait(2.1);
        // The win has cleared the bundle's recommendation flag. With the player named, both login
        // flags set and the tutorials completed before the home loads, the bundle must be the top
        // window within three seconds.
        var profile = GameData.userData.profile;
        (profile.userName, DynamicValue.Current.isRecommendLogin8Day, DynamicValue.Current.isRecommendLogin30Day) =
            ("Wallwarden", true, true);
        profile.CompleteAllTutorials();
        Scene.Load(StaticValue.SCENE_HOME);
        battle.Game.WaitUntil(() => UI.TopUI is LBundleCampaign, 3);
        battle.Game.Expect("Bundle Complete Map 2");
        battle.Game.Key(Veldrun.Engine.Input.Key.Back);
        battle.Game.Expect("ButtonBundleCampaign");
        // The last digit is left out, so any second from 50 to 59 fits.
        battle.Game.Expect("Ends in: 23:59:5");
    }

    [Fact]
    public void AnotherWinOfTheLastStageKeepsTheFirstActivationTime()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 220 });
        // An activation three hours old stands in the data before the win, and the win must not
        // replace it with the present time, which would lengthen the offer.
        var first = Now.AddHours(-3);
        Purchases.activatedCampaignBundles["z1"] = first;
        battle.Mode.EndGame(true);
        Assert.Equal(first, Purchases.activatedCampaignBundles["z1"]);
    }

    [Fact]
    public void ABundleIsOfferedAfterMapTwoCountsDownAndIsBoughtOnceAcrossARestart()
    {
        Arrive(301, purchases => purchases.ActiveCampaignBundle(1));
        // A little over one second of the 24 hours passes here, which leaves 23:59:58 and a
        // fraction, shown without the fraction.
        game!.Wait(1.1);
        game.Click("ButtonBundleCampaign");
        var screen = Assert.IsType<LBundleCampaign>(UI.TopUI);
        var row = Assert.Single(screen.Elements);
        Assert.Equal("Bundle disappears in: 23:59:58", row.TimeText);
        game.Wait(1);
        Assert.Equal("Bundle disappears in: 23:59:57", row.TimeText);
        game.Expect("Bundle Complete Map 2");
        game.Expect("500%");

        int gems = Gems, vip = GameData.userData.profile.vipPoints;
        game.Click("btBuy");
        game.Click(CONFIRM);
        // The game restarts straight after the confirmation, with no wait and without quitting.
        // The purchase, its 500 gems and its VIP points must be there once the player is loaded
        // again.
        game.Restart(quits: false);
        game.LoadPlayer();
        Assert.True(Purchases.IsPurchasedCampaignBundle(1));
        Assert.Equal((gems + 500, vip + 300), (Gems, GameData.userData.profile.vipPoints));
        Assert.False(Purchases.IsAnyCampaignBundleActivating());
        // No purchase is left pending after the restart.
        Assert.Equal("", Runtime.Current.Store.GetString(LocalBilling.KEY_PENDING));
    }

    [Fact]
    public void TheNewestBundleIsOnTopBuyingItKeepsTheScreenAndTheLastPurchaseClosesIt()
    {
        // An offer lasts 24 hours: index 1 at 23 hours and index 3 at one hour are still open,
        // index 2 at 25 hours is over. The newest comes first, so the rows are 3, 1.
        Arrive(505, purchases =>
        {
            purchases.activatedCampaignBundles["z1"] = Now.AddHours(-23);
            purchases.activatedCampaignBundles["z2"] = Now.AddHours(-25);
            purchases.activatedCampaignBundles["z3"] = Now.AddHours(-1);
        });
        var screen = UI.LoadUI<LBundleCampaign>(UIKey.BUNDLE_CAMPAIGN)!;
        Assert.Equal([3, 1], screen.Elements.Select(row => row.bundle!.mapIndex));

        // A row is named after its map's number, one more than its index, so "bundle4" is index 3.
        game!.Click("bundle4 > btBuy");
        game.Click(CONFIRM);
        game.Wait(0.5);
        Assert.Equal([1], screen.Elements.Select(row => row.bundle!.mapIndex));
        Assert.True(screen.Active);
        // The rewards cover the screen and must be closed before the next row can be clicked.
        CloseRewardsOver(screen);

        game.Click("bundle2 > btBuy");
        game.Click(CONFIRM);
        game.Wait(1);
        Assert.False(screen.Active);
        // Purchases are kept in the order they were made.
        Assert.Equal(["z3", "z1"], Purchases.purchasedCampaignBundles);
    }

    [Fact]
    public void AnExpiredRowStaysWithoutItsCountdownAndRefusesThePurchase()
    {
        // The bundle has three seconds left when the screen opens, so it expires during the wait
        // while its row is already shown.
        Arrive(505, purchases => purchases.activatedCampaignBundles["z1"] = Now.AddHours(-24).AddSeconds(3));
        var screen = UI.LoadUI<LBundleCampaign>(UIKey.BUNDLE_CAMPAIGN)!;
        var row = Assert.Single(screen.Elements);
        game!.Wait(4);
        Assert.Equal("", row.TimeText);
        game.Click("btBuy");
        Assert.Equal("This offer is not on sale now", UI.toast.Text);
        game.ExpectNo(CONFIRM, 0.5);
        Assert.False(Purchases.IsPurchasedCampaignBundle(1));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void ARewardStripScrollsOnlyWithMoreThanFiveRewards(int rewards, bool scrolls)
    {
        Arrive(505, purchases => purchases.ActiveCampaignBundle(1));
        var bundle = GameData.staticData.campaignBundles.GetData(1)!;
        // The strip shows one reward besides those of this list, so the list gets one fewer than
        // the row's count.
        bundle.rewards = [.. Enumerable.Repeat(new RewardData(ItemType.GOLD, 100), rewards - 1)];
        var screen = UI.LoadUI<LBundleCampaign>(UIKey.BUNDLE_CAMPAIGN)!;
        Assert.Equal(scrolls, Assert.Single(screen.Elements).IsRewardStripScrolling);
    }

    [Fact]
    public void TheGemTableSkipsEmptyMapsAndClaimsValue()
    {
        Arrive(505, purchases => purchases.isActivePackageCampaignGems = true);
        // Index 1 has no gems and gets no row. The total is 300 + 500 = 800.
        GameConfig.Instance.campaignGemPackageData.rewards =
            [new() { mapIndex = 0, gems = 300 }, new() { mapIndex = 1, gems = 0 }, new() { mapIndex = 2, gems = 500 }];
        var screen = UI.LoadUI<LPackageCampaignGem>(UIKey.PACKAGE_CAMPAIGN_GEMS)!;
        Assert.Equal([0, 2], screen.Elements.Select(row => row.mapIndex));
        Assert.Equal(("800", "1x\nValue", "+680"), (screen.TotalText, screen.ValueText, screen.VipText));
    }

    /// <summary>
    /// Stage 405 is in map 4, so indices 0 to 2 are finished and index 3 is not, which its progress
    /// shows as 3 of 4 in red. Nothing is claimable before the purchase; after it the three
    /// finished maps are.
    /// </summary>
    [Fact]
    public void TheGemPackageClaimsEachFinishedMapOnceAndShowsLaterMapsInRed()
    {
        Arrive(405, purchases => purchases.isActivePackageCampaignGems = true);
        var screen = UI.LoadUI<LPackageCampaignGem>(UIKey.PACKAGE_CAMPAIGN_GEMS)!;
        Assert.All(screen.Elements, row => Assert.False(row.IsClaimable));
        Assert.Equal("(<color=red>3</color>/4)", Row(screen, 3).ProgressText);

        int vip = GameData.userData.profile.vipPoints;
        game!.Click("btnPurchase");
        game.Click(CONFIRM);
        ClearOver(screen);
        Assert.Equal(vip + 680, GameData.userData.profile.vipPoints);
        Assert.Equal([true, true, true, false],
            screen.Elements.Take(4).Select(row => row.IsClaimable));
        Assert.Equal("(<color=red>3</color>/4)", Row(screen, 3).ProgressText);
        Assert.Equal("", Row(screen, 2).ProgressText);

        int gems = Gems;
        game.Click("map1 > btnClaim");
        Assert.Equal(gems + 300, Gems);
        Assert.True(Row(screen, 0).IsReceived);
        game.Restart();
        game.LoadPlayer();
        Scene.Load(StaticValue.SCENE_HOME);
        game.Wait(0.1);
        // The screen is loaded anew, as the one held before belongs to the game that was
        // restarted. The claim of index 0 and the purchase must both have been kept.
        screen = UI.LoadUI<LPackageCampaignGem>(UIKey.PACKAGE_CAMPAIGN_GEMS)!;
        Assert.Equal((true, false, true), (Row(screen, 0).IsReceived, Row(screen, 0).IsClaimable, Row(screen, 1).IsClaimable));
        Assert.Equal(gems + 300, Gems);
        game.ExpectNo("btnPurchase", 0.3);
    }

    private static ElementPackageCampaignGem Row(LPackageCampaignGem screen, int mapIndex) =>
        screen.Elements.Single(row => row.mapIndex == mapIndex);

    /// <summary>
    /// The adjustment runs on the purchases of the player being staged, so the home comes up with
    /// the offers already in place.
    /// </summary>
    private void Arrive(int stageId, Action<UserPurchaseData> adjust)
    {
        game = GameDriver.Bare(new DriverOptions { HasServer = true });
        HomeStaging.Arrive(game, stageId, player => adjust(player.purchases));
    }

    private void CloseRewardsOver(BaseUI screen)
    {
        // Waits for the rewards to appear first; without this, clearing could begin while nothing
        // covers the screen yet.
        game!.WaitUntil(() => UI.reward.Active, 3);
        ClearOver(screen);
    }

    /// <summary>Closes what the purchase put over the screen: its rewards, a new VIP level.</summary>
    private void ClearOver(BaseUI screen)
    {
        game!.Wait(1);
        // Stops once the rewards are gone and the given screen is on top again. Nine tries at most
        // keep a stuck window from hanging the test.
        for (int i = 0; i < 9 && (UI.reward.Active || UI.TopUI != screen); i++)
        {
            // Pressed before the wait, so that what it closes has gone when the loop looks again.
            game.Key(Veldrun.Engine.Input.Key.Back);
            game.Wait(1);
        }

        game.Wait(0.5);
    }
}
