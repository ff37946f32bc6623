using System.Diagnostics;
using Veldrun.Tools.Battle;

namespace Veldrun.Tools.Bench;

/// <summary>A field that is kept full of enemies while the turret and four heroes fire and cast, and an ordinary stage.</summary>
internal static class BattleBench
{
    private const int WARM_UP_TICKS = 3600;
    private const int TICKS = 3600;
    private const int TICKS_BETWEEN_CASTS = 300;
    private const int TICKS_BETWEEN_PICTURES = 240;
    private const int ENEMY_LEVEL = 350;
    private const float ENDLESS_HEALTH = 1e9f;
    private const int STAGES = 5;

    private static readonly EnemyID[] kinds = [.. Enum.GetValues<EnemyID>().Where(id => (int)id is >= 1 and <= 5)];

    private static readonly BattleOptions team = new()
    {
        Heroes = [HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA, HeroID.RAIDEN],
        Level = 181,
        CastleLevel = 200,
        HasWaves = false,
    };

    public static IEnumerable<(string, double)> Run()
    {
        var large = Besiege(1000);
        var usual = Besiege(150, isDrawn: true);
        var small = Besiege(100);
        return
        [
            ("battle.allies", usual.Allies),
            ("battle.tick_ms_mean", usual.Milliseconds.Average()),
            ("battle.tick_ms_p99", usual.Milliseconds.Order().ElementAt(TICKS * 99 / 100)),
            ("battle.alloc_bytes_per_tick", usual.Bytes / TICKS),
            ("battle.draw_calls", usual.DrawCalls),
            ("battle.cost_10x_enemies", large.Milliseconds.Median() / small.Milliseconds.Median()),
            ("battle.headless_speedup", Enumerable.Range(0, STAGES).Select(_ => Speedup()).Median()),
        ];
    }

    private static (double[] Milliseconds, double Bytes, int DrawCalls, int Allies) Besiege(int enemies, bool isDrawn = false)
    {
        using var battle = BattleDriver.Start(team);
        var painter = new Painter(waitsForArt: true);
        var dice = Rand.Rules;
        BasePlayer[] allies = [.. battle.Mode.Allies];
        var (milliseconds, bytes, drawCalls) = (new double[TICKS], 0L, 0);
        for (int tick = -WARM_UP_TICKS; tick < TICKS; tick++)
        {
            battle.Castle.hp = ENDLESS_HEALTH;
            int missing = enemies - Targets.All().Count;
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            for (int i = 0; i < missing; i++)
                battle.Spawn(dice.Range(-3f, 3f), dice.Range(2f, 6.6f), dice.Pick(kinds), ENEMY_LEVEL).bounty = 1;
            for (int i = 0; i < allies.Length; i++)
            {
                if ((tick + i * TICKS_BETWEEN_CASTS / allies.Length) % TICKS_BETWEEN_CASTS == 0) battle.Cast(allies[i], 0, 1);
            }

            battle.Game.Runtime.Tick();
            if (tick < 0) continue;
            milliseconds[tick] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (isDrawn && tick % TICKS_BETWEEN_PICTURES == 0) drawCalls = Math.Max(drawCalls, painter.Paint(1).Batches.Length);
        }

        return (milliseconds, bytes, drawCalls, allies.Length);
    }

    private static double Speedup()
    {
        using var battle = BattleDriver.Start(team with { Stage = 115, Level = 20, CastleLevel = 20, HasWaves = true });
        long start = Stopwatch.GetTimestamp();
        battle.PlayToEnd();
        return battle.Mode.playedTime / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
