/*
 * Checks the two prize wheels, first as plain data and angle arithmetic on seeded random sources,
 * then as screens in a driven game. A turn passes through two states that the screen tests rely
 * on: isSpinning ends when the wheel rests, and isTurning ends later, when the prize is paid.
 * Payments are observed through a recorder put in place of the game's analytics, whose text lines
 * are matched by event name and by values between commas. Balances are then compared with those
 * lines.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Events;

/// <summary>
/// The lucky and golden wheels: their draw tables, where a turn comes to rest, the day's fifty ad spins, and a turn on each
/// screen that pays once, charges once and keeps its prize over a restart, however the player tries to leave before the payout.
/// </summary>
public sealed class SpinWheelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare(new DriverOptions { HasServer = true });
    private readonly Recorder analytics = new();

    public SpinWheelTests()
    {
        HomeStaging.Arrive(game, stageId: 505);
        // Set after the arrival at Home, so this list does not hold what was logged on the way
        // there.
        GameServices.Current.Analytics = analytics;
    }

    private static UserProfileData Profile => GameData.userData.profile;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, new[] { 0.245, 0.245, 0.21, 0.091, 0.104, 0.065, 0.024, 0.016 })]
    [InlineData(true, new[] { 0.075, 0.2, 0.1, 0.3, 0.075, 0.2, 0.04, 0.01 })]
    public void EachWheelDrawsItsSlotsInTheirShares(bool isGolden, double[] shares)
    {
        var wheel = isGolden ? SpinData.Golden : SpinData.Lucky;
        Assert.Equal(SpinData.SLOTS, wheel.rewards.Count);
        var random = new RandomSource(11);
        var counts = new int[SpinData.SLOTS];
        const int DRAWS = 60_000;
        for (int i = 0; i < DRAWS; i++) counts[wheel.GetRandomRewardIndex(random)]++;
        // The band is 15 percent either way plus 0.002. For the golden wheel's last slot, at 0.01,
        // that is 0.0065 to 0.0135, or 390 to 810 of 60,000 draws.
        for (int slot = 0; slot < SpinData.SLOTS; slot++)
            Assert.InRange(counts[slot] / (double)DRAWS, shares[slot] * 0.85 - 0.002, shares[slot] * 1.15 + 0.002);
    }

    [Fact]
    public void AnIndexPastThePrizesGrantsNothingAndSaysSo()
    {
        // The expected error has to be announced before the call that logs it. Index 8 is the
        // first one past the valid 0 to 7.
        game.Log.ExpectError("[GetSpinReward] index=8, count=8");
        Assert.Null(SpinData.Lucky.GetSpinReward(8));
        // The caller gets an object of its own, so changing a granted reward cannot alter the
        // wheel's table.
        Assert.NotSame(SpinData.Lucky.rewards[2], SpinData.Lucky.GetSpinReward(2));
    }

    [Fact]
    public void EveryTurnStopsOnItsSlotWithinFourTenthsOfASlotAfterTenToFifteenTurns()
    {
        var random = new RandomSource(3);
        for (int slot = 0; slot < SpinData.SLOTS; slot++)
        {
            for (int turn = 0; turn < 200; turn++)
            {
                // Eight slots share 360 degrees, 45 each. Four tenths of a slot is 18 degrees,
                // which stays 4.5 short of the slot's edge at 22.5, so the pointer never rests on
                // a border.
                float target = SpinWheel.TargetAngle(slot, 45, random);
                Assert.Equal(slot, SpinWheel.SlotUnderPointer(target, 45, SpinData.SLOTS));
                Assert.InRange(target, 10 * 360 + slot * 45 - 18, 15 * 360 + slot * 45 + 18);
                // The remainder drops the full turns and Delta measures across zero: for slot 0 a
                // target of 3590 leaves 350, which must count as 10 degrees off centre, not 350.
                // The extra 0.001 below is for float rounding.
                float offCentre = Angles.Delta(slot * 45, target % 360);
                Assert.InRange(offCentre, -18.001f, 18.001f);
            }
        }
    }

    [Theory]
    [InlineData(UIKey.LUCKY_SPIN, ItemType.TICKET_SPIN, "play_spin_normal", "btGoldenSpin")]
    [InlineData(UIKey.GOLDEN_SPIN, ItemType.TICKET_SPIN_GOLDEN, "play_spin_golden", "btLuckySpin")]
    public void LeavingBeforeThePayoutIsIgnoredAndThePrizeIsPaidOnceAndKept(string key, ItemType ticket, string source, string other)
    {
        ItemUtils.Receive(ticket, 1);
        var screen = UIManager.Instance.LoadUI<SpinScreen>(key)!;
        game.Click("btSpinByTicket");
        game.WaitUntil(() => screen.spinWheel.isSpinning, 3);
        game.WaitUntil(() => !screen.spinWheel.isSpinning, 10);
        // The wheel rests but the prize is still due. Back and the button to the other wheel are
        // tried in this gap, and neither may take the player away.
        Assert.True(screen.isTurning);
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Click(other);
        Assert.True(screen is { Active: true, isTurning: true });

        game.WaitUntil(() => !screen.isTurning, 2);
        int slot = screen.spinWheel.rewardIndex;
        Assert.Equal(slot, SpinWheel.SlotUnderPointer(screen.spinWheel.FaceRotation, 45, SpinData.SLOTS));
        // Single fails on a second line as well as on none, so this proves one payment and the
        // next check one charge. The commas around the ticket's name keep TICKET_SPIN from
        // matching TICKET_SPIN_GOLDEN.
        var earned = Assert.Single(analytics, line => line.StartsWith("earn_resource") && line.Contains($",{source},"));
        Assert.Single(analytics, line => line.StartsWith("spend_resource") && line.Contains($",{ticket},") && line.Contains($",{source},"));
        // The recorder writes the event name, a space, then the values without their names, so
        // they are read by position: 1 is the item type and 6 the balance after the payment.
        string[] fields = earned.Split(' ')[1].Split(',');
        var (type, balance) = (Enum.Parse<ItemType>(fields[1]), int.Parse(fields[6]));
        Assert.Equal(balance, ItemUtils.GetQuantityHave(type));

        // The balance must survive a restart and reload, which shows that the prize was saved and
        // not just held in memory.
        game.Restart();
        game.LoadPlayer();
        Assert.Equal(balance, ItemUtils.GetQuantityHave(type));
    }

    [Fact]
    public void FiftyAdSpinsADayThenTheButtonWaitsForTheNextServerDay()
    {
        // One spin short of the limit, so the screen offers 1/50 and a single advertisement uses
        // up the day.
        Profile.countWatchAdsSpin = StaticValue.DAILY_LIMIT_WATCH_ADS_SPIN - 1;
        var screen = UIManager.Instance.LoadUI<LLuckySpin>(UIKey.LUCKY_SPIN)!;
        game.Expect("1/50");
        Assert.Equal(0, ItemUtils.GetQuantityHave(ItemType.TICKET_SPIN));
        game.Click("btSpinByAds");
        game.WaitUntil(() => screen.spinWheel.isSpinning, 3);
        game.WaitUntil(() => !screen.isTurning, 10);
        Assert.Equal(StaticValue.DAILY_LIMIT_WATCH_ADS_SPIN, Profile.countWatchAdsSpin);
        Assert.Single(analytics, line => line.StartsWith("earn_resource") && line.Contains(",play_spin_normal,"));
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Expect("0/50");
        game.Expect("txTimeRefresh");
        Assert.False(screen.AllInChildren<TextButton>().Single(button => button.Name == "btSpinByAds").Interactable);

        game.Restart(TimeSpan.FromDays(1));
        // Loading the player is followed by an explicit new day check, after which the full fifty
        // are expected again.
        game.LoadPlayer().CheckNewDay();
        UIManager.Instance.LoadUI(UIKey.LUCKY_SPIN);
        game.Expect("50/50");
        game.ExpectNo("txTimeRefresh", 0.1);
    }

    [Theory]
    [InlineData("btBuyTicketX1", 1)]
    [InlineData("btBuyTicketX12", 12)]
    public void AGoldenTicketPackArrivesAtOnceAndEnablesTheSpin(string pack, int tickets)
    {
        var screen = UIManager.Instance.LoadUI<LGoldenSpin>(UIKey.GOLDEN_SPIN)!;
        var spin = screen.AllInChildren<TextButton>().Single(button => button.Name == "btSpinByTicket");
        // The disabled button shows that the player starts without golden tickets, so the wait
        // below can compare with the pack's size alone.
        Assert.False(spin.Interactable);
        game.Click(pack);
        game.Click("btConfirmPurchase");
        game.WaitUntil(() => ItemUtils.GetQuantityHave(ItemType.TICKET_SPIN_GOLDEN) == tickets, 3);
        Assert.Equal("Purchase successful", UIManager.Instance.toast.Text);
        Assert.Contains(analytics, line => line.StartsWith("earn_resource") && line.Contains(",buy_ticket_spin_golden,"));
        Assert.True(spin.Interactable);
        game.Expect($"{tickets}");
    }

    /// <summary>
    /// Being a list itself, it can be handed straight to the assertions. An event with values a and
    /// b becomes "name a,b".
    /// </summary>
    private sealed class Recorder : List<string>, IAnalytics
    {
        public void LogEvent(string eventName, IReadOnlyList<(string Name, object Value)> parameters) =>
            Add($"{eventName} {string.Join(',', parameters.Select(parameter => parameter.Value))}");

        public void SetUserProperty(string name, string value) => Add($"{name}={value}");
    }
}
