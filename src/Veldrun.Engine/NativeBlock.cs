using System.Runtime.InteropServices;

namespace Veldrun.Engine;

/// <summary>
/// Zeroed values outside the collected heap, for what is large and short-lived: they go back the moment they are disposed, where
/// the collector would leave them lying until its next full collection. One that is never disposed goes with its finaliser.
/// </summary>
internal sealed unsafe class NativeBlock<T> : IDisposable where T : unmanaged
{
    private T* start;

    public NativeBlock(int length)
    {
        Length = length;
        start = (T*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), (nuint)sizeof(T));
    }

    ~NativeBlock() => Free();

    public int Length { get; }

    public Span<T> Span => start != null ? new(start, Length) : throw new ObjectDisposedException(nameof(NativeBlock<T>));

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
