/*
 * Builds the operator's command tree and runs each subcommand as one request to a game server.
 * Build pairs every leaf command with a function that makes its request, and Sending wraps that
 * function with output, error handling and an exit code. Send decides where the request goes: to a
 * running server by its URL, or to a server it starts in this process on the given database and
 * stops afterwards. Either way the request travels through BackdoorAPI, so the subcommands need
 * not know the difference.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Veldrun.Server;
using Veldrun.Server.Http;
using GiftcodeData = Veldrun.Server.GiftCodes.GiftcodeData;

namespace Veldrun.Tools.Operator;

/// <summary>
/// `operator`: gift codes, remote configuration and player look-up, on a running server or on its database file.
/// </summary>
internal sealed class OperatorCommand
{
    /// <summary>
    /// Counts hexadecimal digits, so 32 of them carry 128 random bits.
    /// </summary>
    private const int THROWAWAY_KEY_DIGITS = 32;

    /// <summary>
    /// Recursive makes the option valid on the subcommands too, so it may follow them on the
    /// command line.
    /// </summary>
    private readonly Option<string> server = new("--server")
    {
        Description = $"The server's base URL. Its key is read from {ServerOptions.OPERATOR_KEY_VARIABLE}.",
        Recursive = true,
    };

    private readonly Option<string> database = new("--database")
    {
        Description = "Instead, a server's database: its file, such as server.db in a game's data folder (the game may be running), " +
                      "or a PostgreSQL connection string, while the servers on it run.",
        Recursive = true,
    };

    /// <summary>
    /// The option objects belong to the instance, and the actions built here keep it alive to read
    /// their values later.
    /// </summary>
    public static Command Create() => new OperatorCommand().Build();

    private Command Build()
    {
        // The publish command is created from this instance and its action reads from it again, so
        // the two uses must share it.
        var gift = new GiftcodeOptions();
        var file = new Argument<string>("file")
        {
            Description = "A JSON object of the members to override; {} restores the defaults.",
        };
        var name = new Argument<string>("name") { Description = "Part of an account's or a player's name." };
        // One argument object serves both "show" and "delete"; the parse result holds the value
        // for whichever was called.
        var id = new Argument<string>("id") { Description = "The player's id." };
        // The request functions run only when their command is invoked, which is when arguments
        // and files are read. Names and ids placed in a query are escaped, so "a b&c" travels as
        // "a%20b%26c" and cannot split into a second parameter. The id for "delete" goes in a form
        // body, which does its own encoding.
        return new Command("operator", "Run a game server: gift codes, remote configuration and players.")
        {
            server,
            database,
            new Command("giftcode", "Gift codes.")
            {
                Sending(gift.CreateCommand("publish", "Publish or change a code."),
                    (api, call) => api.SendPost(BackdoorAPI.GIFTCODE, Wire.Write(gift.GetGiftcodeData(call)))),
                Sending(new("list", "Show every code and its uses."), (api, _) => api.SendGet(BackdoorAPI.GIFTCODE)),
            },
            new Command("config", "The remote configuration.")
            {
                Sending(new("show", "Show what games receive now."), (api, _) => api.SendGet("/static/remote_config.txt")),
                Sending(new("upload", "Replace the overrides.") { file },
                    (api, call) => api.SendPost(BackdoorAPI.REMOTE_CONFIG, File.ReadAllText(call.GetRequiredValue(file)))),
            },
            new Command("player", "Players.")
            {
                Sending(new("search", "Find players by name.") { name }, (api, call) =>
                    api.SendGet(
                        string.Format(BackdoorAPI.SEARCH_USER_BY_NAME, Uri.EscapeDataString(call.GetRequiredValue(name))))),
                Sending(new("show", "Show a player and their backup.") { id }, (api, call) =>
                    api.SendGet($"{BackdoorAPI.SEARCH_USER_BY_ID}?id={Uri.EscapeDataString(call.GetRequiredValue(id))}")),
                Sending(new("delete", "Delete an account and all its records, for good.") { id }, (api, call) =>
                    api.SendPost(BackdoorAPI.DELETE_FACEBOOK_DATA,
                        new Dictionary<string, string> { ["id"] = call.GetRequiredValue(id) })),
            },
        };
    }

    /// <summary>
    /// Returns the command it was given, so that a leaf can be wrapped in place inside the tree.
    /// </summary>
    private Command Sending(Command command, Func<BackdoorAPI, ParseResult, Task<string?>> request)
    {
        command.SetAction(async (call, _) =>
        {
            try
            {
                string? answer = await Send(call, request);
                // An empty answer is a success with nothing to print. Any other must be JSON,
                // which is parsed and written out again; text that does not parse ends in the
                // catch below.
                if (answer is { Length: > 0 }) Console.WriteLine(JsonNode.Parse(answer));
                // Null means that the client has already logged the reason, so only the exit code
                // is left to set.
                return answer == null ? 1 : 0;
            }
            catch (Exception e) when (e is IOException or JsonException or FormatException or ArgumentException)
            {
                // Covers faults in what the operator typed, such as a missing file, a malformed
                // date or address, broken JSON or the wrong choice of options.
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command;
    }

    private async Task<string?> Send(ParseResult call, Func<BackdoorAPI, ParseResult, Task<string?>> request)
    {
        var (url, place) = (call.GetValue(server), call.GetValue(database));
        // The two tests are equal when both options are missing or both are given, so exactly one
        // gets through.
        if ((url == null) == (place == null)) throw new ArgumentException("Give either --server or --database.");
        // The options object is built before the path is checked because it is what tells a
        // PostgreSQL connection string from a file. Only a file may go through ExistingFile.
        var onDatabase = place == null ? null : new ServerOptions { DatabasePath = place };
        if (onDatabase is { IsOnPostgres: false }) onDatabase = onDatabase with { DatabasePath = ExistingFile(place!) };

        // A server started here gets a fresh key that it shares only with the client below, so
        // --database needs no environment variable. With --server the variable must hold that
        // server's key.
        string key = onDatabase != null
            ? RandomNumberGenerator.GetHexString(THROWAWAY_KEY_DIGITS)
            : Environment.GetEnvironmentVariable(ServerOptions.OPERATOR_KEY_VARIABLE)
              ?? throw new ArgumentException($"Set {ServerOptions.OPERATOR_KEY_VARIABLE} to the server's operator key.");
        // The server logs to standard error, which leaves standard output to the answer alone.
        await using var own = onDatabase == null
            ? null
            : await GameServer.StartAsync(onDatabase with { OperatorKey = key, Log = Console.Error.WriteLine });
        // When url is null the check above guarantees a database, so own exists. Being declared
        // later, the client is disposed before the server it talks to.
        using var api = new BackdoorAPI(url ?? own!.Address, key, Console.Error);
        // The await matters: returning the task itself would dispose the client and stop the
        // server while the request was still under way.
        return await request(api, call);
    }

    /// <summary>A server made here would make a missing file, and a mistyped path would then show an empty server.</summary>
    private static string ExistingFile(string path) =>
        File.Exists(path) ? Path.GetFullPath(path) : throw new ArgumentException($"There is no file {path}.");
}
