using System.Diagnostics;
using Veldrun.Engine;
using Veldrun.Engine.Art;
using Veldrun.Engine.Assets;
using Veldrun.Engine.Audio;
using Veldrun.Engine.Effects;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Rigs;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Text;
using Veldrun.Game;
using Veldrun.Game.Backend;
using Veldrun.Game.Battle;
using Veldrun.Game.BattleModel;
using Veldrun.Game.BattleTB;
using Veldrun.Game.Core;
using Veldrun.Game.Data;

namespace Veldrun.Desktop;

/// <summary>
/// Plays throw-away games, with no save, server or files, on other threads. The real one then finds its code compiled, its fonts
/// loaded, its formats known to the serialiser and its drawings parsed.
/// </summary>
public static class Rehearsal
{
    /// <summary>The slowest part of starting is the first drawing, so it does not wait until the game asks for it.</summary>
    private const string TITLE_ART = "scenes/title";

    private const float SCALE = 0.1f;
    private const int TICKS_TO_TITLE = 3;
    private const int TICKS_PER_SCENE = 5 * Clock.TICKS_PER_SECOND;

    /// <summary>A friendly match asks nothing of the server and costs nothing, so a throw-away game can play it.</summary>
    private const GameMode WARMED_TURN_BASED_MODE = GameMode.SPAR;

    /// <summary>
    /// None to reach, so that the heroes stay as first drawn. Raising a team step by step to a power works out all six heroes'
    /// stats anew at each step: two teams raised to 20,000 make some 50 MB of garbage while the title shows.
    /// </summary>
    private const float SPARRING_POWER = 0;

    private const int SPARRING_LEVEL = 20;
    private const int SPARRING_SCALE_LEVEL = 200;

    /// <summary>What screens show by the dozen.</summary>
    private static readonly string[] interfaceArt = ["ui", "icons", "frames", "heroes", "turrets"];

    /// <summary>The throw-away game that plays while the title shows, if it has not yet ended.</summary>
    private static Task? playingOn;

    private static volatile bool isCalledOff;

    /// <summary>Done once the throw-away game has read its catalogue, or has ended without it.</summary>
    private static readonly TaskCompletionSource catalogueRead = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Done once the throw-away game has read its catalogue, or has ended without it.</summary>
    public static Task CatalogueRead => catalogueRead.Task;

    /// <summary>For while the window opens.</summary>
    public static void PlayTitle()
    {
        QuietStart.Begin();
        Task.Run(() => Sprite.Named(TITLE_ART).Compose());
        Task.Run(Fonts.Warm);
        Task.Run(() => SoundLibrary.Of(ContentFolder.Shipped));
        Task.Run(() => EffectLibrary.Of(ContentFolder.Shipped));
        Task.Run(() => RigLibrary.Of(ContentFolder.Shipped));
        Task.Run(RemoteConfigManager.LearnFormat);
        Task.Run(() =>
        {
            using var runtime = new Runtime();
            GameSetup.Start();
            for (int tick = 0; tick < TICKS_TO_TITLE; tick++) runtime.Tick();
            new Painter().Paint(SCALE);
        });
    }

    private static TeamDataTB SparringTeam() =>
        GameUtils.CreateRandomTeamTB(SPARRING_POWER, SPARRING_LEVEL, SPARRING_SCALE_LEVEL, Quality.COMMON, isSrHeroOnly: false);

    /// <summary>For while the title screen shows.</summary>
    public static void PlayOn()
    {
        isCalledOff = false;
        playingOn = Task.Run(() =>
        {
            try
            {
                PlayGame();
            }
            finally
            {
                catalogueRead.TrySetResult();
            }
        });
    }

    /// <summary>
    /// For when the title hands over: the throw-away game stops at its next tick, and this returns once it has, so that what it
    /// made is all garbage when the next scene's collection comes and no thread of it allocates during play.
    /// </summary>
    public static void CallOff()
    {
        isCalledOff = true;
        if (playingOn is not { } task) return;
        playingOn = null;
        long start = Stopwatch.GetTimestamp();
        bool hadEnded = task.IsCompleted;
        task.Wait();
        string collections = $"collections so far {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}";
        Log.Info(hadEnded
            ? $"The rehearsal had ended before the title did; {collections}."
            : $"The rehearsal was called off as the title ended, {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms to stop; {collections}.");
    }

    private static void PlayGame()
    {
        using var runtime = new Runtime();
        GameSetup.Install();
        GameData.staticData.Load();
        catalogueRead.TrySetResult();
        GameData.userData.Load();
        UserData.Parse(Json.Write(GameData.userData));
        GameData.userData.profile.CompleteAllTutorials();

        Play(StaticValue.SCENE_HOME);
        Fight(GameMode.CAMPAIGN);
        if (BattleRoutes.IsBuilt(BattleKind.TurnBased)) Fight(WARMED_TURN_BASED_MODE);
        foreach (string path in Templates.Paths.Where(path => path.StartsWith(UIManager.TEMPLATE_FOLDER)))
        {
            if (isCalledOff) return;
            Log.Guard(Templates.Find<BaseUI>(path)!, static screen => screen.Instantiate());
        }
        foreach (string path in interfaceArt.SelectMany(ArtLibrary.Of(runtime.Content).PathsIn))
        {
            if (isCalledOff) return;
            Sprite.Named(path).Checked();
        }

        void Play(string scene)
        {
            if (isCalledOff) return;
            Scene.Load(scene);
            for (int tick = 0; tick < TICKS_PER_SCENE && !isCalledOff; tick++) runtime.Tick();
        }

        void Fight(GameMode mode)
        {
            if (isCalledOff) return;
            var run = DynamicValue.Current;
            run.curGameMode = mode;
            if (BattleRoutes.KindOf(mode) == BattleKind.TurnBased) (run.teamA, run.teamB) = (SparringTeam(), SparringTeam());
            Play(BattleRoutes.SceneOf(mode));
        }
    }
}
