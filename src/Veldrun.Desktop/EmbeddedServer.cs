using Veldrun.Server;

namespace Veldrun.Desktop;

/// <summary>
/// The game server inside the game's own process. It starts on other threads, and the game plays offline if it cannot.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    public const string DATABASE_FILE = "server.db";

    private readonly Task<GameServer?> starting;

    public EmbeddedServer(ServerOptions options)
    {
        starting = Task.Run(async () =>
        {
            try
            {
                return await GameServer.StartAsync(options);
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

    public void Dispose() => starting.Result?.DisposeAsync().AsTask().Wait();
}
