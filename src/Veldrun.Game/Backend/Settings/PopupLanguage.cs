/*
 * Applies the picked language on confirmation.
 */
namespace Veldrun.Game.Backend;

/// <summary>The settings' dialog for changing the language.</summary>
public sealed class PopupLanguage : BaseUI
{
    private LanguagePicker languages = null!;

    protected override Widget Layout() => Ui.Popup("Language", Close,
        languages = new LanguagePicker(),
        Ui.Row(
            Ui.Button("Cancel", Tone.Secondary).OnClick(Close),
            Ui.Button("Confirm").OnClick(ClickBtConfirm)));

    private void ClickBtConfirm()
    {
        // The message depends on Apply returning true, but both this dialog and the settings
        // screen behind it close either way.
        if (languages.Apply()) UIManager.Instance.ShowToastMessage("Change language successful");
        Close();
        controller?.Close();
    }
}
