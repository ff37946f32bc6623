using System.Data;
using Npgsql;

namespace Veldrun.Server.Storage;

/// <summary>
/// A PostgreSQL database, which several servers may share. Each write is a transaction of its own, on one of several writers that
/// commit side by side (PostgreSQL flushes commits that come together at once). A write reads what was committed before each of its
/// statements, so a rule that a write checks takes the lock on what it checks first (<see cref="Dialect.Lock"/>), or is one
/// statement; a write that another got in the way of, by a deadlock or a row with the same key, runs again. Announcements go out by
/// NOTIFY on one channel, which every server on the database LISTENs to, this one too.
/// </summary>
internal sealed class PostgresDatabase : Database
{
    /// <summary>Also the channel on which the database itself announces chat messages (the migration chat_in_order).</summary>
    private const string CHANNEL = "veldrun";
    private const int WRITERS = 16;
    private const int WRITERS_IN_TURN = 4;

    /// <summary>
    /// Messages that wait behind one commit, which the next takes together. A commit that announces holds the engine's one lock on
    /// its announcements until it is on disk, so messages of every room, each announced, would otherwise reach the disk one by one.
    /// </summary>
    private const int WRITES_PER_COMMIT_IN_TURN = 64;

    /// <summary>Unless the connection string says otherwise: readers enough for a busy server; with the writers and the listener,
    /// two servers fit in the engine's usual 100.</summary>
    private const int POOL = 30;

    private static readonly TimeSpan reconnectPause = TimeSpan.FromSeconds(1);

    private readonly NpgsqlDataSource source;
    private readonly NpgsqlDataSource alone;
    private readonly CancellationTokenSource closing = new();
    private readonly TaskCompletionSource listened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task listening;

    private PostgresDatabase(NpgsqlDataSource source, NpgsqlDataSource alone)
    {
        (this.source, this.alone) = (source, alone);
        listening = Task.Run(ListenUntilClosed);
        StartWriting(WRITERS, writesPerCommit: 1, WRITERS_IN_TURN, WRITES_PER_COMMIT_IN_TURN);
    }

    public override Dialect Dialect => Dialect.Postgres;

    protected override bool HearsOwnNews => true;

    public static new PostgresDatabase Open(string connectionString)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString);
        if (!connectionString.Contains("pool size", StringComparison.OrdinalIgnoreCase)) settings.MaxPoolSize = POOL;
        var source = NpgsqlDataSource.Create(settings);
        // The writers and the listener keep a connection each, outside the pool; the listener's notices when it dies.
        var alone = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(settings.ConnectionString) { Pooling = false, KeepAlive = 10 });
        try
        {
            using (var db = source.OpenConnection()) Migrator.Apply(db, Dialect.Postgres);
            var database = new PostgresDatabase(source, alone);
            database.listened.Task.GetAwaiter().GetResult();
            return database;
        }
        catch
        {
            source.Dispose();
            alone.Dispose();
            throw;
        }
    }

    public override T Read<T>(Func<DbConnection, T> query)
    {
        using var connection = source.OpenConnection();
        return query(connection);
    }

    public override async ValueTask DisposeAsync()
    {
        await base.DisposeAsync().ConfigureAwait(false);
        await closing.CancelAsync().ConfigureAwait(false);
        await listening.ConfigureAwait(false);
        await source.DisposeAsync().ConfigureAwait(false);
        await alone.DisposeAsync().ConfigureAwait(false);
        closing.Dispose();
    }

    protected override DbConnection Writer(DbConnection? had)
    {
        if (had is { State: ConnectionState.Open }) return had;
        had?.Dispose();
        return alone.OpenConnection();
    }

    protected override DbTransaction Begin(DbConnection writer) => writer.BeginTransaction(IsolationLevel.ReadCommitted);

    /// <summary>
    /// Another write held a lock that this one needed while it waited for one of this one's, or added a row with the same key
    /// first. Run again, the write sees what the other did.
    /// </summary>
    protected override bool IsCollision(Exception e) => e is PostgresException
    {
        SqlState: PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected or PostgresErrorCodes.UniqueViolation,
    };

    protected override void Send(DbConnection db, string topic, string news) =>
        db.Execute("SELECT pg_notify(@channel, @message)", new { channel = CHANNEL, message = $"{topic}\n{news}" });

    private async Task ListenUntilClosed()
    {
        bool hasListened = false;
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await using var connection = await alone.OpenConnectionAsync(closing.Token);
                connection.Notification += (_, heard) =>
                {
                    int end = heard.Payload.IndexOf('\n');
                    if (end > 0) Deliver(heard.Payload[..end], heard.Payload[(end + 1)..]);
                };
                await using (var listen = new NpgsqlCommand($"LISTEN {CHANNEL}", connection))
                    await listen.ExecuteNonQueryAsync(closing.Token);
                if (hasListened) MayHaveMissed();
                hasListened = true;
                listened.TrySetResult();
                while (true) await connection.WaitAsync(closing.Token);
            }
            catch (OperationCanceledException) when (closing.IsCancellationRequested)
            {
                break;
            }
            catch (Exception e) when (e is NpgsqlException or IOException or TimeoutException)
            {
                if (!hasListened)
                {
                    listened.TrySetException(e);
                    return;
                }
                try
                {
                    await Task.Delay(reconnectPause, closing.Token);
                }
                catch (OperationCanceledException)
                {
                    break;
                }
            }
        }
        listened.TrySetCanceled();
    }
}
