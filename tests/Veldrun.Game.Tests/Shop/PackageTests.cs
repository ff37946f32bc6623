/*
 * Tests the packages sold from screens of their own: the daily claims of the monthly growth
 * package, the single sale of the sea hero's bundle and of the hero packs, and the text of a
 * reward line. A test either writes the purchase data directly to reach a given day, or buys
 * through the screen and the store's dialog. Balances are read before the purchase and compared as
 * differences after it. The buying tests go on to check that the Home button goes or that the
 * purchase outlives a restart.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

/// <summary>
/// The monthly growth package (1000 gems and 3 scrolls at once, then 400 and 1 on each of thirty days), the sea hero's bundle, the
/// hero packs and their reward line, on Home past the stage that shows them.
/// </summary>
public sealed class PackageTests : IDisposable
{
    private const string CONFIRM = "btConfirmPurchase";

    private readonly GameDriver game = GameDriver.Bare(new DriverOptions { HasServer = true });

    public PackageTests() => HomeStaging.Arrive(game, stageId: 505);

    /// <summary>
    /// These are properties and not stored values, so a read after a claim or a restart gets the
    /// player's present data and not a reference or number kept from before.
    /// </summary>
    private static UserPurchaseData Purchases => GameData.userData.purchases;
    private static UIManager UI => UIManager.Instance;
    private static int Gems => ItemUtils.GetQuantityHave(ItemType.GEMS);
    private static int Scrolls => ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The days left are 30 less the claims made, so 29 claims leave "1 Day" in the singular and 30
    /// read "Completed". A claim already made today blocks the next one and starts the countdown in
    /// its place.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Remaining: 30 Days", true)]
    [InlineData(5, true, "Remaining: 25 Days", false)]
    [InlineData(29, false, "Remaining: 1 Day", true)]
    [InlineData(30, true, "Completed", false)]
    public void TheDaysLeftAndTheClaimFollowTheClaimsMade(int claimed, bool isClaimedToday, string remaining, bool canClaim)
    {
        (Purchases.isActivePackageMonthlyGrowth, Purchases.dayClaimedPackageMonthlyGrowth) = (true, claimed);
        Purchases.isClaimedPackageMonthlyGrowthToday = isClaimedToday;
        var screen = UI.LoadUI<LPackageMonthlyGrowth>(UIKey.PACKAGE_MONTHLY_GROWTH)!;
        Assert.Equal((remaining, canClaim, !canClaim), (screen.RemainingText, screen.CanClaim, screen.IsCountingDown));
        // A package that is running is not for sale, and that includes the day on which its last
        // claim was made.
        game.ExpectNo("btnPurchase", 0.2);
    }

    [Fact]
    public void TheValueCountsEachScrollAtTheChestsPrice()
    {
        var screen = UI.LoadUI<LPackageMonthlyGrowth>(UIKey.PACKAGE_MONTHLY_GROWTH)!;
        // Over its whole run the package gives 1000 + 30 × 400 = 13,000 gems and 3 + 30 = 33
        // scrolls. The scrolls enter the multiple at their chest price, so a change to that price
        // can move this figure.
        Assert.Equal("45x\nValue", screen.BonusText);
    }

    [Fact]
    public void TheLastClaimCompletesThePackageAndTheNextDayOffersItAgain()
    {
        (Purchases.isActivePackageMonthlyGrowth, Purchases.dayClaimedPackageMonthlyGrowth) = (true, 29);
        // With 29 claims made, the one click below is the thirtieth: it pays the usual 400 gems
        // and one scroll and completes the package at once.
        var screen = UI.LoadUI<LPackageMonthlyGrowth>(UIKey.PACKAGE_MONTHLY_GROWTH)!;
        var (gems, scrolls) = (Gems, Scrolls);
        game.Click("btnClaim");
        Assert.Equal((gems + 400, scrolls + 1), (Gems, Scrolls));
        Assert.Equal(("Completed", false, true), (screen.RemainingText, screen.CanClaim, screen.IsCountingDown));

        // Completion alone does not reset the package. The new day does, clearing both the active
        // flag and the claim count while the game runs on, with no restart.
        game.Sleep(TimeSpan.FromDays(1));
        game.Wait(1.5);
        Assert.False(Purchases.isActivePackageMonthlyGrowth);
        Assert.Equal(0, Purchases.dayClaimedPackageMonthlyGrowth);
    }

    [Fact]
    public void ThePackageIsBoughtThroughTheStoreOnceAndSurvivesAPowerCut()
    {
        int vip = GameData.userData.profile.vipPoints;
        var (gems, scrolls) = (Gems, Scrolls);
        UI.LoadUI(UIKey.PACKAGE_MONTHLY_GROWTH);
        game.Expect("$4.99");
        game.Click("btnPurchase");
        game.Click(CONFIRM);
        // The game is dropped without its orderly exit and with no wait after the confirmation, so
        // the next run finds only what the purchase itself had put on disk.
        game.Restart(quits: false);
        game.LoadPlayer();
        Assert.True(Purchases.isActivePackageMonthlyGrowth);
        Assert.Equal((gems + 1000, scrolls + 3, vip + 300), (Gems, Scrolls, GameData.userData.profile.vipPoints));
    }

    [Fact]
    public void TheSeaHerosBundleGrantsOnceAndItsButtonGoes()
    {
        var package = GameData.staticData.offerPackages.GetData(OfferPackageID.LIMITED_BUNDLE_NEPTUNE)!;
        game.Wait(1.1);
        game.Click("ButtonPackageNeptune");
        var screen = Assert.IsType<LPackageNeptune>(UI.TopUI);
        Assert.Equal(package.GetRewards().Count, screen.Rewards.Count());
        // The VIP points are the last line of the package's rewards, so 680 is checked here as
        // text and after the purchase as a balance.
        Assert.EndsWith("Points</color> x680", screen.Rewards.Last().Description);
        game.Click("btSkill0");
        Assert.True(UI.tooltips.Active);

        int vip = GameData.userData.profile.vipPoints;
        List<object?> posted = [];
        // Collects the posted arguments, so the comparison below proves both that the event came
        // once and that it carried the package itself.
        EventDispatcher.Instance.RegisterListener(EventID.BuyOfferSuccess, posted.Add);
        game.Click("btBuy");
        game.Click(CONFIRM);
        game.Wait(1);
        Assert.Equal([package], posted);
        Assert.Equal((1, vip + 680),
            (Purchases.GetPurchasedTimes(OfferPackageID.LIMITED_BUNDLE_NEPTUNE), GameData.userData.profile.vipPoints));
        Assert.False(screen.Active);
        // The bound of six presses keeps a rewards window that will not close from hanging the
        // test.
        for (int i = 0; i < 6 && UI.reward.Active; i++)
        {
            game.Key(Veldrun.Engine.Input.Key.Back);
            game.Wait(1);
        }

        game.ExpectNo("ButtonPackageNeptune", 1.5);
        // The Home button is gone, so the screen is loaded by its key. It still opens, but its buy
        // button now answers with a toast.
        UI.LoadUI(UIKey.PACKAGE_NEPTUNE);
        game.Click("btBuy");
        Assert.Equal("Sold out", UI.toast.Text);
    }

    [Fact]
    public void BuyingOneHeroPackClosesTheScreenAndTheOfferForGood()
    {
        game.Wait(1.1);
        game.Click("ButtonPackageGoku");
        var screen = Assert.IsType<LPackageGoku>(UI.TopUI);
        Assert.Equal([OfferPackageID.GOKU_1, OfferPackageID.GOKU_2, OfferPackageID.GOKU_3],
            screen.Elements.Select(row => row.packageId));
        Assert.All(screen.Elements, row => Assert.NotEqual("", row.productId));

        int gems = Gems, vip = GameData.userData.profile.vipPoints;
        game.Click($"btBuy{(int)OfferPackageID.GOKU_2}");
        game.Click(CONFIRM);
        game.Wait(1);
        Assert.False(screen.Active);
        // GOKU_2 pays 1200 gems and, unlike the sea hero's bundle, no VIP points.
        Assert.Equal((gems + 1200, vip), (Gems, GameData.userData.profile.vipPoints));
        // One pack out of the three is enough to end the whole offer.
        Assert.True(Purchases.IsPurchasedAnyPackageGoku());
        game.ExpectNo("ButtonPackageGoku", 1.5);
        game.Restart();
        game.LoadPlayer();
        Assert.Equal(1, Purchases.GetPurchasedTimes(OfferPackageID.GOKU_2));
    }

    [Theory]
    [InlineData(ItemType.GOLD, 1500, "1,500")]
    [InlineData(ItemType.GEMS, 20, "20")]
    [InlineData(ItemType.TOKEN_MULTIPLY_BY_IDLE, 24, "72,960")] // a day of stage 505's 3,040 tokens an hour
    [InlineData(ItemType.GOLD_MULTIPLY_BY_IDLE, 2, "84,960")] // two hours of its 708 gold a minute
    public void ARewardLineReadsItsTitleAndAmountAndTheCellHidesItsOwn(ItemType type, int quantity, string amount)
    {
        var reward = new RewardData(type, quantity);
        var line = new ElementRewardBundle();
        line.Load(reward);
        Assert.Equal($"{reward.GetTitle(isColored: true)} x{amount}", line.Description);
        Assert.False(line.AllInChildren<CellReward>().Single().Quantity.Active);
        // Loading null leaves the line as it was, so the earlier text must still stand.
        line.Load(null);
        Assert.Equal($"{reward.GetTitle(isColored: true)} x{amount}", line.Description);
    }
}
