using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Veldrun.Engine.Scenes;

/// <summary>
/// Asks the processor to start fetching an object that a walk over a crowd will reach a few steps later, so that its wait for
/// memory overlaps the work on those before it. Only a hint: it reads nothing, and an object that has moved costs nothing.
/// </summary>
internal static class Prefetch
{
    /// <summary>How many objects ahead of the one being handled a walk asks for.</summary>
    public const int AHEAD = 4;

    private const int LINE = 64;

    /// <summary>The first two lines of the object, where its header and first fields lie.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? target)
    {
        if (!Sse.IsSupported || target is null) return;
        nint address = Unsafe.As<object, nint>(ref target);
        Sse.Prefetch0((void*)address);
        Sse.Prefetch0((void*)(address + LINE));
    }
}
