/*
 * Takes the player off the device by logout or by account deletion, both ending in StartAfresh.
 * Logout first asks whether the account is ahead of this device, and uploads only if it is not. If
 * the upload is skipped or fails, the player must confirm again before local progress is dropped.
 */
namespace Veldrun.Game.Backend;

// Logging out and deleting the account, which both leave a fresh player on the device.
public sealed partial class LSettings
{
    private const float RESET_DELAY_SECONDS = 0.5f;

    private static UserData FreshPlayer()
    {
        var player = UserData.CreateDefault();
        player.profile.userName = GameUtils.GetRandomName();
        // One clock reading fills both fields, so the first and the last login of a new player are
        // equal.
        player.profile.firstTimeLogin = player.profile.lastDayLogin = MasterInfo.Instance.GetCurrentDateTime();
        return player;
    }

    private void ClickBtLogout() => UIManager.Instance.ShowNotice(
        Loc.Get("Are you sure you want to log out?") + "\n" + Loc.Get("The device will reset to default data.") + "\n"
            + Loc.Get("Your progress is backed up to your account first."),
        isLocalizeContent: false, yesCallback: BackUpAndLogOut);

    private void BackUpAndLogOut()
    {
        BeginRequest();
        // The answer has three values: null means the check failed and is treated as a failed
        // backup, true means uploading would overwrite further progress, and false lets the upload
        // go ahead.
        DBService.Instance.dbUser.IsAccountAhead(isAhead =>
        {
            if (isAhead == null) OnBackedUp(false);
            else if (isAhead.Value)
                AskToLogOutAnyway(Loc.Get("Your account holds further progress from another device, which is kept."));
            else DBService.Instance.dbUser.SaveUserData(OnBackedUp);
        });
    }

    private void OnBackedUp(bool isSuccess)
    {
        if (isSuccess) StartAfresh();
        else AskToLogOutAnyway(Loc.Get("Your progress could not be backed up."));
    }

    private void AskToLogOutAnyway(string reason)
    {
        // Lifts the waiting display and the block on Back before asking the player.
        EndRequest();
        UIManager.Instance.ShowNotice(reason + Warning(Loc.Get("You may lost your current unsaved data.")),
            isLocalizeContent: false, labelYes: "Log out anyway", yesCallback: StartAfresh);
    }

    private void ClickBtDeleteAccount() => UIManager.Instance.ShowNotice(
        Loc.Get("Are you sure to delete your account?")
            + Warning(Loc.Get("All your progress will be erased, on this device too.")),
        isLocalizeContent: false, yesCallback: DeleteAccount);

    private void DeleteAccount()
    {
        BeginRequest();
        DBService.Instance.DeleteAccount(isDeleted =>
        {
            EndRequest();
            if (isDeleted) StartAfresh();
            else UIManager.Instance.ShowToastMessageError();
        });
    }

    private void StartAfresh()
    {
        var ui = UIManager.Instance;
        // Raised before the logout, the closing and the delay, so that the flag covers them too.
        UserData.isDisableSaveDataLocal = true;
        FbController.Instance.Logout();
        // Closes directly instead of through Back, which would refuse: after a successful backup
        // isRequesting is still true.
        CloseAtOnce();
        TrackerController.Instance.Reset();
        ui.ShowWaiting(true);
        // The delay belongs to the UIManager because this screen has just been closed. The waiting
        // display covers the half second until the restart.
        ui.Delay(RESET_DELAY_SECONDS, () =>
        {
            ui.ShowWaiting(false);
            Login.RestartWith(FreshPlayer());
        });
    }
}
