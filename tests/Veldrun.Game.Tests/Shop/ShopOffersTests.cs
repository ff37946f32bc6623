/*
 * Checks which tab the offers screen opens on, when its tabs carry dots, and how the Home button
 * sums them up. LShopOffers keeps the current tab and the notice flags in statics, so they outlast
 * a closed screen but return to their first state when the game is reopened. Tests change the
 * purchase data first and then open the screen, or call CheckNotify on one that is already open.
 */
using Veldrun.Tools.Play;
using static Veldrun.Game.Tests.Shop.OfferShelves;

namespace Veldrun.Game.Tests.Shop;

/// <summary>The offers screen: the tab it opens on, and the dots of its tabs through a run.</summary>
public sealed class ShopOffersTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public ShopOffersTests() => HomeStaging.Arrive(game, STAGE);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstOpeningShowsTheDailyTabAndTheWeeklyDotGoesForTheRunOnceItIsOpened()
    {
        var screen = Open();
        Assert.True(screen.ViewOf(OfferPackageType.DAILY).Active);
        Assert.Equal((true, true), (LShopOffers.isNotifyLimited, LShopOffers.isNotifyWeekly));
        Assert.True(screen.HasDot(OfferPackageType.LIMITED) && screen.HasDot(OfferPackageType.WEEKLY));

        game.Click("tabWeekly");
        Assert.True(screen.ViewOf(OfferPackageType.WEEKLY).Active);
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Wait(1);
        // The second opening returns to the weekly tab, as curView outlasts the closed screen.
        screen = Open();
        Assert.Equal(OfferPackageType.WEEKLY, LShopOffers.curView);
        Assert.Equal((true, false), (screen.HasDot(OfferPackageType.LIMITED), screen.HasDot(OfferPackageType.WEEKLY)));

        // Neither the spent weekly notice nor the last tab is carried over into a new run.
        Reopen(game);
        Assert.True(LShopOffers.isNotifyWeekly);
        Assert.Equal(OfferPackageType.DAILY, LShopOffers.curView);
    }

    /// <summary>
    /// With all the selective packages bought, only a milestone can raise the dot. Level 7 reaches
    /// none; level 12 reaches one, unless the claims already stand at 10.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 7, true)]
    [InlineData(true, 0, 7, false)]
    [InlineData(true, 0, 12, true)]
    [InlineData(true, 10, 12, false)]
    public void TheSpecialDotWaitsForAnUnboughtSelectivePackageOrAReadyMilestone(
        bool boughtAllSelective, int claimed, int accountLevel, bool notifies)
    {
        if (boughtAllSelective)
        {
            foreach (var id in (OfferPackageID[])
                [OfferPackageID.SELECTIVE_HEROES, OfferPackageID.SELECTIVE_GEMSTONES, OfferPackageID.SELECTIVE_CONSUMABLES])
                Purchases.PurchasePackage(id);
        }
        (Purchases.isPurchasedLevel, Purchases.claimedLevel) = (true, claimed);
        // The table starts at level 1, so level 12 reads index 11.
        GameData.userData.profile.exp = GameData.staticData.accountLevels.expLevels[accountLevel - 1];
        var screen = Open();
        Assert.Equal((notifies, notifies), (LShopOffers.isNotifySpecial, screen.HasDot(OfferPackageType.SPECIAL)));
    }

    [Fact]
    public void TheDailyDotShowsWhileTheFreeOfferIsUntaken()
    {
        var screen = Open();
        Assert.True(screen.HasDot(OfferPackageType.DAILY));
        Purchases.PurchasePackage(OfferPackageID.DAILY_1);
        // The purchase was made straight in the data, so the open screen is asked to work out its
        // dots again.
        screen.CheckNotify();
        Assert.False(screen.HasDot(OfferPackageType.DAILY));
    }

    /// <summary>
    /// An untaken free offer wins over the rest and sends both draws to the daily tab. Once it is
    /// taken, an unbought selective package splits the draws: 0.3 gives the limited tab and 0.9 the
    /// special one. A ready milestone dots the button but leaves both draws on the limited tab.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, true, OfferPackageType.DAILY, OfferPackageType.DAILY)]
    [InlineData(true, false, true, false, true, OfferPackageType.DAILY, OfferPackageType.DAILY)]
    [InlineData(true, true, true, false, false, OfferPackageType.LIMITED, OfferPackageType.LIMITED)]
    [InlineData(true, true, true, true, true, OfferPackageType.LIMITED, OfferPackageType.LIMITED)]
    [InlineData(true, true, false, false, true, OfferPackageType.LIMITED, OfferPackageType.SPECIAL)]
    public void HomesOffersButtonIsDottedAsTheTabsAreAndOpensOnTheTabMostWorthALook(bool openedLimited, bool tookFree,
        bool boughtAllSelective, bool milestoneReady, bool dotted, OfferPackageType lowDraw, OfferPackageType highDraw)
    {
        // The limited tab is really visited, so that its notice is spent as a player would spend
        // it; the third case expects no dot after such a visit.
        if (openedLimited)
        {
            Open();
            game.Click("tabLimited");
            game.Key(Veldrun.Engine.Input.Key.Back);
            game.Wait(1);
        }
        if (tookFree) Purchases.PurchasePackage(OfferPackageID.DAILY_1);
        if (boughtAllSelective)
        {
            foreach (var id in (OfferPackageID[])
                [OfferPackageID.SELECTIVE_HEROES, OfferPackageID.SELECTIVE_GEMSTONES, OfferPackageID.SELECTIVE_CONSUMABLES])
                Purchases.PurchasePackage(id);
        }
        if (milestoneReady)
        {
            (Purchases.isPurchasedLevel, Purchases.claimedLevel) = (true, 0);
            GameData.userData.profile.exp = GameData.staticData.accountLevels.expLevels[11];
        }

        Assert.Equal(dotted, new Veldrun.Game.Home.ButtonShopOffers().CheckNotify());
        // ChooseView takes its draw as an argument, so fixed numbers test both outcomes without
        // chance.
        Assert.Equal((lowDraw, highDraw),
            (Veldrun.Game.Home.ButtonShopOffers.ChooseView(0.3f), Veldrun.Game.Home.ButtonShopOffers.ChooseView(0.9f)));
    }

    /// <summary>
    /// Leaves curView alone, since the tab that the screen opens on by itself is part of what is
    /// tested.
    /// </summary>
    private LShopOffers Open()
    {
        var screen = UIManager.Instance.LoadUI<LShopOffers>(UIKey.SHOP_OFFERS)!;
        game.Wait(0.5);
        return screen;
    }
}
