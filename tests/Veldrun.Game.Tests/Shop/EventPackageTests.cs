/*
 * Checks when a holiday package is on sale, what its badge says, and how a purchase removes it
 * from the shop, its popup and the home. Start creates the game at a given date, stages the home
 * and then fetches the remote configuration. Tests that reopen the game fetch again before they
 * look at the offers.
 */
using Veldrun.Tools.Play;
using static Veldrun.Game.Tests.Shop.OfferShelves;

namespace Veldrun.Game.Tests.Shop;

/// <summary>The holiday packages: on sale once, while the server's window is open, in the shop's events tab and their popup.</summary>
public sealed class EventPackageTests : IDisposable
{
    /// <summary>The server opens the Halloween package from 24 October for fourteen days.</summary>
    private static readonly DateTime halloween = new(2026, 10, 30, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Set by Start, which each test calls first because the date differs from test to test.
    /// </summary>
    private GameDriver game = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Offsets are in milliseconds from now. The start belongs to the window and the end does not:
    /// a window that starts now is open, one that ends now is closed, and one that starts a
    /// millisecond later is not open yet.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, true)]
    [InlineData(-1000, 0, false)]
    [InlineData(1, 1000, false)]
    public void AWindowOpensAtItsStartAndClosesAtItsEnd(long startFromNow, long endFromNow, bool isOnSale)
    {
        Start(halloween);
        long now = (long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds();
        Assert.Equal(isOnSale, new EventPackageModelData { timeStart = now + startFromNow, timeEnd = now + endFromNow }.IsOnSale);
    }

    [Fact]
    public void TheBadgeShowsTheBonusBeforeAnySaleTruncatedToWholePercent()
    {
        // A sale of 0.125 is 12.5 percent and reads "-12%". Once a bonus is set it takes the
        // sale's place and has no minus sign. The banner shows a change only after LoadInfo runs
        // again.
        Start(halloween);
        var package = new EventPackageData { packageId = EventPackageID.HALLOWEEN_2021, percentSale = 0.125f };
        var banner = new BannerEventPackage(package);
        banner.LoadInfo();
        Assert.Equal("-12%", banner.BadgeText);
        package.percentBonus = 0.5f;
        banner.LoadInfo();
        Assert.Equal("50%", banner.BadgeText);
    }

    [Fact]
    public void InItsWindowThePackageIsBoughtOnceFromTheEventsTabAndItsHomeButtonGoes()
    {
        Start(halloween);
        GameData.userData.profile.vipPoints = MAX_VIP;
        game.Expect("ButtonPackageHalloween");
        int gems = ItemUtils.GetQuantityHave(ItemType.GEMS);
        HomeManager.Instance.OpenShop(ShopTab.EVENTS);
        game.Wait(0.5);
        game.Expect("Halloween Hoard");
        Buy(game, "btBuyEventPackage");
        Assert.Equal((true, gems + 1500),
            (Purchases.IsPurchasedEventPackage(EventPackageID.HALLOWEEN_2021), ItemUtils.GetQuantityHave(ItemType.GEMS)));
        game.Expect("eventPackage1 > Purchased");
        game.ExpectNo("btBuyEventPackage");

        Reopen(game);
        // The date is still inside the window after the fetch, so the home button stays away
        // because of the purchase that was kept, not because the offer ended.
        Fetch();
        Assert.True(Purchases.IsPurchasedEventPackage(EventPackageID.HALLOWEEN_2021));
        game.Wait(1.5);
        game.ExpectNo("ButtonPackageHalloween");
    }

    [Fact]
    public void ThePopupClosesOnceItsPackageIsBought()
    {
        Start(halloween);
        GameData.userData.profile.vipPoints = MAX_VIP;
        UIManager.Instance.LoadUI(UIKey.PACKAGE_EVENT_HALLOWEEN);
        game.Wait(0.5);
        game.Click("btBuyEventPackage");
        game.Click("btConfirmPurchase");
        game.Wait(1);
        Assert.False(UIManager.Instance.TopUI is LPackageHalloween);
    }

    [Fact]
    public void OutsideItsWindowNeitherTheEventsTabNorTheBannerShows()
    {
        Start(new DateTime(2027, 1, 12, 12, 0, 0, DateTimeKind.Utc));
        // The events tab is asked for, but with no package on sale the shop opens at the gems
        // instead.
        HomeManager.Instance.OpenShop(ShopTab.EVENTS);
        game.Wait(0.5);
        Assert.Equal(ShopTab.GEMS, MenuShop.curTab);
        game.ExpectNo("tabShopEvents");
        var popup = UIManager.Instance.LoadUI<LPackageHalloween>(UIKey.PACKAGE_EVENT_HALLOWEEN)!;
        game.Wait(0.5);
        Assert.False(popup.Banner.Active);
        game.Expect("This offer is not on sale now");
    }

    private void Start(DateTime now)
    {
        game = GameDriver.Bare(new DriverOptions { HasServer = true, Now = now });
        HomeStaging.Arrive(game, STAGE);
        Fetch();
    }

    /// <summary>
    /// Keeps the game running until the callback reports success. An answer of false does not end
    /// the wait, which is limited to five seconds.
    /// </summary>
    private void Fetch()
    {
        bool? fetched = null;
        RemoteConfigManager.Instance.Fetch(isFetched => fetched = isFetched);
        game.WaitUntil(() => fetched == true, 5);
    }
}
