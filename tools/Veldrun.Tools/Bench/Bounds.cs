namespace Veldrun.Tools.Bench;

/// <summary>
/// What each figure of the bench may be, on a developer's machine drawing in software. A star stands for one part of a name, so
/// that one line bounds a figure in every scene. Figures not listed are only reported.
/// </summary>
public static class Bounds
{
    private static readonly (string Pattern, double Least, double Most)[] all =
    [
        ("art.frames_with_gaps", 0, 2),
        ("battle.tick_ms_p99", 0, 2),
        ("battle.tick_ms_max", 0, 16),
        ("battle.pause_ms_max", 0, 8),
        ("battle.alloc_bytes_per_tick", 0, 0),
        ("battle.newcomers_tick_ms_p99", 0, 2),
        ("battle.newcomers_alloc_bytes_per_tick", 0, 0),
        ("battle.cost_10x_enemies", 0, 12),
        ("battle.headless_speedup_light", 200, double.MaxValue),
        ("battle.headless_speedup_heavy", 200, double.MaxValue),
        ("battle_tb.headless_speedup", 200, double.MaxValue),
        ("battle_tb.headless_speedup_cold", 200, double.MaxValue),
        ("battle_tb.ultimate_frame_ms_max", 0, 16),
        ("crowd.alloc_bytes_per_tick", 0, 64),
        ("engine.alloc_bytes_per_tick", 0, 64),
        ("draw.*.cpu_ratio_to_bare", 0, 1.3),
        ("draw.*.ratio_to_bare", 0, 1.5),
        ("start.ratio_to_bare", 0, 2),
        ("screen.open_ms_worst", 0, 100),
        ("screen.title_ms_worst", 0, 100),
        ("smooth.title_frame_ms_max", 0, 33),
        ("smooth.home_frame_ms_max", 0, 33),
        ("smooth.home_menus_frame_ms_max", 0, 33),
        ("smooth.battle_frame_ms_max", 0, 33),
        ("smooth.battle_result_frame_ms_max", 0, 33),
        ("smooth.battle_tb_frame_ms_max", 0, 33),
        ("smooth.battle_tb_result_frame_ms_max", 0, 33),
        ("smooth.pause_ms_max", 0, 8),
        ("memory.growth_mb", double.MinValue, 8),
        ("memory.peak_mb", 0, 500),
        ("server.errors", 0, 0),
        ("server.lost_writes", 0, 0),
        ("server.p99_ms", 0, 100),
        ("server_postgres.errors", 0, 0),
        ("server_postgres.lost_writes", 0, 0),
        ("server_postgres.p99_ms", 0, 100),
    ];

    /// <summary>Why the figure is out of bounds, or null if it is within them or has none.</summary>
    public static string? Breach(string name, double value)
    {
        foreach (var (pattern, least, most) in all)
        {
            if (!Matches(pattern, name)) continue;
            if (value < least) return $"{name} {value:0.###} is below {least:0.###}";
            if (value > most || double.IsNaN(value)) return $"{name} {value:0.###} is above {most:0.###}";
            return null;
        }
        return null;
    }

    private static bool Matches(string pattern, string name)
    {
        string[] want = pattern.Split('.'), have = name.Split('.');
        return want.Length == have.Length && want.Zip(have).All(part => part.First == "*" || part.First == part.Second);
    }
}
