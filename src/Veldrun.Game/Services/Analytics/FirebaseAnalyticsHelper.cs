/*
 * Passes events and user properties to the current analytics service through Try, which logs an
 * exception's message and drops the call.
 */
namespace Veldrun.Game.Services;

/// <summary>The game's way to the analytics service, whose failures never reach the caller.</summary>
public static class FirebaseAnalyticsHelper
{
    public static void LogEvent(string eventName, params (string Name, object Value)[] parameters) =>
        Try(analytics => analytics.LogEvent(eventName, parameters));

    public static void SetUserProperty(string name, object value) =>
        Try(analytics => analytics.SetUserProperty(name, $"{value}"));

    private static void Try(Action<IAnalytics> report)
    {
        try
        {
            // The service is looked up inside the try, so a failure to create it is caught too.
            report(GameServices.Current.Analytics);
        }
        catch (Exception e)
        {
            DebugCustom.LogError(e.Message);
        }
    }
}
