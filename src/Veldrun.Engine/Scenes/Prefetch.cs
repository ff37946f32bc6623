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

    /// <summary>Enough lines for the whole of a collider or a node, whose last fields lie past the second line.</summary>
    public const int WHOLE = 3;

    private const int FIRST_LINES = 2;

    /// <summary>The first lines of the object, where its header and first fields lie: two unless it is said otherwise.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? target, int lines = FIRST_LINES)
    {
        if (!Sse.IsSupported || target is null) return;
        nint address = Unsafe.As<object, nint>(ref target);
        for (int line = 0; line < lines; line++) Sse.Prefetch0((void*)(address + line * LINE));
    }
}
