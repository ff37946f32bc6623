using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Veldrun.Game.Core;

/// <summary>
/// The developer's log, which is silent in a release build unless the run is verbose, and the assertions, which never are.
/// </summary>
public static class DebugCustom
{
#if DEBUG
    public static bool IsEnabled => true;
#else
    public static bool IsEnabled => Runtime.Current.Options.Verbose;
#endif

    public static void Log(object? content)
    {
        if (IsEnabled) Engine.Log.Info($"{content}");
    }

    public static void LogFormat(string format, params ReadOnlySpan<object?> args)
    {
        if (IsEnabled) Engine.Log.Info(string.Format(format, args));
    }

    public static void LogWarning(object? content)
    {
        if (IsEnabled) Engine.Log.Warning($"{content}");
    }

    /// <summary>
    /// A defect: a lookup that found nothing, a case that is not handled. It fails a test or a play script unless announced.
    /// A failure that the game copes with, as a lost connection, is a <see cref="LogWarning"/>.
    /// </summary>
    public static void LogError(object? content)
    {
        if (IsEnabled) Engine.Log.Error($"{content}");
    }

    /// <summary>
    /// Passes on the result of a lookup, with a line in the log when it found nothing. The complaint is written out only then,
    /// so that a lookup that finds, as the dots' checks make by the hundred every second, leaves no string behind.
    /// </summary>
    public static T? OrLog<T>(this T? found, [InterpolatedStringHandlerArgument(nameof(found))] ref Complaint complaint)
        where T : class
    {
        if (found == null) LogError(complaint.ToStringAndClear());
        return found;
    }

    /// <exception cref="InvalidOperationException">The condition is false.</exception>
    public static void Assert([DoesNotReturnIf(false)] bool condition, string message = "An assertion failed.")
    {
        if (!condition) throw new InvalidOperationException(message);
    }
}
