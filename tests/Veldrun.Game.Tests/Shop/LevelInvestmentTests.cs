/*
 * Checks the level investment in the special offers view: which milestone comes next, which rows
 * can be claimed, and that purchase and claims outlast a restart. Tests set the account's
 * experience and the purchase data first and then call Open, which returns the banner whose rows
 * they examine. One number, claimedLevel, holds the progress: it is the last milestone claimed.
 */
using Veldrun.Tools.Play;
using static Veldrun.Game.Tests.Shop.OfferShelves;

namespace Veldrun.Game.Tests.Shop;

/// <summary>The level investment: bought once, then its milestones are claimed in order as the account's level reaches them.</summary>
public sealed class LevelInvestmentTests : IDisposable
{
    private const LevelInvestmentState L = LevelInvestmentState.LOCKED;
    private const LevelInvestmentState R = LevelInvestmentState.READY;
    private const LevelInvestmentState C = LevelInvestmentState.CLAIMED;

    private readonly GameDriver game = GameDriver.Bare();

    public LevelInvestmentTests() => HomeStaging.Arrive(game, STAGE);

    private static LevelInvestmentData Investment => GameConfig.Instance.levelInvestmentData;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Milestones lie five levels apart here up to 50, and 60 follows 50. A number that is no
    /// milestone, such as 12, has no next one and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 15)]
    [InlineData(45, 50)]
    [InlineData(50, 60)]
    [InlineData(12, 0)]
    public void TheNextMilestoneFollowsTheLastClaimed(int claimed, int next) =>
        Assert.Equal(next, Investment.GetNextLevel(claimed));

    /// <summary>
    /// With 15 claimed at level 31, rows 10 and 15 are claimed and 20 is ready. With nothing
    /// claimed, only 10 is ready although 15 and 20 are reached too. From 12 there is no next
    /// milestone, so 10 counts as claimed and the rest stay locked.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 90, false, new[] { L, L, L })]
    [InlineData(true, 0, 7, false, new[] { L, L, L })]
    [InlineData(true, 0, 31, true, new[] { R, L, L })]
    [InlineData(true, 15, 31, true, new[] { C, C, R })]
    [InlineData(true, 50, 90, false, new[] { C, C, C })]
    [InlineData(true, 12, 90, false, new[] { C, L, L })]
    public void OnlyTheNextReachedMilestoneOfABoughtInvestmentIsReady(
        bool bought, int claimed, int accountLevel, bool notifies, LevelInvestmentState[] firstThree)
    {
        (Purchases.isPurchasedLevel, Purchases.claimedLevel) = (bought, claimed);
        // The table is indexed from 0, so level 31 takes entry 30.
        GameData.userData.profile.exp = GameData.staticData.accountLevels.expLevels[accountLevel - 1];
        var banner = Open();
        Assert.Equal(firstThree, banner.Elements.Take(3).Select(row => row.state));
        Assert.Equal(notifies, Investment.IsNotifyReady());
        Assert.All(banner.Elements, row => Assert.Equal(row.state == C ? 0.6f : 1, row.Alpha));
        Assert.Equal(!bought, game.Sees("btBuyInvestment"));
    }

    [Fact]
    public void ABoughtInvestmentPaysItsMilestonesOneAfterAnotherAndKeepsThemAcrossARestart()
    {
        // Entry 19 is level 20, so the milestones 10, 15 and 20 can be claimed and 25 cannot.
        GameData.userData.profile.exp = GameData.staticData.accountLevels.expLevels[19];
        int points = GameData.userData.profile.vipPoints;
        Open();
        Buy(game, "btBuyInvestment");
        Assert.Equal((true, points + LevelInvestmentData.VIP_POINTS),
            (Purchases.isPurchasedLevel, GameData.userData.profile.vipPoints));
        game.ExpectNo("btBuyInvestment");

        int gems = ItemUtils.GetQuantityHave(ItemType.GEMS);
        game.Click("milestone10 > btClaim");
        game.Wait(0.2);
        game.Click("milestone15 > btClaim");
        game.Wait(0.2);
        // The first two milestones together pay 700 gems.
        Assert.Equal((15, gems + 700), (Purchases.claimedLevel, ItemUtils.GetQuantityHave(ItemType.GEMS)));
        game.Click("milestone20 > btClaim");
        game.Wait(0.2);
        Assert.False(Investment.IsNotifyReady());
        game.ExpectNo("milestone25 > btClaim");

        Reopen(game);
        Assert.Equal((true, 20), (Purchases.isPurchasedLevel, Purchases.claimedLevel));
    }

    private BannerLevelInvestment Open()
    {
        // The view is static and chosen before the screen loads, so that the screen opens at the
        // special offers.
        LShopOffers.curView = OfferPackageType.SPECIAL;
        var screen = UIManager.Instance.LoadUI<LShopOffers>(UIKey.SHOP_OFFERS)!;
        game.Wait(0.5);
        return ((ViewOfferSpecial)screen.ViewOf(OfferPackageType.SPECIAL)).Investment;
    }
}
