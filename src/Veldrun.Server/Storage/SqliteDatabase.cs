/*
 * Opens and migrates a SQLite file, then serves writes and reads over separate connections. Open
 * prepares the write connection and passes it to the constructor, which starts the base class's
 * writing; Writer hands back that same connection whenever it is asked for one. Read opens a
 * connection of its own for each query.
 */
using System.Data;

namespace Veldrun.Server.Storage;

/// <summary>
/// The SQLite file, which only this process uses. Its one writer commits up to 256 waiting writes at once, so its writes run one
/// at a time; what a write announces is handed on here.
/// </summary>
internal sealed class SqliteDatabase : Database
{
    private const int WRITES_PER_COMMIT = 256;

    private readonly string connectionString;
    private readonly SqliteConnection writer;

    private SqliteDatabase(string connectionString, SqliteConnection writer)
    {
        (this.connectionString, this.writer) = (connectionString, writer);
        StartWriting(writers: 1, WRITES_PER_COMMIT);
    }

    public override Dialect Dialect => Dialect.Sqlite;

    protected override bool HearsOwnNews => false;

    public static new SqliteDatabase Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var settings = new SqliteConnectionStringBuilder { DataSource = path };
        string forReaders = settings.ToString();
        // The readers' string was taken before this, so only the writer goes unpooled and
        // disposing it really closes it.
        settings.Pooling = false;
        var writer = new SqliteConnection(settings.ToString());
        try
        {
            writer.Open();
            // SQLite holds foreign_keys per connection, so it has to be set on the one that
            // writes. WAL lets readers carry on during a commit.
            writer.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            Migrator.Apply(writer, Dialect.Sqlite);
            return new SqliteDatabase(forReaders, writer);
        }
        catch
        {
            writer.Dispose();
            throw;
        }
    }

    public override T Read<T>(Func<DbConnection, T> query)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        // The query must finish its reading before it returns, since the connection is disposed
        // right after: a lazy sequence would fail.
        return query(connection);
    }

    public override async ValueTask DisposeAsync()
    {
        await base.DisposeAsync().ConfigureAwait(false);
        // ClearPool finds the pool by connection string, so a connection that is never opened is
        // enough to close the idle readers.
        using (var reader = new SqliteConnection(connectionString)) SqliteConnection.ClearPool(reader);
        writer.Dispose();
    }

    protected override DbConnection Writer(DbConnection? had) => writer;

    protected override DbTransaction Begin(DbConnection writer) => writer.BeginTransaction(IsolationLevel.Serializable);

    protected override bool IsCollision(Exception e) => false;

    protected override void Send(DbConnection db, string topic, string news) { }
}
