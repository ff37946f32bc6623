using Veldrun.Desktop.Display;
using Veldrun.Engine;
using Veldrun.Engine.Storage;

namespace Veldrun.Desktop;

/// <summary>Tells the player what has gone wrong with their save, in a box that does not depend on any screen of the game.</summary>
internal static class StoreAlerts
{
    public static void Tell(KeyValueStore store)
    {
        if (!store.TryTakeProblem(out var problem)) return;
        string kept = problem.Detail.Length > 0 ? $"\nThe damaged file is kept as {problem.Detail}." : "";
        string message = problem.Kind switch
        {
            StoreProblemKind.RecoveredFromCopy => "Your save could not be read, so its last good copy was loaded." + kept,
            StoreProblemKind.StartedEmpty => "Your save could not be read and has no good copy, so a new game was started." + kept,
            _ => $"Your progress cannot be saved. Your last save is untouched, and the game keeps trying.\n{problem.Detail}",
        };
        Log.Warning(message);
        PortraitWindow.Alert(message);
    }
}
