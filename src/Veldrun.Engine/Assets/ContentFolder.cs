using System.Collections.Concurrent;

namespace Veldrun.Engine.Assets;

/// <summary>The read-only files of a game, addressed by paths with forward slashes. Safe to use from any thread.</summary>
public sealed class ContentFolder(string root)
{
    private static readonly Lazy<ContentFolder> shipped = new(Locate);
    private readonly ConcurrentDictionary<Type, Lazy<object>> libraries = new();

    /// <summary>The folder named "content" beside the program or above it.</summary>
    public static ContentFolder Shipped => shipped.Value;

    /// <summary>Raised, on the reader's thread, with each file that is asked for.</summary>
    public event Action<string>? FileRead;

    public string Root { get; } = root;

    public string FullPath(string file) => Path.Combine(Root, file);

    public bool Exists(string file) => File.Exists(FullPath(file));

    public string ReadText(string file)
    {
        FileRead?.Invoke(file);
        try
        {
            return File.ReadAllText(FullPath(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, Exists(file) ? e.Message : "no such file", e);
        }
    }

    /// <summary>Every file of one kind in a folder and below it, in the same order on every machine.</summary>
    public IReadOnlyList<string> List(string folder, string extension)
    {
        if (!Directory.Exists(FullPath(folder))) return [];
        return [.. Directory.EnumerateFiles(FullPath(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>The one cache of its type for these files. Games share it, so it must be immutable and thread-safe.</summary>
    public T Library<T>(Func<ContentFolder, T> create) where T : class =>
        (T)libraries.GetOrAdd(typeof(T), static (_, state) => new(() => state.create(state.folder)), (create, folder: this)).Value;

    private static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art"))) return new ContentFolder(candidate);
        }
        throw new ContentException("content", $"the folder is not in or above {AppContext.BaseDirectory}");
    }
}
