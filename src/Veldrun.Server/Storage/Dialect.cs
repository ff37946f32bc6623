using System.Data.Common;

namespace Veldrun.Server.Storage;

/// <summary>
/// What one engine says differently. The stores' SQL is the same on both; a statement that cannot be is here, once for each engine.
/// A migration script marks its statements for one engine with a line <c>-- [sqlite]</c> or <c>-- [postgres]</c>, and goes back to
/// those for both with <c>-- [both]</c>.
/// </summary>
internal sealed class Dialect
{
    public static Dialect Sqlite { get; } = new("sqlite", lockStatement: null, among: "{0} IN {1}", skipTaken: "");

    // Npgsql takes a list as one array, which Dapper leaves to it.
    public static Dialect Postgres { get; } = new("postgres", "SELECT pg_advisory_xact_lock(hashtext(@key))", among: "{0} = ANY ({1})",
        skipTaken: "FOR UPDATE SKIP LOCKED");

    private readonly string? lockStatement;
    private readonly string among;

    private Dialect(string name, string? lockStatement, string among, string skipTaken) =>
        (Name, this.lockStatement, this.among, SkipTaken) = (name, lockStatement, among, skipTaken);

    /// <summary>The dialect of the engine that the connection is to.</summary>
    public static Dialect Of(DbConnection db) => db is Npgsql.NpgsqlConnection ? Postgres : Sqlite;

    /// <summary>
    /// Whether the database places each chat message in its room as its write commits, and announces it, itself (the migration
    /// chat_in_order); else the server does, inside the write.
    /// </summary>
    public bool PlacesChatAtCommit => lockStatement != null;

    /// <summary>
    /// Ends a SELECT of rows that a write is about to change, on an engine whose writes run side by side: it leaves out the rows
    /// that another write has already taken, rather than waiting for that write to reach the disk.
    /// </summary>
    public string SkipTaken { get; }

    /// <summary>As migration scripts name the engine.</summary>
    public string Name { get; }

    /// <summary>SQL that holds when the value is one of the list given as the parameter, which is an array.</summary>
    public string IsAmong(string value, string parameter) => string.Format(among, value, parameter);

    /// <summary>
    /// Inside a write, holds the key until the write ends, so that writes on one key commit in the order in which they began. SQLite
    /// has nothing to do: its writes run one at a time.
    /// </summary>
    public void Lock(DbConnection db, string key)
    {
        if (lockStatement != null) db.Execute(lockStatement, new { key });
    }
}
