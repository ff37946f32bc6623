/*
 * Links an account in a chain of callbacks: sign in, authenticate with the server, download the
 * stored data, then branch. An account without data receives this device's progress, while one
 * with readable data makes the player choose between switching and unlinking. A failed step goes
 * through FailLink, which ends the request, logs out and shows the step's number. The isRequesting
 * flag is shared with Back, which refuses to leave while it is set.
 */
namespace Veldrun.Game.Backend;

// Linking the device's data to an account.
public sealed partial class LSettings
{
    private const int CONNECT_BUTTON_ID = 12;

    /// <summary>A link, a logout or a deletion waits for an answer, which needs this screen to be open.</summary>
    private bool isRequesting;

    /// <summary>The step at which a link failed. The player is shown its number.</summary>
    private enum LinkError
    {
        SignIn = 1,
        ServerSignIn = 2,
        Download = 3,
        Upload = 5,
        UnreadableData = 6,
    }

    private static string Warning(string text) => $"\n<color=red>{text}</color>";

    private void ClickBtConnectFacebook()
    {
        if (isRequesting) return;
        FirebaseAnalyticsHelper.LogEvent("button_click", ("category", "setting"), ("name", "connect"), ("id", CONNECT_BUTTON_ID));
        // Set here without the waiting display, which comes with BeginRequest once sign-in has
        // succeeded, so a second click is already ignored.
        isRequesting = true;

        // Started first, since starting up undoes a link that is under way.
        FbController.Instance.InitFacebook(() =>
        {
            FbController.Instance.BeginLink();
            FbController.Instance.LoginWithReadPermission(OnSignedIn);
        });
    }

    private void OnSignedIn(bool isSuccess)
    {
        if (!isSuccess)
        {
            FailLink(LinkError.SignIn);
            return;
        }
        BeginRequest();
        DBService.Instance.AuthenWithFacebook(FbController.Instance.GetTokenFb(), account =>
        {
            if (account == null) FailLink(LinkError.ServerSignIn);
            else DBService.Instance.dbUser.GetUserData(OnStoredData);
        });
    }

    private void OnStoredData(string text, bool isSuccess)
    {
        if (!isSuccess)
        {
            FirebaseAnalyticsHelper.LogEvent("GetUserData_" + ResponseMessage.Read(text));
            // ERROR codes are padded to two digits by FailLink, so a failed download reads EC03.
            FailLink(LinkError.Download);
        }
        else if (text.Length == 0) DBService.Instance.dbUser.SaveUserData(OnUploaded);
        else if (UserData.Parse(text) is { } stored) AskToSwitch(stored);
        else
        {
            FirebaseAnalyticsHelper.LogEvent("data_facebook_error");
            FailLink(LinkError.UnreadableData);
        }
    }

    private void OnUploaded(bool isSuccess)
    {
        if (!isSuccess)
        {
            FailLink(LinkError.Upload);
            return;
        }
        FbController.Instance.FinishLink();
        FbController.Instance.SaveLoggedInUserInfo();
        UIManager.Instance.ShowToastMessage("Your progress is now saved to your account");
        // Avatar 0 stands for the account's own picture, as in ViewChangeAvatar.
        GameData.userData.profile.ChangeAvatar(0);
        GameData.userData.profile.SaveTimeBackUpToServer();
        EndRequest();
        LoadUserInfo();
        // Posted last, so that listeners find the link finished and the profile already changed.
        this.PostEvent(EventID.ChangeAvatar);
        this.PostEvent(EventID.LinkFacebookDone);
    }

    private void AskToSwitch(UserData stored)
    {
        // The waiting state ends before the question appears, since the next step depends on the
        // player and not on the server.
        EndRequest();
        string question = Loc.Format(
            "This account already has data:\n<color=yellow>{0} (Level.{1})</color>\nDo you want to change?",
            stored.profile.userName, stored.profile.GetAccountLevel())
            + Warning(Loc.Get("The progress on this device will be replaced."));
        var ui = UIManager.Instance;
        ui.ShowNotice(question, isLocalizeContent: false, labelYes: "Switch", noCallback: Unlink, yesCallback: () =>
        {
            // Saved before the restart, which replaces this device's player with the stored one.
            FbController.Instance.SaveLoggedInUserInfo();
            Login.RestartWith(stored);
        });
        // Backing out counts as No and so unlinks; otherwise the account would stay signed in with
        // the choice unmade.
        ui.notice.IsBackAnswerNo = true;
    }

    private void FailLink(LinkError error)
    {
        EndRequest();
        Unlink();
        UIManager.Instance.ShowToastMessage($"{Loc.Get("An error occurred. Please try again later...")}(EC{(int)error:00})",
            isLocalize: false);
    }

    /// <summary>
    /// The assignment's value is also the argument, so the flag and the waiting display change
    /// together; EndRequest does the reverse.
    /// </summary>
    private void BeginRequest() => UIManager.Instance.ShowWaiting(isRequesting = true);

    private void EndRequest() => UIManager.Instance.ShowWaiting(isRequesting = false);

    private void Unlink() => FbController.Instance.Logout(LoadUserInfo);
}
