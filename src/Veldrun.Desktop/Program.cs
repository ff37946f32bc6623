/*
 * Declares the command line, checks it and starts a Launcher with the resulting options. Parsing
 * errors are reported without running the action; otherwise the launcher's exit code becomes the
 * process's.
 */
using System.CommandLine;
using System.Globalization;
using Veldrun.Desktop;
using Veldrun.Desktop.Display;

// Comes before parsing, so even a run that only prints help makes this call.
Rehearsal.PlayTitle();

var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Keep the save, the logs and the server's data here." };
var server =
    new Option<string>("--server") { Description = "Play on a shared server instead of the game's own.", HelpName = "url" };
var size = WindowSize.CreateOption("The window's size, instead of the one it had last time.");
var seed = new Option<int?>("--seed")
{
    Description = "Seed the game's luck, for the same draws every time.",
    HelpName = "number",
    CustomParser = given =>
    {
        // Accepts "-5" but refuses "1,000" and "2.0", whatever the user's culture.
        if (int.TryParse(given.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            return number;
        given.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}.");
        return null;
    },
};
var verbose = new Option<bool>("--verbose") { Description = "Log what developers want to know, and to the console too." };
server.Validators.Add(given =>
{
    // The scheme is checked too because "localhost:8080" parses as an absolute address whose
    // scheme is "localhost".
    if (!Uri.TryCreate(given.GetValueOrDefault<string>(), UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
        given.AddError("--server takes an address such as http://localhost:8080.");
});

var command = new RootCommand("Veldrun, a tower-defence and hero-collection game.") { dataDir, server, size, seed, verbose };
// Without a seed, a random non-negative one is drawn for this run.
command.SetAction(call => new Launcher(new LaunchOptions(
    call.GetValue(dataDir)?.FullName ?? Path.Combine(UserDataFolder(), PortraitWindow.TITLE),
    call.GetValue(server)?.TrimEnd('/'),
    call.GetValue(size),
    call.GetValue(seed) ?? Random.Shared.Next(),
    call.GetValue(verbose))).Run());
return command.Parse(args).Invoke();

// DoNotVerify returns the path even when the folder does not exist yet, instead of an empty
// string.
static string UserDataFolder() =>
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
