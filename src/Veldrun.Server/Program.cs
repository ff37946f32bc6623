using System.CommandLine;
using System.Net;
using Veldrun.Server;

var database = new Option<string>("--database") { Description = "The SQLite file.", DefaultValueFactory = _ => "server.db" };
var listen = new Option<string>("--listen")
{
    Description = "Address and port to listen on; 0.0.0.0:PORT admits other machines.",
    DefaultValueFactory = _ => "127.0.0.1:8460",
};
var root = new RootCommand($"Veldrun's game server. Set {ServerOptions.OPERATOR_KEY_VARIABLE} to open the operator endpoints.")
{
    database,
    listen,
};
root.SetAction(async (call, stopping) =>
{
    try
    {
        await using var server = await GameServer.StartAsync(new ServerOptions
        {
            DatabasePath = call.GetRequiredValue(database),
            Listen = IPEndPoint.Parse(call.GetRequiredValue(listen)),
            OperatorKey = Environment.GetEnvironmentVariable(ServerOptions.OPERATOR_KEY_VARIABLE),
            Log = Console.Error.WriteLine,
        });
        Console.WriteLine($"Listening on {server.Address}");
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception e) when (e is IOException or InvalidDataException or SqliteException or FormatException or ArgumentException
                                  or UnauthorizedAccessException or System.Net.Sockets.SocketException)
    {
        Console.Error.WriteLine($"The server could not start: {e.Message}");
        return 1;
    }
});
return await root.Parse(args).InvokeAsync();
