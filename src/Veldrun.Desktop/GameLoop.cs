using System.Diagnostics;
using Veldrun.Desktop.Devices;
using Veldrun.Desktop.Display;
using Veldrun.Engine;
using Veldrun.Engine.Audio;
using Veldrun.Engine.Scenes;
using Veldrun.Game.Core;

namespace Veldrun.Desktop;

/// <summary>Runs a game in a window at the pace of the real clock: input in, pictures and sound out.</summary>
/// <param name="tick">Advances the game by one tick; the runtime's own by default.</param>
public sealed class GameLoop(PortraitWindow window, Runtime runtime, Action? tick = null) : IDisposable
{
    public const string FIRST_FRAME = "The first frame is showing.";

    /// <summary>Logged once the title's own art is all drawn, which may be some frames after the first.</summary>
    public const string FIRST_PICTURE = "The first whole picture is showing.";

    /// <summary>The game's own server starts once the title shows whole, or after this long if the title never does.</summary>
    private static readonly TimeSpan serverPatience = TimeSpan.FromSeconds(3);

    /// <summary>The last picture of a scene stays for at most this long while the art of the next is rasterised.</summary>
    private static readonly TimeSpan artPatience = TimeSpan.FromSeconds(0.6);

    private static readonly TimeSpan minimisedNap = TimeSpan.FromMilliseconds(40);

    private readonly GpuScreen screen = new(window);
    private readonly WindowInput input = new(window, runtime);
    private readonly TickPacer pacer = new();
    private readonly Action tick = tick ?? runtime.Tick;
    private readonly TaskCompletionSource firstPicture = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Speaker? speaker;
    private bool hasShownAFrame;
    private bool hasShownAPicture;
    private bool isSceneNew = true;
    private long? heldSince;
    private long? heldTurnSince;
    private int heldTurns;
    private long lastFrame = Stopwatch.GetTimestamp();
    private long frameStart;
    private TimeSpan ticksTime;

    /// <summary>The size that the player gave the window, as opposed to that of a full or maximised one.</summary>
    public WindowSize ChosenSize { get; private set; } = window.Size;

    /// <summary>
    /// For each frame shown: the milliseconds from the start of its turn of the loop, input and ticks included, until it was
    /// presented, by the wall clock; and whether it was the first of its scene.
    /// </summary>
    public event Action<double, bool>? Presented;

    /// <summary>Done once the title's first whole picture shows.</summary>
    public Task FirstPicture => firstPicture.Task;

    /// <summary>
    /// When the game's own server may start: once the title's first whole picture shows, or some seconds from now if it never does.
    /// Starting takes several cores for a while, which that picture wants.
    /// </summary>
    public Task ServerMayStart() => Task.WhenAny(FirstPicture, Task.Delay(serverPatience));

    /// <summary>Where the time of the last frame shown went, for one who asks as it is <see cref="Presented"/>.</summary>
    public FrameSplit LastSplit { get; private set; }

    /// <summary>
    /// What a start leaves until its title shows whole, since it would delay that picture. Both go on other threads, so that the
    /// title keeps moving. A game started again in the same process does it again, as the new process of a player's restart would.
    /// </summary>
    public static void FollowFirstPicture(Runtime runtime, Speaker? speaker)
    {
        Rehearsal.PlayOn();
        if (speaker != null) SoundLibrary.Of(runtime.Content).Warm();
    }

    /// <summary>Plays until the game or the window wants to quit, or the token is cancelled.</summary>
    public void Run(CancellationToken quit)
    {
        FollowScenes();
        while (!runtime.WantsToQuit && !quit.IsCancellationRequested) Step();
    }

    /// <summary>One turn of the loop: input, then the ticks that the clock calls for and their frame, or a nap.</summary>
    public void Step()
    {
        frameStart = Stopwatch.GetTimestamp();
        input.Poll();
        speaker?.Feed(runtime.Mixer);
        if (window is { IsFullScreen: false, IsMaximised: false, IsMinimised: false }) ChosenSize = window.Size;
        if (window.IsMinimised || runtime.IsPaused) StayPaused();
        else Play();
    }

    /// <summary>For a loop that is stepped by hand instead of <see cref="Run"/>.</summary>
    public void FollowScenes() => Scene.Loaded += OnSceneLoaded;

    private void OnSceneLoaded(string _) => isSceneNew = true;

    public void Dispose()
    {
        speaker?.Dispose();
        screen.Dispose();
    }

    private double TakeElapsedSeconds()
    {
        long before = lastFrame;
        lastFrame = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, lastFrame).TotalSeconds;
    }

    private void StayPaused()
    {
        runtime.Clock.Skip(TakeElapsedSeconds());
        runtime.SetPaused(window.IsMinimised);
        runtime.Store.Commit();
        Thread.Sleep(minimisedNap);
    }

    private void Play()
    {
        var (ticks, dropped) = pacer.Advance(TakeElapsedSeconds());
        runtime.Clock.Skip(dropped);
        long ticksStart = Stopwatch.GetTimestamp();
        for (int i = 0; i < ticks; i++) tick();
        ticksTime = Stopwatch.GetElapsedTime(ticksStart);
        if (ticks > 0) Show();
        else Thread.Sleep(Math.Max(1, (int)(pacer.Idle * 1000)));
    }

    private void Show()
    {
        long drawStart = Stopwatch.GetTimestamp();
        var frame = screen.Paint();
        bool isWanting = (isSceneNew && !screen.IsComplete) || screen.AwaitsUploads;
        if (isWanting && Stopwatch.GetElapsedTime(heldSince ??= Stopwatch.GetTimestamp()) < artPatience)
        {
            // The last picture stays, so this frame is not drawn, and the rasterisers have other threads: a moment for slow
            // work that no one sees. Before the title's first picture it would only put that picture off, and the title needs
            // none of it. Art that is not all on the device yet reaches it in the next frames.
            if (hasShownAPicture) screen.Reserve();
            heldTurnSince ??= frameStart;
            heldTurns++;
            return;
        }
        screen.Render(frame);
        var drawTime = Stopwatch.GetElapsedTime(drawStart);
        bool isFirstOfScene = isSceneNew;
        if (isFirstOfScene) screen.CollectIfDue();
        double held = heldTurnSince is { } since ? Stopwatch.GetElapsedTime(since, frameStart).TotalMilliseconds : 0;
        (isSceneNew, heldSince, heldTurnSince) = (false, null, null);
        long presentStart = Stopwatch.GetTimestamp();
        window.Present();
        runtime.Input.PictureShown();
        LastSplit = new FrameSplit(ticksTime.TotalMilliseconds, screen.PaintTime.TotalMilliseconds,
            screen.UploadTime.TotalMilliseconds, (drawTime - screen.PaintTime - screen.UploadTime).TotalMilliseconds,
            Stopwatch.GetElapsedTime(presentStart).TotalMilliseconds, screen.GlyphsMadeNow, held, heldTurns);
        heldTurns = 0;
        Presented?.Invoke(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds, isFirstOfScene);
        if (!hasShownAFrame) Log.Info(FIRST_FRAME);
        hasShownAFrame = true;

        // The boot scene before the title has no art, so that its frames are complete at once.
        if (hasShownAPicture || !screen.IsComplete || Scene.Name != StaticValue.SCENE_LOGIN) return;

        hasShownAPicture = true;
        Log.Info(FIRST_PICTURE);
        speaker = Speaker.TryOpen();
        FollowFirstPicture(runtime, speaker);
        firstPicture.TrySetResult();
    }
}
