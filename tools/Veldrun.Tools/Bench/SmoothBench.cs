using System.Diagnostics;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Bench;

/// <summary>
/// The longest frame, from the start of its tick until it was presented, once a scene's first frame has shown: the title's first
/// seconds, Home, and a late player's battle with every skill cast as soon as it is ready. Played at the real pace in a real
/// window, every tick drawn, in a fresh process each round; the figure is the median round, and the worst round stands beside it.
/// The battle's allocations and collections show what its frames cost the collector.
/// </summary>
internal static class SmoothBench
{
    private const int ROUNDS = 3;
    private const double HOME_SECONDS = 6;
    private const double BATTLE_SECONDS = 40;
    private const int TICKS_BETWEEN_LOOKS = 30;

    private static readonly TimeSpan tick = TimeSpan.FromSeconds(Clock.TICK);

    public static IEnumerable<(string, double)> Run()
    {
        var rounds = Enumerable.Range(0, ROUNDS).SelectMany(_ => FreshProcess.Run(nameof(SmoothBench)))
            .GroupBy(figure => figure.Name, figure => figure.Value).ToList();
        return rounds.SelectMany(round => new[]
        {
            (round.Key, round.Median()), ($"{round.Key}_in_worst_round", round.Max()),
        });
    }

    public static IEnumerable<(string, double)> Tour()
    {
        List<double>? frames = null;
        List<double> title = [];
        using var played = new WindowedGame { DrawsEveryTick = true };
        var game = played.Game;
        played.Presented += milliseconds =>
            (Scene.Name == StaticValue.SCENE_LOGIN ? title : frames)?.Add(milliseconds);

        // The title's first picture is the start bench's; every frame after it until the title is tapped counts.
        played.PassTitleScreen();

        List<double> home = frames = [];
        AtRealPace(game, HOME_SECONDS, () => { });
        frames = null;

        game.Click("btBattle");
        game.Wait(1);
        game.Click("btBattle");
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_GAME);
        game.Wait(1);
        if (UIManager.Instance.CanBack()) game.Key(Engine.Input.Key.Back);
        var turns = new SkillTurns(GameController.Instance.mode);
        int ticks = 0;
        var (gen0, gen1, gen2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var (ownBytes, allBytes) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes());
        var paused = GC.GetTotalPauseDuration();
        List<double> battle = frames = [];
        AtRealPace(game, BATTLE_SECONDS, () =>
        {
            if (++ticks % TICKS_BETWEEN_LOOKS == 0 && turns.Take() is var (button, point)) button.ReleaseAt(point);
        });
        frames = null;

        return
        [
            ("smooth.title_frame_ms_max", title.Max()),
            ("smooth.home_frame_ms_max", home.Max()),
            ("smooth.battle_frame_ms_max", battle.Max()),
            ("smooth.battle_frames_over_33_ms", battle.Count(milliseconds => milliseconds > 33)),
            ("smooth.battle_alloc_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - ownBytes) / (double)battle.Count),
            ("smooth.battle_alloc_bytes_per_frame_all_threads", (GC.GetTotalAllocatedBytes() - allBytes) / (double)battle.Count),
            ("smooth.battle_gen0_collections", GC.CollectionCount(0) - gen0),
            ("smooth.battle_gen1_collections", GC.CollectionCount(1) - gen1),
            ("smooth.battle_gen2_collections", GC.CollectionCount(2) - gen2),
            ("smooth.battle_pause_ms_total", (GC.GetTotalPauseDuration() - paused).TotalMilliseconds),
        ];
    }

    /// <summary>One tick a frame, each started when the real clock says, as the window's loop would.</summary>
    private static void AtRealPace(GameDriver game, double seconds, Action beforeTick)
    {
        long start = Stopwatch.GetTimestamp();
        for (int frame = 0; frame < seconds / tick.TotalSeconds; frame++)
        {
            beforeTick();
            game.Tick();
            var wait = tick * (frame + 1) - Stopwatch.GetElapsedTime(start);
            if (wait > TimeSpan.Zero) Thread.Sleep(wait);
        }
    }
}
