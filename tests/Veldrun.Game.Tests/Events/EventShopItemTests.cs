/*
 * Builds shop tiles from made-up offers and checks their labels, badges and payment. Place
 * attaches a tile to the UI at Home, hands it the offer and lets it settle; the tests then read
 * its widgets by name or click it as eventShopItem0. The offer's prices decide the way of paying:
 * gems if there is a gem price, an advertisement if there is no price at all.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Events;

/// <summary>A shop tile of event currency: what it shows for each kind of price, and how each kind is paid.</summary>
public sealed class EventShopItemTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public EventShopItemTests() => HomeStaging.Arrive(game, stageId: 505);

    private static int Tickets => ItemUtils.GetQuantityHave(ItemType.EVENT_SLOT_MACHINE_TICKET);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0f, 3, false, true, true, "Stock: 3", "", 0f, "")]
    [InlineData(40, 4.99f, 2, true, false, true, "Daily Stock: 2", "+300", 0.15f, "15%")]
    [InlineData(0, 0f, -2, false, true, false, "Stock: 0", "", 0.2f, "20%")]
    [InlineData(0, 19.99f, 0, false, false, false, "Stock: 0", "+1280", 0.07f, "7%")]
    public void ATileShowsItsPriceAndSellsWhileItHasStock(
        int gems, float usd, int limit, bool isDaily, bool isFree, bool isOnSale, string stock, string vip, float bonus, string sale)
    {
        // An offer without a gem or money price is free. A limit of -2 shows as a stock of 0 and
        // takes the tile off sale, just as 0 does.
        var tile = Place(new EventShopItemData
        {
            eventType = GameEvent.LUCKY_MACHINE,
            itemReceive = 10,
            limit = limit,
            isDaily = isDaily,
            priceGems = gems,
            priceUsd = usd,
            bonus = bonus,
        });
        Assert.Equal("10", Text(tile, "txQuantity"));
        // The sale text is compared only while its badge is visible; a hidden badge counts as
        // empty, as in the row without a bonus.
        Assert.Equal(sale, Shown(tile, "saleBadge") ? Text(tile, "txSale") : "");
        Assert.Equal((isFree, isOnSale), (tile.data!.isFree, tile.IsOnSale));
        // The notification dot needs both a free offer and stock, so the free tile with -2 goes
        // without.
        Assert.Equal(isFree && limit > 0, Shown(tile, "objNotify"));
        Assert.Equal(isFree, Shown(tile, "objFree"));
        Assert.Equal(stock, Text(tile, "txStock"));
        // The VIP points are recognised by their leading plus sign, and a tile without a money
        // price has no such label showing.
        Assert.Equal(vip, tile.AllInChildren<Label>().FirstOrDefault(label => label.Text.StartsWith('+') && label.ActiveInHierarchy)?.Text ?? "");
        Assert.Equal(usd > 0, tile.AllInChildren<Label>().Single(label => label.Name == "txPrice").ActiveInHierarchy);
    }

    [Fact]
    public void AGemPriceIsPaidInGemsBeforeAMoneyPriceAndTheStockStaysAsItWas()
    {
        var tile = Place(new EventShopItemData { eventType = GameEvent.LUCKY_MACHINE, itemReceive = 10, limit = 1, priceGems = 40, priceUsd = 4.99f });
        var (gems, tickets) = (ItemUtils.GetQuantityHave(ItemType.GEMS), Tickets);
        // The 300 VIP points come with the money price of 4.99, though the click below pays in
        // gems.
        Assert.Equal([(ItemType.EVENT_SLOT_MACHINE_TICKET, 10), (ItemType.VIP_POINT, 300)],
            tile.data!.GetRewards().Select(reward => (reward.type, reward.quantity)));
        game.Click("eventShopItem0");
        Assert.Equal((gems - 40, tickets + 10), (ItemUtils.GetQuantityHave(ItemType.GEMS), Tickets));
        Assert.True(UIManager.Instance.reward.Active);
        // The limit was 1 and one was bought, yet the tile still sells: buying leaves its stock
        // unchanged.
        Assert.True(tile.IsOnSale);

        // The rewards popup has to go before the tile can be clicked again.
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Wait(0.5);
        // Leaves 39 gems, one short of the price. The money price is not used as a fallback; the
        // purchase is refused.
        ItemUtils.Consume(ItemType.GEMS, ItemUtils.GetQuantityHave(ItemType.GEMS) - 39);
        game.Click("eventShopItem0");
        Assert.Equal("Not enough gems", UIManager.Instance.toast.Text);
        Assert.Equal(tickets + 10, Tickets);
    }

    [Fact]
    public void AFreePackCostsAWatchedAdvertisement()
    {
        var tile = Place(new EventShopItemData { eventType = GameEvent.LUCKY_MACHINE, itemReceive = 4, limit = 1 });
        int tickets = Tickets;
        game.Click("eventShopItem0");
        // Gives the advertisement time to run. Its finish button is pressed if present, and the
        // tickets may arrive a little later, hence the wait on the count.
        game.Wait(6);
        game.ClickIfThere("btFinishAd");
        game.WaitUntil(() => Tickets == tickets + 4, 3);
        Assert.True(tile.IsOnSale);
    }

    private static bool Shown(BaseEventShopItem tile, string name) =>
        tile.AllInChildren<Widget>().Single(widget => widget.Name == name).ActiveInHierarchy;

    private static string Text(BaseEventShopItem tile, string name) =>
        tile.AllInChildren<Label>().Single(label => label.Name == name).Text;

    private BaseEventShopItem Place(EventShopItemData data)
    {
        var tile = UIManager.Instance.Fix(new BaseEventShopItem(), 0);
        game.Tick();
        // The tile is attached and ticked before it receives its data, and CheckAvailable follows
        // because it depends on that data. Index 0 matches the name eventShopItem0 that the tests
        // click.
        tile.Initialize(0, data);
        tile.CheckAvailable();
        game.Wait(0.2);
        return tile;
    }
}
