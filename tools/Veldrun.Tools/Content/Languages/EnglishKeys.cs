/*
 * Collects the localized strings of the assets and the keys found in source, then writes them as a
 * sorted file or reports those the file lacks. Shown does the gathering for both, and FileOf also
 * serves the other languages.
 */
using System.Text.Json;
using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Content;

/// <summary>The English language file: every text that the player reads, gathered from source and data for translators.</summary>
public static class EnglishKeys
{
    /// <summary>
    /// A fixed line break keeps the text identical on every platform.
    /// </summary>
    private static readonly JsonSerializerOptions indented = new(Json.Options) { WriteIndented = true, NewLine = "\n" };
    private static readonly string path = LocalizeManager.PathOf(LanguageID.English);

    public static GeneratedFile Generate(ContentSurvey survey) =>
        FileOf(LanguageID.English, Of(survey).Select(key => KeyValuePair.Create(key, key)));

    /// <summary>
    /// Finds missing texts only; entries no longer in use are not reported.
    /// </summary>
    public static IEnumerable<string> Check(ContentSurvey survey)
    {
        var listed = Resources.Load<Dictionary<string, string>>(path);
        return Shown(survey).Where(use => !listed.ContainsKey(use.Text))
            .Select(use => $"{use.Where}: \"{use.Text}\" is not in {path}.json. Run `content build`.");
    }

    internal static List<string> Of(ContentSurvey survey) => [.. Shown(survey).Select(use => use.Text)];

    /// <summary>
    /// Ordinal order makes the output independent of culture and of the order found. A duplicate
    /// key throws.
    /// </summary>
    internal static GeneratedFile FileOf(LanguageID language, IEnumerable<KeyValuePair<string, string>> entries) => new(
        LocalizeManager.PathOf(language) + ".json",
        JsonSerializer.Serialize(
            new SortedDictionary<string, string>(entries.ToDictionary(), StringComparer.Ordinal), indented) + "\n");

    /// <summary>
    /// Texts without a letter, such as "100%", are left out. Of equal texts the first is kept, so
    /// data is named before source.
    /// </summary>
    private static IEnumerable<(string Where, string Text)> Shown(ContentSurvey survey) => survey.Values
        .Where(found => found is { IsLocalized: true, Value: string }).Select(found => (found.Where, Text: (string)found.Value))
        .Concat(survey.Source.Keys).Where(use => use.Text.Any(char.IsLetter)).DistinctBy(use => use.Text);
}
