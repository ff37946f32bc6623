/*
 * Fills one row of the member list that ViewGuildMembers controls. Layout builds the widgets and
 * keeps them in fields; Load then writes a member into them and can be called again to reuse the
 * row for another. What it shows is a snapshot of the guild, the shared check-in list and the
 * clock at that moment, so a change in any of them needs a new Load. The row changes nothing in
 * the guild itself: its two buttons pass the member to the controller.
 */
namespace Veldrun.Game.Social;

/// <summary>
/// A member of the player's guild: picture, name, VIP, account level, role, whether they checked in today and how long they
/// have been away; the leader also sees the buttons to hand over the lead and to remove them.
/// </summary>
public sealed class ElementGuildMember : View
{
    public const float HEIGHT = 124;

    private const float ODD_ALPHA = 0.25f;
    private const float EVEN_ALPHA = 0.6f;

    private readonly CellAvatar avatar = new(Claims.CELL);
    private readonly ObjVip objVip = new();
    /// <summary>
    /// Layout assigns these widgets, so it must have run before Load touches them.
    /// </summary>
    private Panel imgBackground = null!;
    private Widget objHighlight = null!;
    private Label txName = null!, txLevel = null!, txRole = null!, txOnline = null!;
    private Picture icLeader = null!, objCheckedIn = null!;
    private Widget groupLeaderButtons = null!;
    private ViewGuildMembers controller = null!;

    public GuildMemberInfo? member { get; private set; }

    public string Role => txRole.Text;

    public string OnlineText => txOnline.Text;

    public bool ShowsLeaderButtons => groupLeaderButtons.Active;

    public bool ShowsCheckedIn => objCheckedIn.Active;

    public void Load(ViewGuildMembers controller, GuildInfo guild, GuildMemberInfo? member, int index)
    {
        (this.controller, this.member) = (controller, member);
        // A null member hides the row and leaves the old texts in place; the stored null also
        // makes both buttons do nothing.
        Active = member != null;
        if (member == null) return;
        var profile = member.profile;
        // Alternate rows differ in opacity so that neighbours stand apart: index 0 gets 0.6, index
        // 1 gets 0.25, index 2 gets 0.6 again.
        imgBackground.Alpha = index % 2 == 1 ? ODD_ALPHA : EVEN_ALPHA;
        // The profile's experience is a long but the level table takes an int; saturating holds
        // 3,000,000,000 at 2,147,483,647, where a plain cast would wrap to a negative number.
        txLevel.Text = Loc.Format("Lv.{0}", GameData.staticData.accountLevels.GetLevelByExp(int.CreateSaturating(profile.exp)));
        avatar.SetInfoFacebookUser(member.id, profile.avatarId, profile.frameId);
        txName.Text = profile.userName ?? "";
        objVip.LoadVipByPoint(profile.vipPoints);
        objCheckedIn.Active = GuildInfo.IsMemberCheckedInToday(member.id);
        objHighlight.Active = GuildInfo.IsLocalPlayer(member.id);
        txOnline.Text = ViewGuildMembers.AwayText(profile.lastDayLogin, MasterInfo.Instance.GetCurrentDateTime());
        bool isLeaderRow = member.id == guild.leaderId;
        // Who is looking decides the layout. The guild's leader gets the buttons on each row but
        // their own, and no role text on the others; anyone else gets no buttons and reads Leader
        // or Member on each row.
        if (guild.IsLocalPlayerLeader())
        {
            groupLeaderButtons.Active = !isLeaderRow;
            txRole.Text = isLeaderRow ? Loc.Get("Leader") : "";
        }
        else
        {
            groupLeaderButtons.Active = false;
            txRole.Text = isLeaderRow ? Loc.Get("Leader") : Loc.Get("Member");
        }
        icLeader.Active = isLeaderRow;
    }

    protected override Widget Layout() => Ui.Stack(
        imgBackground = Ui.Panel(Surface.Plate).Covering(),
        objHighlight = Ui.Highlight(),
        Ui.Row(
            Ui.Stack(avatar, objVip.Pinned(Spot.BottomLeft, Space.SMALL)),
            Ui.Column(
                Ui.Row(
                    icLeader = Ui.Icon("icons/crown", Extent.TINY).Named("icLeader"),
                    txName = Ui.Text(Lettering.Heading).Literal().Left().Named("txName").Fills()
                ).Gapped(Space.TINY),
                Ui.Row(
                    txLevel = Ui.Text(Lettering.Label.Gold).Left().Named("txLevel"),
                    txRole = Ui.Text(Lettering.Label.Mana).Left().Named("txRole"),
                    objCheckedIn = Ui.Icon("icons/check", Extent.TINY).Named("objCheckedIn")
                ).Gapped(Space.SMALL).Justified(Align.Start),
                txOnline = Ui.Text(Lettering.Label.Muted).Left().Named("txOnline")
            ).Gapped(Space.NONE).Justified(Align.Center).Fills(),
            groupLeaderButtons = Ui.Row(
                Ui.SquareButton("icons/crown", Tone.Battle, Extent.SMALL).Named("btPromote").OnClick(ClickBtPromote),
                Ui.SquareButton("icons/exit", Tone.Danger, Extent.SMALL).Named("btKick").OnClick(ClickBtKick)
            ).Gapped(Space.SMALL)
        ).Gapped(Space.MEDIUM).Padded(Space.MEDIUM, Space.SMALL)
    ).High(HEIGHT);

    private void ClickBtPromote()
    {
        // Load sets the controller together with the member, so a member that is not null means
        // that the controller is there too.
        if (member != null) controller.Promote(member);
    }

    private void ClickBtKick()
    {
        if (member != null) controller.Kick(member);
    }
}
