namespace Veldrun.Engine.Storage;

/// <summary>The files of a store, held against other games until disposed.</summary>
internal sealed class StoreFolder : IDisposable
{
    private const string SAVE = "save.json";
    private const string COPY = "save.last-good.json";
    private const string LOCK = "save.lock";

    // How Linux, macOS and Windows report a file that someone else holds.
    private static readonly int[] heldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private readonly FileStream hold;
    private int textsKept;

    public StoreFolder(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        // A lock file left by an earlier run would open even in a folder that takes no new files.
        File.Create(PathOf($"probe-{Guid.NewGuid():N}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        // The system lets go of it when the process ends, however that happens.
        hold = new FileStream(PathOf(LOCK), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    public static bool IsDiskError(Exception e) => e is IOException or UnauthorizedAccessException;

    public static bool IsHeldElsewhere(Exception e) => e is IOException && heldElsewhere.Contains(e.HResult);

    /// <summary>Reads the save and its copy, moving either out of the way if it is damaged.</summary>
    public (Dictionary<string, object> Save, Dictionary<string, object> Copy, StoreProblem? Problem) Load()
    {
        var save = Read(SAVE, out string? damagedSave);
        var copy = Read(COPY, out string? damagedCopy);
        if (save != null) return (save, copy ?? [], null);
        if (copy != null) return (new(copy), copy, new StoreProblem(StoreProblemKind.RecoveredFromCopy, damagedSave ?? ""));
        string? kept = damagedSave ?? damagedCopy;
        return ([], [], kept != null ? new StoreProblem(StoreProblemKind.StartedEmpty, kept) : null);
    }

    /// <summary>The copy is written from memory, never from the save's file, so damage cannot spread to it.</summary>
    public void Write(StoreSnapshot snapshot)
    {
        for (; textsKept < snapshot.Unreadable.Length; textsKept++)
        {
            var (key, value) = snapshot.Unreadable[textsKept];
            AtomicFile.WriteBytes(UnusedDamagedPath(), StoreFormat.Write(new Dictionary<string, object> { [key] = value }));
        }

        AtomicFile.WriteBytes(PathOf(SAVE), StoreFormat.Write(snapshot.Save));
        if (snapshot.Copy != null) AtomicFile.WriteBytes(PathOf(COPY), StoreFormat.Write(snapshot.Copy));
    }

    public void Dispose() => hold.Dispose();

    private Dictionary<string, object>? Read(string name, out string? keptAs)
    {
        keptAs = null;
        if (!File.Exists(PathOf(name))) return null;
        var values = StoreFormat.Read(File.ReadAllBytes(PathOf(name)));
        if (values == null) File.Move(PathOf(name), keptAs = UnusedDamagedPath());
        return values;
    }

    private string UnusedDamagedPath() =>
        Enumerable.Range(1, int.MaxValue).Select(n => PathOf($"save.damaged-{n}.json")).First(path => !Path.Exists(path));

    private string PathOf(string name) => Path.Combine(folder, name);
}
