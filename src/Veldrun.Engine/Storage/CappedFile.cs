namespace Veldrun.Engine.Storage;

/// <summary>
/// A log file that never grows far beyond a size: a full "name.log" becomes "name.previous.log", in place of the last.
/// </summary>
public sealed class CappedFile(string path, long maxBytes)
{
    private readonly Lock gate = new();

    /// <summary>Safe on any thread. A line that the disk refuses is not worth troubling the player with, and is lost.</summary>
    public void AppendLine(string line)
    {
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                    file.MoveTo(Path.ChangeExtension(path, "previous" + file.Extension), overwrite: true);
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                File.AppendAllText(path, line + "\n");
            }
        }
        catch (Exception e) when (StoreFolder.IsDiskError(e))
        {
        }
    }
}
