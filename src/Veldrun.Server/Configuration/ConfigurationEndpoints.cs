namespace Veldrun.Server.Configuration;

/// <summary>What the game asks before anyone signs in: the time, the configuration and whether the server is there.</summary>
internal static class ConfigurationEndpoints
{
    private const string PING = "/ping";

    public static void Map(Routes routes, RemoteConfigStore configuration, TimeProvider time, Func<string> publicAddress)
    {
        routes.Get("/time", _ => $$"""{"dateTime":"{{time.GetUtcNow().UtcDateTime:yyyy-MM-ddTHH:mm:ss.fff}}Z"}""");
        routes.Get(PING, _ => "ok");
        routes.Get("/static/remote_config.txt", _ => configuration.Current(publicAddress() + PING).ToJsonString());
    }
}
