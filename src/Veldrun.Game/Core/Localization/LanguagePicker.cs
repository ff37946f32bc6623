using Veldrun.Engine.Text;

namespace Veldrun.Game.Core;

/// <summary>
/// Offers the languages, each under its own name. One that the game cannot show here says why and cannot be chosen.
/// </summary>
/// <param name="hidesUnavailable">Leaves such languages out instead, and hides altogether when no choice remains.</param>
public sealed class LanguagePicker(bool hidesUnavailable = false) : Grid(columns: 3)
{
    // In the order of LanguageID.
    private static readonly string[] ownNames =
    [
        "English", "Tiếng Việt", "한국어", "Русский", "中文", "日本語", "Français", "Deutsch", "Português", "Italiano",
        "Indonesia", "ไทย", "Polski", "Español", "Türkçe",
    ];

    private KitToggle[] languageButtons = [];
    private LanguageID curLanguageIndex;

    /// <summary>Makes the chosen language the game's, for this run and the next.</summary>
    /// <returns>Whether that changed anything.</returns>
    public bool Apply()
    {
        if (curLanguageIndex == LocalizeManager.Instance.curLanguage) return false;
        LocalizeManager.Instance.LoadNewLanguage(curLanguageIndex);
        Runtime.Current.Store.SetInt(LocalizeManager.DATA_KEY_LANGUAGE, (int)curLanguageIndex);
        this.PostEvent(EventID.ChangeLanguage);
        return true;
    }

    // Looking for fonts takes a moment, so the toggles wait until they are first shown.
    protected override void OnCreate()
    {
        (Gap, CentersLastRow) = (Space.SMALL, true);
        languageButtons = [.. Enum.GetValues<LanguageID>().Select(language => AddChild(ToggleFor(language)))];
        _ = new ToggleGroup(languageButtons);
        curLanguageIndex = LocalizeManager.Instance.curLanguage;
        Active = languageButtons.Count(button => button.Active) > 1;
    }

    protected override void OnEnable()
    {
        curLanguageIndex = LocalizeManager.Instance.curLanguage;
        languageButtons[(int)curLanguageIndex].IsOn = true;
    }

    private KitToggle ToggleFor(LanguageID language)
    {
        bool hasFont = Fonts.CanShow(ownNames[(int)language]);
        string obstacle = !hasFont ? Loc.Key("No font installed")
            : !Resources.Exists(LocalizeManager.PathOf(language)) ? Loc.Key("Not translated yet")
            : "";
        bool isAvailable = obstacle.Length == 0;
        var mark = Ui.Highlight();
        var face = Ui.Panel(Surface.Plate,
            Ui.Text().With(name => name.Text = hasFont ? ownNames[(int)language] : $"{language}"),
            isAvailable ? null : Ui.Text(obstacle, Lettering.Tiny)
        ).Gapped(Space.NONE).Justified(Align.Center).Padded(Space.SMALL);
        var toggle = new KitToggle(face, mark) { Name = $"{language}", Mark = mark, Interactable = isAvailable };
        toggle.Active = isAvailable || !hidesUnavailable;
        toggle.Changed += isOn => OnSwitchLanguage(language, isOn);
        return toggle.High(Extent.CELL - Space.MEDIUM).Stretched();
    }

    private void OnSwitchLanguage(LanguageID language, bool isOn)
    {
        if (!isOn || language == curLanguageIndex) return;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        curLanguageIndex = language;
    }
}
