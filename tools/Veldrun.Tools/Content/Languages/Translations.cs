using System.Text.RegularExpressions;
using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Content;

/// <summary>The language files other than English: keeps their keys in step with it, and checks what translators wrote.</summary>
public static partial class Translations
{
    private static IEnumerable<LanguageID> Languages => Enum.GetValues<LanguageID>().Except([LanguageID.English]);

    /// <summary>Each file with exactly the keys in use: new ones empty, those no longer shown dropped.</summary>
    public static IEnumerable<GeneratedFile> Generate(ContentSurvey survey)
    {
        var keys = EnglishKeys.Of(survey);
        return Files().Select(file => EnglishKeys.FileOf(
            file.Language, keys.Select(key => KeyValuePair.Create(key, file.Entries.GetValueOrDefault(key, "")))));
    }

    /// <summary>A gap only shows English, so it is a translator's errand and is no part of <see cref="ContentChecks"/>.</summary>
    public static IEnumerable<string> AreComplete(ContentSurvey survey)
    {
        foreach (var language in Languages.Where(language => !Exists(language)))
            yield return $"{NameOf(language)}: the file is missing.";

        var keys = EnglishKeys.Of(survey);
        foreach (var (language, entries) in Files())
        {
            var gaps = keys.Where(key => string.IsNullOrWhiteSpace(entries.GetValueOrDefault(key))).ToList();
            if (gaps.Count > 0) yield return $"{NameOf(language)}: {gaps.Count} not translated, the first being \"{gaps[0]}\"";
            if (entries.Keys.Except(keys).FirstOrDefault() is { } unused)
                yield return $"{NameOf(language)}: \"{unused}\" is no longer shown. Run `content build`.";
        }
    }

    public static IEnumerable<string> KeepTheirMarkup() =>
        from file in Files()
        from entry in file.Entries
        where entry.Value.Length > 0 && !HasSameMarkup(entry.Key, entry.Value)
        select $"{NameOf(file.Language)}: \"{entry.Value}\" lacks the placeholders, tags or line breaks of \"{entry.Key}\"";

    /// <summary>Placeholders and tagged spans may change places, as word order demands, but a span still opens first.</summary>
    public static bool HasSameMarkup(string english, string translation) =>
        MarkupOf(english).Order(StringComparer.Ordinal).SequenceEqual(MarkupOf(translation).Order(StringComparer.Ordinal))
        && NestingOf(english).SequenceEqual(NestingOf(translation))
        && english.StartsWith(' ') == translation.StartsWith(' ')
        && english.EndsWith(' ') == translation.EndsWith(' ');

    private static IEnumerable<string> MarkupOf(string text) => Markup().Matches(text).Select(match => match.Value);

    private static IEnumerable<bool> NestingOf(string text) =>
        MarkupOf(text).Where(mark => mark.StartsWith('<')).Select(tag => tag.StartsWith("</", StringComparison.Ordinal));

    private static IEnumerable<(LanguageID Language, Dictionary<string, string> Entries)> Files() => Languages.Where(Exists)
        .Select(language => (language, Resources.Load<Dictionary<string, string>>(LocalizeManager.PathOf(language))));

    private static bool Exists(LanguageID language) => Resources.Exists(LocalizeManager.PathOf(language));

    private static string NameOf(LanguageID language) => LocalizeManager.PathOf(language) + ".json";

    // A brace on its own counts too, since it would make formatting throw.
    [GeneratedRegex(@"</?[a-z][^<>]*>|\{\d+[^{}]*\}|[{}\n]")]
    private static partial Regex Markup();
}
