namespace Veldrun.Tools.Play;

/// <summary>A step could not be done, an expectation did not hold, or the game logged an error.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
