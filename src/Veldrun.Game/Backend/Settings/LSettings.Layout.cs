/*
 * Builds the settings screen as one stack: the main popup with its switches, buttons and account
 * panels, and two hidden dialogs behind their own buttons. Layout stores in fields those widgets
 * that other methods must change later. OnEnable then sets their state, and LoadUserInfo picks the
 * account panel to show.
 */
namespace Veldrun.Game.Backend;

public sealed partial class LSettings
{
    /// <summary>
    /// On means audible: OnEnable sets both switches to the opposite of the AudioManager's mute
    /// flags.
    /// </summary>
    private Switch toggleSfx = null!;
    private Switch toggleMusic = null!;
    /// <summary>
    /// This door and the next two have fields because OnEnable may hide them; the language and name
    /// doors need none.
    /// </summary>
    private TextButton btGiftcode = null!;
    private TextButton btCommunity = null!;
    private TextButton btRestorePurchase = null!;
    /// <summary>
    /// LoadUserInfo shows either this panel or objConnected, depending on whether an account is
    /// logged in.
    /// </summary>
    private Widget objNotConnected = null!;
    private Widget objConnected = null!;
    private CellAvatar imgProfilePicture = null!;
    private Label txFacebookName = null!;
    /// <summary>
    /// Holds the id without its prefix, and is also the source of what the copy button puts on the
    /// clipboard.
    /// </summary>
    private Label txFacebookID = null!;
    private Label txLastTimeBackedup = null!;
    private Label txVersion = null!;
    /// <summary>
    /// Must be assigned by the time the constructor's body runs, since that calls Initialize on it.
    /// </summary>
    private PopupLanguage popupLanguage = null!;
    private PopupChangeName popupChangeName = null!;

    /// <summary>
    /// Closing goes through Back rather than Close, so the popup cannot be dismissed during a
    /// request.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Popup("Settings", Back,
            Ui.Row(
                SoundSwitch("Music", "icons/music", toggleMusic = Ui.Switch(), isOn => AudioManager.Instance.ToggleMusic(isOn)),
                SoundSwitch("Sound", "icons/sound", toggleSfx = Ui.Switch(), isOn => AudioManager.Instance.ToggleSfx(isOn))),
            Ui.Grid(2,
                Door("Language", "icons/language", ClickBtLanguage),
                Door("Change name", "icons/edit", ClickBtChangeName),
                btGiftcode = Door("Gift code", "icons/gift-code", ClickBtGiftcode),
                btCommunity = Door("Community", "icons/chat", ClickBtCommunity),
                btRestorePurchase = Door("Restore purchases", "icons/refresh", ClickBtRestorePurchase)
            ).With(grid => grid.CentersLastRow = true),
            Ui.Divider(),
            Ui.Paragraph("Veldrun Account", Lettering.Heading),
            objNotConnected = Ui.Panel(Surface.PaperWell,
                Ui.Row(
                    Ui.Icon("icons/account", Extent.CELL),
                    Ui.Paragraph("Sign in to back up your progress and to compete with other players.").Left().Fills()),
                Ui.Button("Connect").Named("btConnect").At(Spot.Center).OnClick(ClickBtConnectFacebook)),
            objConnected = Ui.Panel(Surface.PaperWell,
                Ui.Row(
                    imgProfilePicture = new CellAvatar(),
                    Ui.Column(
                        txFacebookName = Ui.Text(Lettering.Title.Gold).Literal().Left(),
                        txFacebookID = Ui.Note().Literal().Left()).Gapped(Space.TINY).Justified(Align.Center).Fills(),
                    Ui.SquareButton("icons/copy").Named("btCopyId").At(Spot.Center).OnClick(ClickBtCopyFacebookId)),
                txLastTimeBackedup = Ui.Note(),
                Ui.Row(
                    Ui.SmallButton("Log out", Tone.Secondary).Fills().Stretched().OnClick(ClickBtLogout),
                    Ui.SmallButton("Delete account", Tone.Danger).Fills().Stretched().OnClick(ClickBtDeleteAccount))),
            txVersion = Ui.Note()),
        popupLanguage = new PopupLanguage().Hidden(),
        popupChangeName = new PopupChangeName().Hidden());

    /// <summary>
    /// The caller assigns the switch to its field inside the argument, so the field and the row
    /// hold the same object.
    /// </summary>
    private static Panel SoundSwitch([Localized] string key, Sprite? icon, Switch toggle, Action<bool> changed)
    {
        toggle.Changed += changed;
        var row = Ui.Row(Ui.Icon(icon, Extent.SMALL), Ui.Paragraph(key).Left().Fills(), toggle).Gapped(Space.SMALL);
        return Ui.Panel(Surface.PaperWell, row).Fills();
    }

    private static TextButton Door([Localized] string key, Sprite? icon, Action open) =>
        Ui.Button(key, Tone.Secondary, icon).Stretched().OnClick(open);
}
