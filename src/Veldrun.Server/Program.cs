/*
 * Runs a game server from the command line until it is told to stop. The options are declared
 * first; the root command's action reads them once the last statement has parsed the arguments and
 * invoked it. The action checks the addresses, starts the server and waits, and its 0 or 1 becomes
 * the process's exit code.
 */
using System.CommandLine;
using System.Net;
using Veldrun.Server;

var database = new Option<string>("--database")
{
    Description = "The SQLite file, or a PostgreSQL connection string such as \"Host=db;Database=veldrun;Username=veldrun\", "
                  + "which several servers may share.",
    DefaultValueFactory = _ => "server.db",
};
var listen = new Option<string>("--listen")
{
    Description = "Address and port to listen on; 0.0.0.0:PORT admits other machines.",
    DefaultValueFactory = _ => "127.0.0.1:8460",
};
var publicUrl = new Option<string?>("--public-url")
{
    Description = "The URL at which players reach the server, such as https://play.example.org; by default the --listen address.",
};
var root = new RootCommand($"Veldrun's game server. Set {ServerOptions.OPERATOR_KEY_VARIABLE} to open the operator endpoints.")
{
    database,
    listen,
    publicUrl,
};
root.SetAction(async (call, stopping) =>
{
    try
    {
        // Takes an IP address, not a host name: localhost:8460 throws a FormatException, which
        // ends in exit code 1.
        var endpoint = IPEndPoint.Parse(call.GetRequiredValue(listen));
        string? address = call.GetValue(publicUrl);
        // The negation covers the whole test, so a relative address or an ftp one is refused,
        // while null skips it.
        if (address != null && !(Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"))
            throw new FormatException("--public-url is not an http or https URL.");
        // The listening address of every interface is no place that a player could reach.
        if (address == null && (endpoint.Address.Equals(IPAddress.Any) || endpoint.Address.Equals(IPAddress.IPv6Any)))
            throw new ArgumentException("A server that listens on every interface needs --public-url.");
        await using var server = await GameServer.StartAsync(new ServerOptions
        {
            DatabasePath = call.GetRequiredValue(database),
            Listen = endpoint,
            PublicAddress = address,
            OperatorKey = Environment.GetEnvironmentVariable(ServerOptions.OPERATOR_KEY_VARIABLE),
            Log = Console.Error.WriteLine,
        });
        Console.WriteLine($"Listening on {server.Address}");
        // Stopping cancels this endless delay. The cancellation is not thrown, so the action
        // returns 0 and disposes the server on the way out; thrown, it would slip past the catch
        // below, whose filter does not list it.
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception e) when (e is IOException or InvalidDataException or SqliteException or Npgsql.NpgsqlException
                                  or FormatException or ArgumentException or UnauthorizedAccessException
                                  or System.Net.Sockets.SocketException)
    {
        Console.Error.WriteLine($"The server could not start: {e.Message}");
        return 1;
    }
});
return await root.Parse(args).InvokeAsync();
