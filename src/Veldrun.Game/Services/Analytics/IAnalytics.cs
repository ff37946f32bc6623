namespace Veldrun.Game.Services;

/// <summary>Takes note of what players do. Values are texts or numbers.</summary>
public interface IAnalytics
{
    void LogEvent(string eventName, IReadOnlyList<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}
