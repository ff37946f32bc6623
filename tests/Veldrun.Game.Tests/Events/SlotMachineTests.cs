/*
 * Checks the slot machine twice over: its draw logic runs alone on a seeded random source, and its
 * screen runs in a driven game. The constructor brings a game to Home before each test, since
 * xUnit builds a new instance per test, and Dispose ends that game. The screen tests open the
 * event first, then the screen, then click by widget name and compare what is shown with the saved
 * record. Time passes only as the driver advances it, so checks on a running spin must come before
 * the wait for its end.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Events;

/// <summary>The Lucky Machine's ladder, its pay line, and a spin on the screen with the game's server answering the probe.</summary>
public sealed class SlotMachineTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare(new DriverOptions { HasServer = true });
    private readonly SlotMachineSpin spin = new(symbols: 8, brun: 0, thor: 1, heirani: 2, mina: 3);

    public SlotMachineTests()
    {
        HomeStaging.Arrive(game, stageId: 505);

        // The probe asks the game's own server, which a loaded machine may keep waiting past the second a player is given.
        PingManager.Instance.timeout = 10;
    }

    private static UserEventSlotMachine Record => GameData.userData.events.slotMachine;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLadderKeepsItsSharesAndEveryResultShowsOnThePayLine()
    {
        var random = new RandomSource(7);
        var counts = new Dictionary<SlotMachineResult, int>();
        const int SPINS = 40_000;
        // One pass checks two things: the kind is tallied for the shares below, and the row built
        // for that kind must read as that kind and no other.
        for (int i = 0; i < SPINS; i++)
        {
            var kind = SlotMachineSpin.GetResultByRate(random);
            counts.Increase(kind, 1);
            var row = spin.MiddleRow(kind, random);
            int minas = row.Count(symbol => symbol == spin.Mina);
            switch (kind)
            {
                // A miss must hold no Mina and at least two different symbols, or the player would
                // see a win that pays nothing.
                case SlotMachineResult.MISS:
                    Assert.Equal(0, minas);
                    Assert.True(row.Distinct().Count() > 1);
                    break;
                // Three Minas would read as MINA_X3, so this kind stops at two.
                case SlotMachineResult.MINA_X1: Assert.InRange(minas, 1, 2); break;
                case SlotMachineResult.RANDOM_X3:
                    Assert.Single(row.Distinct());
                    Assert.Contains(row[0], spin.Ordinary);
                    break;
                // The remaining triples are checked for three equal symbols, not for which symbol
                // it is.
                default: Assert.Single(row.Distinct()); break;
            }
        }

        // The shares add up to 1. The band is a fifth either way plus 0.001, which gives rare
        // kinds room: BRUN_X3 at 0.003 may fall between 0.0014 and 0.0046, or 56 to 184 of 40,000
        // spins. A kind never drawn counts as 0 and fails, as each lower bound is above 0.
        foreach (var (kind, share) in new[]
                 {
                     (SlotMachineResult.BRUN_X3, 0.003), (SlotMachineResult.THOR_X3, 0.02425), (SlotMachineResult.HEIRANI_X3, 0.07275),
                     (SlotMachineResult.MISS, 0.25), (SlotMachineResult.MINA_X3, 0.0975), (SlotMachineResult.RANDOM_X3, 0.195),
                     (SlotMachineResult.MINA_X1, 0.3575),
                 })
            Assert.InRange(counts.GetValueOrDefault(kind) / (double)SPINS, share * 0.8 - 0.001, share * 1.2 + 0.001);
    }

    [Theory]
    [InlineData(0, new[] { 7, 0, 1 })]
    [InlineData(7, new[] { 6, 7, 0 })]
    [InlineData(3, new[] { 2, 3, 4 })]
    public void AColumnShowsTheSymbolsAroundItsMiddleWrappingTheStrip(int middle, int[] strip) =>
        Assert.Equal(strip, spin.StripAround(middle));

    [Fact]
    public void ASpinCostsATicketPaysBeforeTheReelsStopAndTheReelsLandOnIt()
    {
        EventCalendar.OpenOnDay(GameEvent.LUCKY_MACHINE, day: 2);
        var screen = UIManager.Instance.LoadUI<LEventSlotMachine>(UIKey.EVENT_SLOT_MACHINE)!;
        Assert.Equal(UserEventSlotMachine.STARTING_TICKETS, Record.items);
        game.Tick(2);
        AssertWindowsHoldWhatTheyShow(screen);
        // A minute into the second of ten days, in days and hours as Home's button says it.
        Assert.Equal("Ends in: 8 Days 23 Hours", screen.AllInChildren<Label>().Single(label => label.Name == "txTimeLeft").Text);
        game.Click("btSpin");
        game.WaitUntil(() => screen.isSpinning, 3);
        Assert.Equal(UserEventSlotMachine.STARTING_TICKETS - 1, Record.items);
        // A result with no data row is worth no stars. Both balances are read while the reels
        // still turn, which is what shows that the payout does not wait for them.
        int stars = GameConfig.Instance.eventSlotMachineData.GetData(screen.Spin.lastResult)?.starIncrease ?? 0;
        Assert.Equal(stars, Record.stars);
        // Back during a spin must leave the screen open.
        game.Key(Veldrun.Engine.Input.Key.Back);
        Assert.True(screen.Active);

        game.WaitUntil(() => !screen.isSpinning, 6);
        Assert.Equal(screen.Spin.result, screen.Columns.Select(column => column.Shown.ToList()));
        game.Tick(2);
        AssertWindowsHoldWhatTheyShow(screen);
    }

    /// <summary>Each reel's window frames its three symbols whole, top to bottom, and nothing else.</summary>
    private static void AssertWindowsHoldWhatTheyShow(LEventSlotMachine screen)
    {
        foreach (var column in screen.Columns)
        {
            var window = column.WorldBounds;
            // Shrinking each picture by 1 leaves out neighbours that merely touch the window's
            // edge. The highest Y comes first, to match the top to bottom order of Shown.
            var seen = column.AllInChildren<Picture>()
                .Where(picture => picture.Sprite != null && window.Overlaps(picture.WorldBounds.Grow(-1)))
                .OrderByDescending(picture => picture.WorldBounds.Y).ToList();
            Assert.Equal(column.Shown.Select(screen.GetIconByIndex), seen.Select(picture => picture.Sprite));
            // The margin of 0.01 absorbs float rounding.
            foreach (var bounds in seen.Select(picture => picture.WorldBounds))
                Assert.True(window.Grow(0.01f).Contains(bounds.Min) && window.Grow(0.01f).Contains(bounds.Max), $"{bounds} sticks out of {window}");
        }
    }

    [Fact]
    public void NoTicketOffersMoreAndFastSpinIsRemembered()
    {
        EventCalendar.OpenOnDay(GameEvent.LUCKY_MACHINE, day: 2);
        // Consuming exactly what is held brings the tickets to zero, whatever the player started
        // with.
        ItemUtils.Consume(ItemType.EVENT_SLOT_MACHINE_TICKET, ItemUtils.GetQuantityHave(ItemType.EVENT_SLOT_MACHINE_TICKET));
        UIManager.Instance.LoadUI(UIKey.EVENT_SLOT_MACHINE);
        game.Click("toggleFastSpin");
        game.Click("btSpin");
        Assert.Equal("Insufficient resources", UIManager.Instance.toast.Text);
        game.Expect("btWatchAd");
        Assert.Equal(1, Runtime.Current.Store.GetInt(LEventSlotMachine.KEY_FAST_SPIN));
    }
}
