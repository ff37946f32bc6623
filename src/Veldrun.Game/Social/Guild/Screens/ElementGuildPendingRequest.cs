/*
 * Shows a join request and passes the leader's answer on to PopupGuildPendingRequest. Load keeps
 * the popup and the request, then fills the widgets that Layout built; the row itself neither
 * accepts nor declines anything.
 */
namespace Veldrun.Game.Social;

/// <summary>A player who asks to join: picture, name and VIP, with the leader's answer.</summary>
public sealed class ElementGuildPendingRequest : View
{
    private readonly CellAvatar avatar = new(Claims.CELL * 0.8f);
    private readonly ObjVip objVip = new();
    private Label txName = null!;
    private PopupGuildPendingRequest popup = null!;

    public GuildMemberInfo? info { get; private set; }

    public void Load(PopupGuildPendingRequest popup, GuildMemberInfo? info)
    {
        (this.popup, this.info) = (popup, info);
        // A null request hides the row, and both answer buttons then do nothing.
        Active = info != null;
        if (info == null) return;
        avatar.SetInfoFacebookUser(info.id, info.profile.avatarId, info.profile.frameId);
        txName.Text = info.profile.userName ?? "";
        objVip.LoadVipByPoint(info.profile.vipPoints);
    }

    protected override Widget Layout() => Ui.Panel(Surface.Paper, Ui.Row(
        avatar,
        Ui.Column(
            txName = Ui.Text(Lettering.Heading).Literal().Left().Named("txName"),
            objVip.At(Spot.Left)
        ).Gapped(Space.TINY).Fills(),
        Ui.SquareButton("icons/check", Tone.Primary, Extent.SMALL).Named("btAccept").OnClick(ClickBtAccept),
        Ui.SquareButton("icons/close", Tone.Danger, Extent.SMALL).Named("btDecline").OnClick(ClickBtDecline)
    ).Gapped(Space.MEDIUM)).Padded(new Insets(Space.SMALL, Space.SMALL, Space.MEDIUM, Space.SMALL));

    private void ClickBtAccept()
    {
        // The row goes along with the request, so the popup knows which element the answer came
        // from as well as which player it concerns.
        if (info != null) popup.Accept(this, info);
    }

    private void ClickBtDecline()
    {
        if (info != null) popup.Decline(this, info);
    }
}
