namespace Veldrun.Game.Social;

/// <summary>The guild screen of a member: the guild's information, its members and its activities, each marked when it asks for something.</summary>
public sealed class PopupPlayerGuild : GuildTabbedPart
{

    /// <summary>Today's check-in is still to be made.</summary>
    public Picture notifyGuildInfo => tabs.Tabs[0].Dot;

    /// <summary>The leader has requests to answer.</summary>
    public Picture notifyMemberList => tabs.Tabs[1].Dot;

    /// <summary>Free guild boss battles are left today.</summary>
    public Picture notifyActivities => tabs.Tabs[2].Dot;

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(RoutineCheckNotify());
    }

    protected override Widget Layout() => Ui.Column(
        tabs = Ui.Tabs(Ui.Tab("Information", "icons/info").Named("tabGuildInfo"),
            Ui.Tab("Members", "icons/hero").Named("tabGuildMembers"), Ui.Tab("Activities", "icons/swords").Named("tabGuildActivities")),
        Ui.Stack(tabViews =
        [
            new ViewGuildInfo().Named("viewGuildInfo").Hidden(),
            new ViewGuildMembers().Named("viewGuildMembers").Hidden(),
            new ViewGuildActivities().Named("viewGuildActivities").Hidden(),
        ]).Fills()
    ).Gapped(Space.SMALL);

    private IEnumerator<Wait> RoutineCheckNotify()
    {
        string playerId = FbController.Instance.GetID();
        while (true)
        {
            var (saved, guild) = (GameData.userData.guild, DynamicValue.Current.playerGuildInfo);
            notifyGuildInfo.Active = !saved.isCheckedIn && !GuildInfo.IsMemberCheckedInToday(playerId);
            notifyMemberList.Active = guild != null && guild.IsLocalPlayerLeader() && guild.pendingRequests.Count > 0;
            notifyActivities.Active = saved.countPlayedBoss < GuildDatabase.DAILY_FREE_BOSS_ATTEMPTS;
            yield return Wait.Seconds(1);
        }
    }
}
