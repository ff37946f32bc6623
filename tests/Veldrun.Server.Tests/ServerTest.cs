using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Veldrun.Server.Tests;

/// <summary>
/// Gives each test a real server on a database of its own, at noon on Sunday 1 January 2023, on the engine of its class: a test
/// class is abstract, and its nested classes OnSqlite and OnPostgres run its tests on each.
/// </summary>
public abstract class ServerTest(Engine engine) : IAsyncLifetime
{
    protected const string ARENA = "46-261208012023/league-10";
    protected const string BOSS = "90-261201012023/league-10";
    protected const string PASSWORD = "correct-horse";

    /// <summary>The only hero whose portrait the test server's host can draw.</summary>
    protected const int PORTRAYED_HERO = 7;
    private const string OPERATOR_KEY = "a key for these tests";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veldrun-server-");
    private readonly List<string> faults = [];
    private readonly List<GameServer> others = [];
    private GameServer server = null!;
    private string database = "";

    protected ManualClock Clock { get; } = new();
    protected HttpClient Http { get; private set; } = null!;
    protected Caller Guest => Bearer("");

    /// <summary>Off unless a test is about them, so that a ladder holds only the players a test makes.</summary>
    protected virtual bool HasSimulatedPlayers => false;

    /// <summary>Next to nothing, unless a test is about the cost of a password.</summary>
    protected virtual int PasswordIterations => 1;

    protected virtual int RegistrationsPerHour => 30;
    protected Caller Operator => new(Http, ServerOptions.OPERATOR_KEY_HEADER, OPERATOR_KEY);

    protected Engine Engine => engine;

    public Task InitializeAsync()
    {
        database = engine == Engine.Sqlite ? Path.Combine(folder.FullName, "server.db") : PostgresCluster.NewDatabase();
        return Start(OPERATOR_KEY);
    }

    public async Task DisposeAsync()
    {
        await Stop();
        foreach (var other in others) await other.DisposeAsync();
        folder.Delete(recursive: true);
        if (engine == Engine.Postgres) PostgresCluster.Drop(database);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Another server on the same database, as an operator runs several for one crowd, and a client for it. Only PostgreSQL can
    /// be shared: on SQLite the other is the test's own server. Its clock is the test's unless it is given one of its own.
    /// </summary>
    protected async Task<HttpClient> AnotherServer(TimeProvider? clock = null)
    {
        if (engine == Engine.Sqlite) return Http;
        var other = await GameServer.StartAsync(Options(OPERATOR_KEY) with { Time = clock ?? Clock });
        others.Add(other);
        return new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(other.Address) };
    }

    protected static string ArenaEntry(string name, int point) => $$"""
        {"id":null,"avatarId":3,"frameId":1,"nickName":"{{name}}","level":12,"point":{{point}},"vipPoints":0,
         "dailyPlayed":{"2023-01-01T00:00:00Z":2},"talents":{"z1":4},
         "heroes":[{"id":7,"quality":2,"level":30,"index":0,"outfitId":0,"gemstones":{"z0":5},"gears":["z100"]}]}
        """;

    /// <summary>Sets an arena entry's points as many battles would have, which no single request can.</summary>
    protected void SetPoints(Caller player, int point) =>
        Count("SELECT 1", "UPDATE arena_entries SET point = @point WHERE player = @player", new { player = player.Id, point });

    /// <summary>Has the arena offer the player their opponents, the only ones their battles may be against.</summary>
    protected static async Task Offer(Caller player, string ladder = ARENA) => (await player.Get($"/arenas/opponents/{ladder}")).Ok();

    protected static string Battle(string opponent, long time, bool lost = false) => $$"""
        {"nickName":"x","level":1,"isOpponentWin":{{(lost ? "true" : "false")}},"pointChanged":16,"arenaPoint":1016,
         "time":{{time}},"opponentPointChanged":10,"opponentArenaPoint":990,"opponentId":"{{opponent}}"}
        """;

    protected static string BossRecord(string name, long score, int turret = 1) => $$"""
        {"id":"","nickName":"{{name}}","level":12,"score":{{score}},"isClaimedRewards":false,
         "teamData":{"turret":{"id":{{turret}},"level":5,"quality":0},"heroes":[]} }
        """;

    protected async Task Restart(string? operatorKey = OPERATOR_KEY)
    {
        await Stop();
        await Start(operatorKey);
    }

    /// <summary>What the test server's host draws for <see cref="PORTRAYED_HERO"/>.</summary>
    protected static ReadOnlySpan<byte> PortraitOf(int size) => size == 130 ? "portrait of 7 at 130"u8 : "a portrait at another size"u8;

    protected Caller Bearer(string token, string id = "") => new(Http, "Authorization", $"Bearer {token}", id);

    protected Task<Answer> Register(string name) => Guest.Post("/accounts/register", $"name={name}&password={PASSWORD}");

    protected Task<Answer> LogIn(string name, string password = PASSWORD) =>
        Guest.Post("/accounts/login", $"name={name}&password={password}");

    protected Task<Answer> SignIn(Answer account) => Guest.Post("/login/facebook", $"access_token={account["accessToken"]}");

    protected async Task<Caller> NewPlayer(string name) => await Player(await Register(name));

    protected async Task<Caller> Player(Answer account) => Bearer((await SignIn(account))["token"], account["id"]);

    /// <summary>Every row of every table, as text, but the counts of attempts, which refusals may change.</summary>
    protected string Dump()
    {
        using var db = Connect(engine, database);
        string tables = engine == Engine.Sqlite
            ? "SELECT name FROM sqlite_schema WHERE type = 'table'"
            : "SELECT tablename FROM pg_tables WHERE schemaname = 'public' ORDER BY tablename";
        return string.Join('\n', db.Query<string>(tables).Where(table => table != "attempts")
            .SelectMany(table => db.Query<object>($"SELECT * FROM {table}")));
    }

    /// <summary>
    /// Each table's columns, as "table.column" in order, on this test's database or on a new SQLite file: all but what PostgreSQL
    /// alone has, its rowid columns and the table that holds its version.
    /// </summary>
    protected IEnumerable<string> Columns(bool onNewSqliteFile = false)
    {
        string file = Path.Combine(folder.FullName, "columns.db");
        if (onNewSqliteFile) GameServer.StartAsync(new ServerOptions { DatabasePath = file }).Result.DisposeAsync().AsTask().Wait();
        var (kind, place) = onNewSqliteFile ? (Engine.Sqlite, file) : (engine, database);
        using var db = Connect(kind, place);
        return db.Query<string>(kind == Engine.Sqlite
                ? "SELECT m.name || '.' || c.name FROM sqlite_schema m JOIN pragma_table_info(m.name) c WHERE m.type = 'table'"
                : """
                  SELECT table_name || '.' || column_name FROM information_schema.columns
                  WHERE table_schema = 'public' AND column_name <> 'rowid' AND table_name <> 'schema_version'
                  """)
            .Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>The count that the query gives, read from this test's database directly, after what it runs first.</summary>
    protected long Count(string query, string? first = null, object? values = null)
    {
        using var db = Connect(engine, database);
        db.Open();
        if (first != null)
        {
            using var together = db.BeginTransaction();
            db.Execute(first, values, together);
            together.Commit();
        }
        return db.ExecuteScalar<long>(query, values);
    }

    /// <summary>
    /// Runs the statement in a transaction that stays open, holding what it locks, until the result is disposed: as another
    /// server's write does while it has yet to reach the disk. On SQLite the open transaction keeps every write of the server
    /// waiting.
    /// </summary>
    protected IDisposable Hold(string sql, object? values = null)
    {
        var db = Connect(engine, database);
        db.Open();
        var transaction = db.BeginTransaction();
        db.Execute(sql, values, transaction);
        return new Held(db, transaction);
    }

    /// <summary>Holds the rows as a write that deletes them does, changing nothing.</summary>
    protected IDisposable HoldRows(string table, string condition, object values) =>
        Hold($"SELECT 1 FROM {table} WHERE {condition}{(engine == Engine.Postgres ? " FOR UPDATE" : "")}", values);

    /// <summary>Returns once so many of the server's writes wait for a lock, which the test or one of them holds.</summary>
    protected async Task UntilWritesWait(int writes = 1)
    {
        if (engine == Engine.Sqlite)
        {
            // A SQLite writer waits for the file with nothing to show for it.
            await Task.Delay(TimeSpan.FromMilliseconds(300));
            return;
        }
        var giveUp = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        // This test's database alone: the other tests run beside it on the same PostgreSQL server.
        while (Count("""
                   SELECT count(*) FROM pg_locks l JOIN pg_stat_activity a ON a.pid = l.pid
                   WHERE NOT l.granted AND a.datname = current_database()
                   """) < writes)
        {
            Assert.True(DateTime.UtcNow < giveUp, "No write came to wait for the lock.");
            await Task.Delay(TimeSpan.FromMilliseconds(10));
        }
    }

    private sealed class Held(DbConnection db, DbTransaction transaction) : IDisposable
    {
        public void Dispose()
        {
            transaction.Commit();
            db.Dispose();
        }
    }

    private static DbConnection Connect(Engine engine, string database) => engine == Engine.Sqlite
        ? new SqliteConnection($"Data Source={database};Pooling=false")
        : new NpgsqlConnection(new NpgsqlConnectionStringBuilder(database) { Pooling = false }.ConnectionString);

    private async Task Start(string? operatorKey)
    {
        server = await GameServer.StartAsync(Options(operatorKey));
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
    }

    private ServerOptions Options(string? operatorKey) => new()
    {
        DatabasePath = database,
        Time = Clock,
        OperatorKey = operatorKey,
        PasswordIterations = PasswordIterations,
        RegistrationsPerHour = RegistrationsPerHour,
        SimulatedPlayers = HasSimulatedPlayers,
        DrawPortrait = (avatar, size) => avatar == PORTRAYED_HERO ? [.. PortraitOf(size)] : null,
        Log = fault =>
        {
            lock (faults) faults.Add(fault);
        },
    };

    private async Task Stop()
    {
        Http.Dispose();
        await server.DisposeAsync();
    }
}
