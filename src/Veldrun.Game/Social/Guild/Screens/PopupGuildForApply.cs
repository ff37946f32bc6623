/*
 * Shows a guild the player may ask to join and sends the request. Open fills the popup, sorts and
 * lists the members, and decides whether the button, the "Request sent" note or neither is shown.
 * ClickBtApply asks the server and handles the reply: a refusal is explained, while a request that
 * was taken is noted in appliedGuilds, which the next Open reads. When the guild accepts at once,
 * it also posts JoinGuild, on which LGuild fetches the player's new guild.
 */
using Veldrun.Engine.Text;

namespace Veldrun.Game.Social;

/// <summary>
/// Another guild, with its members, and the way for a player without a guild to ask to join it. A request that the server took
/// hides the button for that guild for half a minute, while the popup lasts.
/// </summary>
public sealed class PopupGuildForApply : BaseUI
{
    public const float APPLIED_WINDOW = 30;

    /// <summary>
    /// Rows are reused between openings and only ever added, so there may be more of them than the
    /// shown guild has members.
    /// </summary>
    private readonly List<ElementGuildMemberViewApply> elements = [];
    private Picture imgLogo = null!;
    private Label txName = null!;
    private Label txLevel = null!;
    private IconLabel txMember = null!;
    private Prose txDescription = null!;
    private Column listMembers = null!;
    private TextButton btApply = null!;
    private Widget objApplied = null!;

    /// <summary>When each guild last took the player's request, in real seconds since the start.</summary>
    private readonly Dictionary<string, float> appliedGuilds = [];

    public GuildInfo? guildInfo { get; private set; }

    public IReadOnlyList<ElementGuildMemberViewApply> MemberRows => elements;

    public void Open(GuildInfo? guildInfo, bool isShowButtonApply)
    {
        if (guildInfo == null)
        {
            // Without a guild the popup is hidden, and guildInfo still holds the one shown before.
            Active = false;
            return;
        }

        this.guildInfo = guildInfo;
        var guilds = GameConfig.Instance.guildDatabase;
        imgLogo.Sprite = guilds.GetGuildLogo(guildInfo.logoId);
        txName.Text = guildInfo.name ?? "";
        txLevel.Text = Loc.Format("{0} {1}", Loc.Get("Level:"), guilds.GetGuildLevelByExp(guildInfo.exp));
        txMember.Text = $"{guildInfo.members.Count}/{GuildDatabase.MAX_MEMBERS}";
        txDescription.Text = guildInfo.description ?? "";
        // The leader comes first whatever their experience, then the others from most to least: a
        // leader with 10 stands above a member with 500. The sorted list replaces the one in the
        // guild object, so other holders of that object see the new order too.
        guildInfo.members = [.. guildInfo.members.OrderByDescending(member => member.id == guildInfo.leaderId)
            .ThenByDescending(member => member.profile.exp)];
        while (elements.Count < guildInfo.members.Count) elements.Add(listMembers.AddChild(new ElementGuildMemberViewApply()));
        // Hides rows left from a larger guild; Load is then called just for the rows that have a
        // member.
        foreach (var row in elements) row.Active = false;
        foreach (var (i, member) in guildInfo.members.Index()) elements[i].Load(guildInfo, member, i);

        // Cleared first, as the last opening may have left it shown. A full guild or a player
        // already in one rules out the button before the waiting time is looked at. A request
        // taken at second 100 shows the note at 129 and the button again at 130, but only when the
        // popup is opened anew, since no timer runs here.
        objApplied.Active = false;
        // A member of a guild, this one or another, may not ask to join one.
        if (guildInfo.members.Count > GuildDatabase.MAX_MEMBERS - 1 || DynamicValue.Current.playerGuildInfo != null)
            btApply.Active = false;
        else if (guildInfo.id != null && appliedGuilds.TryGetValue(guildInfo.id, out float applied) &&
                 Time.Real - applied < APPLIED_WINDOW)
            (btApply.Active, objApplied.Active) = (false, true);
        else btApply.Active = true;
        // Comes last so that it overrules each of the cases above, for a caller that only wants to
        // show the guild.
        if (!isShowButtonApply) btApply.Active = objApplied.Active = false;
        Present();
    }

    protected override Widget Layout() => Ui.Popup("Guild", Close,
        Ui.Row(
            Ui.Stack(Ui.Icon("ui/disc", Extent.LARGE), imgLogo = Ui.Icon(null, Extent.CELL)),
            Ui.Column(
                txName = Ui.Text(Lettering.Title).Literal().Left().Named("txName"),
                Ui.Row(
                    txLevel = Ui.Text(Lettering.Body.Gold).Literal().Named("txLevel"),
                    txMember = Ui.Amount("icons/hero", Lettering.Body).Named("txMember")
                ).Gapped(Space.LARGE).Justified(Align.Start)
            ).Gapped(Space.TINY).Fills()),
        Ui.Panel(Surface.PaperWell,
            txDescription = Ui.Paragraph().Literal().Named("txDescription")
        ).Padded(Space.MEDIUM, Space.SMALL),
        Ui.Panel(Surface.Well,
            Ui.Scroll(listMembers = Ui.Column().Gapped(Space.TINY).Justified(Align.Start))
        ).High(ElementGuildMemberViewApply.HEIGHT * 5 + Space.LARGE).Padded(Space.TINY),
        Ui.Stack(
            btApply = Ui.Button("Apply", Tone.Primary, "icons/flag").Named("btApply").OnClick(ClickBtApply),
            objApplied = Ui.Row(Ui.Icon("icons/check", Extent.SMALL), Ui.Text("Request sent", Lettering.Heading.Good))
                .Gapped(Space.SMALL).Named("objApplied").Hidden()
        ).High(Extent.MEDIUM));

    /// <summary>
    /// Sends the request under the waiting sign, and the rest happens in the reply. A refusal
    /// leaves the popup open, unless the guild no longer exists.
    /// </summary>
    private void ClickBtApply()
    {
        if (guildInfo?.id is not { } id) return;
        // The popup may show another guild by the time the reply comes, so the callback uses the
        // guild and id taken here and not the field.
        var shown = guildInfo;
        UIManager.Instance.ShowWaiting(true);
        DBService.Instance.dbGuild.RequestJoinGuild(id, (isSuccess, text) =>
        {
            UIManager.Instance.ShowWaiting(false);
            if (!isSuccess)
            {
                string? reason = ResponseMessage.Read(text);
                // A full guild gets its own words, and any other refusal is passed on as the
                // server's text.
                if (reason == GuildDatabase.ERROR_MESSAGE_GUILD_FULL) UIManager.Instance.ShowRefusal(Loc.Get("Guild is full"));
                else UIManager.Instance.ShowServerRefusal(text);
                if (reason != GuildDatabase.ERROR_MESSAGE_NO_GUILD) return;
                // A guild disbanded since it was listed leaves the list, and nothing is left here to ask.
                GetInParents<LGuild>()?.NotInGuild.ForgetGuild(id);
                if (IsAlive) Close();
                return;
            }

            // Whether the player is in at once is judged by the guild as it was loaded into the
            // popup, not by the reply.
            if (shown.isAutoAccept)
            {
                UIManager.Instance.ShowToastMessage(
                    Loc.Format("Your request to join <color=yellow>{0}</color> has been approved", Markup.Plain(shown.name ?? "")), false);
                EventDispatcher.Post(EventID.JoinGuild);
            }
            else UIManager.Instance.ShowToastMessage("Your request to join Guild has been sent");
            // Noted only after the server took the request, so a refused one can be tried again at
            // once. Each guild has its own time, and asking one does not hold up asking another.
            appliedGuilds[id] = Time.Real;
            // The popup may have been destroyed while the request was on its way; the toasts and
            // the event above do not need it.
            if (IsAlive) Close();
        });
    }
}
