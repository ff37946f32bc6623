namespace Veldrun.Game.Social;

/// <summary>
/// The player's guild at a glance: its name, logo, id, members, level and notice, the daily check-in, the log, the top guilds
/// and, for the leader, the way to edit it. It reads the guild that the run holds each time it shows.
/// </summary>
public sealed partial class ViewGuildInfo : BaseUI
{
    private static GuildDatabase Tables => GameConfig.Instance.guildDatabase;

    private static UserGuildData Saved => GameData.userData.guild;

    public PopupCheckinRewards CheckinRewards => popupCheckinRewards;

    /// <summary>Fills the view from the player's guild; with none it hides itself.</summary>
    public void LoadInfo()
    {
        if (DynamicValue.Current.playerGuildInfo is not { } guild)
        {
            Active = false;
            return;
        }

        txName.Text = guild.name ?? "";
        SetLogo(guild.logoId);
        SetNotice(guild.notice);
        txId.Text = $"{Loc.Get("Guild ID")}: {guild.id}";
        txMembers.Text = $"{Loc.Get("Members")}: {guild.members.Count}/{GuildDatabase.MAX_MEMBERS}";
        int level = Tables.GetGuildLevelByExp(guild.exp);
        txLevel.Text = $"{Loc.Get("Level")}: {level}";
        imgLevelProgress.Value = Tables.GetGuildLevelProgressByExp(guild.exp);
        imgLevelProgress.Label.Text = level < Tables.MaxLevel ? $"{guild.exp}/{Tables.expLevels[level]}" : "";
        btSettings.Active = guild.IsLocalPlayerLeader();
        txCheckInNote.Text = Loc.Format("Each check-in gives the guild {0} experience. Check in two days running for a reward.",
            GuildDatabase.EXP_CHECK_IN);
    }

    public void SetLogo(int logoId) => imgLogo.Sprite = GuildLogo(logoId);

    /// <summary>The leader's notice; an empty one says that none is pinned, rather than leave its plate bare.</summary>
    public void SetNotice(string? notice)
    {
        txNotice.Text = notice ?? "";
        objNoNotice.Active = string.IsNullOrWhiteSpace(notice);
    }

    /// <summary>The guild's logo; the crest of a missing one while the table has no pictures.</summary>
    internal static Sprite? GuildLogo(int logoId) => Tables.GetGuildLogo(logoId) ?? "guild/logos/default";

    protected override void OnCreate()
    {
        base.OnCreate();
        popupEdit.InfoView = this;
        FetchCheckInState();
    }

    protected override void OnEnable() => LoadInfo();

    /// <summary>Whether the player may check in today: the saved flag, else today's list on the server.</summary>
    private void FetchCheckInState()
    {
        (objCheckInNotify.Active, btCheckIn.Interactable) = (false, false);
        if (Saved.isCheckedIn)
        {
            ShowCheckedIn(true);
            return;
        }

        ShowCheckedIn(false);
        DBService.Instance.dbGuild.GetListMemberSignedIn(isToday: true, (isSuccess, _) =>
        {
            if (!IsAlive || !isSuccess) return;
            if (GuildInfo.IsMemberCheckedInToday(FbController.Instance.GetID())) ShowCheckedIn(true);
            else (btCheckIn.Interactable, objCheckInNotify.Active) = (true, true);
        });
    }

    /// <summary>The mark takes the place of the button, which can no longer be used.</summary>
    private void ShowCheckedIn(bool isCheckedIn) => (objCheckedIn.Active, btCheckIn.Active) = (isCheckedIn, !isCheckedIn);

    private void ClickBtCheckIn()
    {
        var guilds = DBService.Instance.dbGuild;
        UIManager.Instance.ShowWaiting(true);
        guilds.SignInToday((isSuccess, text) =>
        {
            if (!isSuccess)
            {
                UIManager.Instance.ShowWaiting(false);
                UIManager.Instance.ShowServerRefusal(text);
                return;
            }

            // The server records only the check-in: the guild's experience is the game's to send.
            var guild = DynamicValue.Current.playerGuildInfo;
            if (guild != null) guild.exp += GuildDatabase.EXP_CHECK_IN;
            if (IsAlive) LoadInfo();
            guilds.IncreaseGuildExp(GuildDatabase.EXP_CHECK_IN, isTaken =>
            {
                if (isTaken) return;
                TakeBackCheckInExp(guild);
                UIManager.Instance.ShowToastMessageError();
            });
            guilds.GetListMemberSignedIn(isToday: false, OnYesterdayCheckIns);
            Saved.CheckInToday();
            if (!IsAlive) return;
            (btCheckIn.Interactable, objCheckInNotify.Active) = (false, false);
            ShowCheckedIn(true);
        });
    }

    /// <summary>The guild's bar does not keep experience that the server did not take.</summary>
    private void TakeBackCheckInExp(GuildInfo? guild)
    {
        if (guild == null) return;
        guild.exp -= GuildDatabase.EXP_CHECK_IN;
        if (IsAlive && guild == DynamicValue.Current.playerGuildInfo) LoadInfo();
    }

    /// <summary>
    /// A player who also checked in yesterday is paid for yesterday's members who are still in the guild. A list that does not
    /// come is told, so that it does not pass for a day without a reward.
    /// </summary>
    private void OnYesterdayCheckIns(bool isSuccess, string text)
    {
        UIManager.Instance.ShowWaiting(false);
        if (!isSuccess || !Json.TryRead(text, out GuildCheckInData? yesterday))
        {
            UIManager.Instance.ShowToastMessageError();
            return;
        }
        if (!IsAlive) return;
        int members = CountRewardedMembers(yesterday, DynamicValue.Current.playerGuildInfo);
        if (members > 0) popupCheckinRewards.Open(members);
    }

    /// <summary>
    /// How many of yesterday's check-ins are members of the guild now, each entry once; none unless the player was among them.
    /// </summary>
    internal static int CountRewardedMembers(GuildCheckInData yesterday, GuildInfo? guild)
    {
        if (guild == null || !yesterday.users.Exists(user => GuildInfo.IsLocalPlayer(user.id))) return 0;
        return yesterday.users.Count(user => guild.members.Exists(member => member.id == user.id));
    }

    private void ClickBtCopyId()
    {
        Runtime.Current.Platform.Clipboard = DynamicValue.Current.playerGuildInfo?.id ?? "";
        UIManager.Instance.ShowToastMessage("Guild ID is coppied");
    }

    private void ClickBtSettings() => popupEdit.PresentOverScreen();

    private void ClickBtLog() => popupLog.PresentOverScreen();

    private static void ClickBtChat() => UIManager.Instance.ShowToastMessage(MessageTemplateType.COMING_SOON);
}
