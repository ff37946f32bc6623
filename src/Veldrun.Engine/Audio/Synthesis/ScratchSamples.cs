using System.Runtime.InteropServices;

namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>
/// Zeroed samples outside the collected heap, for what a render needs only while it runs: they are handed back the moment it
/// ends, where the collector would leave a piece of music's tens of megabytes lying until its next full collection.
/// </summary>
internal sealed unsafe class ScratchSamples : IDisposable
{
    private float* start;

    public ScratchSamples(int length)
    {
        Length = length;
        start = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span => start != null ? new(start, Length) : throw new ObjectDisposedException(nameof(ScratchSamples));

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
