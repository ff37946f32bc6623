using System.Threading.Channels;
using Npgsql;

namespace Veldrun.Server.Storage;

/// <summary>
/// Where the server keeps everything: a SQLite file, or a PostgreSQL database that several server processes may share. Reads run
/// side by side. Writes run on writer threads of their own, each all or nothing, and are answered only once on disk; on a writer
/// that commits several at once, writes that wait together share a commit, so a crowd costs one flush instead of one each. A write
/// may also announce something, which every server on the database hears once the write is on disk.
/// </summary>
internal abstract class Database : IAsyncDisposable
{
    /// <summary>How often a commit is tried again when the writes of another server got in its way.</summary>
    private const int MOST_TRIES = 50;

    private readonly Channel<PendingWrite> queue = Channel.CreateUnbounded<PendingWrite>();
    private Channel<PendingWrite>? inTurn;
    private readonly Lock gate = new();
    private readonly Dictionary<string, Action<string>> hearers = [];
    private readonly ThreadLocal<PendingWrite?> current = new();
    private Task writing = Task.CompletedTask;

    /// <summary>The SQL that must differ between the engines, one statement at a time.</summary>
    public abstract Dialect Dialect { get; }

    /// <summary>A PostgreSQL connection string names its host, as in <c>Host=db;Database=veldrun</c>; anything else is a file.</summary>
    public static bool IsPostgres(string place)
    {
        try
        {
            return !string.IsNullOrEmpty(new NpgsqlConnectionStringBuilder(place).Host);
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    public static Database Open(string place) => IsPostgres(place) ? PostgresDatabase.Open(place) : SqliteDatabase.Open(place);

    public abstract T Read<T>(Func<DbConnection, T> query);

    /// <summary>
    /// Runs the change in a transaction, which it is all or part of. On SQLite no other write runs beside it; on PostgreSQL others
    /// do, on this server and on others, so a change that checks a rule before it acts first takes the lock on what it checks
    /// (<see cref="Dialect.Lock"/>). A change may be run more than once, when another write got in its way, so it does nothing
    /// outside the database but throw.
    /// </summary>
    /// <param name="turn">
    /// The lock that the write takes as it commits and that many writes wait for, one after another, as a room's messages do; null
    /// for none. Such writes go to writers of their own, so that no other write waits behind them, which commit those that waited
    /// together at once: a lock that is held until the commit is on disk is then held across one flush for all of them instead of
    /// one each.
    /// </param>
    public Task Write(Action<DbConnection> change, string? turn = null)
    {
        var write = new PendingWrite(change, turn, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        ObjectDisposedException.ThrowIf(!(turn != null && inTurn != null ? inTurn : queue).Writer.TryWrite(write), this);
        return write.Done.Task;
    }

    public async Task<T> WriteAndGet<T>(Func<DbConnection, T> change, string? turn = null)
    {
        T result = default!;
        await Write(db => result = change(db), turn);
        return result;
    }

    /// <summary>Inside a write: once it is on disk, every server on this database hears the news on the topic, in the order written.</summary>
    public void Announce(DbConnection db, string topic, string news)
    {
        var write = current.Value ?? throw new InvalidOperationException("News is announced inside a write.");
        write.News.Add((topic, news));
        Send(db, topic, news);
    }

    /// <summary>What a server does with the news on a topic, on any thread, one piece at a time.</summary>
    public void Hear(string topic, Action<string> hearer)
    {
        lock (gate) hearers[topic] = hearer;
    }

    /// <summary>Heard when some announcements may not have reached this server, such as while its line to the others was broken.</summary>
    public event Action? Missed;

    public virtual async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        inTurn?.Writer.TryComplete();
        await writing.ConfigureAwait(false);
        current.Dispose();
    }

    /// <param name="writers">Threads that write side by side, each on a connection of its own.</param>
    /// <param name="writesPerCommit">How many waiting writes a writer commits at once.</param>
    /// <param name="writersInTurn">Of those, how many take only the writes that wait their turn; with none, they go with the rest.</param>
    /// <param name="writesPerCommitInTurn">How many waiting writes such a writer commits at once.</param>
    protected void StartWriting(int writers, int writesPerCommit, int writersInTurn = 0, int writesPerCommitInTurn = 1)
    {
        if (writersInTurn > 0) inTurn = Channel.CreateUnbounded<PendingWrite>();
        writing = Task.WhenAll(Enumerable.Range(0, writers).Select(n =>
        {
            var (from, most) = n < writersInTurn ? (inTurn!, writesPerCommitInTurn) : (queue, writesPerCommit);
            return Task.Factory.StartNew(() => WriteUntilClosed(from, most, isInTurn: n < writersInTurn), CancellationToken.None,
                TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }));
    }

    /// <summary>A writer's connection: the one it had, or a new one when that broke.</summary>
    protected abstract DbConnection Writer(DbConnection? had);

    protected abstract DbTransaction Begin(DbConnection writer);

    /// <summary>Whether what a write threw says only that another server's writes got in its way.</summary>
    protected abstract bool IsCollision(Exception e);

    /// <summary>Sends the news to the other servers inside the write; delivers none, which <see cref="Deliver"/> does.</summary>
    protected abstract void Send(DbConnection db, string topic, string news);

    /// <summary>Whether <see cref="Deliver"/> is called by the engine for each announcement, or by the writer once it commits.</summary>
    protected abstract bool HearsOwnNews { get; }

    protected void Deliver(string topic, string news)
    {
        Action<string>? hearer;
        lock (gate) hearer = hearers.GetValueOrDefault(topic);
        hearer?.Invoke(news);
    }

    protected void MayHaveMissed() => Missed?.Invoke();

    /// <param name="isInTurn">
    /// Whether the writes wait their turn: a commit of several takes their locks in the order of the locks' names, as every
    /// server's does, so that two commits never each hold a lock that the other waits for. Writes on one lock keep their order.
    /// </param>
    private void WriteUntilClosed(Channel<PendingWrite> queue, int writesPerCommit, bool isInTurn)
    {
        var batch = new List<PendingWrite>();
        DbConnection? writer = null;
        while (queue.Reader.WaitToReadAsync().AsTask().Result)
        {
            while (batch.Count < writesPerCommit && queue.Reader.TryRead(out var write)) batch.Add(write);
            if (isInTurn && batch.Count > 1)
            {
                var ordered = batch.OrderBy(write => write.Turn, StringComparer.Ordinal).ToList();
                batch.Clear();
                batch.AddRange(ordered);
            }
            if (batch.Count == 0) continue;
            try
            {
                writer = Writer(writer);
                for (int tries = 1; !TryCommit(writer, batch, isLast: tries == MOST_TRIES); tries++)
                    Thread.Sleep(Random.Shared.Next(1, 2 + Math.Min(tries, 10) * 2));
                if (!HearsOwnNews)
                {
                    foreach (var write in batch)
                        foreach (var (topic, news) in write.News) Deliver(topic, news);
                }
                foreach (var write in batch)
                {
                    if (write.Refusal is { } refusal) write.Done.TrySetException(refusal);
                    else write.Done.TrySetResult();
                }
            }
            catch (Exception e)
            {
                foreach (var write in batch) write.Done.TrySetException(e);
            }
            batch.Clear();
        }
        writer?.Dispose();
    }

    /// <summary>False when the batch collided with another server's writes and is to be run again, from its start.</summary>
    private bool TryCommit(DbConnection writer, List<PendingWrite> batch, bool isLast)
    {
        using var transaction = Begin(writer);
        // One write alone needs no savepoint: the transaction is all of it.
        bool isAlone = batch.Count == 1;
        try
        {
            foreach (var write in batch)
            {
                write.Refusal = null;
                write.News.Clear();
                if (!isAlone) transaction.Save("write");
                current.Value = write;
                try
                {
                    write.Change(writer);
                }
                catch (Exception e) when (!IsCollision(e))
                {
                    write.Refusal = e;
                    write.News.Clear();
                    if (isAlone) return true;
                    transaction.Rollback("write");
                }
                finally
                {
                    current.Value = null;
                }
                if (!isAlone) transaction.Release("write");
            }
            transaction.Commit();
            return true;
        }
        catch (Exception e) when (IsCollision(e) && !isLast)
        {
            return false;
        }
    }

    private sealed record PendingWrite(Action<DbConnection> Change, string? Turn, TaskCompletionSource Done)
    {
        public List<(string Topic, string News)> News { get; } = [];
        public Exception? Refusal { get; set; }
    }
}
