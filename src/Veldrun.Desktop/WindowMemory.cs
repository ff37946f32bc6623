using Veldrun.Desktop.Display;
using Veldrun.Engine;
using Veldrun.Engine.Storage;

namespace Veldrun.Desktop;

/// <summary>
/// Keeps the window's size from one run to the next, as "540x960" and perhaps "full-screen" in a file of its own.
/// </summary>
internal sealed class WindowMemory(string dataFolder)
{
    private const string FULL_SCREEN = "full-screen";

    private readonly string file = Path.Combine(dataFolder, "window.txt");

    public (WindowSize? Size, bool IsFullScreen) Recall()
    {
        string[] words = [];
        Attempt(() => words = File.Exists(file) ? File.ReadAllText(file).Split() : []);
        return (WindowSize.Parse(words.FirstOrDefault()), words.Contains(FULL_SCREEN));
    }

    public void Keep(WindowSize size, bool isFullScreen) =>
        Attempt(() => AtomicFile.WriteText(file, isFullScreen ? $"{size} {FULL_SCREEN}\n" : $"{size}\n"));

    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's size is not remembered: {e.Message}");
        }
    }
}
