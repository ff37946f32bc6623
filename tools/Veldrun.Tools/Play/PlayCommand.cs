/*
 * Declares the options of the command and, when it is called, turns them into a parsed script and
 * the driver's options. The script then plays in a window or headless, and the outcome becomes the
 * exit code: 0 when all steps pass, 1 with the message on the error stream when one fails.
 */
using System.CommandLine;
using Veldrun.Desktop.Display;
using Veldrun.Engine.Storage;

namespace Veldrun.Tools.Play;

/// <summary>`play`: runs a script against the real game.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("script") { Description = "The script's file, or - to read it from standard input." };
        var save = new Option<FileInfo>("--save") { Description = "Start from a copy of this save." }.AcceptExistingOnly();
        var dataDir =
            new Option<DirectoryInfo>("--data-dir") { Description = "Play in this data folder instead of a temporary one." };
        var server = new Option<string>("--server") { Description = "Play on this shared server instead of the game's own." };
        // One number serves both: it goes into the driver's options, from which a monkey step
        // reads it back.
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the monkey.", DefaultValueFactory = _ => 1 };
        var language =
            new Option<string>("--language") { Description = "The device's language.", DefaultValueFactory = _ => "en" };
        var window = new Option<bool>("--window") { Description = "Show the game in a real window while it plays." };
        var simulatedGuilds = new Option<bool>("--simulated-guilds")
        {
            Description = "Have the game's own server's simulated players fill guilds and speak in the chat.",
        };
        var size = WindowSize.CreateOption("The size of the window and of the shots.");
        var command = new Command("play", $"Play a script on a fast clock.\n\n{PlayScript.STEPS}")
        {
            file, save, dataDir, server, seed, language, window, simulatedGuilds, size,
        };
        command.SetAction(call =>
        {
            try
            {
                string path = call.GetRequiredValue(file);
                // Parsing comes before any game starts, so a bad line ends the command without a
                // boot. For standard input the path stays "-", which makes the current directory
                // the folder that the script's file names are relative to.
                var script = new PlayScript(path, path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path), Console.Out);
                // The command line wins over the script. Since --language has a default, only
                // Implicit tells a given "en" from an absent one: without the option, a script's
                // own language is used, and "en" only if it names none.
                var options = new DriverOptions
                {
                    SaveFile = call.GetValue(save)?.FullName ?? script.SaveFile,
                    DataFolder = call.GetValue(dataDir)?.FullName,
                    ServerAddress = call.GetValue(server)?.TrimEnd('/'),
                    Seed = call.GetValue(seed),
                    SimulatedGuilds = call.GetValue(simulatedGuilds),
                    Language = call.GetResult(language) is { Implicit: false } || script.Language == null
                        ? call.GetRequiredValue(language)
                        : script.Language,
                };
                if (call.GetValue(window)) WindowedPlay.Run(script, options, call.GetValue(size));
                else PlayHeadless(script, options, call.GetValue(size)?.Scale ?? 1);
                return 0;
            }
            catch (Exception e) when (e is PlayException or StoreException or WindowException or IOException)
            {
                // Only the listed kinds are reported as a plain message; other exceptions leave
                // the action as they are.
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command;
    }

    private static void PlayHeadless(PlayScript script, DriverOptions options, float scale)
    {
        // Disposing the game also checks its log, so a script whose steps all passed can still
        // fail here, and the caller reports it.
        using var game = GameDriver.Start(options);
        script.Shoot = file => game.Shot(file, scale);
        script.Play(game);
    }
}
