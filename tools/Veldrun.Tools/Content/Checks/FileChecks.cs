using System.Text.RegularExpressions;
using Veldrun.Engine.Assets;
using Veldrun.Game.Core;

namespace Veldrun.Tools.Content;

/// <summary>Checks on the data files as files.</summary>
internal static partial class FileChecks
{
    private static readonly string[] dataFolders = ["Config", "Json", "Scriptable Objects"];

    public static IEnumerable<string> EveryAssetIsLoaded(ContentSurvey survey) => dataFolders
        .SelectMany(folder => survey.Content.List(folder, ".json"))
        .Where(file => !survey.WasRead(file) && !file.StartsWith(LocalizeManager.PATH_LOCALIZE_FILE, StringComparison.Ordinal))
        .Select(file => $"{file}: nothing loads it. Give its class a PATH constant, or make it a property of GameConfig.");

    public static IEnumerable<string> GeneratedFilesAreFresh(ContentSurvey survey) => ContentGenerators.Run(survey.Content)
        .Where(file => !file.IsUpToDate(survey.Content)).Select(file => $"{file.Path}: it is out of date. Run `content build`.");

    public static IEnumerable<string> TranslationsKeepTheirPlaceholders(ContentSurvey survey) =>
        from path in Enum.GetValues<LanguageID>().Select(LocalizeManager.PathOf).Where(Resources.Exists)
        from entry in Resources.Load<Dictionary<string, string>>(path)
        where entry.Value.Length > 0 && !PlaceholdersOf(entry.Key).SetEquals(PlaceholdersOf(entry.Value))
        select $"{path}.json: \"{entry.Value}\" does not have the placeholders of \"{entry.Key}\"";

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
