namespace Veldrun.Desktop.Display;

/// <summary>No window can be opened; the message is one line for the player.</summary>
public sealed class WindowException(string message, Exception? cause = null) : Exception(message, cause);
