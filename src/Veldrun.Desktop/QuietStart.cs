using System.Runtime;

namespace Veldrun.Desktop;

/// <summary>
/// No collection from the start of the process until the title ends. While the title's first seconds move, the rehearsals on
/// other threads allocate, and every collection would stop the title for tens of milliseconds on a slow machine. Beyond the
/// allowance the collector works as usual.
/// </summary>
public static class QuietStart
{
    /// <summary>Several times what a start allocates before the player can tap on the title.</summary>
    private const long ALLOWANCE = 192L << 20;

    public static void Begin()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) return;
        try
        {
            GC.TryStartNoGCRegion(ALLOWANCE);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A collector set up with a smaller heap than the allowance; the start then collects as usual.
        }
    }

    /// <summary>For the end of the title, when the first frame of the next scene is late in any case.</summary>
    public static void End()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The allowance ran out, and the collector has already gone back to its usual ways.
            return;
        }

        // What the title left is mostly garbage. Collected and compacted at once, the memory that the allowance held goes back
        // to the system now, instead of over the following minutes.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
