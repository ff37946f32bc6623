using System.CommandLine;
using Veldrun.Game.Core;

namespace Veldrun.Tools.Gallery;

/// <summary>`gallery`: one picture of each screen.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where to write the pictures." };
        var filter = new Argument<string>("filter") { Description = "Only pages whose name contains this.", DefaultValueFactory = _ => "" };
        var language = new Option<LanguageID>("--language") { Description = "The language to show." };
        var scale = new Option<float>("--scale") { Description = "Pixels to an interface unit.", DefaultValueFactory = _ => 1 };
        var command = new Command("gallery", "Take a picture of every screen.") { folder, filter, language, scale };
        command.SetAction(call =>
        {
            var pages = GalleryPage.All.Where(page => page.Name.Contains(call.GetRequiredValue(filter))).ToList();
            int failures = pages.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
                .Count(page => !TryShoot(page, call.GetRequiredValue(folder), call.GetValue(language), call.GetValue(scale)));
            Console.WriteLine($"{pages.Count - failures} of {pages.Count} pages written to {call.GetRequiredValue(folder)}");
            return failures == 0 && pages.Count > 0 ? 0 : 1;
        });
        return command;
    }

    private static bool TryShoot(GalleryPage page, DirectoryInfo folder, LanguageID language, float scale)
    {
        try
        {
            page.Visit(game => game.Shot(Path.Combine(folder.FullName, page.Name + ".png"), scale), language);
            return true;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"{page.Name}: {e}");
            return false;
        }
    }
}
