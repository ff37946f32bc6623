/*
 * Renders the gallery's pictures to PNG files, several at a time, and prints how many were
 * written. Game pages and contact sheets are brought to one shape, a name with a function that
 * writes a file and returns an exit code, and are then filtered by name. Each page visit starts
 * its own game, and a picture that fails is counted without stopping the others.
 */
using System.CommandLine;

namespace Veldrun.Tools.Gallery;

/// <summary>`gallery`: one picture of each screen, and contact sheets of units, clips, icons and effects.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where to write the pictures." };
        var filter = new Argument<string>("filter") { Description = "Only pages whose name contains this.", DefaultValueFactory = _ => "" };
        var language = new Option<LanguageID>("--language") { Description = "The language to show." };
        var scale = new Option<float>("--scale") { Description = "Pixels to an interface unit.", DefaultValueFactory = _ => 1 };
        var command = new Command("gallery", "Take pictures of every screen and the art.") { folder, filter, language, scale };
        command.SetAction(call =>
        {
            var into = Directory.CreateDirectory(call.GetRequiredValue(folder).FullName);
            var pictures = GalleryPage.All
                .Select(page => (page.Name, Write: Shooter(page, call.GetValue(language), call.GetValue(scale))))
                .Concat(ContactSheet.All.Select(sheet => (sheet.Name, sheet.Write)))
                .Where(picture => picture.Name.Contains(call.GetRequiredValue(filter))).ToList();
            int failures = pictures.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
                .Count(picture => !TryWrite(new FileInfo(Path.Combine(into.FullName, picture.Name + ".png")), picture.Write));
            Console.WriteLine($"{pictures.Count - failures} of {pictures.Count} pictures written to {into}");
            // A filter that matches nothing also ends in exit code 1; zero failures out of zero
            // pictures would otherwise pass for success.
            return failures == 0 && pictures.Count > 0 ? 0 : 1;
        });
        return command;
    }

    private static Func<FileInfo, int> Shooter(GalleryPage page, LanguageID language, float scale) => file =>
    {
        // Visit returns nothing, so a page reports trouble by throwing, and the 0 below is reached
        // only if it did not.
        page.Visit(game => game.Shot(file.FullName, scale), language);
        return 0;
    };

    private static bool TryWrite(FileInfo file, Func<FileInfo, int> write)
    {
        // An exception let out of here would end the parallel query, and with it the count printed
        // afterwards.
        try
        {
            return write(file) == 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{file.Name}: {e}");
            return false;
        }
    }
}
