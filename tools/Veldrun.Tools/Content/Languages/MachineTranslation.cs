/*
 * Fills the empty entries of each language file with a translation of their key, which is the
 * English text. Run checks that the service is configured and waits for the scan, which repairs
 * each answer with Tidy and writes a language once all its gaps are filled.
 */
using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Content;

/// <summary>`content translate`: has the untranslated entries of the language files translated, as a first draft.</summary>
public static class MachineTranslation
{
    // The service puts blanks into markup, and sometimes translates it.
    private static readonly (LanguageID? Only, string Wrong, string Right)[] repairs =
    [
        (null, "color = ", "color="), (null, "< ", "<"), (null, " >", ">"), (null, "</ ", "</"), (null, " :", ":"),
        (null, "{ ", "{"), (null, " }", "}"),
        (LanguageID.Japanese, "{0} {0}", "{0} </color>"),
        (LanguageID.Japanese, " color>", " </color>"),
        (LanguageID.Japanese, "</color></color>", "</color>"),
        (LanguageID.Indonesian, "<color=kuning>", "<color=yellow>"),
    ];

    /// <summary>English and Vietnamese are written by hand, and are left alone.</summary>
    public static async Task ScanFileAndTranslate(ContentFolder content, ITranslator translator)
    {
        // Relies on the enum's order: a language numbered below Vietnamese would be skipped.
        foreach (var language in Enum.GetValues<LanguageID>().Where(language => language > LanguageID.Vietnamese))
        {
            if (!content.Exists(LocalizeManager.PathOf(language) + ".json")) continue;
            var entries = Resources.Load<Dictionary<string, string>>(LocalizeManager.PathOf(language), content);
            string code = LanguageCodes.Get2LetterISOCodeFromSystemLanguage(language);
            // The keys are listed first because the loop writes to the dictionary. Filled entries
            // are kept as they are.
            foreach (string key in entries.Keys.Where(key => key.Length > 0 && entries[key].Length == 0).ToList())
                entries[key] =
                    Tidy(await translator.Translate(key, code, CancellationToken.None).ConfigureAwait(false), language);
            // Written per language, so a later failure loses only the language in progress.
            EnglishKeys.FileOf(language, entries).Write(content);
        }
    }

    internal static int Run(ContentFolder content)
    {
        var translator = new HttpTranslator(ServiceSettings.Load(Environment.CurrentDirectory));
        if (!translator.IsAvailable)
        {
            Console.Error.WriteLine($"Set translationHost and translationApiKey in {ServiceSettings.FILE} in this folder.");
            return 1;
        }
        ScanFileAndTranslate(content, translator).GetAwaiter().GetResult();
        return 0;
    }

    /// <summary>
    /// Repairs run in the order listed, each on the last one's result. In Japanese, "{0}
    /// {0}&lt;/color&gt;" first becomes "{0} &lt;/color&gt;&lt;/color&gt;", which a later repair
    /// cuts to "{0} &lt;/color&gt;".
    /// </summary>
    private static string Tidy(string text, LanguageID language) => repairs.Where(repair => (repair.Only ?? language) == language)
        .Aggregate(text, (tidied, repair) => tidied.Replace(repair.Wrong, repair.Right));
}
