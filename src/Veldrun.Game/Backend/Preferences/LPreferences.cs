namespace Veldrun.Game.Backend;

/// <summary>Lets the player choose an avatar and its frame. Nothing is kept until they confirm.</summary>
public sealed class LPreferences : BaseUI
{
    private TabBar tabs = null!;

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
        GameData.userData.profile.ChangeAvatar(viewChangeAvatar.selectingAvatarId);
        GameData.userData.profile.ChangeFrame(viewChangeFrame.selectingFrameId);
    }

    protected override Widget Layout() => Ui.Popup("Appearance", Back,
        tabs = Ui.Tabs(Ui.Tab("Avatars"), Ui.Tab("Frames")),
        Ui.Panel(Surface.PaperWell,
            viewChangeAvatar = new ViewChangeAvatar().Fills(),
            viewChangeFrame = new ViewChangeAvatarFrame().Fills().Hidden()
        ).High(4 * Extent.LARGE),
        Ui.Button("Confirm").At(Spot.Center).OnClick(Confirm));

    protected override void OnEnable()
    {
        base.OnEnable();
        tabs.SelectedIndex = (int)PreferenceTab.AVATARS;
    }

    private void OnSwitchTab(PreferenceTab tab) =>
        (viewChangeAvatar.Active, viewChangeFrame.Active) = (tab == PreferenceTab.AVATARS, tab == PreferenceTab.FRAMES);
}
