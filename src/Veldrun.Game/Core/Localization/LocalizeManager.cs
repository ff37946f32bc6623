namespace Veldrun.Game.Core;

/// <summary>
/// Holds the dictionary of the chosen language, and has chat messages translated. Code reaches it through <see cref="Loc"/>.
/// </summary>
public sealed class LocalizeManager
{
    public const string DATA_KEY_LANGUAGE = "LocalizeLanguage";
    public const string PATH_LOCALIZE_FILE = "Json/Localize/";
    public const LanguageID DEFAULT_LANGUAGE = LanguageID.English;

    private readonly HashSet<string> reportedKeys = [];
    private Dictionary<string, string> defaultDictionary = [];
    private Dictionary<string, string> curDictionary = [];

    public LocalizeManager() => Initialize();

    public static LocalizeManager Instance => PerRun<LocalizeManager>.Value;

    public LanguageID curLanguage { get; private set; }
    public bool isTranslating { get; private set; }

    public static string PathOf(LanguageID language) => $"{PATH_LOCALIZE_FILE}{(int)language}-{language}";

    /// <summary>Takes the stored language or, with none, the device's.</summary>
    public void Initialize()
    {
        defaultDictionary = Read(DEFAULT_LANGUAGE) ?? [];
        var deviceLanguage = LanguageCodes.DefaultFor(Runtime.Current.Platform.Language);
        LoadNewLanguage((LanguageID)Runtime.Current.Store.GetInt(DATA_KEY_LANGUAGE, (int)deviceLanguage));
    }

    /// <summary>Switches the language without storing the choice. One without a file shows English.</summary>
    public void LoadNewLanguage(LanguageID newLanguage)
    {
        var dictionary = newLanguage == DEFAULT_LANGUAGE ? defaultDictionary : Read(newLanguage);
        curLanguage = dictionary == null ? DEFAULT_LANGUAGE : newLanguage;
        curDictionary = dictionary ?? defaultDictionary;
        Engine.Text.Fonts.Language = LanguageCodes.CodeOf(curLanguage);
    }

    public bool IsKey(string text) => defaultDictionary.ContainsKey(text);

    public string GetLocalizeText(string key)
    {
        if (curLanguage != DEFAULT_LANGUAGE && curDictionary.GetValueOrDefault(key) is { Length: > 0 } translation)
            return translation;
        // A text without letters, as "-10", is the same in every language and so is not in the list.
        if (DebugCustom.IsEnabled && !IsKey(key) && HasLetter(key) && reportedKeys.Add(key))
            DebugCustom.LogError("New words not translate=" + key);
        return key;
    }

    // A look that every text of every frame takes, so it walks the characters itself rather than enumerate them.
    private static bool HasLetter(string text)
    {
        foreach (char character in text)
        {
            if (char.IsLetter(character)) return true;
        }

        return false;
    }

    /// <summary>Has somebody's words translated into the device's language; the answer is empty when that fails.</summary>
    public void Translate(string text, Action<string>? callback)
    {
        if (string.IsNullOrEmpty(text))
        {
            callback?.Invoke("");
            return;
        }

        isTranslating = true;
        var translator = GameServices.Current.Translator;
        string target = LanguageCodes.Get2LetterISOCodeFromSystemLanguage(Runtime.Current.Platform.Language);
        Background.Run(cancel => translator.Translate(text, target, cancel), translation =>
        {
            if (translation.Length == 0) DebugCustom.LogWarning("The translation service gave no translation.");
            isTranslating = false;
            callback?.Invoke(translation);
        });
    }

    private static Dictionary<string, string>? Read(LanguageID language)
    {
        if (Resources.Exists(PathOf(language))) return Resources.Load<Dictionary<string, string>>(PathOf(language));
        DebugCustom.LogError($"Language JSON file not found! Path={PathOf(language)}");
        return null;
    }
}
