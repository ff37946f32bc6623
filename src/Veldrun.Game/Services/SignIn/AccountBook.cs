using Veldrun.Engine.Storage;

namespace Veldrun.Game.Services;

/// <summary>
/// What the local sign-in remembers. It holds a credential, so it has a file of its own that only the user can read.
/// </summary>
public sealed class AccountBook
{
    public const string FILE = "account.json";

    public Account? current;

    /// <summary>The shared server that <see cref="current"/> belongs to; null for the game's own.</summary>
    public string? server;

    public List<string> permissions = [];

    /// <summary>The names of all who have signed in on this device, by id. They count as each other's friends.</summary>
    public Dictionary<string, string> names = [];

    public List<Request> requests = [];

    private static string? FilePath => Runtime.Current.Options.DataFolder is { } folder ? Path.Combine(folder, FILE) : null;

    public static AccountBook Load()
    {
        AccountBook? book = null;
        Try(() => book = File.Exists(FilePath) && Json.TryRead(File.ReadAllText(FilePath), out AccountBook? read) ? read : null);
        return book is { permissions: not null, names: not null, requests: not null } && book.current?.IsWhole() != false
            ? book
            : new();
    }

    public void Save()
    {
        if (FilePath is { } file) Try(() => AtomicFile.WriteText(file, Json.Write(this), ownerOnly: true));
    }

    private static void Try(Action access)
    {
        try
        {
            access();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FILE} cannot be used: {e.Message}");
        }
    }

    /// <summary>An invitation from one account to another.</summary>
    public sealed class Request
    {
        public string id = "";
        public string from = "";
        public string to = "";
        public string data = "";
    }
}
