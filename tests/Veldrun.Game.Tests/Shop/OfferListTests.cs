/*
 * Drives a game through GameDriver and checks the lists behind the offers screen: their filter and
 * order, their label texts, the free claim, a paid purchase and the timed rows. xUnit builds a new
 * instance for each case, so the constructor stages Home afresh and Dispose ends that case's
 * driver. Some tests ask ViewOffer or OfferLabels directly; the others go through Open, which
 * shows one period's tab and hands back its view. Purchases, the player and the chosen tab are
 * reached through statics, so a test prepares them before it opens the screen.
 */
using Veldrun.Tools.Play;
using static Veldrun.Game.Tests.Shop.OfferShelves;

namespace Veldrun.Game.Tests.Shop;

/// <summary>The offer lists of the offers screen: which offers each period lists and in what order, their rows and their sale.</summary>
public sealed class OfferListTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the advertisement test disposes this driver and puts a started one in
    /// its place; Dispose then ends whichever is held.
    /// </summary>
    private GameDriver game = GameDriver.Bare();

    public OfferListTests() => HomeStaging.Arrive(game, STAGE);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(OfferPackageType.DAILY, OfferPackageID.DAILY_5, OfferPackageID.DAILY_1, OfferPackageID.DAILY_5)]
    [InlineData(OfferPackageType.DAILY, OfferPackageID.DAILY_1, OfferPackageID.DAILY_1, OfferPackageID.DAILY_8)]
    [InlineData(OfferPackageType.LIMITED, OfferPackageID.LIMITED_BUNDLE_GEARS_LV1, OfferPackageID.TERM_UNIVERSAL_HEROES,
        OfferPackageID.LIMITED_BUNDLE_GEARS_LV1)]
    [InlineData(OfferPackageType.WEEKLY, OfferPackageID.WEEKLY_1, OfferPackageID.WEEKLY_1, OfferPackageID.WEEKLY_3)]
    public void EachPeriodListsItsOffersFromTheirStageInItsOrderAndNoWeekendOfferOnAWeekday(
        OfferPackageType period, OfferPackageID bought, OfferPackageID first, OfferPackageID last)
    {
        // The purchase comes first because it can change the order. DAILY_5 and
        // LIMITED_BUNDLE_GEARS_LV1 are last once bought, while DAILY_1 and WEEKLY_1 stay first
        // even when bought.
        Purchases.PurchasePackage(bought);
        var packages = ViewOffer.LoadDataPackages(period);
        Assert.All(packages, package => Assert.True(package.period == period && package.stageUnlock <= STAGE));
        Assert.DoesNotContain(packages, package => package.stageUnlock > STAGE);
        Assert.Equal((first, last), (packages[0].id, packages[^1].id));
        Assert.DoesNotContain(packages, package => package.isOnlyWeekend);
    }

    [Fact]
    public void DailyOffersAlikeInEverySortKeyKeepTheirCatalogueOrder()
    {
        // The filter leaves offers equal in free state, sale label and value multiple, so only a
        // stable sort gives them in catalogue order. Nothing is bought beforehand, as a bought
        // offer may sink to the end.
        var threes = ViewOffer.LoadDataPackages(OfferPackageType.DAILY)
            .Where(package => package is { isFree: false, saleLabel: "", valueMultiply: 3 }).Select(package => package.id);
        Assert.Equal([OfferPackageID.DAILY_2, OfferPackageID.DAILY_3, OfferPackageID.DAILY_4, OfferPackageID.DAILY_6], threes);
    }

    /// <summary>
    /// The two halves tell the rounding apart: 12.5 goes down to the even 12 and 13.5 up to the
    /// even 14. Rounding halves up would show 13% for the first.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "50%")]
    [InlineData(3f, "300%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.135f, "14%")]
    public void AValueIsAWholePercentageRoundedHalfToEven(float fraction, string text) =>
        Assert.Equal(text, OfferLabels.Percent(fraction));

    /// <summary>
    /// Half off a price of 4.99 means 9.98 before the sale, shown as 10. Without a sale the result
    /// is null, so there is no earlier price to show.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "10 USD")]
    [InlineData(0f, null)]
    public void ASaleShowsThePriceBeforeItInWholeUnits(float sale, string? before) =>
        Assert.Equal(before, OfferLabels.PriceBeforeSale(ProductDefine.GEM_500.productId, sale));

    [Fact]
    public void TheFreeDailyOfferIsClaimedOnceADay()
    {
        int gems = ItemUtils.GetQuantityHave(ItemType.GEMS);
        Open(OfferPackageType.DAILY);
        game.Click("offer101 > btFree");
        game.Wait(1);
        game.Wait(1);
        DismissRewards(game);
        Assert.Equal((gems + 10, 1), (ItemUtils.GetQuantityHave(ItemType.GEMS), Purchases.GetPurchasedTimes(OfferPackageID.DAILY_1)));
        game.Expect("offer101 > Purchased");

        // A restart on the same day must not give the claim back. RefreshNewDay does, after which
        // the free button is there again.
        Reopen(game);
        Assert.Equal(1, Purchases.GetPurchasedTimes(OfferPackageID.DAILY_1));
        Purchases.RefreshNewDay();
        Open(OfferPackageType.DAILY);
        game.Expect("offer101 > btFree");
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    public void TheFreeOfferPaysForAWatchedAdvertisementOrAtOnceWithTheVipBenefit(bool isFastAds, bool watches, int claims)
    {
        // The constructor has already made a driver, so it is disposed before the game is started
        // again through its title screen.
        game.Dispose();
        game = GameDriver.Start();
        game.Wait(8);
        game.Click("Tap to play");
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_HOME);
        game.Wait(2);
        HomeStaging.Arrive(game, STAGE, player => player.profile.vipPoints = isFastAds ? MAX_VIP : 0);
        Open(OfferPackageType.DAILY);
        game.Click("offer101 > btFree");
        if (!isFastAds)
        {
            game.Expect("btFinishAd");
            // Watching means letting six seconds pass before btFinishAd is pressed, which counts
            // one claim. Leaving by btCloseAd must count none.
            if (watches)
            {
                game.Wait(6);
                game.Click("btFinishAd");
            }
            else game.Click("btCloseAd");
        }

        game.Wait(1);
        Assert.Equal(claims, Purchases.GetPurchasedTimes(OfferPackageID.DAILY_1));
    }

    [Fact]
    public void APaidOfferIsGrantedOnceWithItsVipPointsAndStaysBoughtAcrossARestart()
    {
        // Set before the balances are read: a level gained by the 60 points could otherwise add
        // its own gems to the 100 expected below.
        GameData.userData.profile.vipPoints = MAX_VIP;
        var (gems, points) = (ItemUtils.GetQuantityHave(ItemType.GEMS), GameData.userData.profile.vipPoints);
        Open(OfferPackageType.DAILY);
        Buy(game, "offer102 > btBuy");
        Assert.Equal((gems + 100, points + 60),
            (ItemUtils.GetQuantityHave(ItemType.GEMS), GameData.userData.profile.vipPoints));

        Reopen(game);
        Assert.True(Purchases.IsCompletedPurchasePackage(OfferPackageID.DAILY_2));
        Open(OfferPackageType.DAILY);
        game.Expect("offer102 > Purchased");
        Assert.Equal(OfferPackageID.DAILY_2, ViewOffer.LoadDataPackages(OfferPackageType.DAILY)[^1].id);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(-1, false)]
    public void ATimedOfferShowsItsCountdownAndHidesItsRowWhenItEnds(double secondsLeft, bool showsAtFirst)
    {
        var now = MasterInfo.Instance.GetCurrentDateTime();
        // The end time is written straight into the player's data, before the screen reads it.
        // With 3 seconds left the row shows, and after 5 seconds it is hidden with one
        // TimeOutOffer posted. With -1 it is hidden from the start, and no event follows.
        Purchases.offerExpiredDates[((int)OfferPackageID.TERM_STARTER_PACK).ToDictionaryKey()] = now.AddSeconds(secondsLeft);
        int timeOuts = 0;
        UIManager.Instance.ListenWhileEnabled(EventID.TimeOutOffer, () => timeOuts++);
        var view = Open(OfferPackageType.LIMITED);
        var row = view.Elements.Single(element => element.packageData?.id == OfferPackageID.TERM_STARTER_PACK);
        Assert.Equal(showsAtFirst, row.Active);
        game.Wait(secondsLeft + 2);
        Assert.Equal((false, showsAtFirst ? 1 : 0), (row.Active, timeOuts));
    }

    [Fact]
    public void ATimedOfferWhoseTimeNeverStartedIsNotShown()
    {
        // With no end time stored the row is still built, so Single finds it, but it stays
        // inactive: a missing entry does not count as an offer without end.
        Purchases.offerExpiredDates.Clear();
        var view = Open(OfferPackageType.LIMITED);
        Assert.False(view.Elements.Single(element => element.packageData?.id == OfferPackageID.TERM_STARTER_PACK).Active);
    }

    private ViewOffer Open(OfferPackageType period)
    {
        // Set before LoadUI, since the screen opens on the tab that this static names.
        LShopOffers.curView = period;
        var screen = UIManager.Instance.LoadUI<LShopOffers>(UIKey.SHOP_OFFERS)!;
        game.Wait(0.5);
        return (ViewOffer)screen.ViewOf(period);
    }
}
