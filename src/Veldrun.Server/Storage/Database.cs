using System.Threading.Channels;

namespace Veldrun.Server.Storage;

/// <summary>
/// The SQLite file. Reads run side by side; writes run one at a time, each all or nothing, and are answered only once on disk.
/// Writes that wait together share a commit, so a crowd costs one flush instead of one each.
/// </summary>
internal sealed class Database : IAsyncDisposable
{
    private const int WRITES_PER_COMMIT = 256;

    private readonly string connectionString;
    private readonly SqliteConnection writer;
    private readonly Channel<PendingWrite> queue = Channel.CreateUnbounded<PendingWrite>(new() { SingleReader = true });
    private readonly Task writing;

    private Database(string connectionString, SqliteConnection writer)
    {
        (this.connectionString, this.writer) = (connectionString, writer);
        writing = Task.Factory.StartNew(WriteUntilClosed, CancellationToken.None, TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }

    public static Database Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var settings = new SqliteConnectionStringBuilder { DataSource = path };
        string forReaders = settings.ToString();
        settings.Pooling = false;
        var writer = new SqliteConnection(settings.ToString());
        try
        {
            writer.Open();
            writer.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            Migrator.Apply(writer);
            return new Database(forReaders, writer);
        }
        catch
        {
            writer.Dispose();
            throw;
        }
    }

    public T Read<T>(Func<SqliteConnection, T> query)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        return query(connection);
    }

    public Task Write(Action<SqliteConnection> change)
    {
        var write = new PendingWrite(change, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        ObjectDisposedException.ThrowIf(!queue.Writer.TryWrite(write), this);
        return write.Done.Task;
    }

    public async Task<T> WriteAndGet<T>(Func<SqliteConnection, T> change)
    {
        T result = default!;
        await Write(db => result = change(db));
        return result;
    }

    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await writing.ConfigureAwait(false);
        using (var reader = new SqliteConnection(connectionString)) SqliteConnection.ClearPool(reader);
        writer.Dispose();
    }

    private void WriteUntilClosed()
    {
        var batch = new List<PendingWrite>();
        while (queue.Reader.WaitToReadAsync().AsTask().Result)
        {
            while (batch.Count < WRITES_PER_COMMIT && queue.Reader.TryRead(out var write)) batch.Add(write);
            try
            {
                Commit(batch);
                foreach (var write in batch) write.Done.TrySetResult();
            }
            catch (Exception e)
            {
                foreach (var write in batch) write.Done.TrySetException(e);
            }
            batch.Clear();
        }
    }

    private void Commit(List<PendingWrite> batch)
    {
        using var transaction = writer.BeginTransaction();
        foreach (var write in batch)
        {
            transaction.Save("write");
            try
            {
                write.Change(writer);
            }
            catch (Exception e)
            {
                write.Done.SetException(e);
                transaction.Rollback("write");
            }
            transaction.Release("write");
        }
        transaction.Commit();
    }

    private sealed record PendingWrite(Action<SqliteConnection> Change, TaskCompletionSource Done);
}
