using System.Diagnostics;
using Veldrun.Server;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Backend;

/// <summary>A whole game on its own server, at the title screen with its data loaded.</summary>
public abstract class OnlineTest : IDisposable
{
    protected const string NO_CONNECTION = "Unable to connect. Please check your network connection.";

    /// <param name="hasSimulatedGuilds">Whether the server's simulated players fill guilds and speak in the chat.</param>
    protected OnlineTest(bool hasSimulatedGuilds = false)
    {
        Game = GameDriver.Start(new DriverOptions { Prepare = Network.Install, SimulatedGuilds = hasSimulatedGuilds });
        AwaitTitle();
    }

    protected static UserData Player => GameData.userData;
    protected static DBService Server => DBService.Instance;
    protected static FbController Account => FbController.Instance;
    protected GameDriver Game { get; }
    private protected FakeNetwork Network { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        Network.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void AwaitTitle()
    {
        Game.Wait(1);
        Game.Expect("Tap to play", seconds: 10);
    }

    protected void Restart(bool quits = true)
    {
        Game.Restart(quits: quits);
        AwaitTitle();
    }

    protected void Connect(string name, bool isNew)
    {
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        Game.Connect(name, isNew);
    }

    /// <summary>Starts a request and plays until it is answered.</summary>
    protected T Await<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        Game.Tick(5);
        return Assert.Single(answers);
    }

    /// <summary>Plays until the condition holds, giving the server's stream real time to arrive.</summary>
    protected void Until(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "Waited in vain.");
            Game.Tick();
            Thread.Sleep(5);
        }
    }

    protected void Operate(string path, string json)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Post,
            $"{Game.ServerAddress}/backdoor/{path}")
        { Content = new StringContent(json) };
        request.Headers.Add(ServerOptions.OPERATOR_KEY_HEADER, GameDriver.OPERATOR_KEY);
        http.Send(request).EnsureSuccessStatusCode().Dispose();
    }
}
