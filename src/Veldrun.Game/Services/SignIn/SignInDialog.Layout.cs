/*
 * Builds the popup's widgets and keeps in fields those that the rest of the class reads or
 * changes. The submit button starts without text and the widgets for new accounts start like the
 * others, because ShowTab sets both from the selected tab. The tab order carries meaning: "New
 * account" stands at index 1, the value of TAB_CREATE.
 */
namespace Veldrun.Game.Services;

public sealed partial class SignInDialog
{
    /// <summary>
    /// These fields are null until Layout assigns them, so code that touches them must run after
    /// it.
    /// </summary>
    private TabBar tabs = null!;
    private TextInput ipfAccountName = null!;
    private TextInput ipfPassword = null!;
    private TextInput ipfRepeatPassword = null!;
    private Label txRules = null!;
    private Label txProblem = null!;
    private TextButton btSubmit = null!;

    protected override Widget Layout() => Ui.Popup("Veldrun Account", Back,
        Ui.Row(
            Ui.Icon("scenes/app-icon", Extent.CELL),
            Ui.Paragraph("A Veldrun account keeps a copy of your progress on the game's server.").Left().Fills()),
        tabs = Ui.Tabs(Ui.Tab("I have one"), Ui.Tab("New account")),
        ipfAccountName = Ui.Input("Account name", MAX_NAME_LENGTH),
        ipfPassword = Ui.Input("Password", MAX_PASSWORD_LENGTH, isSecret: true),
        ipfRepeatPassword = Ui.Input("Password again", MAX_PASSWORD_LENGTH, isSecret: true),
        txRules = Ui.Note("Choose a password of 8 characters or more that you use nowhere else. It cannot be recovered."),
        txProblem = Ui.Text(Lettering.Body.Bad).Wrapping().Literal().Padded(Space.MEDIUM, Space.SMALL)
            .With(problem => problem.Background = "ui/well"),
        Ui.Row(
            Ui.Button("Cancel", Tone.Secondary).Named("btCancelSignIn").OnClick(Back),
            btSubmit = Ui.Button("").OnClick(Submit)));
}
