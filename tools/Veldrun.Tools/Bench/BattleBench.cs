using System.Diagnostics;
using Veldrun.Desktop;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Content;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Bench;

/// <summary>
/// A field that is kept full of enemies while the turret and four heroes fire and cast, painted between ticks as the window does;
/// the collections of a late player's real battle, in a process of its own with the game's collector; and how much faster than
/// real time a light stage and the three heaviest stages of the campaign play without a window, each with a team of the level
/// that the campaign plans for it.
/// </summary>
internal static class BattleBench
{
    private const int TICKS = 3600;
    private const int FEW_ENEMIES = 100;
    private const int TENFOLD_ROUNDS = 7;

    /// <summary>How long one crowd plays before the other takes its turn.</summary>
    private const int TICKS_A_TURN = 60;

    /// <summary>A crowd's first ticks after its turn comes back find the caches as the other left them, and are not timed.</summary>
    private const int TICKS_TO_SETTLE = 3;

    /// <summary>
    /// Shorter than the others, as ten times the crowd paints slowly; the warm-up is as long again, for both crowds.
    /// </summary>
    private const int TENFOLD_TICKS = 900;
    private const int TICKS_BETWEEN_PICTURES = 240;
    private const int STAGES = 5;
    private const int HEAVIEST = 3;
    private const int SWEEPS = 2;
    private const double REACTION_SECONDS = 0.5;
    private const double LONGEST_BATTLE_SECONDS = 600;
    private const double RESULT_SECONDS = 10;

    /// <summary>How long the window holds a new scene's frames back at most while its art is rasterised.</summary>
    private const int HELD_TICKS = 36;

    private static readonly BattleOptions team = Siege.Team;

    public static IEnumerable<(string, double)> Run()
    {
        var usual = Besiege(150, isDrawn: true);
        var fresh = Besiege(150, isDrawn: true, siege: Siege.Newcomers);
        var light = team with { Stage = 115, Level = 20, CastleLevel = 20, HasWaves = true };
        var heavy = HeaviestStages().Select(stage => (Stage: stage.Id, Speedup: Enumerable.Range(0, STAGES)
            .Select(_ => Speedup(Planned(stage), casts: true)).Median())).ToList();
        var real = FreshProcess.Run(nameof(BattleBench));
        var tenfold = FreshProcess.Run(nameof(TenfoldCost));
        return
        [
            ("battle.allies", usual.Allies),
            ("battle.tick_ms_mean", usual.Milliseconds.Average()),
            ("battle.tick_ms_p99", usual.Milliseconds.Order().ElementAt(TICKS * 99 / 100)),
            ("battle.tick_ms_max", usual.Milliseconds.Max()),
            ("battle.siege_pause_ms_max", usual.LongestPause),
            .. real,
            ("battle.alloc_bytes_per_tick", usual.Bytes / TICKS),
            ("battle.draw_calls", usual.DrawCalls),
            ("battle.newcomers_tick_ms_p99", fresh.Milliseconds.Order().ElementAt(TICKS * 99 / 100)),
            ("battle.newcomers_alloc_bytes_per_tick", fresh.Bytes / TICKS),
            .. tenfold,
            ("battle.headless_speedup_light", Enumerable.Range(0, STAGES).Select(_ => Speedup(light, casts: false)).Median()),
            .. heavy.Select(stage => ($"battle.headless_speedup_heavy.{stage.Stage}", stage.Speedup)),
            ("battle.headless_speedup_heavy", heavy.Min(stage => stage.Speedup)),
        ];
    }

    /// <summary>
    /// A late player's next stage of the campaign, from Home to its result, painted every tick, with the collector set up as the
    /// desktop game sets it: no collection until the title ends, then a whole one as each scene's first frame shows.
    /// The longest that collections stopped a tick and its painting, and what the battle's ticks allocated.
    /// </summary>
    public static IEnumerable<(string, double)> RealBattle()
    {
        QuietStart.Begin();
        var painter = new Painter();
        string? shownScene = null;
        int sceneTicks = -1;
        var (isCounted, longestPause, ticks, bytes) = (false, 0.0, 0, 0L);
        var (paused, allocated) = (TimeSpan.Zero, 0L);
        using var game = GameDriver.Start(new DriverOptions
        {
            SaveFile = DriverOptions.TestSave("late"),
            BeforeTick = () => (paused, allocated) = (GC.GetTotalPauseDuration(), GC.GetAllocatedBytesForCurrentThread()),
            AfterTick = () =>
            {
                long tickBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
                var frame = painter.Paint(1);

                // As the window's loop does, which holds a new scene's frames back for a while until its art is complete.
                if (Scene.Name != shownScene) (shownScene, sceneTicks) = (Scene.Name, 0);
                if (frame.FreedPages.Count > 0) QuietStart.End();
                if (sceneTicks >= 0 && (painter.IsComplete || ++sceneTicks > HELD_TICKS))
                {
                    sceneTicks = -1;
                    QuietStart.CollectBehind();
                }
                if (!isCounted) return;
                longestPause = Math.Max(longestPause, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
                (ticks, bytes) = (ticks + 1, bytes + tickBytes);
            },
        });
        game.WaitUntil(() => game.Sees("Tap to play"));
        game.Click("Tap to play");
        WindowedGame.ArriveAtHome(game);
        WindowedGame.EnterBattle(game);
        var (gen0, gen1, gen2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var turns = new SkillTurns(GameController.Instance.mode);
        isCounted = true;
        for (double seconds = 0; !GameController.Instance.mode.isEndMode && seconds < LONGEST_BATTLE_SECONDS; seconds += REACTION_SECONDS)
        {
            if (turns.Take() is var (button, point)) button.ReleaseAt(point);
            game.Wait(REACTION_SECONDS);
        }
        double battleTicks = ticks;
        long battleBytes = bytes;
        game.Wait(RESULT_SECONDS);
        return
        [
            ("battle.pause_ms_max", longestPause),
            ("battle.real_alloc_bytes_per_tick", battleBytes / battleTicks),
            ("battle.real_gen0_collections", GC.CollectionCount(0) - gen0),
            ("battle.real_gen1_collections", GC.CollectionCount(1) - gen1),
            ("battle.real_gen2_collections", GC.CollectionCount(2) - gen2),
        ];
    }

    /// <summary>
    /// What a tick costs with ten times the enemies: the same siege kept at 100 and at 1,000, in a process that has played
    /// nothing else, each warmed up as long and with its pools made for its crowd. Each round plays both crowds side by side,
    /// taking turns, and gives the ratio of their median ticks; the middle round counts, and the spread shows how far the rounds
    /// lay apart. The same rounds are played again without painting between the ticks, which tells what the tick's own work
    /// costs from what a crowd's painting takes out of the caches before it.
    /// </summary>
    public static IEnumerable<(string, double)> TenfoldCost()
    {
        var painted = Enumerable.Range(0, TENFOLD_ROUNDS).Select(_ => SideBySide(isPainted: true)).ToList();
        var bare = Enumerable.Range(0, TENFOLD_ROUNDS).Select(_ => SideBySide(isPainted: false)).ToList();
        double[] ratios = [.. painted.Select(round => round.Many / round.Few)];
        return
        [
            ("battle.cost_10x_enemies", ratios.Median()),
            ("battle.cost_10x_enemies_spread", ratios.Max() - ratios.Min()),
            ("battle.cost_10x_enemies_unpainted", bare.Select(round => round.Many / round.Few).Median()),
            ("battle.tick_ms_median_100_enemies", painted.Select(round => round.Few).Median()),
            ("battle.tick_ms_median_1000_enemies", painted.Select(round => round.Many).Median()),
        ];
    }

    /// <summary>
    /// The median ticks of the two crowds' sieges, played on two threads that take turns a second of game time at a time, so
    /// that the machine's busy and quiet spells fall on both alike. Only one plays at any moment, and the first ticks of each
    /// turn are played but not timed.
    /// </summary>
    private static (double Few, double Many) SideBySide(bool isPainted)
    {
        var turns = new Turns();
        double many = double.NaN;
        var other = new Thread(() =>
        {
            try
            {
                turns.Wait(1);
                many = Besiege(FEW_ENEMIES * 10, ticks: TENFOLD_TICKS, isPainted: isPainted, turn: () => turns.Pass(1))
                    .Milliseconds.Median();
            }
            finally
            {
                turns.End(1);
            }
        })
        { IsBackground = true, Name = "Tenfold crowd" };
        other.Start();
        double few;
        try
        {
            few = Besiege(FEW_ENEMIES, ticks: TENFOLD_TICKS, isPainted: isPainted, turn: () => turns.Pass(0))
                .Milliseconds.Median();
        }
        finally
        {
            turns.End(0);
            other.Join();
        }

        return (few, many);
    }

    /// <summary>
    /// Every tick is painted, as in the window, unless it is said otherwise, though only the tick is timed, with the enemies
    /// that the field lacks and the allies' casts brought in it (but not the count of the field): painting changes what the tick
    /// finds in the caches. The longest pause is that of the collections in one frame, whichever half of it they fell in.
    /// </summary>
    private static (double[] Milliseconds, double Bytes, int DrawCalls, int Allies, double LongestPause) Besiege(
        int enemies, bool isDrawn = false, BattleOptions? siege = null, int ticks = TICKS, bool isPainted = true,
        Action? turn = null)
    {
        using var battle = Siege.Start(siege, Math.Max(enemies, Siege.FIELD));
        var painter = new Painter(waitsForArt: true);
        BasePlayer[] allies = [.. battle.Mode.Allies];
        var (milliseconds, bytes, drawCalls, longestPause) = (new double[ticks], 0L, 0, 0.0);
        int settling = 0;
        for (int tick = -ticks; tick < ticks; tick++)
        {
            if (turn != null && tick % TICKS_A_TURN == 0)
            {
                turn();
                settling = TICKS_TO_SETTLE;
            }

            int missing = Siege.Missing(enemies);
            var paused = GC.GetTotalPauseDuration();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Siege.Bring(battle, allies, missing, tick);
            battle.Game.Runtime.Tick();
            double tickMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            long tickBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            int batches = isPainted ? painter.Paint(1).Batches.Length : 0;
            if (tick < 0) continue;
            if (settling-- > 0) tickMs = double.NaN;
            (milliseconds[tick], bytes) = (tickMs, bytes + tickBytes);
            longestPause = Math.Max(longestPause, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
            if (isDrawn && tick % TICKS_BETWEEN_PICTURES == 0) drawCalls = Math.Max(drawCalls, batches);
        }

        if (turn != null) milliseconds = [.. milliseconds.Where(double.IsFinite)];
        return (milliseconds, bytes, drawCalls, allies.Length, longestPause);
    }

    /// <summary>
    /// The boss stage that ends the campaign, and the two others that play slowest, each with the team that the campaign plans
    /// for it. Every stage of every map is played twice, a whole round apart, and its faster play counts, so that a moment when
    /// the machine was busy does not make a light stage seem heavy. The slowest are not simply those with the most or the
    /// strongest enemies: a crowd that its team clears quickly costs little.
    /// </summary>
    private static List<StagePlan> HeaviestStages()
    {
        var stages = CampaignPlan.Stages(CampaignPlan.Maps.Count).ToList();
        var others = stages[..^1];
        var best = new double[others.Count];
        for (int round = 0; round < SWEEPS; round++)
        {
            for (int i = 0; i < others.Count; i++) best[i] = Math.Max(best[i], Speedup(Planned(others[i]), casts: true));
        }
        return [.. others.Index().OrderBy(stage => best[stage.Index]).Take(HEAVIEST - 1).Select(stage => stage.Item), stages[^1]];
    }

    /// <summary>A team of the stage's planned level, every ally casting as a player would.</summary>
    private static BattleOptions Planned(StagePlan stage) =>
        team with { Stage = stage.Id, Level = (int)stage.TeamLevel, HasWaves = true };

    /// <summary>Game seconds played a second, with every ally's skill cast as an attentive player would, or none.</summary>
    private static double Speedup(BattleOptions options, bool casts)
    {
        using var battle = BattleDriver.Start(options);
        var turns = new SkillTurns(battle.Mode);
        long start = Stopwatch.GetTimestamp();
        for (double seconds = 0; !battle.Mode.isEndMode && seconds < LONGEST_BATTLE_SECONDS; seconds += REACTION_SECONDS)
        {
            if (casts && turns.Take() is var (button, point)) button.ReleaseAt(point);
            battle.Wait(REACTION_SECONDS);
        }
        return battle.Mode.playedTime / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>Two threads that play by turns, one waiting while the other plays, until either is done.</summary>
    private sealed class Turns
    {
        private readonly SemaphoreSlim[] gates = [new(0), new(0)];
        private readonly bool[] isDone = new bool[2];

        /// <summary>Until the other side passes the turn.</summary>
        public void Wait(int side) => gates[side].Wait();

        public void Pass(int side)
        {
            if (Volatile.Read(ref isDone[1 - side])) return;
            gates[1 - side].Release();
            gates[side].Wait();
        }

        public void End(int side)
        {
            Volatile.Write(ref isDone[side], true);
            gates[1 - side].Release();
        }
    }
}
