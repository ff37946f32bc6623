namespace Veldrun.Game.Core;

/// <summary>
/// Converts between the device's ISO 639-1 codes, the game's languages and the codes of the translation service.
/// </summary>
public static class LanguageCodes
{
    private const string FALLBACK = "EN";

    // In the order of LanguageID.
    private static readonly string[] gameLanguages =
        ["en", "vi", "ko", "ru", "zh", "ja", "fr", "de", "pt", "it", "id", "th", "pl", "es", "tr"];

    private static readonly string[] otherLanguages =
        "af ar eu bg ca cs da nl et fo fi el hu is lv lt ro sk sl sv uk".Split(' ');

    /// <summary>The language that a device starts in.</summary>
    public static LanguageID DefaultFor(string deviceLanguage) =>
        (LanguageID)Math.Max(0, Array.IndexOf(gameLanguages, deviceLanguage));

    public static string CodeOf(LanguageID language) => gameLanguages[(int)language];

    /// <summary>The translation service's code for a device language.</summary>
    public static string Get2LetterISOCodeFromSystemLanguage(string deviceLanguage) => deviceLanguage switch
    {
        "be" => "BY",
        "he" => "IW",
        "id" => "IN",
        "no" or "nb" or "nn" => "NO",
        "sh" or "sr" or "hr" or "bs" => "SH",
        _ when gameLanguages.Contains(deviceLanguage) || otherLanguages.Contains(deviceLanguage) =>
            deviceLanguage.ToUpperInvariant(),
        _ => FALLBACK,
    };

    public static string Get2LetterISOCodeFromSystemLanguage(LanguageID language) =>
        Enum.IsDefined(language) ? Get2LetterISOCodeFromSystemLanguage(gameLanguages[(int)language]) : FALLBACK;
}
