/*
 * Checks when an event is offered and what its check-in days pay, with and without the event pass.
 * The constructor brings a bare game to Home; Open then places the clock on a given day of the war
 * and loads the check-in screen. Claims are made with the screen's buttons and measured as the
 * change in the event's currency, read before and after. The first test needs no screen: it moves
 * the event's start and asks a button object directly.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Events;

/// <summary>An event's check-in track on Home: a day opens every 24 hours, and the event pass adds its rewards to every day.</summary>
public sealed class EventCheckInTests : IDisposable
{
    private const GameEvent WAR = GameEvent.LEGION_WAR;

    private readonly GameDriver game = GameDriver.Bare();

    public EventCheckInTests() => HomeStaging.Arrive(game, stageId: 505);

    private static UserEventData Events => GameData.userData.events;
    private static EventCheckInData[] Days => GameConfig.Instance.GetEventData(WAR)!.checkinPrizes;
    private static int Horns => ItemUtils.GetQuantityHave(GameConfig.Instance.GetEventItemType(WAR));

    /// <summary>A VIP level gained over the screen, or a rewards popup.</summary>
    private static bool Covered =>
        UIManager.Instance.reward.Active || Scene.FindAll<LVipLevelUp>().Any(screen => screen is { ActiveInHierarchy: true, IsClosing: false });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The window is 240 hours: at 239 one hour is left, and at 240 the button is gone. An hour
    /// before the start, -1, it is not shown either. The kept-open rows ignore both limits and
    /// leave the countdown empty.
    /// </summary>
    [Theory]
    [InlineData(false, -1, false, "")]
    [InlineData(false, 0, true, "Ends in: 10 Days 0 Hour")]
    [InlineData(false, 1, true, "Ends in: 9 Days 23 Hours")]
    [InlineData(false, 239, true, "Ends in: 1 Hour")]
    [InlineData(false, 240, false, "")]
    [InlineData(true, -1, true, "")]
    [InlineData(true, 1, true, "")]
    [InlineData(true, 300, true, "")]
    public void AnEventButtonShowsInItsWindowAndAKeptOpenEventHasNoCountdown(
        bool isKeptOpen, int hoursFromStart, bool isShown, string timeLeft)
    {
        var config = GameConfig.Instance;
        // Listing the event as active is what keeps it open regardless of its start.
        if (isKeptOpen) config.activeEvents.Add(GameEvent.LUCKY_MACHINE);
        var button = new BaseButtonEvent(
            GameEvent.LUCKY_MACHINE, UIKey.EVENT_SLOT_MACHINE, Loc.Key("Lucky Machine"), "icons/items/event-slot-machine-ticket");
        // The start is now minus the given hours, in milliseconds, so a negative number places it
        // in the future.
        config.eventSlotTimeStart = (long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds() - hoursFromStart * 3_600_000L;
        Assert.Equal((isShown, timeLeft), (button.CheckAvailable(), button.TimeLeft));
    }

    [Fact]
    public void OnlyOpenedDaysAreClaimedAndThePassAddsItsRewardsToADayTaken()
    {
        var screen = Open(day: 2);
        Assert.Equal([true, true, false], screen.Elements.Take(3).Select(row => row.IsClaimable));
        // Without the pass, the unclaimed rewards are the free ones of the two opened days.
        Assert.Equal(Days[0].GetFreeRewards().Count + Days[1].GetFreeRewards().Count, screen.UnclaimedRewards.Count);

        int horns = Horns;
        game.Click("day1 > btClaim");
        Assert.Equal(horns + Days[0].freeItems, Horns);
        // Closes the rewards popup. With its free part taken, the row now offers the pass.
        game.Key(Veldrun.Engine.Input.Key.Back);
        Assert.True(screen.Elements[0].OffersPass);

        game.Click("btBuyPass");
        game.Click("btConfirmPurchase");
        game.WaitUntil(() => Covered, 3);
        // The purchase may bring both a rewards popup and a VIP level-up, in an order not relied
        // on here. Eight rounds bound the loop should one refuse to close.
        for (int i = 0; i < 8 && Covered; i++)
        {
            // Pressed before the wait, so that what it closes has gone when the loop looks again.
            game.Key(Veldrun.Engine.Input.Key.Back);
            game.Wait(1);
        }

        Assert.True(Events.IsPurchasedBattlePass(WAR));
        // Day 1 was already taken, yet the pass makes it claimable a second time for the paid part
        // alone.
        Assert.True(screen.Elements[0].IsClaimable);
        horns = Horns;
        game.Click("day1 > btClaim");
        Assert.Equal(horns + Days[0].paidItems, Horns);
        Assert.True(screen.Elements[0].IsAllClaimed);
    }

    [Fact]
    public void ClaimAllAfterTheEndTakesEveryDayOnceAndThePassGivesItsVipPoints()
    {
        Assert.Equal(1280, VipUtils.GetVipPointByPrice(19.99f));
        // Days count from 1, so this is past the last day. The pass is bought before the screen
        // loads, which makes free and paid rewards of all days due together.
        EventCalendar.OpenOnDay(WAR, day: GameConfig.Instance.eventDuration + 2);
        Events.PurchaseBattlePass(WAR);
        LEventCheckIn.eventType = WAR;
        var screen = UIManager.Instance.LoadUI<LEventCheckIn>(UIKey.EVENT_CHECK_IN)!;
        // Worked out before the click, since claiming changes the horns held.
        int expected = Days.Sum(day => day.freeItems + day.paidItems), horns = Horns;
        game.Click("btClaimAll");
        Assert.Equal(horns + expected, Horns);
        Assert.Empty(screen.UnclaimedRewards);
        Assert.All(screen.Elements, row => Assert.True(row.IsAllClaimed));
        Assert.False(Events.IsNotifyDailyRewards(WAR));
    }

    [Fact]
    public void TheHeaderShowsTheEventsCurrencyWithItsIconAndThePassLocksLeaveTheAmounts()
    {
        var screen = Open(day: 1);
        game.Wait(0.5);
        var pill = screen.AllInChildren<IconLabel>().Single(amount => amount.IconSprite?.Name == "icons/items/event-legion-war-item");
        Assert.Equal((true, $"{Horns}"), (pill.Icon.ActiveInHierarchy, pill.Text));

        // The pass's locks keep clear of the amounts they lock.
        var locked = screen.AllInChildren<CellRewardBattlePass>().Where(cell => cell.IsLocked && cell.ActiveInHierarchy).ToList();
        // Without this, the loop below would pass even if no locked cell were on screen.
        Assert.NotEmpty(locked);
        foreach (var cell in locked)
        {
            var amount = cell.AllInChildren<CellReward>().Single().Quantity;
            var lockIcon = cell.AllInChildren<Picture>().Single(picture => picture.Sprite?.Name == "icons/lock");
            // A cell that shows no amount has nothing to cover and is let through.
            Assert.True(amount.Text == "" || lockIcon.WorldBounds.Intersect(amount.InkBounds).IsEmpty, amount.Text);
        }
    }

    private static LEventCheckIn Open(int day)
    {
        // The event is passed through a static field, which must be set before the screen is
        // loaded.
        EventCalendar.OpenOnDay(WAR, day);
        LEventCheckIn.eventType = WAR;
        return UIManager.Instance.LoadUI<LEventCheckIn>(UIKey.EVENT_CHECK_IN)!;
    }
}
