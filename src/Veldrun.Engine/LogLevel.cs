namespace Veldrun.Engine;

/// <summary>How much a line of the log matters. An error fails a test or a play script.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
