using System.CommandLine;
using Veldrun.Engine.Storage;

namespace Veldrun.Tools.Play;

/// <summary>`play`: runs a script against the real game.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("script") { Description = "The script's file, or - to read it from standard input." };
        var save = new Option<FileInfo>("--save") { Description = "Start from a copy of this save." }.AcceptExistingOnly();
        var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Play in this data folder instead of a temporary one." };
        var seed = new Option<int>("--seed") { Description = "Seeds the game and the monkey.", DefaultValueFactory = _ => 1 };
        var language = new Option<string>("--language") { Description = "The device's language.", DefaultValueFactory = _ => "en" };
        var command = new Command("play", $"Play a script on a fast clock.\n\n{PlayScript.STEPS}") { file, save, dataDir, seed, language };
        command.SetAction(call =>
        {
            try
            {
                string path = call.GetRequiredValue(file);
                var script = new PlayScript(path, path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path), Console.Out);
                var options = new DriverOptions
                {
                    SaveFile = call.GetValue(save)?.FullName ?? script.SaveFile,
                    DataFolder = call.GetValue(dataDir)?.FullName,
                    Seed = call.GetValue(seed),
                    Language = call.GetRequiredValue(language),
                };
                using var game = GameDriver.Start(options);
                script.Play(game);
                return 0;
            }
            catch (Exception e) when (e is PlayException or StoreException or IOException)
            {
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command;
    }
}
