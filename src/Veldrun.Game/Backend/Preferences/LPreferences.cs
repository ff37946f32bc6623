namespace Veldrun.Game.Backend;

/// <summary>Lets the player choose an avatar and its frame. Nothing is kept until they confirm.</summary>
public sealed partial class LPreferences : BaseUI
{
    public LPreferences()
    {
        viewChangeFrame.Initialize(this);
        tabs.Selected += index => OnSwitchTab((PreferenceTab)index);
    }

    public ViewChangeAvatar viewChangeAvatar { get; private set; } = null!;
    public ViewChangeAvatarFrame viewChangeFrame { get; private set; } = null!;

    public void Confirm()
    {
        Close();
        var profile = GameData.userData.profile;
        profile.ChangeAvatar(viewChangeAvatar.selectingAvatarId);
        // A locked frame can be looked at, but not worn.
        if (profile.IsAcquiredFrame(viewChangeFrame.selectingFrameId)) profile.ChangeFrame(viewChangeFrame.selectingFrameId);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        tabs.SelectedIndex = (int)PreferenceTab.AVATARS;
    }

    private void OnSwitchTab(PreferenceTab tab) =>
        (viewChangeAvatar.Active, viewChangeFrame.Active) = (tab == PreferenceTab.AVATARS, tab == PreferenceTab.FRAMES);
}
