using Veldrun.Desktop;
using Veldrun.Desktop.Display;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Bench;

/// <summary>
/// The longest frame of the desktop game's own loop, from the start of its turn until it was presented, by the wall clock, and
/// from the start of the first turn held back before it if the loop held frames back for art (the picture before stood that
/// long), of every frame but a scene's first: the title from the first frame until it is tapped, Home, the menus that lead to its battles,
/// a late player's campaign battle with every skill cast when ready and its result, and a friendly turn-based match at double
/// speed and its result. Each round is a fresh process, and a figure is that of the worst round. The longest collection pause in
/// such a frame from Home on, and in each part, the pause within each part's longest frame and where that frame's time went, what
/// each part allocated on the game's thread, and the battle's allocations and collections show what the collector was given and
/// what it cost.
/// </summary>
internal static class SmoothBench
{
    private const int ROUNDS = 3;
    private const double HOME_SECONDS = 6;
    private const double RESULT_SECONDS = 6;
    private const double LONGEST_BATTLE_SECONDS = 300;
    private const int TICKS_BETWEEN_LOOKS = 30;

    private const string TITLE = "title";
    private const string HOME = "home";
    private const string MENUS = "home_menus";
    private const string BATTLE = "battle";
    private const string BATTLE_RESULT = "battle_result";
    private const string BATTLE_TB = "battle_tb";
    private const string BATTLE_TB_RESULT = "battle_tb_result";

    /// <summary>Where a frame counts, in the order in which they come.</summary>
    private static readonly string[] parts = [TITLE, HOME, MENUS, BATTLE, BATTLE_RESULT, BATTLE_TB, BATTLE_TB_RESULT];

    public static IEnumerable<(string, double)> Run()
    {
        var rounds = Enumerable.Range(0, ROUNDS).SelectMany(_ => FreshProcess.Run(nameof(SmoothBench)))
            .GroupBy(figure => figure.Name, figure => figure.Value).ToList();
        return rounds.SelectMany(round => new[] { (round.Key, round.Worst()), ($"{round.Key}_median_round", round.Median()) });
    }

    public static IEnumerable<(string, double)> Tour()
    {
        // As the desktop program begins.
        Rehearsal.PlayTitle();
        using var window = new PortraitWindow(new WindowSize(540, 960));
        Dictionary<string, List<double>> frames = parts.ToDictionary(part => part, _ => new List<double>());
        Dictionary<string, (double Frame, double Pause, FrameSplit Split)> longest = [];
        Dictionary<string, long> ownBytesOf = parts.ToDictionary(part => part, _ => 0L);
        long ownBytesBefore = GC.GetAllocatedBytesForCurrentThread();
        Dictionary<string, double> longestPauses = [];
        Dictionary<string, double> longestHeld = parts.ToDictionary(part => part, _ => 0.0);
        Dictionary<string, int> heldTurns = parts.ToDictionary(part => part, _ => 0);
        string menusOrHome = HOME;
        var (isPlaying, pausedBefore) = (false, TimeSpan.Zero);
        GameLoop? loop = null;
        GameDriver? driver = null;

        // The game's own server starts when the desktop program starts it, beside the title's frames.
        var serverMayStart = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var game = driver = GameDriver.Start(new DriverOptions
        {
            TablesRehearsed = Rehearsal.CatalogueRead,
            SaveFile = DriverOptions.TestSave("late"),
            ServerStartsAfter = serverMayStart.Task,
            Prepare = () =>
            {
                loop = new GameLoop(window, Runtime.Current, () => driver!.TickOnce());
                loop.ServerMayStart().ContinueWith(_ => serverMayStart.TrySetResult(), TaskScheduler.Default);
                loop.FollowScenes();
                loop.Presented += (milliseconds, isFirstOfScene) =>
                {
                    var paused = GC.GetTotalPauseDuration();
                    double pause = (paused - pausedBefore).TotalMilliseconds;
                    pausedBefore = paused;
                    long ownBytes = GC.GetAllocatedBytesForCurrentThread();
                    string part = PartNow(menusOrHome);
                    ownBytesOf[part] += ownBytes - ownBytesBefore;
                    ownBytesBefore = ownBytes;
                    if (isFirstOfScene) return;
                    if (isPlaying) longestPauses[part] = Math.Max(longestPauses.GetValueOrDefault(part), pause);

                    // The player saw the last picture stand while the loop held the frames after it back, so that time is the
                    // frame's too.
                    var split = loop!.LastSplit;
                    double stood = split.Held + milliseconds;
                    frames[part].Add(stood);
                    if (split.Held > 0) longestHeld[part] = Math.Max(longestHeld[part], stood);
                    heldTurns[part] += split.HeldTurns;
                    if (stood > longest.GetValueOrDefault(part).Frame) longest[part] = (stood, pause, split);
                };
            },
            NextFrame = () => loop!.Step(),
        });

        // At the real pace, what the game asks of its server takes the time that it takes.
        game.SettlesBackgroundWork = false;
        try
        {
            for (; !game.Sees("Tap to play"); game.Tick(TICKS_BETWEEN_LOOKS)) { }
            game.Click("Tap to play");
            isPlaying = true;
            WindowedGame.ArriveAtHome(game);
            game.Wait(HOME_SECONDS);

            menusOrHome = MENUS;
            WindowedGame.EnterBattle(game);
            var (ownBytes, allBytes) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes());
            var (gen0, gen1, gen2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
            var turns = new SkillTurns(GameController.Instance.mode);
            game.WaitUntil(() =>
            {
                if (turns.Take() is var (button, point)) button.ReleaseAt(point);
                return GameController.Instance.mode.isEndMode;
            }, LONGEST_BATTLE_SECONDS);
            double battleFrames = frames[BATTLE].Count;
            var battle = new (string, double)[]
            {
                ("smooth.battle_frames_over_33_ms", frames[BATTLE].Count(milliseconds => milliseconds > 33)),
                ("smooth.battle_alloc_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - ownBytes) / battleFrames),
                ("smooth.battle_alloc_bytes_per_frame_all_threads", (GC.GetTotalAllocatedBytes() - allBytes) / battleFrames),
                ("smooth.battle_gen0_collections", GC.CollectionCount(0) - gen0),
                ("smooth.battle_gen1_collections", GC.CollectionCount(1) - gen1),
                ("smooth.battle_gen2_collections", GC.CollectionCount(2) - gen2),
            };
            game.Wait(RESULT_SECONDS);
            menusOrHome = HOME;
            GameController.Instance.mode.BackToHome();
            WindowedGame.ArriveAtHome(game);

            menusOrHome = MENUS;
            game.Click("ButtonFooterChallenge");
            game.Wait(1);
            game.Click("btSpar");
            game.Wait(1);
            game.Click("cardSosuke");
            game.Click("cardOrdo");
            game.Click("btBeginBattle");
            game.WaitUntil(() => game.Sees("ROUND 1"));
            game.Click("toggleSpeedX2");
            game.WaitUntil(() => GameControllerTB.Instance.mode?.isEndGame == true, LONGEST_BATTLE_SECONDS);
            game.Wait(RESULT_SECONDS);

            return
            [
                .. parts.Select(part => ($"smooth.{part}_frame_ms_max", frames[part].DefaultIfEmpty(double.NaN).Max())),
                .. longest.Select(part => ($"smooth.{part.Key}_longest_frame_pause_ms", part.Value.Pause)),
                .. longest.SelectMany(part => Split($"smooth.{part.Key}_longest_frame", part.Value.Split)),
                .. parts.Select(part => ($"smooth.{part}_alloc_mb", ownBytesOf[part] / 1e6)),
                .. parts.Select(part => ($"smooth.{part}_held_frame_ms_max", longestHeld[part])),
                .. parts.Select(part => ($"smooth.{part}_held_frames", (double)heldTurns[part])),
                ("smooth.pause_ms_max", longestPauses.Values.DefaultIfEmpty(0).Max()),
                .. longestPauses.Select(part => ($"smooth.{part.Key}_pause_ms_max", part.Value)),
                .. battle,
            ];
        }
        finally
        {
            loop?.Dispose();
        }
    }

    private static (string, double)[] Split(string frame, FrameSplit split) =>
    [
        ($"{frame}_ticks_ms", split.Ticks), ($"{frame}_paint_ms", split.Paint), ($"{frame}_upload_ms", split.Upload),
        ($"{frame}_device_ms", split.Device), ($"{frame}_present_ms", split.Present), ($"{frame}_glyphs_made", split.GlyphsMadeNow),
    ];

    /// <summary>What the player has in front of them.</summary>
    private static string PartNow(string menusOrHome)
    {
        if (Scene.Name == StaticValue.SCENE_HOME) return menusOrHome;
        if (Scene.Name == StaticValue.SCENE_GAME)
            return GameController.Exists && GameController.Instance.mode is { isEndMode: true } ? BATTLE_RESULT : BATTLE;
        if (Scene.Name == BattleRoutes.SceneOf(BattleKind.TurnBased))
            return GameControllerTB.Exists && GameControllerTB.Instance.mode is { isEndGame: true } ? BATTLE_TB_RESULT : BATTLE_TB;
        return TITLE;
    }
}
