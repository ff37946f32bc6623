using Microsoft.Extensions.Hosting;

namespace Veldrun.Server.Http;

/// <summary>Leaves Ctrl+C and SIGTERM to the program that owns the server; the default lifetime would take them.</summary>
internal sealed class OwnedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
