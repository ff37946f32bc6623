/*
 * Carries one run of the game from its options to the exit code. Run guards Play and turns each
 * way out into 0 or 1, with a message or crash report on failure. Play builds the runtime, window,
 * loop and, unless a shared server was named, an embedded server, then stays in the loop until the
 * game, the window or a signal ends it. The token source links the signal handlers to the loop.
 * What Play declares with using is disposed in reverse order, so the server goes first and the
 * runtime last.
 */
using System.Runtime.InteropServices;
using Veldrun.Desktop.Devices;
using Veldrun.Desktop.Display;
using Veldrun.Engine;
using Veldrun.Engine.Assets;
using Veldrun.Engine.Storage;
using Veldrun.Game;
using Veldrun.Game.Backend;
using Veldrun.Game.Services;
using Veldrun.Server;

namespace Veldrun.Desktop;

/// <summary>
/// Puts the store, the server, the window and the game together, and sees that every way out saves or says why not.
/// </summary>
internal sealed class Launcher(LaunchOptions options)
{
    private const string NOT_SAVED = "Your latest progress could not be written to the disk. Your last save is untouched.";

    private readonly Logbook log = new(options);
    private readonly CancellationTokenSource quit = new();

    /// <returns>The exit code of the process.</returns>
    public int Run()
    {
        // The catch blocks below see only what is thrown on this thread, so crashes on other
        // threads are reported from here.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.ReportCrash(crash.ExceptionObject);
        try
        {
            if (Play()) return 0;
            // After a signal the message goes to the console alone, since a box would hold up the
            // exit until someone closed it.
            Logbook.Fatal(NOT_SAVED, showsBox: !quit.IsCancellationRequested);
        }
        catch (Exception e) when (e is StoreException or WindowException)
        {
            Logbook.Fatal(e.Message);
        }
        catch (Exception e)
        {
            log.ReportCrash(e);
        }
        return 1;
    }

    /// <returns>Whether all progress is on the disk.</returns>
    private bool Play()
    {
        using var runtime = new Runtime(new RuntimeOptions
        {
            Store = KeyValueStore.Open(options.DataFolder),
            DataFolder = options.DataFolder,
            Seed = options.Seed,
            Platform = new DesktopPlatform(),
            LogSink = log.Write,
            Verbose = options.Verbose,
            TablesRehearsed = Rehearsal.CatalogueRead,
        });
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var termination = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);

        var memory = new WindowMemory(options.DataFolder);
        // A size from the command line overrides the remembered one and also starts the game
        // windowed.
        var (size, isFullScreen) = options.Size == null ? memory.Recall() : (options.Size, false);
        using var window = new PortraitWindow(size, fitsDesktop: options.Size == null);
        using var loop = new GameLoop(window, runtime);
        window.IsFullScreen = isFullScreen;

        using var server = options.Server == null ? StartServer(loop.ServerMayStart()) : null;
        GameServices.Current.UseServer(server?.Address, options.Server);
        GameSetup.Start();
        loop.Run(quit.Token);

        runtime.Quit();
        memory.Keep(loop.ChosenSize, window.IsFullScreen);
        Log.Info("The game has quit.");
        // This result decides the exit code: false makes Run report NOT_SAVED and return 1.
        return runtime.Store.Flush();
    }

    /// <summary>A second signal ends the process at once, for a game that hangs.</summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, received =>
    {
        // Read before the token is cancelled: the first signal finds it unset and suppresses the
        // default ending, the second finds it set and lets the process die. Swapping the two lines
        // would make the first signal fatal.
        received.Cancel = !quit.IsCancellationRequested;
        quit.Cancel();
    });

    private EmbeddedServer StartServer(Task startsAfter) => new(new ServerOptions
    {
        DatabasePath = Path.Combine(options.DataFolder, EmbeddedServer.DATABASE_FILE),
        DrawPortrait = new AccountPortraits(ContentFolder.Shipped).Draw,
        Log = line => log.Write(new LogEntry(LogLevel.Error, line)),
    }, startsAfter);
}
