/*
 * Finds data files that nothing has read, and generated files that differ from what their
 * generators give now.
 */
namespace Veldrun.Tools.Content;

/// <summary>Checks on the data files as files.</summary>
internal static class FileChecks
{
    private static readonly string[] dataFolders = ["Config", "Json", "Scriptable Objects"];

    /// <summary>
    /// Depends on the survey having loaded its assets already, since WasRead tells only of files
    /// read through it. Language files are exempt by their path.
    /// </summary>
    public static IEnumerable<string> EveryAssetIsLoaded(ContentSurvey survey) => dataFolders
        .SelectMany(folder => survey.Content.List(folder, ".json"))
        .Where(file => !survey.WasRead(file) && !file.StartsWith(LocalizeManager.PATH_LOCALIZE_FILE, StringComparison.Ordinal))
        .Select(file => $"{file}: nothing loads it. Give its class a PATH constant, or make it a property of GameConfig.");

    public static IEnumerable<string> GeneratedFilesAreFresh(ContentSurvey survey) => ContentGenerators.Run(survey.Content)
        .Where(file => !file.IsUpToDate(survey.Content)).Select(file => $"{file.Path}: it is out of date. Run `content build`.");
}
