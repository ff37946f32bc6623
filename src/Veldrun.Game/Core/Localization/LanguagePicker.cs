using Veldrun.Engine.Text;

namespace Veldrun.Game.Core;

/// <summary>A choice among the game's languages, each under its own name.</summary>
public sealed class LanguagePicker : Grid
{
    /// <summary>By <see cref="LanguageID"/>.</summary>
    private static readonly string[] ownNames =
    [
        "English", "Tiếng Việt", "한국어", "Русский", "中文", "日本語", "Français", "Deutsch", "Português", "Italiano",
        "Indonesia", "ไทย", "Polski", "Español", "Türkçe",
    ];

    private readonly KitToggle[] languageButtons;

    public LanguagePicker() : base(columns: 3)
    {
        Gap = Space.SMALL;
        languageButtons = [.. Enum.GetValues<LanguageID>().Select(language => AddChild(Choice(language)))];
        _ = new ToggleGroup(languageButtons);
    }

    public LanguageID Selected
    {
        get => (LanguageID)Array.FindIndex(languageButtons, button => button.IsOn);
        set => languageButtons[(int)value].IsOn = true;
    }

    /// <summary>Makes the chosen language the game's, for this run and the next.</summary>
    public void Apply()
    {
        if (Selected == LocalizeManager.Instance.curLanguage) return;
        LocalizeManager.Instance.LoadNewLanguage(Selected);
        Runtime.Current.Store.SetInt(LocalizeManager.DATA_KEY_LANGUAGE, (int)Selected);
        this.PostEvent(EventID.ChangeLanguage);
    }

    /// <summary>A language for which this computer has no font cannot be chosen.</summary>
    private static KitToggle Choice(LanguageID language)
    {
        bool hasFont = Fonts.CanShow(ownNames[(int)language]);
        var mark = new Picture("ui/button-battle").Covering().Hidden();
        var name = Ui.Text().Inset(new Insets(Space.SMALL, 0, Space.SMALL, Space.SMALL));
        name.Text = hasFont ? ownNames[(int)language] : language.ToString();
        return new KitToggle(new Picture("ui/button-chrome").Covering(), mark, name)
        {
            Mark = mark,
            Interactable = hasFont,
            Height = 62,
            AlignX = Align.Stretch,
        };
    }
}
