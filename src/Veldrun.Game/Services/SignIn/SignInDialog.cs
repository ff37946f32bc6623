/*
 * Checks what the player typed, sends it to the login or register path, and hands the resulting
 * account to the answer callback. The selected tab decides the path, the visible fields and what
 * the Enter key does. A refusal or a lost connection goes to Complain and leaves the popup open
 * for another try, while success and Back both leave through Finish, which closes the popup before
 * it answers.
 */
namespace Veldrun.Game.Services;

/// <summary>Asks for the name and password of a Veldrun account, or creates one.</summary>
/// <param name="answer">Gets the account, or null when the player gives up.</param>
public sealed partial class SignInDialog(Action<Account?> answer) : ServiceDialog
{
    private const int MAX_NAME_LENGTH = 20;
    private const int MAX_PASSWORD_LENGTH = 128;
    private const int TAB_CREATE = 1;

    /// <summary>The server's refusals that a player can act on. Any other is shown as a general error.</summary>
    private static readonly string[] knownRefusals =
    [
        Loc.Key("A name is 3 to 20 letters, digits, dots, dashes or underscores."),
        Loc.Key("A password is 8 to 128 characters."),
        Loc.Key("That name is taken."),
        Loc.Key("Wrong name or password."),
        Loc.Key("Too many attempts. Please try again later."),
    ];

    /// <summary>
    /// Read afresh at each use, so the tab is the only record of the mode.
    /// </summary>
    private bool IsCreating => tabs.SelectedIndex == TAB_CREATE;

    public override void Back() => Finish(null);

    protected override void OnCreate()
    {
        base.OnCreate();
        tabs.Selected += _ => ShowTab();
        // ShowTab is called from nowhere but the Selected handler, so the handler is attached
        // before this first selection, which brings the button's text and hides the fields for new
        // accounts.
        tabs.SelectedIndex = 0;
        ipfAccountName.Submitted += ipfPassword.Focus;
        ipfPassword.Submitted += () => (IsCreating ? ipfRepeatPassword.Focus : (Action)Submit)();
        ipfRepeatPassword.Submitted += Submit;
        ipfAccountName.Focus();
    }

    private void ShowTab()
    {
        ipfRepeatPassword.Active = txRules.Active = IsCreating;
        btSubmit.Text = IsCreating ? Loc.Get("Create") : Loc.Get("Sign in");
        // A complaint about one tab's attempt would mislead on the other.
        txProblem.Active = false;
    }

    private void Submit()
    {
        // The Enter key reaches Submit without the button, so the button's state doubles as the
        // mark of a request under way and stops a second one.
        if (!btSubmit.Interactable) return;
        if (ipfAccountName.Text.Trim().Length == 0 || ipfPassword.Text.Length == 0)
            Complain(Loc.Get("Please enter a name and a password."));
        else if (IsCreating && ipfRepeatPassword.Text != ipfPassword.Text)
            Complain(Loc.Get("The two passwords are not the same."));
        else
        {
            btSubmit.Interactable = txProblem.Active = false;
            string path = IsCreating ? "/accounts/register" : "/accounts/login";
            // The name loses its outer spaces, while the password goes exactly as typed.
            WebTransport.Current.Send(WebCall.Form(path, ("name", ipfAccountName.Text.Trim()), ("password", ipfPassword.Text)),
                OnAnswer);
        }
    }

    private void OnAnswer(WebAnswer response)
    {
        // The player may have left while the request ran, and Finish has then already answered
        // with null.
        if (!IsAlive || IsClosing) return;
        btSubmit.Interactable = true;
        // The order matters: an account wins, then a missing answer, then a refusal whose text
        // equals a known key exactly. A server message worded differently falls through to the
        // general error.
        if (Account.From(response) is { } account) Finish(account);
        else if (response == WebAnswer.None) Complain(Loc.Get("Unable to connect. Please check your network connection."));
        else if (ResponseMessage.Read(response.Text) is { } reason && knownRefusals.Contains(reason)) Complain(Loc.Get(reason));
        else Complain(Loc.Get("An error occurred. Please try again later..."));
    }

    private void Complain(string problem)
    {
        (txProblem.Text, txProblem.Active) = (problem, true);
        AudioManager.Instance.PlaySfxError();
    }

    private void Finish(Account? account)
    {
        // Keeps a second call, such as Back during closing, from answering twice.
        if (IsClosing) return;
        Close();
        answer(account);
    }
}
