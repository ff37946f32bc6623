/*
 * Checks that an EmbeddedServer waits for the task it is given before it starts, and that
 * disposing it earlier neither hangs nor starts it. The database file shows whether a server ran,
 * so each half uses its own path.
 */
using Veldrun.Desktop;
using Veldrun.Server;

namespace Veldrun.Game.Tests.Backend;

public sealed class EmbeddedServerTests
{
    [Fact]
    public async Task AServerHeldBackStartsOnlyWhenLetAndAQuitBeforeThenStartsNone()
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-held-");
        try
        {
            var gate = new TaskCompletionSource();
            string path = Path.Combine(folder.FullName, "let");
            using (var server = new EmbeddedServer(Options(path), gate.Task))
            {
                await Task.Delay(300);
                Assert.False(server.Address.IsCompleted);
                Assert.False(File.Exists(path));
                gate.SetResult();
                Assert.StartsWith("http://", await server.Address);
                Assert.True(File.Exists(path));
            }

            path = Path.Combine(folder.FullName, "never");
            var never = new EmbeddedServer(Options(path), new TaskCompletionSource().Task);
            // This gate never opens. Running Dispose on another thread with a time limit turns a
            // wait for the gate into a failure after five seconds instead of a stuck run.
            await Task.Run(never.Dispose).WaitAsync(TimeSpan.FromSeconds(5));
            Assert.Null(await never.Address);
            Assert.False(File.Exists(path));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A single password iteration keeps the hashing cheap.
    /// </summary>
    private static ServerOptions Options(string path) => new() { DatabasePath = path, PasswordIterations = 1 };
}
