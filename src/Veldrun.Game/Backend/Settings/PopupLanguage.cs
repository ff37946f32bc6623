using Veldrun.Engine.Text;

namespace Veldrun.Game.Backend;

/// <summary>Offers the languages, each under its own name. One that the game cannot show here says why and cannot be chosen.</summary>
public sealed class PopupLanguage : BaseUI
{
    // In the order of LanguageID.
    private static readonly string[] ownNames =
    [
        "English", "Tiếng Việt", "한국어", "Русский", "中文", "日本語", "Français", "Deutsch", "Português", "Italiano", "Indonesia", "ไทย",
        "Polski", "Español", "Türkçe",
    ];

    private Widget groupLanguages = null!;
    private KitToggle[] languageButtons = [];
    private LanguageID curLanguageIndex;

    protected override Widget Layout() => Ui.Popup("Language", Close,
        groupLanguages = Ui.Grid(3).With(grid => grid.Gap = Space.SMALL),
        Ui.Row(
            Ui.Button("Cancel", Tone.Secondary).OnClick(Close),
            Ui.Button("Confirm").OnClick(ClickBtConfirm)));

    // Looking for fonts takes a moment, so the toggles wait until the dialog is first shown.
    protected override void OnCreate()
    {
        base.OnCreate();
        languageButtons = [.. Enum.GetValues<LanguageID>().Select(language => groupLanguages.AddChild(ToggleFor(language)))];
        _ = new ToggleGroup(languageButtons);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        curLanguageIndex = LocalizeManager.Instance.curLanguage;
        languageButtons[(int)curLanguageIndex].IsOn = true;
    }

    private KitToggle ToggleFor(LanguageID language)
    {
        bool hasFont = Fonts.CanShow(ownNames[(int)language]);
        string obstacle = !hasFont ? Loc.Key("No font installed")
            : !Resources.Exists(LocalizeManager.PathOf(language)) ? Loc.Key("Not translated yet")
            : "";
        var mark = Ui.Highlight();
        var face = Ui.Panel(Surface.Plate,
            Ui.Text().With(name => name.Text = hasFont ? ownNames[(int)language] : $"{language}"),
            obstacle.Length > 0 ? Ui.Text(obstacle, Lettering.Tiny) : null
        ).Gapped(Space.NONE).Justified(Align.Center).Padded(Space.SMALL);
        var toggle = new KitToggle(face, mark) { Name = $"{language}", Mark = mark, Interactable = obstacle.Length == 0 };
        toggle.Changed += isOn => OnSwitchLanguage(language, isOn);
        return toggle.High(Extent.CELL - Space.MEDIUM).Stretched();
    }

    private void OnSwitchLanguage(LanguageID language, bool isOn)
    {
        if (!isOn || language == curLanguageIndex) return;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        curLanguageIndex = language;
    }

    private void ClickBtConfirm()
    {
        if (curLanguageIndex != LocalizeManager.Instance.curLanguage)
        {
            LocalizeManager.Instance.LoadNewLanguage(curLanguageIndex);
            Runtime.Current.Store.SetInt(LocalizeManager.DATA_KEY_LANGUAGE, (int)curLanguageIndex);
            this.PostEvent(EventID.ChangeLanguage);
            UIManager.Instance.ShowToastMessage("Change language successful");
        }
        Close();
        controller?.Close();
    }
}
