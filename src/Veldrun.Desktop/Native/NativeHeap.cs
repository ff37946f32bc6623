using System.Runtime.InteropServices;

namespace Veldrun.Desktop.Native;

/// <summary>
/// The C library on Linux keeps a freed large block in its own heaps and raises, with every one freed, the size from which it
/// maps blocks afresh. The driver's textures and the rasterising of each scene's art free blocks of a megabyte and more by the
/// hundred, so the process then holds tens of megabytes more or fewer from one scene to the next, however little it uses.
/// Other systems' allocators already give such blocks back.
/// </summary>
internal static partial class NativeHeap
{
    private const int MMAP_THRESHOLD = -3;
    private const int MAPPED_FROM_BYTES = 128 << 10;

    /// <summary>From now on, every block from a fixed size is the system's again as soon as it is freed.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(MMAP_THRESHOLD, MAPPED_FROM_BYTES);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library, whose habit this is.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
