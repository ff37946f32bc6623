namespace Veldrun.Server.Storage;

/// <summary>
/// Brings a database up to date with the embedded scripts Migrations/NNN_name.sql, whose number it keeps as its version.
/// </summary>
internal static class Migrator
{
    private const string PREFIX = "Migrations/";

    public static void Apply(SqliteConnection db)
    {
        var assembly = typeof(Migrator).Assembly;
        var scripts = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(PREFIX, StringComparison.Ordinal))
            .Select(name => (Number: int.Parse(name[PREFIX.Length..name.IndexOf('_')]), Name: name))
            .Order()
            .ToList();

        using var transaction = db.BeginTransaction();
        long version = (long)db.Run("PRAGMA user_version")!;
        if (version > scripts[^1].Number) throw new InvalidDataException($"{db.DataSource} was written by a newer server.");
        foreach (var (number, name) in scripts.Where(script => script.Number > version))
        {
            using var script = new StreamReader(assembly.GetManifestResourceStream(name)!);
            db.Run($"{script.ReadToEnd()}\nPRAGMA user_version = {number};");
        }
        transaction.Commit();
    }

    /// <summary>Runs fixed SQL without Dapper, which is then not loaded before the first request needs it.</summary>
    public static object? Run(this SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
