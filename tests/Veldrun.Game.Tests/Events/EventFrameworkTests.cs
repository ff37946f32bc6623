/*
 * Tests the event rules beneath the screens by calling the player's event data directly: when an
 * edition is wiped, which check-in days open, how a treasure board deals its rewards and how
 * legions share a reward pool. The constructor loads a player and then starts the war at the
 * present moment, so each test begins on its first day. Time is moved with game.Sleep or by
 * changing the configured start, and CheckTimeEvents applies a changed start to the saved
 * progress.
 */
using Veldrun.Game.Tests.Backend;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Events;

public sealed class EventFrameworkTests : IDisposable
{
    private const GameEvent WAR = GameEvent.LEGION_WAR;

    private readonly GameDriver game = GameDriver.Bare();
    private readonly UserEventData events;

    public EventFrameworkTests()
    {
        events = game.LoadPlayer().events;
        Config.eventLegionWarTimeStart = (long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds();
    }

    private static GameConfig Config => GameConfig.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyANewStartTimeFromTheServerWipesAnEdition()
    {
        ItemUtils.Receive(ItemType.EVENT_LEGION_WAR_ITEM, 4);
        events.CheckTimeEvents();
        // The one horn a war starts with plus the four received: this check wiped nothing.
        Assert.Equal(5, events.legionWar.horns);

        using var network = FakeNetwork.Serve(_ => """{"time_event_legion_war":1800000000000}""");
        RemoteConfigManager.Instance.Fetch(_ => events.CheckTimeEvents());
        // The new start wipes the 5 horns back to 1, so the 9 received next make 10. Repeating the
        // check with the same start must keep them.
        game.Tick();
        ItemUtils.Receive(ItemType.EVENT_LEGION_WAR_ITEM, 9);
        events.PurchaseBattlePass(WAR);
        events.legionWar.WatchDailyAd();
        events.CheckTimeEvents();
        Assert.Equal((10, true), (events.legionWar.horns, events.IsPurchasedBattlePass(WAR)));
        Assert.Contains("\"lastPlayedTime\":\"2027-01-15T08:00:00\"", Json.Write(events));

        // A single millisecond is enough to count as another edition. Horns and pass are reset,
        // but the advertisement watched today stays counted.
        Config.eventLegionWarTimeStart--;
        events.CheckTimeEvents();
        Assert.Equal((1, false, 1), (events.legionWar.horns, events.IsPurchasedBattlePass(WAR), events.legionWar.dailyAd));
    }

    [Fact]
    public void CheckInDaysOpenDailyAndALatePassStillPaysThem()
    {
        events.ClaimAllCheckInRewards(WAR);
        // Six minutes short of a full day nothing new is due; the remaining 0.1 hour opens the
        // second day, index 1.
        game.Sleep(TimeSpan.FromHours(23.9));
        Assert.False(events.IsNotifyDailyRewards(WAR));
        game.Sleep(TimeSpan.FromHours(0.1));
        events.ClaimAllCheckInRewards(WAR);
        Assert.Equal([0, 1], events.claimedFreePass[5]);
        Assert.Empty(events.claimedPaidPass[5]);

        events.PurchaseBattlePass(WAR);
        Assert.True(events.IsNotifyDailyRewards(WAR));
        Assert.Equal([WAR], Config.GetActiveEvents());
        // Together with the day already slept this makes ten, the length of the war.
        game.Sleep(TimeSpan.FromDays(9));
        Assert.Empty(Config.GetActiveEvents());
    }

    [Fact]
    public void AnEventWithoutAStartOpensNoCheckInDay()
    {
        // A start of zero means none is scheduled, so not even day 0 counts as open.
        Config.eventLegionWarTimeStart = 0;
        events.ClaimAllCheckInRewards(WAR);
        Assert.False(events.IsPassedDayCheckIn(WAR, 0));
        Assert.False(events.IsNotifyDailyRewards(WAR));
        Assert.Empty(events.claimedFreePass.GetValueOrDefault(5) ?? []);
    }

    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 7)]
    public void ABoardGivesEveryRewardOnceAndHoldsItsUltimateBack(bool hasPaid, int earliestOpening)
    {
        GameData.userData.purchases.isEverPurchased = hasPaid;
        var hunt = events.treasureHunt;
        int earliest = int.MaxValue;
        for (int board = 0; board < 200; board++)
        {
            hunt.ResetBoard();
            for (int cell = 0; cell < 36; cell++)
            {
                // Opens all 36 cells in turn and notes the first opening that gave the ultimate
                // reward, counted from 1. The minimum over 200 random boards should be 13, or 7
                // for a player who has paid.
                hunt.OpenBlock(cell, hunt.GetRandomRewardIndex());
                if (hunt.IsGotUltimateReward()) earliest = Math.Min(earliest, cell + 1);
            }
            Assert.Equal(Enumerable.Range(0, 36), hunt.claimedRewards.Values.Order());
        }
        // A full board has no reward left to draw and answers -1.
        Assert.Equal((earliestOpening, -1), (earliest, hunt.GetRandomRewardIndex()));
    }

    [Fact]
    public void OneLegionsPickReservesARewardUntilItIsWon()
    {
        var war = events.legionWar;
        int rare = Config.eventLegionWarData.poolRewards.FindIndex(entry => entry.limit == 1);
        war.SelectLegionReward(isAngel: false, rare);
        // The single copy is held for the Devil, so the Angel sees none left while the Devil still
        // sees its own.
        Assert.Equal((0, 1), (war.GetLegionRewardRemaining(true, rare), war.GetLegionRewardRemaining(false, rare)));

        war.ClaimLegionReward(isAngel: false);
        war.LevelUpLegion(isAngel: false);
        war.LevelUpLegion(isAngel: false);
        // Once claimed, the copy is gone for the Devil too. Two rises from level 1 give level 3
        // with 15 hit points, and the Angel's 10 are untouched.
        Assert.Equal(
            (0, 15, -1, 10), (war.GetLegionRewardRemaining(false, rare), war.devilCurHp, war.devilRewardIndex, war.angelCurHp));
    }
}
