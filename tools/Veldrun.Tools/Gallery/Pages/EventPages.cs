/*
 * Puts a late-stage player into a running event and opens that event's screen. The setup methods
 * share one order: arrive at Home, move the calendar where the event depends on it, write the
 * event's progress, load the screen, then click. Progress comes before loading because the screen
 * is built from it. Pages that play a server-backed step set HasServer, and several pages repeat
 * the same clicks with another Settle time to catch a different moment of one animation.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The time-limited events, each on its third day.</summary>
internal sealed class EventPages : IGalleryPages
{
    private const int STAGE = 505;

    public IEnumerable<GalleryPage> Pages =>
    [
        new("event-check-in", game => CheckIn(game, GameEvent.LEGION_WAR, isPassBought: false)),
        new("event-check-in-pass", game => CheckIn(game, GameEvent.LUCKY_MACHINE, isPassBought: true)),
        new("event-slot-machine", game => Machine(game)),
        new("event-slot-machine-spin", game => Machine(game, "btSpin")) { HasServer = true, Settle = 0.9 },
        new("event-slot-machine-won", game => Machine(game, "btSpin")) { HasServer = true, Settle = 4 },
        new("event-slot-machine-stars", game => Machine(game, "btStarRewards")),
        new("event-slot-machine-payouts", game => Machine(game, "btHelp")),
        new("event-slot-machine-tickets", game => Machine(game, "btBuyTicket")),
        new("event-treasure-hunt", game => Hunt(game, opened: 0)),
        new("event-treasure-hunt-board", game => Hunt(game, opened: 9)),
        new("event-treasure-hunt-opening", game => Hunt(game, 9, "cell3")) { HasServer = true, Settle = 0.35 },
        new("event-treasure-hunt-opened", game => Hunt(game, 9, "cell3")) { HasServer = true, Settle = 2 },
        new("event-treasure-hunt-ultimate", game => Hunt(game, opened: 20, withUltimate: true)),

        // Every ordinary reward is out, so the last cell can only hold the ultimate prize.
        new("event-treasure-hunt-finding", game => Hunt(game, 35, "cell29")) { HasServer = true, Settle = 1.45 },
        new("event-treasure-hunt-rewards", game => Hunt(game, 9, "btRewardList")),
        new("event-treasure-hunt-medals", game => Hunt(game, 9, "btBuyMedals")),
        new("event-shop-items", ShopItems),

        new("event-legion-war", game => War(game, isBattling: true)),
        new("event-legion-war-new", game => War(game, isBattling: false, "btAttack")),
        new("event-legion-war-rewards", game => War(game, isBattling: false, "btSelectRewardAngel")),
        new("event-legion-war-attack", game => War(game, isBattling: true, "btAttack")) { HasServer = true, Settle = 0.45 },
        new("event-legion-war-defeat", game => War(game, isBattling: true, "btAttack")) { HasServer = true, Settle = 1.2 },
        new("event-legion-war-risen", game =>
        {
            // The attack ends the round, and the second of waiting gives the defeat screen time to
            // offer its "Tap to continue".
            War(game, isBattling: true, "btAttack");
            game.Wait(1);
            game.Click("Tap to continue");
        }) { HasServer = true, Settle = 0.5 },
        new("event-legion-war-horns", game => War(game, isBattling: true, "btHorns")),
        new("event-legion-war-guide", game => War(game, isBattling: true, "btGuide")),
        new("lucky-spin", game => Wheel(game, UIKey.LUCKY_SPIN, ItemType.TICKET_SPIN)),
        new("lucky-spin-turning", game => Wheel(game, UIKey.LUCKY_SPIN, ItemType.TICKET_SPIN, "btSpinByTicket")) { Settle = 1.5 },
        new("lucky-spin-won", game => Wheel(game, UIKey.LUCKY_SPIN, ItemType.TICKET_SPIN, "btSpinByTicket")) { Settle = 7.5 },
        new("golden-spin", game => Wheel(game, UIKey.GOLDEN_SPIN, ItemType.TICKET_SPIN_GOLDEN)),
        new("golden-spin-turning", game => Wheel(game, UIKey.GOLDEN_SPIN, ItemType.TICKET_SPIN_GOLDEN, "btSpinByTicket")) { Settle = 1.5 },
    ];

    private static void Wheel(GameDriver game, string key, ItemType ticket, params string[] clicks)
    {
        HomeStaging.Arrive(game, STAGE);
        // Tickets are handed out before the screen loads, so the spin by ticket has something to
        // spend.
        ItemUtils.Receive(ticket, 3);
        UIManager.Instance.LoadUI(key);
        foreach (string click in clicks) game.Click(click);
    }

    private static void Machine(GameDriver game, params string[] clicks)
    {
        HomeStaging.Arrive(game, STAGE);
        EventCalendar.OpenOnDay(GameEvent.LUCKY_MACHINE, day: 3);
        // Stars are received only after the calendar has opened the event, so they count towards
        // the edition on show.
        GameData.userData.events.slotMachine.ReceiveSlotStars(120);
        UIManager.Instance.LoadUI(UIKey.EVENT_SLOT_MACHINE);
        foreach (string click in clicks) game.Click(click);
    }

    /// <summary>A board with a number of its cells open, spread over it, the last of them holding the ultimate prize if asked.</summary>
    private static void Hunt(GameDriver game, int opened, params string[] clicks) => Hunt(game, opened, false, clicks);

    private static void Hunt(GameDriver game, int opened, bool withUltimate, params string[] clicks)
    {
        HomeStaging.Arrive(game, STAGE);

        // The server's own calendar arrives with its configuration, and would begin another edition under the board.
        if (game.ServerAddress != null) game.WaitUntil(() => RemoteConfigManager.Instance.IsFetchedData, 10);
        // The edition has to be open before the board is touched, since the steps below write into
        // it.
        EventCalendar.OpenOnDay(GameEvent.TREASURE_HUNT_6X6, day: 3);
        var hunt = GameData.userData.events.treasureHunt;
        ItemUtils.Receive(ItemType.EVENT_TREASURE_HUNT_MEDAL, 75);
        // An untouched board keeps its ultimate prize unchosen, so the page with nothing opened
        // shows the hunt before that choice.
        if (opened > 0) hunt.SetUltimateRewardIndex(2);
        for (int k = 0; k < opened; k++)
        {
            bool isLast = k == opened - 1;
            // Steps of 7 over 36 cells and of 11 over 35 rewards repeat nothing within one full
            // round. Nine opened cells are 0, 7, 14, 21, 28, 35, 6, 13 and 20, so cell3 is still
            // closed for the click. With 35 opened, all ordinary rewards are used and only cell 29
            // is left. With 20 opened and the ultimate prize asked for, it lies in cell 25.
            hunt.OpenBlock(k * 7 % UserEventTreasureHunt.CELLS, withUltimate && isLast ? UserEventTreasureHunt.ULTIMATE_REWARD : k * 11 % 35);
        }

        UIManager.Instance.LoadUI(UIKey.EVENT_TREASURE_HUNT);
        foreach (string click in clicks) game.Click(click);
    }

    /// <summary>Tiles of event currency, as a list would place them: free, for gems, for money, and one out of stock.</summary>
    private static void ShopItems(GameDriver game)
    {
        HomeStaging.Arrive(game, STAGE);
        // The kind of tile follows from the fields filled in: no price means free, and a limit of
        // 0 means sold out. Bonus is a fraction, so 0.2 is 20 percent.
        EventShopItemData[] packs =
        [
            new() { eventType = GameEvent.TREASURE_HUNT_6X6, itemReceive = 5, limit = 1, isDaily = true },
            new() { eventType = GameEvent.TREASURE_HUNT_6X6, itemReceive = 30, limit = 3, priceGems = 300, bonus = 0.2f },
            new() { eventType = GameEvent.LUCKY_MACHINE, itemReceive = 50, limit = 2, priceUsd = 4.99f, bonus = 0.5f },
            new() { eventType = GameEvent.LUCKY_MACHINE, itemReceive = 10, limit = 0, priceGems = 120 },
        ];
        // Tile, pack and position are kept together, because the tiles are placed first and filled
        // later.
        var tiles = packs.Select((pack, index) => (Tile: new BaseEventShopItem(), Pack: pack, Index: index)).ToList();
        UIManager.Instance.Fix(Ui.Panel(Surface.Frame, Ui.Grid(2, [.. tiles.Select(entry => entry.Tile)])).At(Spot.Center), 0).Active = true;
        // The tiles spend one tick on the scene before Initialize and CheckAvailable are called on
        // them.
        game.Tick();
        foreach (var (tile, pack, index) in tiles)
        {
            tile.Initialize(index, pack);
            tile.CheckAvailable();
        }
    }


    /// <summary>
    /// The war in its fourth round: the Devil legion one blow from defeat, a milestone waiting. A fresh board has no picks and
    /// its first horn.
    /// </summary>
    private static void War(GameDriver game, bool isBattling, params string[] clicks)
    {
        HomeStaging.Arrive(game, STAGE);

        // As for the hunt: the server's calendar, arriving later, would move the war's start under the board.
        if (game.ServerAddress != null) game.WaitUntil(() => RemoteConfigManager.Instance.IsFetchedData, 10);
        EventCalendar.OpenOnDay(GameEvent.LEGION_WAR, day: 3);
        var war = GameData.userData.events.legionWar;
        // Without a battle under way nothing is written, so the screen opens as the calendar left
        // it. Otherwise the round index counts from zero, so 3 is the fourth round, and the Devil
        // legion keeps 1 health so that a single click on attack brings it down.
        if (isBattling)
        {
            (war.roundIndex, war.totalAttacks, war.milestoneClaimed, war.isBattling) = (3, 18, 1, true);
            (war.angelLevel, war.angelCurHp, war.devilLevel, war.devilCurHp) = (3, 9, 2, 1);
            war.rewardClaimed[2] = 1;
            war.SelectLegionReward(isAngel: true, 8);
            war.SelectLegionReward(isAngel: false, 6);
            // Attack items are added for the battle, so the pages that attack can pay for it.
            ItemUtils.Receive(ItemType.EVENT_LEGION_WAR_ITEM, 6);
        }

        UIManager.Instance.LoadUI(UIKey.EVENT_LEGION_WAR);
        foreach (string click in clicks) game.Click(click);
    }

    private static void CheckIn(GameDriver game, GameEvent gameEvent, bool isPassBought)
    {
        HomeStaging.Arrive(game, STAGE);
        EventCalendar.OpenOnDay(gameEvent, day: 3);
        var events = GameData.userData.events;
        // The first day is claimed before the pass is bought, so that claim is made without the
        // pass even on the page that has one.
        events.ClaimCheckInRewards(gameEvent, 0);
        if (isPassBought) events.PurchaseBattlePass(gameEvent);
        // LoadUI takes only a key, so the screen learns its event from this static field. It must
        // be set before loading, and it keeps its value for later screens.
        LEventCheckIn.eventType = gameEvent;
        UIManager.Instance.LoadUI(UIKey.EVENT_CHECK_IN);
    }
}
