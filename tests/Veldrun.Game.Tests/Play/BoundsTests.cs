using Veldrun.Tools.Bench;

namespace Veldrun.Game.Tests.Play;

public sealed class BoundsTests
{
    [Theory]
    [InlineData("battle.tick_ms_max", 12, null)]
    [InlineData("battle.tick_ms_max", 57, "battle.tick_ms_max 57 is above 33")]
    [InlineData("battle.headless_speedup_heavy", 12.5, "battle.headless_speedup_heavy 12.5 is below 30")]
    [InlineData("draw.siege.ratio_to_bare", 1.6, "draw.siege.ratio_to_bare 1.6 is above 1.5")]
    [InlineData("draw.siege.cpu_ratio_to_bare", 1.6, null)]
    [InlineData("draw.ratio_to_bare", 9, null)]
    [InlineData("server.lost_writes", double.NaN, "server.lost_writes NaN is above 0")]
    [InlineData("memory.peak_mb", 1e6, null)]
    [InlineData("smooth.battle_frame_ms_max", 40, "smooth.battle_frame_ms_max 40 is above 33")]
    [InlineData("smooth.battle_frame_ms_max_in_worst_round", 90, null)]
    public void AFigureFailsOnlyOutsideTheBoundsOfItsOwnName(string name, double value, string? breach) =>
        Assert.Equal(breach, Bounds.Breach(name, value));
}
