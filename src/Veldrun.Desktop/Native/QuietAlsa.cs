using System.Runtime.InteropServices;

namespace Veldrun.Desktop.Native;

/// <summary>
/// Keeps the sound library's complaints off the console: on a machine without a sound device it would print a screenful
/// while it looks for one, and the game says once instead that it plays in silence.
/// </summary>
internal static unsafe partial class QuietAlsa
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler((nint)(delegate* unmanaged<nint, int, nint, int, nint, void>)&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library there is nothing to quiet.
        }
    }

    // The library's handler also takes the arguments of its format, which the caller clears away.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(nint handler);
}
