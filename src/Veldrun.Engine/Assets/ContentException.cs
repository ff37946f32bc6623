namespace Veldrun.Engine.Assets;

/// <summary>A content file is missing or broken; the message names it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null) : Exception($"{file}: {problem}", cause);
