/*
 * Feeds TickPacer frame times and checks that it hands out 60 ticks a second and reports the time
 * it could not tick as dropped.
 */
using Veldrun.Desktop;

namespace Veldrun.Game.Tests.Desktop;

public sealed class TickPacerTests
{
    [Theory]
    [InlineData(24, 600)]
    [InlineData(144, 600)]
    [InlineData(2, 120)]
    public void TenSecondsAreTickedOrAccountedForAtAnyFrameRate(int rate, int ticks)
    {
        var pacer = new TickPacer();
        // ToList runs each Advance once; two Sums over a lazy query would advance the pacer twice.
        // At 2 frames a second the 20 frames give 120 ticks, so 8 of the 10 seconds are dropped.
        var frames = Enumerable.Range(0, 10 * rate).Select(_ => pacer.Advance(1.0 / rate)).ToList();
        Assert.Equal(ticks, frames.Sum(frame => frame.Ticks));
        Assert.Equal(10 - ticks / 60.0, frames.Sum(frame => frame.Dropped), 1e-6);
    }

    [Fact]
    public void AJitterySixtyHertzDisplayGetsOneTickEveryFrame()
    {
        var pacer = new TickPacer();
        Assert.All(Enumerable.Range(0, 600), frame =>
            Assert.Equal(1, pacer.Advance(1 / 60.0 + (frame % 2 == 0 ? -0.002 : 0.002)).Ticks));
    }
}
