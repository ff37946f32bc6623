namespace Veldrun.Game.Backend;

// Linking the device's data to an account, logging out, and deleting the account.
public sealed partial class LSettings
{
    private const int CONNECT_BUTTON_ID = 12;
    private const float RESET_DELAY_SECONDS = 0.5f;

    private bool isRequestingLinkFacebook;

    /// <summary>The step at which a link failed. The player is shown its number.</summary>
    private enum LinkError
    {
        SignIn = 1,
        ServerSignIn = 2,
        Download = 3,
        Upload = 5,
        UnreadableData = 6,
    }

    private void ClickBtConnectFacebook()
    {
        if (isRequestingLinkFacebook) return;
        FirebaseAnalyticsHelper.LogEvent("button_click", ("category", "setting"), ("name", "connect"), ("id", CONNECT_BUTTON_ID));
        isRequestingLinkFacebook = true;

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
        UIManager.Instance.ShowWaiting(true);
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
        GameData.userData.profile.ChangeAvatar(0);
        GameData.userData.profile.SaveTimeBackUpToServer();
        EndRequest();
        LoadUserInfo();
        this.PostEvent(EventID.ChangeAvatar);
        this.PostEvent(EventID.LinkFacebookDone);
    }

    private void AskToSwitch(UserData stored)
    {
        EndRequest();
        string question = Loc.Format(
            "This account already has data:\n<color=yellow>{0} (Level.{1})</color>\nDo you want to change?",
            stored.profile.userName, stored.profile.GetAccountLevel());
        var ui = UIManager.Instance;
        ui.ShowNotice(question, isLocalizeContent: false, labelYes: "Switch", noCallback: Unlink, yesCallback: () =>
        {
            FbController.Instance.SaveLoggedInUserInfo();
            Login.RestartWith(stored);
        });
        ui.notice.IsBackAnswerNo = true;
    }

    private void FailLink(LinkError error)
    {
        EndRequest();
        Unlink();
        UIManager.Instance.ShowToastMessage($"{Loc.Get("An error occurred. Please try again later...")}(EC{(int)error:00})",
            isLocalize: false);
    }

    private void EndRequest()
    {
        isRequestingLinkFacebook = false;
        UIManager.Instance.ShowWaiting(false);
    }

    private void Unlink() => FbController.Instance.Logout(LoadUserInfo);

    private void ClickBtLogout() => UIManager.Instance.ShowNotice(
        Loc.Get("Are you sure you want to log out?") + "\n" + Loc.Get("The device will reset to default data.") + "\n"
        + $"<color=red>{Loc.Get("You may lost your current unsaved data.")}</color>",
        isLocalizeContent: false, yesCallback: StartAfresh);

    private void ClickBtDeleteAccount() =>
        UIManager.Instance.ShowNotice("Are you sure to delete your account?", yesCallback: DeleteAccount);

    private void DeleteAccount()
    {
        UIManager.Instance.ShowWaiting(true);
        DBService.Instance.DeleteAccount(isDeleted =>
        {
            UIManager.Instance.ShowWaiting(false);
            if (isDeleted) StartAfresh();
            else UIManager.Instance.ShowToastMessageError();
        });
    }

    private void StartAfresh()
    {
        var ui = UIManager.Instance;
        UserData.isDisableSaveDataLocal = true;
        FbController.Instance.Logout();
        CloseAtOnce();
        TrackerController.Instance.Reset();
        ui.ShowWaiting(true);
        ui.Delay(RESET_DELAY_SECONDS, () =>
        {
            ui.ShowWaiting(false);
            Login.RestartWith(FreshPlayer());
        });
    }

    private static UserData FreshPlayer()
    {
        var player = UserData.CreateDefault();
        player.profile.userName = GameUtils.GetRandomName();
        player.profile.firstTimeLogin = player.profile.lastDayLogin = MasterInfo.Instance.GetCurrentDateTime();
        return player;
    }
}
