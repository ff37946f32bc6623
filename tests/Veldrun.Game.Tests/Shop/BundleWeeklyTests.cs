/*
 * Sets the game's calendar to chosen moments of one January week and checks which bundles the
 * weekly screen lists, how they sell out, and how the countdown ends. Each test goes through
 * Arrive, which moves the calendar and stages the home, before it opens the screen. Buying,
 * closing rewards and reopening the game come from the helpers of OfferShelves.
 */
using Veldrun.Tools.Play;
using static Veldrun.Game.Tests.Shop.OfferShelves;

namespace Veldrun.Game.Tests.Shop;

/// <summary>The week's bundles: the weekend's only at the weekend, by the server's calendar, and each sold up to its limit.</summary>
public sealed class BundleWeeklyTests : IDisposable
{
    /// <summary>12 January 2027 is a Tuesday.</summary>
    private static readonly DateTime tuesday = new(2027, 1, 12, 12, 0, 0, DateTimeKind.Utc);

    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Days 4 and 5 after the Tuesday are Saturday 16 and Sunday 17 January. Only then do the three
    /// special bundles stand before the ordinary ones.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { OfferPackageID.WEEKLY_1, OfferPackageID.WEEKLY_2, OfferPackageID.WEEKLY_3 })]
    [InlineData(4, new[]
    {
        OfferPackageID.WEEKLY_SPECIAL_1, OfferPackageID.WEEKLY_SPECIAL_2, OfferPackageID.WEEKLY_SPECIAL_3,
        OfferPackageID.WEEKLY_1, OfferPackageID.WEEKLY_2, OfferPackageID.WEEKLY_3,
    })]
    [InlineData(5, new[]
    {
        OfferPackageID.WEEKLY_SPECIAL_1, OfferPackageID.WEEKLY_SPECIAL_2, OfferPackageID.WEEKLY_SPECIAL_3,
        OfferPackageID.WEEKLY_1, OfferPackageID.WEEKLY_2, OfferPackageID.WEEKLY_3,
    })]
    public void TheWeekendsBundlesComeFirstOnSaturdayAndSundayOnlyAndTheRestByPrice(int daysAfterTuesday, OfferPackageID[] listed)
    {
        Arrive(tuesday.AddDays(daysAfterTuesday));
        var screen = UIManager.Instance.LoadUI<LBundleWeekly>(UIKey.BUNDLE_WEEKLY)!;
        game.Wait(0.5);
        var rows = screen.Elements.Where(row => row.Active).ToList();
        Assert.Equal(listed, rows.Select(row => row.packageData!.id));
        Assert.All(rows, row => Assert.Equal(row.packageData!.isOnlyWeekend, row.IsWeekendTagShown));
    }

    [Fact]
    public void ABundleBoughtAtTheWeekendStaysBoughtUntilTheNextWeek()
    {
        Arrive(tuesday.AddDays(4));
        GameData.userData.profile.vipPoints = MAX_VIP;
        int gems = ItemUtils.GetQuantityHave(ItemType.GEMS);
        UIManager.Instance.LoadUI(UIKey.BUNDLE_WEEKLY);
        game.Wait(0.5);
        Buy(game, "bundle220 > btBuy");
        Assert.Equal((1, gems + 2500), (Purchases.GetPurchasedTimes(OfferPackageID.WEEKLY_SPECIAL_1),
            ItemUtils.GetQuantityHave(ItemType.GEMS)));
        game.Expect("bundle220 > Purchased");
        var boughtOut = Scene.FindAll<ElementBundleWeekly>().Single(row => row.Name == "bundle220");
        // The row of a sold-out bundle still has its button, so the offer is judged by
        // IsBuyOffered and not by whether the button is found.
        game.Expect("bundle220 > btBuy");
        Assert.False(boughtOut.IsBuyOffered);
        game.Click("bundle110 > btBuy");
        game.Click("btConfirmPurchase");
        game.Wait(1);
        DismissRewards(game);
        game.Expect("Limit: 1/2");
        // One of two purchases is used, so the row stays on sale and its limit is drawn in white.
        Assert.Contains(Scene.FindAll<ElementBundleWeekly>().Single(row => row.Name == "bundle110").AllInChildren<Label>(),
            label => label.Text == "<color=white>Limit: 1/2</color>");

        Reopen(game);
        // The special bundle, listed first while on sale, moves to the very end once it is sold
        // out, and does so after the game was reopened, which shows that the purchase was kept.
        Assert.Equal(OfferPackageID.WEEKLY_SPECIAL_1, LBundleWeekly.InitData()[^1].id);
        // The new week sets the counts of both the weekend's and the ordinary bundle back to 0.
        Purchases.RefreshNewWeek();
        Assert.Equal((0, 0), (Purchases.GetPurchasedTimes(OfferPackageID.WEEKLY_SPECIAL_1),
            Purchases.GetPurchasedTimes(OfferPackageID.WEEKLY_1)));
    }

    /// <summary>
    /// Counted back from Sunday 23:59:59, 12 hours 5 minutes left is 11:54:59 and still white,
    /// while 11 hours 59 minutes left is 12:00:59 and already red. The half second waited crosses
    /// no limit.
    /// </summary>
    [Theory]
    [InlineData(12, 5, "White")]
    [InlineData(11, 59, "Red")]
    public void TheCountdownTurnsPureRedInTheWeeksLastTwelveHours(int hoursLeft, int minutesLeft, string colour)
    {
        Arrive(new DateTime(2027, 1, 17, 23, 59, 59, DateTimeKind.Utc).AddHours(-hoursLeft).AddMinutes(-minutesLeft));
        var screen = UIManager.Instance.LoadUI<LBundleWeekly>(UIKey.BUNDLE_WEEKLY)!;
        game.Wait(0.5);
        var countdowns = screen.Elements.Where(row => row.Active)
            .Select(row => row.AllInChildren<Label>().Single(label => label.Text.StartsWith("Ends in", StringComparison.Ordinal)));
        Assert.All(countdowns, label => Assert.Equal(colour == "Red" ? Color.Red : Color.White, label.Color));
    }

    [Fact]
    public void TheRowsGoAwayWhenTheWeekEnds()
    {
        // Three seconds before the week's end the rows still show after half a second. The next
        // four seconds carry the clock past midnight, with the screen left open.
        Arrive(new DateTime(2027, 1, 17, 23, 59, 57, DateTimeKind.Utc));
        var screen = UIManager.Instance.LoadUI<LBundleWeekly>(UIKey.BUNDLE_WEEKLY)!;
        game.Wait(0.5);
        Assert.Contains(screen.Elements, row => row.Active);
        game.Wait(4);
        Assert.DoesNotContain(screen.Elements, row => row.Active);
    }

    /// <summary>
    /// The calendar is set before the home is staged, so that the home already starts on the chosen
    /// date.
    /// </summary>
    private void Arrive(DateTime now)
    {
        game.Calendar.Now = now;
        HomeStaging.Arrive(game, STAGE);
    }
}
