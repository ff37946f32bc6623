using System.Runtime;

namespace Veldrun.Desktop;

/// <summary>
/// No collection from the start of the process until the title ends. While the title's first seconds move, the rehearsals on
/// other threads allocate, and every collection would stop the title for tens of milliseconds on a slow machine. Beyond the
/// allowance the collector works as usual. Once the title has ended, full collections run beside the game instead of stopping it.
/// Before each scene's first frame shows, once the scene has been built and its art rasterised while the window held the last
/// picture, a whole collection stops the game: what the last scene left goes, and what the new one has built moves out of the
/// young generation. A young
/// collection costs what it finds alive, so the next one, a menu or a battle later, finds little but garbage; and no collection in
/// the background is left to stop a later frame at its end.
/// </summary>
public static class QuietStart
{
    /// <summary>Several times what a start allocates before the player can tap on the title.</summary>
    private const long ALLOWANCE = 192L << 20;

    private static bool isOver;

    public static void Begin()
    {
        isOver = false;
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

    /// <summary>For the end of the title. What it left is collected with the first frame of the next scene.</summary>
    public static void End()
    {
        if (isOver) return;
        isOver = true;
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) EndRegion();

        // A full collection that stops the game holds a battle's frame for longer than a frame lasts; in the background it
        // costs a frame a few milliseconds. It still stops the game when memory runs short.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    /// <summary>
    /// For the first frame of a scene after the title, before it shows. What the last scene left is garbage, and collected now, it
    /// does not call for a full collection that stops the game a second into the scene.
    /// </summary>
    public static void CollectBehind()
    {
        if (isOver) Collect();
    }

    private static void EndRegion()
    {
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The allowance ran out, and the collector has already gone back to its usual ways.
        }
    }

    /// <summary>
    /// Everything, now, while the last picture still shows, so that the memory that the last scene held goes back to the system
    /// soon. In the background instead, the collection would stop a frame or two later at its end, for longer than a frame lasts on
    /// a busy machine.
    /// </summary>
    private static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
}
