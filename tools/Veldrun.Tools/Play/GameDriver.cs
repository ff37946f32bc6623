using System.Runtime.CompilerServices;
using Veldrun.Desktop;
using Veldrun.Engine;
using Veldrun.Engine.Assets;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Storage;
using Veldrun.Game;
using Veldrun.Game.Backend;
using Veldrun.Server;

namespace Veldrun.Tools.Play;

/// <summary>
/// Runs the real game on this thread, without a window and as fast as it can. Background work takes no game time, and an error in
/// the game's log throws a <see cref="PlayException"/> from the step in which it happens.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Opens the operator endpoints of the driver's own server.</summary>
    public const string OPERATOR_KEY = "the-drivers-own-operator-key";

    private const string SAVE_FILE = "save.json";
    private static readonly TimeSpan settlePatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan tick = TimeSpan.FromSeconds(Clock.TICK);

    private readonly DriverOptions options;
    private readonly Action boot;
    private readonly DirectoryInfo? temporaryFolder;
    private readonly KeyValueStore? memory;
    private readonly EmbeddedServer? server;
    private SoftwareScreen? screen;
    private long ticks;

    private GameDriver(DriverOptions options, Action boot, bool isBare)
    {
        (this.options, this.boot) = (options, boot);
        Calendar = new MovableCalendar(options.Now);
        Platform = new HeadlessPlatform { Language = options.Language };
        bool hasServer = options.ServerAddress == null && (options.HasServer ?? !isBare);
        if (options.DataFolder == null && (!isBare || hasServer || options.SaveFile != null))
            temporaryFolder = Directory.CreateTempSubdirectory("veldrun-play-");
        DataFolder = options.DataFolder ?? temporaryFolder?.FullName;
        memory = DataFolder == null ? KeyValueStore.InMemory() : null;
        try
        {
            if (options.SaveFile != null)
                File.Copy(options.SaveFile, Path.Combine(Directory.CreateDirectory(DataFolder!).FullName, SAVE_FILE));
            server = hasServer ? StartServer() : null;
            Launch();
        }
        catch
        {
            Release();
            throw;
        }
    }

    public Runtime Runtime { get; private set; } = null!;
    public MovableCalendar Calendar { get; }
    public HeadlessPlatform Platform { get; }
    public PlayLog Log { get; } = new();
    public string? DataFolder { get; }
    public string? ServerAddress => options.ServerAddress ?? server?.Address.Result;

    /// <summary>Switch it off to see the game while a request is still on its way.</summary>
    public bool SettlesBackgroundWork { get; set; } = true;

    /// <summary>Boots the whole game, as the window does.</summary>
    public static GameDriver Start(DriverOptions? options = null) => new(options ?? new(), GameSetup.Start, isBare: false);

    /// <summary>Installs the game's scenes and templates and loads none of them, for a test of its rules.</summary>
    public static GameDriver Bare(DriverOptions? options = null) => new(options ?? new(), GameSetup.Install, isBare: true);

    public void Tick(int count = 1)
    {
        if (options.NextFrame is { } frame)
        {
            for (long until = ticks + count; ticks < until;) frame();
            return;
        }
        for (int i = 0; i < count; i++) TickOnce();
    }

    /// <summary>One tick, with what the options ask for around it.</summary>
    public void TickOnce()
    {
        if (SettlesBackgroundWork) Runtime.Background.Settle(settlePatience);
        Calendar.Advance(tick);
        options.BeforeTick?.Invoke();
        Runtime.Tick();
        ticks++;
        options.AfterTick?.Invoke();
        Log.ThrowOnErrors();
    }

    /// <summary>Plays for some seconds of real time, whatever the time scale.</summary>
    public void Wait(double seconds) => Tick(TicksIn(seconds));

    /// <summary>Plays until the condition holds, and fails if it does not in time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds)) throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Lets time pass without a tick, as when the machine sleeps: the calendar moves, and real time with it.</summary>
    public void Sleep(TimeSpan duration)
    {
        Calendar.Advance(duration);
        Runtime.Clock.Skip(Math.Max(0, duration.TotalSeconds));
        Tick();
    }

    /// <summary>Ends the game and starts it again on the same save, server and calendar.</summary>
    /// <param name="away">How long it stays closed.</param>
    /// <param name="quits">False gives the game no quit notice, as in a power cut.</param>
    /// <param name="whileClosed">Runs once the game has let go of its data folder, as a kill's test puts back older files.</param>
    public void Restart(TimeSpan away = default, bool quits = true, Action? whileClosed = null)
    {
        if (quits) Runtime.Quit();
        Runtime.Dispose();
        whileClosed?.Invoke();
        Calendar.Advance(away);
        Launch();
    }

    /// <summary>
    /// Writes the game's save, as it is now, to a file that <see cref="DriverOptions.SaveFile"/> can start from.
    /// </summary>
    public void SaveAs(string file)
    {
        if (DataFolder == null) throw new InvalidOperationException("A game without a data folder has no save file.");
        Runtime.Store.Flush();
        File.Copy(Path.Combine(DataFolder, SAVE_FILE), file, overwrite: true);
    }

    /// <summary>Writes a picture of the screen to a PNG file, at <paramref name="scale"/> pixels an interface unit.</summary>
    public void Shot(string file, float scale = 1)
    {
        if (screen?.Height != (int)MathF.Round(Camera.ScreenSize.Y * scale)) screen = new SoftwareScreen(scale);
        screen.SavePng(file);
        Log.ThrowOnErrors();
    }

    /// <summary>Ends the game without a quit notice, and fails if it has logged an error since the last step.</summary>
    public void Dispose()
    {
        Release();
        Log.Close();
    }

    private static int TicksIn(double seconds) => (int)Math.Round(seconds * Clock.TICKS_PER_SECOND);

    private bool TryWaitUntil(Func<bool> condition, double seconds, int ticksBetweenLooks = 1)
    {
        for (int left = TicksIn(seconds); !condition(); left -= ticksBetweenLooks)
        {
            if (left <= 0) return false;
            Tick(ticksBetweenLooks);
        }
        return true;
    }

    private EmbeddedServer StartServer() => new(new ServerOptions
    {
        DatabasePath = Path.Combine(DataFolder!, EmbeddedServer.DATABASE_FILE),
        Time = Calendar,
        OperatorKey = OPERATOR_KEY,
        PasswordIterations = 1,
        SimulatedGuilds = options.SimulatedGuilds,
        DrawPortrait = new AccountPortraits(ContentFolder.Shipped).Draw,
        Log = line => Log.Write(new LogEntry(LogLevel.Error, line)),
    }, options.ServerStartsAfter);

    private void Launch()
    {
        screen = null;
        Runtime = new Runtime(new RuntimeOptions
        {
            Store = memory ?? KeyValueStore.Open(DataFolder!),
            DataFolder = DataFolder,
            Seed = options.Seed,
            Calendar = Calendar,
            Platform = Platform,
            LogSink = Log.Write,
            TablesRehearsed = options.TablesRehearsed,

            // The developer's log is silent in a release build, but a script or a test is there to see it.
            Verbose = true,
        });
        GameServices.Current.UseServer(server?.Address, options.ServerAddress);
        options.Prepare?.Invoke();

        // Requests take no game time here, since each tick first waits for the answers on their way. So a request waits as long as
        // a tick does, and a loaded machine's slow answer still arrives, also to a probe that would give up sooner; only a server
        // that never answers fails it.
        WebTransport.Current.Timeout = settlePatience;
        WebTransport.Current.WaitsOutEveryRequest = true;
        boot();
        Log.ThrowOnErrors();
    }

    private void Release()
    {
        Runtime?.Dispose();
        server?.Dispose();
        temporaryFolder?.Refresh();
        if (temporaryFolder is { Exists: true }) temporaryFolder.Delete(recursive: true);
    }
}
