/*
 * Pins down how benchmark figures are judged: Bounds.Breach takes a figure's name and value and
 * returns null when it passes, or a sentence naming the limit it broke. Figures measured over
 * several rounds are first brought down to one value by Worst, then judged in the same way.
 */
using Veldrun.Tools.Bench;

namespace Veldrun.Game.Tests.Play;

public sealed class BoundsTests
{
    /// <summary>
    /// A bound may be a ceiling or a floor: 17 ms is above 16, while a speedup of 119 is below 200.
    /// A longer name does not inherit the bound of a shorter one, so the unpainted cost passes at
    /// 14.9 where the painted one fails, and a figure without a bound passes at any value. NaN
    /// fails, though comparing it with a limit is false both ways.
    /// </summary>
    [Theory]
    [InlineData("battle.tick_ms_max", 12, null)]
    [InlineData("battle.tick_ms_max", 17, "battle.tick_ms_max 17 is above 16")]
    [InlineData("battle.alloc_bytes_per_tick", 1, "battle.alloc_bytes_per_tick 1 is above 0")]
    [InlineData("battle.cost_10x_enemies", 14.9, "battle.cost_10x_enemies 14.9 is above 12")]
    [InlineData("battle.cost_10x_enemies_unpainted", 14.9, null)]
    [InlineData("battle.headless_speedup_heavy", 119, "battle.headless_speedup_heavy 119 is below 200")]
    [InlineData("draw.siege.ratio_to_bare", 1.6, "draw.siege.ratio_to_bare 1.6 is above 1.5")]
    [InlineData("draw.siege.cpu_ratio_to_bare", 1.2, null)]
    [InlineData("draw.siege.cpu_ratio_to_bare", 1.6, "draw.siege.cpu_ratio_to_bare 1.6 is above 1.3")]
    [InlineData("draw.ratio_to_bare", 9, null)]
    [InlineData("server.lost_writes", double.NaN, "server.lost_writes NaN is above 0")]
    [InlineData("memory.peak_mb", 602, "memory.peak_mb 602 is above 500")]
    [InlineData("memory.settled_mb", 1e6, null)]
    [InlineData("smooth.battle_frame_ms_max", 40, "smooth.battle_frame_ms_max 40 is above 33")]
    [InlineData("smooth.battle_tb_result_frame_ms_max", 67, "smooth.battle_tb_result_frame_ms_max 67 is above 33")]
    [InlineData("smooth.battle_frames_over_33_ms", 90, null)]
    public void AFigureFailsOnlyOutsideTheBoundsOfItsOwnName(string name, double value, string? breach) =>
        Assert.Equal(breach, Bounds.Breach(name, value));

    /// <summary>A figure of several rounds is bounded on its worst, and a round that could not measure it fails it.</summary>
    [Theory]
    [InlineData(new[] { 30.0, 20, 25 }, null)]
    [InlineData(new[] { 20.0, 40, 25 }, "smooth.battle_frame_ms_max 40 is above 33")]
    [InlineData(new[] { 20.0, double.NaN, 25 }, "smooth.battle_frame_ms_max NaN is above 33")]
    [InlineData(new[] { double.NaN, 20, 25 }, "smooth.battle_frame_ms_max NaN is above 33")]
    public void RoundsAreBoundedOnTheirWorst(double[] rounds, string? breach) =>
        Assert.Equal(breach, Bounds.Breach("smooth.battle_frame_ms_max", rounds.Worst()));
}
