using Veldrun.Engine.Text;

namespace Veldrun.Game.Social;

/// <summary>The players who asked to join the leader's guild, each to accept or decline, and all to decline at once.</summary>
public sealed class PopupGuildPendingRequest : BaseUI
{
    private const float LIST_HEIGHT = 640;

    private ElementGrid<ElementGuildPendingRequest> rows = null!;
    private Widget objNoRequest = null!;
    private TextButton btDeclineAll = null!;

    /// <summary>A request was accepted while the popup showed: the member list is fetched anew when it closes.</summary>
    public bool isMemberListChanged { get; private set; }

    public ViewGuildMembers? MemberList { get; set; }

    public IEnumerable<ElementGuildPendingRequest> Rows => rows.Shown;

    private static GuildInfo? Guild => DynamicValue.Current.playerGuildInfo;

    private static UIManager Screens => UIManager.Instance;

    /// <summary>The note shows while the guild has no request, the decline-all button while it has one.</summary>
    public void CheckButtons()
    {
        bool hasRequests = Guild is { pendingRequests.Count: > 0 };
        (objNoRequest.Active, btDeclineAll.Active) = (!hasRequests, hasRequests);
    }

    public override void Close()
    {
        if (IsClosing) return;
        if (isMemberListChanged) MemberList?.ReloadGuild(null);
        else MemberList?.CheckPendingRequestNotify();
        base.Close();
    }

    protected override void RegisterListeners() =>
        this.ListenWhileEnabled<string>(EventID.AcceptMemberJoinGuild, _ => isMemberListChanged = true);

    /// <summary>Shows the requests held at once, then those that the server holds now, which may have come since.</summary>
    protected override void OnEnable()
    {
        isMemberListChanged = false;
        FillRows();
        MemberList?.Refetch(() =>
        {
            if (IsAlive && ActiveInHierarchy && !isMemberListChanged) FillRows();
        });
    }

    protected override Widget Layout() => Ui.Popup("Join Requests", Close,
        Ui.Panel(Surface.PaperWell,
            Ui.Scroll(rows = new ElementGrid<ElementGuildPendingRequest>(1, () => new ElementGuildPendingRequest())
            { Gap = Space.SMALL }.Docked(Spot.Top)).Fills(),
            objNoRequest = Ui.Column(Ui.Icon("icons/mail", Extent.LARGE), Ui.Paragraph("No one has asked to join yet."))
                .Named("objNoRequest").Pinned(Spot.Center).Hidden()
        ).High(LIST_HEIGHT).Padded(Space.SMALL, Space.SMALL),
        Ui.Row(
            Ui.Button("Refresh", Tone.Secondary, "icons/refresh").Named("btRefresh").OnClick(ClickBtRefresh),
            btDeclineAll = Ui.Button("Decline All", Tone.Danger).Named("btDeclineAll").OnClick(ClickBtDeclineAll)
        ).Gapped(Space.MEDIUM));

    private void FillRows()
    {
        rows.Load(Guild?.pendingRequests ?? [], (row, request) => row.Load(this, request));
        CheckButtons();
    }

    internal void Accept(ElementGuildPendingRequest row, GuildMemberInfo request)
    {
        if (Guild is not { } guild) return;
        if (guild.members.Count >= GuildDatabase.MAX_MEMBERS)
        {
            Screens.ShowToastMessage("Guild is full");
            return;
        }

        Screens.ShowWaiting(true);
        DBService.Instance.dbGuild.ResponseJoinGuild(request.id ?? "", isAccept: true, (isSuccess, text) =>
        {
            Screens.ShowWaiting(false);
            if (isSuccess)
            {
                EventDispatcher.Post(EventID.AcceptMemberJoinGuild, request.id);
                Screens.ShowToastMessage(Loc.Format("<color=yellow>{0}</color> joined our Guild",
                    Markup.Plain(request.profile.userName ?? "")), isLocalize: false);
                guild.UpdateLog(new GuildLog(request.profile.userName, GuildLogAction.Join));
                row.Active = false;
            }
            else if (ResponseMessage.Read(text) == GuildDatabase.ERROR_MESSAGE_USER_IN_OTHER_GUILD)
                Screens.ShowRefusal(Loc.Get("User already exists in other guild"));
            else Screens.ShowServerRefusal(text);
            if (IsAlive) CheckButtons();
        });
    }

    /// <summary>A declined request leaves the list; one that the server did not take stays, and the player is told.</summary>
    internal void Decline(ElementGuildPendingRequest row, GuildMemberInfo request)
    {
        Screens.ShowWaiting(true);
        DBService.Instance.dbGuild.ResponseJoinGuild(request.id ?? "", isAccept: false, (isSuccess, text) =>
        {
            Screens.ShowWaiting(false);
            if (isSuccess)
            {
                Guild?.RemovePendingRequest(request.id);
                row.Active = false;
            }
            else Screens.ShowServerRefusal(text);
            if (IsAlive) CheckButtons();
        });
    }

    private void ClickBtDeclineAll()
    {
        Screens.ShowWaiting(true);
        DBService.Instance.dbGuild.DeclineAllRequests((isSuccess, text) =>
        {
            Screens.ShowWaiting(false);
            if (!isSuccess)
            {
                Screens.ShowServerRefusal(text);
                return;
            }

            Guild?.RemoveAllPendingRequests();
            MemberList?.CheckPendingRequestNotify();
            if (!IsAlive) return;
            foreach (var row in rows.Shown.ToList()) row.Active = false;
            Close();
        });
    }

    /// <summary>A refresh that fails says so, rather than leaving the old rows to pass for the new ones.</summary>
    private void ClickBtRefresh() => MemberList?.ReloadGuild(isSuccess =>
    {
        if (!isSuccess) Screens.ShowToastMessageError();
        else if (IsAlive) FillRows();
    });
}
