using Veldrun.Engine.Text;

namespace Veldrun.Game.Social;

/// <summary>
/// The members of the player's guild, the leader first and then by experience, with what the player's role allows: leaving
/// for a member; for the leader disbanding, handing over the lead, removing members and answering join requests.
/// </summary>
public sealed partial class ViewGuildMembers : BaseUI
{
    /// <summary>How long the reload buttons rest after an answer.</summary>
    public const float RELOAD_LOCK_SECONDS = 10;

    /// <summary>From this many days away a member's row says since when.</summary>
    public const int DAYS_AWAY_SHOWN = 2;

    private static GuildInfo? Guild => DynamicValue.Current.playerGuildInfo;

    private static UIManager Screens => UIManager.Instance;

    public IEnumerable<ElementGuildMember> Rows => members.Shown;

    internal PopupGuildPendingRequest PendingPopup => popupPending;

    /// <summary>The leader first, then the most experienced: the order of the list, kept in the guild itself.</summary>
    public static void SortMembers(GuildInfo guild) => guild.members =
        [.. guild.members.OrderByDescending(member => member.id == guild.leaderId).ThenByDescending(member => member.profile.exp)];

    /// <summary>
    /// "Online {0}d ago" from two whole days before the server's day began; else nothing, as for a member whose last login the
    /// server does not know yet (one who has not saved to it).
    /// </summary>
    public static string AwayText(DateTime lastDayLogin, DateTime now)
    {
        if (lastDayLogin <= StaticValue.defaultDate) return "";
        int days = (int)(now.Date - lastDayLogin).TotalDays;
        return days >= DAYS_AWAY_SHOWN ? Loc.Format("Online {0}d ago", days) : "";
    }

    /// <summary>Fills the rows and the buttons from the guild that the run holds.</summary>
    public void ReloadElements()
    {
        if (Guild is not { } guild) return;
        SortMembers(guild);
        members.Load(guild.members.Index(), (row, entry) => row.Load(this, guild, entry.Item, entry.Index));
        bool isLeader = guild.IsLocalPlayerLeader();
        (btLeave.Active, btDisband.Active, btRequests.Active) = (!isLeader, isLeader, isLeader);
        txCount.Text = $"{Loc.Get("Members")}: {guild.members.Count}/{GuildDatabase.MAX_MEMBERS}";
        CheckPendingRequestNotify();
    }

    public void CheckPendingRequestNotify() => objPendingNotify.Active = Guild is { pendingRequests.Count: > 0 };

    /// <summary>Fetches the guild and today's check-ins anew and fills the rows; the callback hears whether the guild came.</summary>
    public void ReloadGuild(Action<bool>? callback)
    {
        var guilds = DBService.Instance.dbGuild;
        Screens.ShowWaiting(true);
        guilds.GetUserGuild((isSuccess, _) =>
        {
            Screens.ShowWaiting(false);
            if (isSuccess && Guild != null)
            {
                Screens.ShowWaiting(true);
                guilds.GetListMemberSignedIn(isToday: true, (_, _) =>
                {
                    Screens.ShowWaiting(false);
                    if (IsAlive) ReloadElements();
                });
            }
            else if (isSuccess) EventDispatcher.Post(EventID.GuildNotFound);

            LockReload();
            callback?.Invoke(isSuccess);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (btReload.Interactable, btReloadFooter.Interactable) = (true, true);
        popupPending.MemberList = this;
    }

    /// <summary>The rows show the guild held at once, and then as the server has it now, with requests made since it was fetched.</summary>
    protected override void OnEnable()
    {
        ReloadElements();
        Refetch(null);
    }

    /// <summary>
    /// Fetches the guild without the waiting indicator or the reload's rest, for a list that already shows the guild held; a
    /// guild that is gone turns the screen to the way to find one. The callback runs once the rows show the answer.
    /// </summary>
    internal void Refetch(Action? fetched) => DBService.Instance.dbGuild.GetUserGuild((isSuccess, _) =>
    {
        if (!isSuccess) return;
        if (Guild == null) EventDispatcher.Post(EventID.GuildNotFound);
        else if (IsAlive) ReloadElements();
        fetched?.Invoke();
    });

    /// <summary>Both reload buttons rest together; the wait runs on even when the view is gone.</summary>
    private void LockReload()
    {
        (btReload.Interactable, btReloadFooter.Interactable) = (false, false);
        Tween.After(RELOAD_LOCK_SECONDS, () =>
        {
            if (!IsAlive) return;
            (btReload.Interactable, btReloadFooter.Interactable) = (true, true);
        });
    }

    private void ClickBtReload() => ReloadGuild(isSuccess =>
    {
        if (!isSuccess) Screens.ShowToastMessageError();
    });

    private void ClickBtRequests() => popupPending.PresentOverScreen();

    private void ClickBtLeave() => Confirm("Are you sure you want to leave Guild?", DBService.Instance.dbGuild.LeaveGuild);

    private void ClickBtDisband() => Confirm("Are you sure you want to disband Guild?", DBService.Instance.dbGuild.DisbandGuild);

    /// <summary>Leaving and disbanding end the same way: the run holds no guild, and the screen shows the way to find one.</summary>
    private static void Confirm([Localized] string question, Action<Action<bool, string>> send) =>
        Screens.ShowNotice(question, yesCallback: () =>
        {
            Screens.ShowWaiting(true);
            send((isSuccess, text) =>
            {
                Screens.ShowWaiting(false);
                if (isSuccess) DBGuild.LoseGuild();
                else Screens.ShowServerRefusal(text);
            });
        });

    internal void Promote(GuildMemberInfo member)
    {
        string name = Markup.Plain(member.profile.userName ?? "");
        Screens.ShowNotice(Loc.Format("Change the Guild Leader to <color=yellow>{0}</color>?", name), isLocalizeContent: false,
            yesCallback: () => Act(DBService.Instance.dbGuild.ChangeLeader, member, guild => guild.ChangeLeader(member.id),
                Loc.Format("<color=yellow>{0}</color> is promoted to Guild Leader", name), GuildLogAction.Promote));
    }

    internal void Kick(GuildMemberInfo member)
    {
        string name = Markup.Plain(member.profile.userName ?? "");
        Screens.ShowNotice(Loc.Format("Kick <color=yellow>{0}</color> from our Guild?", name), isLocalizeContent: false,
            yesCallback: () => Act(DBService.Instance.dbGuild.KickMember, member, guild => guild.RemoveMember(member.id),
                Loc.Format("<color=yellow>{0}</color> was kicked from Guild", name), GuildLogAction.Kick));
    }

    /// <summary>A leader's change to a member: sent, then on success copied into the guild, shown and written in the log.</summary>
    private void Act(Action<string, Action<bool, string>> send, GuildMemberInfo member, Action<GuildInfo> change, string toast,
        GuildLogAction action)
    {
        Screens.ShowWaiting(true);
        send(member.id ?? "", (isSuccess, text) =>
        {
            Screens.ShowWaiting(false);
            if (!isSuccess)
            {
                Screens.ShowServerRefusal(text);
                return;
            }

            Screens.ShowToastMessage(toast, isLocalize: false);
            if (Guild is not { } guild) return;
            change(guild);
            if (IsAlive) ReloadElements();
            guild.UpdateLog(new GuildLog(member.profile.userName, action));
        });
    }
}
