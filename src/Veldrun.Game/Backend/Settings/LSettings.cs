/*
 * Runs the settings screen: OnEnable brings its controls in line with the current configuration,
 * sound and account, and the click handlers pass the work on to services or dialogs. LoadUserInfo
 * is the single place that redraws the account panels, and linking and unlinking call it again.
 * Back respects a running request, while CloseAtOnce does not.
 */
namespace Veldrun.Game.Backend;

/// <summary>The settings: sound, language, name, gift codes and the player's account.</summary>
public sealed partial class LSettings : BaseUI
{
    public LSettings() => popupLanguage.Initialize(this);

    /// <summary>The screen is showing, so no backup should be offered or started.</summary>
    public static bool isOpening => Scene.Find<LSettings>() is { ActiveInHierarchy: true };

    public override void Back()
    {
        if (!isRequesting) base.Back();
    }

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.ReloadSceneLogin, CloseAtOnce);

    protected override void OnEnable()
    {
        base.OnEnable();
        var config = GameConfig.Instance;
        // A dialog left open at the last closing would otherwise still be there when the screen is
        // shown again.
        popupLanguage.Active = popupChangeName.Active = false;
        txVersion.Text = config.VersionText;
        toggleSfx.SetSilently(!AudioManager.Instance.isMuteSfx);
        toggleMusic.SetSilently(!AudioManager.Instance.isMuteMusic);
        // The button is hidden only when the remote configuration has been fetched and gift codes
        // are off; until then it stays visible.
        btGiftcode.Active = config.isEnableGiftcode || !RemoteConfigManager.Instance.IsFetchedData;
        // The pattern is false for null as well as for an empty address, so ClickBtCommunity has
        // one to open.
        btCommunity.Active = GameServices.Current.Settings.communityUrl is { Length: > 0 };
        btRestorePurchase.Active = GameServices.Current.Billing.CanRestore;
        LoadUserInfo();
    }

    private static void ClickBtGiftcode() => UIManager.Instance.LoadUI(UIKey.GIFTCODE);

    private static void ClickBtCommunity() => Runtime.Current.Platform.OpenUrl(GameServices.Current.Settings.communityUrl);

    private static void ClickBtRestorePurchase() => InAppPurchaseController.Instance.RestorePurchases(isDone =>
        UIManager.Instance.ShowToastMessage(isDone ? Loc.Key("Restore purchase done") : Loc.Key("Restore purchase failed")));

    private void ClickBtLanguage() => popupLanguage.Present();

    private void ClickBtChangeName() => popupChangeName.Present();

    private void ClickBtCopyFacebookId()
    {
        Runtime.Current.Platform.Clipboard = txFacebookID.Text;
        UIManager.Instance.ShowToastMessage("User ID is coppied");
    }

    private void LoadUserInfo()
    {
        var account = FbController.Instance;
        objConnected.Active = account.IsLoggedIn();
        objNotConnected.Active = !account.IsLoggedIn();
        // The labels keep their old text on this path, which does not show because their panel is
        // inactive.
        if (!account.IsLoggedIn()) return;

        txLastTimeBackedup.Text = GameData.userData.profile.GetNoteBackup() + "\n"
            + Loc.Get("Game data is backed up to server once a day.");
        txFacebookName.Text = account.LoggedInUserInfo?.name ?? "";
        txFacebookID.Text = account.GetID().Replace(FbController.ID_PREFIX, "");
        imgProfilePicture.SetInfoFacebookUser(account.GetID(), avatarId: 0, (int)AvatarFrameId.DEFAULT);
    }

    private void CloseAtOnce()
    {
        // Must be cleared before Close, which is to skip the animation.
        isPlayAnimationClose = false;
        Close();
    }
}
