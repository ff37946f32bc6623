/*
 * Holds one run's values in an array indexed by slot numbers shared between runs; an unset slot
 * reads as null.
 */
namespace Veldrun.Engine;

/// <summary>The storage behind <see cref="PerRun{T}"/>.</summary>
internal sealed class RunSlots : IDisposable
{
    private static int reserved;
    private object?[] values = [];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            // Setting slot 4 on an empty array makes room for 9.
            if (slot >= values.Length) Array.Resize(ref values, slot * 2 + 1);
            values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved);

    public void Dispose()
    {
        foreach (var value in values.OfType<IDisposable>()) value.Dispose();
    }
}
