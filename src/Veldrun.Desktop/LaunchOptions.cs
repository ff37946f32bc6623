using Veldrun.Desktop.Display;

namespace Veldrun.Desktop;

/// <summary>What the command line says of one run of the game.</summary>
/// <param name="Server">A shared server's base URL; without one the game runs its own.</param>
internal sealed record LaunchOptions(string DataFolder, string? Server, WindowSize? Size, int Seed, bool Verbose);
