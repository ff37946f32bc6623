/*
 * Defines the `content` command and its three verbs, each a function from a content folder to an
 * exit code. Check only reports, while Build writes the generated files in stages and opens its
 * survey between them.
 */
using System.CommandLine;
using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Content;

/// <summary>`content`: checks everything under content/, and rebuilds the files there that are generated.</summary>
internal static class ContentCommand
{
    public static Command Create() => new("content", "Check or rebuild the game's content.")
    {
        Verb("check", "Load every asset strictly and report what is broken, missing or out of date.", Check),
        Verb("build", "Regenerate the tables and the keys of the language files.", Build),
        Verb("translate", "Fill the gaps in the language files with the translation service of settings.json here.",
            MachineTranslation.Run),
    };

    /// <summary>
    /// Without --content the verb works on the shipped folder. The number that run returns becomes
    /// the exit code.
    /// </summary>
    private static Command Verb(string name, string description, Func<ContentFolder, int> run)
    {
        var folder = new Option<DirectoryInfo>("--content") { Description = "Another content folder." };
        var command = new Command(name, description) { folder };
        command.SetAction(
            call => run(call.GetValue(folder) is { } other ? new ContentFolder(other.FullName) : ContentFolder.Shipped));
        return command;
    }

    private static int Check(ContentFolder content)
    {
        using var survey = new ContentSurvey(content.Root);
        return Report([.. ContentChecks.Run(survey), .. EnglishKeys.Check(survey), .. Translations.AreComplete(survey)]);
    }

    private static int Build(ContentFolder content)
    {
        // The generators are lazy, so a map's files are written before the next map is worked out.
        foreach (var file in ContentGenerators.Run(content)) Write(file, content);

        // The tables come first, since the key list is read from them too.
        using var survey = new ContentSurvey(content.Root);
        // Stops with exit code 1 before the language files are touched; the tables written above
        // stay.
        if (survey.LoadProblems.Count > 0) return Report(survey.LoadProblems);
        Write(EnglishKeys.Generate(survey), content);
        foreach (var file in Translations.Generate(survey)) Write(file, content);
        return 0;
    }

    /// <summary>
    /// Skips files that are up to date, so only real changes are written and listed.
    /// </summary>
    private static void Write(GeneratedFile file, ContentFolder content)
    {
        if (file.IsUpToDate(content)) return;
        file.Write(content);
        Console.WriteLine("wrote " + file.Path);
    }

    /// <summary>
    /// Problems go to the error stream and the count to standard output, so they can be redirected
    /// apart. Any problem makes the exit code 1.
    /// </summary>
    private static int Report(IReadOnlyList<string> problems)
    {
        foreach (string problem in problems) Console.Error.WriteLine(problem);
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
