/*
 * Builds the name popup and fills the two fields that the other half of the class reads, so the
 * layout must exist before OnEnable writes a random name into ipfName.
 */
namespace Veldrun.Game.Home;

public sealed partial class LCreateName
{
    private TextInput ipfName = null!;
    private LanguagePicker languages = null!;

    /// <summary>
    /// Submitting the text field and pressing Confirm run the same handler, so both go through the
    /// same name checks.
    /// </summary>
    protected override Widget Layout() => Ui.Popup("Welcome!", close: null,
        Ui.Row(
            Ui.Stack(Ui.Rays(Extent.HUGE), Ui.Icon("heroes/sosuke", Extent.HUGE)),
            Ui.Paragraph("The wall needs a commander. What shall we call you?", Lettering.Heading).Fills()),
        Ui.Row(
            ipfName = Ui.Input("Enter your name", GameUtils.NICKNAME_MAX_LENGTH).Fills()
                .With(input => input.Submitted += ClickBtConfirm),
            Ui.SquareButton("icons/dice").Named("btRandom").OnClick(ClickBtRandom)),
        Ui.Note("3 to 16 letters, digits, - or _"),
        languages = new LanguagePicker(hidesUnavailable: true),
        Ui.Button("Confirm").OnClick(ClickBtConfirm));
}
