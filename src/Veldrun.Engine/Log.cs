namespace Veldrun.Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>An error that would otherwise be repeated on every frame.</summary>
    public static void ErrorOnce(string message)
    {
        if (Runtime.CurrentOrNull != null && PerRun<Reported>.Value.Add(message)) Error(message);
    }

    /// <summary>Runs a callback of the game; an exception in it is logged and the tick goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null) Guard(callback, static action => action());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception e)
        {
            Exception(e);
        }
    }

    private static void Write(LogLevel level, string message) =>
        Runtime.CurrentOrNull?.Options.LogSink?.Invoke(new LogEntry(level, message));

    private sealed class Reported : HashSet<string>;
}
