using System.Data.Common;
using System.Text;

namespace Veldrun.Server.Storage;

/// <summary>
/// Brings a database up to date with the embedded scripts Migrations/NNN_name.sql, whose number it keeps as its version: SQLite in
/// the file's user_version, PostgreSQL in the table schema_version.
/// </summary>
internal static class Migrator
{
    private const string PREFIX = "Migrations/";
    private const string SECTION = "-- [";

    // Any number, the same for every server, so that servers that start together bring the database up to date one at a time.
    private const long MIGRATING = 0x7665_6c64_7275_6e;

    public static void Apply(DbConnection db, Dialect dialect)
    {
        var assembly = typeof(Migrator).Assembly;
        var scripts = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(PREFIX, StringComparison.Ordinal))
            .Select(name => (Number: int.Parse(name[PREFIX.Length..name.IndexOf('_')]), Name: name))
            .Order()
            .ToList();

        using var transaction = db.BeginTransaction();
        long version = dialect == Dialect.Sqlite ? (long)db.Run("PRAGMA user_version")! : PostgresVersion(db);
        if (version > scripts[^1].Number) throw new InvalidDataException($"{db.DataSource} was written by a newer server.");
        foreach (var (number, name) in scripts.Where(script => script.Number > version))
        {
            using var script = new StreamReader(assembly.GetManifestResourceStream(name)!);
            string sql = For(dialect, script.ReadToEnd());
            db.Run(dialect == Dialect.Sqlite
                ? $"{sql}\nPRAGMA user_version = {number};"
                : $"{sql}\nUPDATE schema_version SET version = {number};");
        }
        transaction.Commit();
    }

    /// <summary>Runs fixed SQL without Dapper, which is then not loaded before the first request needs it.</summary>
    public static object? Run(this DbConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>The script's lines for both engines and for this one.</summary>
    internal static string For(Dialect dialect, string script)
    {
        var kept = new StringBuilder();
        string section = "both";
        foreach (string line in script.Split('\n'))
        {
            if (line.StartsWith(SECTION, StringComparison.Ordinal) && line.TrimEnd().EndsWith(']'))
            {
                section = line.TrimEnd()[SECTION.Length..^1];
                if (section is not ("both" or "sqlite" or "postgres")) throw new InvalidDataException($"No such engine: {line}");
                continue;
            }
            if (section == "both" || section == dialect.Name) kept.Append(line).Append('\n');
        }
        return kept.ToString();
    }

    private static long PostgresVersion(DbConnection db)
    {
        db.Run($"""
            SELECT pg_advisory_xact_lock({MIGRATING});
            CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL);
            INSERT INTO schema_version SELECT 0 WHERE NOT EXISTS (SELECT 1 FROM schema_version);
            """);
        return Convert.ToInt64(db.Run("SELECT version FROM schema_version"));
    }
}
