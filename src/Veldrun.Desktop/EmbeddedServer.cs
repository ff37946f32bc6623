using Veldrun.Server;

namespace Veldrun.Desktop;

/// <summary>
/// The game server inside the game's own process. It starts on other threads, and the game plays offline if it cannot.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    public const string DATABASE_FILE = "server.db";

    private readonly CancellationTokenSource ending = new();
    private readonly Task<GameServer?> starting;

    /// <param name="startsAfter">
    /// Holds the start back until this is done: starting takes several cores for a while, which the title's first picture wants.
    /// Until then the address waits too.
    /// </param>
    public EmbeddedServer(ServerOptions options, Task? startsAfter = null)
    {
        starting = Task.Run(async () =>
        {
            try
            {
                if (startsAfter != null) await startsAfter.WaitAsync(ending.Token);
                return await GameServer.StartAsync(options);
            }
            catch (OperationCanceledException) when (ending.IsCancellationRequested)
            {
                return null;
            }
            catch (Exception e)
            {
                options.Log?.Invoke($"The server could not start: {e}");
                return null;
            }
        });
        Address = starting.ContinueWith(started => started.Result?.Address, TaskScheduler.Default);
    }

    public Task<string?> Address { get; }

    /// <summary>Stops the server, or its start if that is still held back.</summary>
    public void Dispose()
    {
        ending.Cancel();
        starting.Result?.DisposeAsync().AsTask().Wait();
        ending.Dispose();
    }
}
