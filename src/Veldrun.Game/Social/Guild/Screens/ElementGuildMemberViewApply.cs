/*
 * Shows a guild's member without offering any action on them. Layout builds the widgets, and Load
 * fills them from the member's profile, comparing the member's id with the guild's leaderId to
 * choose the role text and the crown.
 */
namespace Veldrun.Game.Social;

/// <summary>A member of a guild that the player looks at: picture, name, VIP, and whether they lead it.</summary>
public sealed class ElementGuildMemberViewApply : View
{
    public const float HEIGHT = 96;

    private readonly CellAvatar avatar = new(Claims.CELL * 0.7f);
    private readonly ObjVip objVip = new();
    private Panel imgBackground = null!;
    private Label txName = null!;
    private Label txRole = null!;
    private Picture objCrown = null!;

    public GuildMemberInfo? data { get; private set; }

    public void Load(GuildInfo guildInfo, GuildMemberInfo? memberInfo, int index)
    {
        data = memberInfo;
        // With no member the row is only hidden; its texts and pictures stay as they were until
        // the next Load with a member.
        Active = memberInfo != null;
        if (memberInfo == null) return;
        bool isLeader = memberInfo.id == guildInfo.leaderId;
        // Odd rows are fainter than even ones, so the index must be the row's place in the list
        // for the stripes to alternate.
        imgBackground.Alpha = index % 2 == 1 ? 0.25f : 0.6f;
        var profile = memberInfo.profile;
        avatar.SetInfoFacebookUser(memberInfo.id, profile.avatarId, profile.frameId);
        txName.Text = profile.userName ?? "";
        objVip.LoadVipByPoint(profile.vipPoints);
        txRole.Text = isLeader ? Loc.Get("Leader") : Loc.Get("Member");
        objCrown.Active = isLeader;
    }

    protected override Widget Layout() => Ui.Stack(
        imgBackground = Ui.Panel(Surface.Paper).Covering(),
        Ui.Row(
            avatar,
            Ui.Column(
                txName = Ui.Text().Literal().Left().Named("txName"),
                Ui.Row(objCrown = Ui.Icon("icons/crown", Extent.TINY), txRole = Ui.Text(Lettering.Label.Gold).Named("txRole"))
                    .Gapped(Space.TINY).Justified(Align.Start)
            ).Gapped(Space.NONE).Fills(),
            objVip
        ).Padded(new Insets(Space.SMALL, Space.TINY, Space.MEDIUM, Space.TINY))
    ).High(HEIGHT);
}
