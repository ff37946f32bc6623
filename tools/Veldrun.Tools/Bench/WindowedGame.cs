using Veldrun.Desktop;
using Veldrun.Desktop.Devices;
using Veldrun.Desktop.Display;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Bench;

/// <summary>
/// A late player's game in a real window with sound, started as the desktop program starts it. To save time it draws only
/// the ticks that did something out of the ordinary, and one a second besides, unless it is told to draw every tick.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private const string SAVE = "late";
    private const int TICKS_BETWEEN_FRAMES = 60;
    private const double ORDINARY_TICK_MS = 3;

    private static readonly TimeSpan tick = TimeSpan.FromSeconds(Clock.TICK);

    private readonly StallClock clock = new();
    private readonly PortraitWindow window;
    private readonly Speaker? speaker;
    private GpuScreen? screen;
    private bool isRestarting;
    private bool hasShownPicture;
    private double tickStart;
    private int ticks;

    public WindowedGame()
    {
        Rehearsal.PlayTitle();
        window = new PortraitWindow(new WindowSize(720, 1280));
        speaker = Speaker.TryOpen();
        Game = GameDriver.Start(new DriverOptions
        {
            TablesRehearsed = Rehearsal.CatalogueRead,
            SaveFile = DriverOptions.TestSave(SAVE),
            Prepare = () =>
            {
                // The first start is shown by PassTitleScreen, a restart by the next tick.
                isRestarting = screen != null;
                screen?.Dispose();
                screen = new GpuScreen(window);
            },
            BeforeTick = () => tickStart = clock.Read(),
            AfterTick = Show,
        });
    }

    /// <summary>The milliseconds that a tick and the drawing of its frame kept the main thread, without the display's own.</summary>
    public event Action<double>? Drawn;

    /// <summary>
    /// The milliseconds that a start kept the main thread behind its title screen once the first frame showed, at the first start
    /// and at every restart, which for a player is a new process.
    /// </summary>
    public event Action<double>? Started;

    /// <summary>
    /// The milliseconds from the start of a tick until its frame was presented, the display's own work included, for each frame
    /// after the title's first picture.
    /// </summary>
    public event Action<double>? Presented;

    /// <summary>Draws and presents every tick, as the game's own loop does, instead of only the unusual ones.</summary>
    public bool DrawsEveryTick { get; init; }

    public GameDriver Game { get; }

    public void PassTitleScreen()
    {
        // Up to its first whole picture is the start bench's business, and the game's loop would hold the frames that lack art.
        // What follows that picture is what the game's own loop does.
        Game.Tick(2);
        HoldUntilComplete();
        window.Present();
        hasShownPicture = true;
        FollowFirstPicture();

        // At the real pace, since other threads use this time.
        for (; !Game.Sees("Tap to play"); Game.Tick()) Thread.Sleep(tick);
        Game.Click("Tap to play");
        ArriveAtHome();
    }

    /// <summary>Waits for Home and closes what greets the player there.</summary>
    public void ArriveAtHome() => ArriveAtHome(Game);

    public static void ArriveAtHome(GameDriver game)
    {
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_HOME);
        for (game.Wait(3); UIManager.Instance.CanBack(); game.Wait(2)) game.Key(Engine.Input.Key.Back);
    }

    /// <summary>From Home, into the next stage of the campaign through the buttons a player presses, past what greets the battle.</summary>
    public static void EnterBattle(GameDriver game)
    {
        game.Click("btBattle");
        game.Wait(1);
        game.Click("btBattle");
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_GAME);
        game.Wait(1);
        if (UIManager.Instance.CanBack()) game.Key(Engine.Input.Key.Back);
    }

    public void Dispose()
    {
        Game.Dispose();
        screen?.Dispose();
        speaker?.Dispose();
        window.Dispose();
        clock.Dispose();
    }

    private void Show()
    {
        bool isOrdinary = ++ticks % TICKS_BETWEEN_FRAMES != 0 && clock.Read() - tickStart < ORDINARY_TICK_MS;
        if (isOrdinary && !DrawsEveryTick && !isRestarting) return;
        speaker?.Feed(Runtime.Current.Mixer);
        if (isRestarting)
        {
            HoldUntilComplete();
            tickStart = clock.Read();
        }
        screen!.Draw();
        screen.CollectIfDue();
        Drawn?.Invoke(clock.Read() - tickStart);
        window.DiscardEvents();
        window.Present();
        if (hasShownPicture) Presented?.Invoke(clock.Read() - tickStart);
        if (!isRestarting) return;
        isRestarting = false;
        FollowFirstPicture();
    }

    /// <summary>As the game's loop holds a new scene's frames while its art is rasterised, using the time as it does.</summary>
    private void HoldUntilComplete()
    {
        for (screen!.Draw(); !screen.IsComplete; screen.Draw())
        {
            if (hasShownPicture) screen.Reserve();
            Thread.Sleep(tick);
        }
    }

    private void FollowFirstPicture()
    {
        double start = clock.Read();
        GameLoop.FollowFirstPicture(Game.Runtime, speaker);
        Started?.Invoke(clock.Read() - start);
    }
}
