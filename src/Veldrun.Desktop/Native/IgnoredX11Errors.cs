using System.Runtime.InteropServices;

namespace Veldrun.Desktop.Native;

/// <summary>
/// Until it is disposed, a refused request does not make Xlib end the process, as a broken OpenGL driver otherwise would.
/// </summary>
internal sealed unsafe partial class IgnoredX11Errors : IDisposable
{
    private readonly nint previous = SetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&Ignore);

    public void Dispose() => SetErrorHandler(previous);

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(nint handler);
}
