using Veldrun.Engine.Storage;

namespace Veldrun.Game.Services;

/// <summary>Analytics and attribution as lines of JSON in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(string? dataFolder, long maxBytes = LocalAnalytics.MAX_BYTES)
    : IAnalytics, IAttribution, IDisposable
{
    public const string FILE = "analytics.log";

    /// <summary>A full file takes this name, in place of the one before it.</summary>
    public const string PREVIOUS_FILE = "analytics.previous.log";

    private const long MAX_BYTES = 512 * 1024;

    private readonly CappedFile? file = dataFolder == null ? null : new(Path.Combine(dataFolder, FILE), maxBytes);
    private readonly Dictionary<string, string> userProperties = [];
    private Task writing = Task.CompletedTask;

    public void LogEvent(string eventName, IReadOnlyList<(string Name, object Value)> parameters) =>
        Record("event", eventName, parameters);

    public void SendEvent(string eventName, params (string Name, object Value)[] parameters) =>
        Record("attribution", eventName, parameters);

    public void SetUserProperty(string name, string value)
    {
        if (userProperties.GetValueOrDefault(name) == value) return;
        userProperties[name] = value;
        Record("property", name, [("value", value)]);
    }

    /// <summary>Gives the last lines a moment to reach the disk: the one wait that the game allows, since it is ending.</summary>
#pragma warning disable RS0030
    public void Dispose() => writing.Wait(TimeSpan.FromSeconds(10));
#pragma warning restore RS0030

    /// <summary>
    /// Takes the moment and the values now, and writes the line on the writer's thread: the first line with a kind of value that
    /// the serialiser has not met costs milliseconds, which a battle's last frame cannot spare.
    /// </summary>
    private void Record(string kind, string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (file == null) return;
        var values = new Dictionary<string, object>();
        foreach (var (key, value) in parameters) values[key] = value;
        var entry = new Dictionary<string, object> { ["time"] = Time.UtcNow, [kind] = name, ["values"] = values };
        writing = writing.ContinueWith(_ => file.AppendLine(Json.Write(entry)), TaskScheduler.Default);
    }
}
