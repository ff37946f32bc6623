/*
 * Holds the widgets of the member list view and builds their tree: a header with the count, the
 * scrolled list, a footer of buttons and the popup of join requests.
 */
namespace Veldrun.Game.Social;

public sealed partial class ViewGuildMembers
{
    /// <summary>
    /// The popup's MemberList property takes a view of this class: on closing, the popup reloads
    /// the guild through it if a request was accepted, and otherwise only has the request mark
    /// checked.
    /// </summary>
    private readonly PopupGuildPendingRequest popupPending = new PopupGuildPendingRequest().Hidden();
    private ElementGrid<ElementGuildMember> members = null!;
    private Label txCount = null!;
    /// <summary>
    /// Both buttons run ClickBtReload, so a change of state meant for one usually has to reach the
    /// other.
    /// </summary>
    private KitButton btReload = null!, btReloadFooter = null!;
    /// <summary>
    /// Layout builds all three whatever the player's role and hides none of them.
    /// </summary>
    private TextButton btLeave = null!, btDisband = null!, btRequests = null!;
    private Picture objPendingNotify = null!;

    protected override Widget Layout() => Ui.Stack(
        Ui.Column(
            Ui.Row(
                Ui.Icon("icons/guild", Extent.SMALL),
                txCount = Ui.Text(Lettering.Heading).Left().Named("txCount").Fills(),
                btReload = Ui.SquareButton("icons/refresh", Tone.Secondary, Extent.SMALL).Named("btReload").OnClick(ClickBtReload)
            ).Gapped(Space.SMALL),
            Ui.Panel(Surface.Well, Ui.Scroll(
                members = new ElementGrid<ElementGuildMember>(1, () => new ElementGuildMember()) { Gap = Space.SMALL })
            ).Padded(Space.SMALL, Space.SMALL).Fills(),
            Ui.Row(
                btLeave = Ui.Button("Leave", Tone.Danger, "icons/exit").Named("btLeave").OnClick(ClickBtLeave),
                btDisband = Ui.Button("Disband", Tone.Danger, "icons/trash").Named("btDisband").OnClick(ClickBtDisband),
                btRequests = Ui.Button("Requests", Tone.Secondary, "icons/mail").Named("btRequests").OnClick(ClickBtRequests)
                    .Carrying(objPendingNotify = Ui.Dot().Named("objPendingNotify")),
                btReloadFooter = Ui.SquareButton("icons/refresh", Tone.Secondary).Named("btReloadFooter").OnClick(ClickBtReload)
            ).Gapped(Space.MEDIUM).At(Spot.Center)
        ).Gapped(Space.MEDIUM),
        popupPending);
}
