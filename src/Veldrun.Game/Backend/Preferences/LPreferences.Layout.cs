/*
 * Lays out both choosers in one panel, with frames hidden at first; the constructor already uses
 * these fields, so they must be filled before its body runs.
 */
namespace Veldrun.Game.Backend;

public sealed partial class LPreferences
{
    private TabBar tabs = null!;

    protected override Widget Layout() => Ui.Popup("Appearance", Back,
        tabs = Ui.Tabs(Ui.Tab("Avatars"), Ui.Tab("Frames")),
        Ui.Panel(Surface.PaperWell,
            viewChangeAvatar = new ViewChangeAvatar().Fills(),
            viewChangeFrame = new ViewChangeAvatarFrame().Fills().Hidden()
        ).High(4 * Extent.LARGE),
        Ui.Button("Confirm").At(Spot.Center).OnClick(Confirm));
}
