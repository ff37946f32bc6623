using System.Runtime.InteropServices;
using System.Text;

namespace Veldrun.Engine.Storage;

/// <summary>Replaces a small file so that a crash or power cut leaves the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    private const int READ_ONLY = 0;

    /// <inheritdoc cref="WriteBytes"/>
    public static void WriteText(string path, string text, bool ownerOnly = false) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Returns once the contents are on the disk. One writer at a time for each path.</summary>
    /// <param name="ownerOnly">Keeps other users from reading it. On Windows the per-user folder does that already.</param>
    /// <exception cref="IOException">The disk refused; the old file is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not writable; the old file is untouched.</exception>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(folder);
        // One left by a crash would pass its own permissions on.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        if (!OperatingSystem.IsWindows()) FlushFolder(folder);
    }

    // A rename survives a power cut only once its folder is flushed, and .NET cannot open a folder.
    private static void FlushFolder(string folder)
    {
        int handle = Open(folder, READ_ONLY);
        if (handle < 0) return;
        _ = Sync(handle);
        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
