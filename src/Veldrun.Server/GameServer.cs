using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Veldrun.Server.Accounts;
using Veldrun.Server.Arena;
using Veldrun.Server.Chat;
using Veldrun.Server.Configuration;
using Veldrun.Server.GiftCodes;
using Veldrun.Server.Guilds;
using Veldrun.Server.Operators;
using Veldrun.Server.Players;
using Veldrun.Server.WorldBoss;

namespace Veldrun.Server;

/// <summary>
/// A running game server, inside the game or alone; disposing it finishes its writes and frees its port and file.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>
    /// Connections that may wait to be accepted. A crowd that comes back together after a restart is far more than the usual 512,
    /// and a connection turned away tries again only a second later.
    /// </summary>
    private const int CONNECTION_BACKLOG = 4096;

    private static readonly TimeSpan shutdownGrace = TimeSpan.FromSeconds(1);

    /// <summary>How often the simulated players' chat is looked at, so that a room's followers hear them with nobody asking.</summary>
    private static readonly TimeSpan chatterEvery = TimeSpan.FromSeconds(20);

    private readonly WebApplication app;
    private readonly Database database;
    private readonly CancellationTokenSource stopping = new();
    private ChatRooms? chat;
    private Task chatter = Task.CompletedTask;

    private GameServer(WebApplication app, Database database) => (this.app, this.database) = (app, database);

    /// <summary>The base URL, without a trailing slash.</summary>
    public string Address { get; private set; } = "";

    /// <summary>Where players reach it: <see cref="ServerOptions.PublicAddress"/>, or else <see cref="Address"/>.</summary>
    public string PublicAddress { get; private set; } = "";

    /// <summary>Returns at once: all the work is done on other threads.</summary>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var opening = Task.Run(() => Database.Open(options.DatabasePath));
        var app = BuildHost(options);
        GameServer? server = null;
        try
        {
            server = new GameServer(app, await opening);
            server.MapEndpoints(options);
            await app.StartAsync();
            server.Address = app.Urls.First();
            server.PublicAddress = options.PublicAddress?.TrimEnd('/') ?? server.Address;
            return server;
        }
        catch
        {
            await (server ?? (IAsyncDisposable)app).DisposeAsync();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        // A room's followers would otherwise hold the server open until the grace ran out.
        chat?.CloseAll();
        await stopping.CancelAsync().ConfigureAwait(false);
        await chatter.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        stopping.Dispose();
        using var patience = new CancellationTokenSource(shutdownGrace);
        await app.StopAsync(patience.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        await database.DisposeAsync().ConfigureAwait(false);
    }

    // The empty builder reads no settings files or environment and logs nothing, which also makes it the quickest to start.
    private static WebApplication BuildHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = 2 * Call.LARGE_BODY;
            kestrel.Listen(options.Listen);
        }).UseSockets(sockets => sockets.Backlog = CONNECTION_BACKLOG);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        return builder.Build();
    }

    private void MapEndpoints(ServerOptions options)
    {
        var time = options.Time;
        var sessions = new SessionStore(database, time);
        var accounts = new AccountStore(database, options);
        var pictures = new ProfilePictures(accounts, time, options.DrawPortrait);
        // What the players do in guilds and rooms goes through this and the chat's rooms, which anything else that plays inside
        // the server calls too. A deleted account leaves its guild under the guild's lock, as a member who leaves does.
        var guilds = new GuildStore(database, time);
        var players = new PlayerStore(database, time, guilds.LockGuildOf, pictures.Forget, pictures.Forget);
        var giftCodes = new GiftCodeStore(database, time);
        var configuration = new RemoteConfigStore(database, time);
        var routes = new Routes(app, sessions.PlayerOf, options.Log);

        AccountEndpoints.Map(routes, accounts, sessions, pictures);
        var simulated = new SimulatedPlayers(database, time, options.SimulatedPlayers);
        PlayerEndpoints.Map(routes, players, simulated.EnsureSeason);
        ConfigurationEndpoints.Map(routes, configuration, time, () => PublicAddress);
        GiftCodeEndpoints.Map(routes, giftCodes);
        ArenaEndpoints.Map(routes, new ArenaStore(database, time), new BattleStore(database, time),
            simulated, time);
        WorldBossEndpoints.Map(routes, new WorldBossStore(database, time), time);
        chat = new ChatRooms(database, time, guilds);
        bool hasSimulatedGuilds = options.SimulatedPlayers && options.SimulatedGuilds;
        var simulatedGuilds = new SimulatedGuilds(database, time, guilds, simulated, hasSimulatedGuilds);
        var simulatedChat = new SimulatedChat(database, time, chat, simulatedGuilds, hasSimulatedGuilds);
        GuildEndpoints.Map(routes, guilds, simulatedChat.Speak);
        ChatEndpoints.Map(routes, chat, simulatedChat.Speak);
        if (hasSimulatedGuilds) chatter = Chatter(simulatedChat, options.Log, stopping.Token);
        if (!string.IsNullOrEmpty(options.OperatorKey))
            OperatorEndpoints.Map(routes, options.OperatorKey, players, giftCodes, configuration);
        routes.RefuseTheRest();
    }

    /// <summary>Once the simulated guilds are there, has their members say what falls due, until the server stops.</summary>
    private static async Task Chatter(SimulatedChat chatter, Action<string>? log, CancellationToken stop)
    {
        using var every = new PeriodicTimer(chatterEvery);
        while (await every.WaitForNextTickAsync(stop).ConfigureAwait(false))
        {
            try
            {
                if (chatter.IsStarted) await chatter.Speak().ConfigureAwait(false);
            }
            catch (Exception e) when (!stop.IsCancellationRequested)
            {
                log?.Invoke($"The simulated players' chat failed: {e}");
            }
        }
    }
}
