namespace Veldrun.Game.Social;

/// <summary>
/// The guild: while the player has none, the ways to find, search for and create one; once they have one, its information, its
/// members and its activities. It turns from one to the other as the player joins, creates, leaves or loses a guild, and shows
/// any guild that a row or the chat asks it to, with the way to ask to join.
/// </summary>
public sealed partial class LGuild : BaseUI
{
    private static DynamicValue Run => DynamicValue.Current;

    /// <summary>The popups that the back key closes before the screen, first shown first.</summary>
    private BaseUI[] ChildPopups => [popupGuildForApply, popupNotInGuild.PopupTopGuild, popupNotInGuild.PopupChangeLogo];

    public PopupGuildForApply PopupGuildForApply => popupGuildForApply;
    public PopupNotInGuild NotInGuild => popupNotInGuild;
    public PopupPlayerGuild PlayerGuild => popupPlayerGuild;

    /// <summary>Shows the part that fits the guild held for the run, and hides the other.</summary>
    public void CheckLayout()
    {
        bool hasGuild = Run.playerGuildInfo != null;
        popupNotInGuild.Active = !hasGuild;
        popupPlayerGuild.Active = hasGuild;
        if (hasGuild) return;
        // The guild's own popups, lifted over the screen, go with the guild: none of them is true of a player without one.
        foreach (var lifted in Children.OfType<BaseUI>().Where(popup => popup.Active && popup != popupNotInGuild
                     && popup != popupPlayerGuild && popup != popupGuildForApply).ToList())
            lifted.Close();
    }

    public override void Back()
    {
        if (ChildPopups.FirstOrDefault(popup => popup.ActiveInHierarchy) is { } shown) shown.Back();
        else base.Back();
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled<GuildInfo?>(EventID.ViewGuildForApply, OnViewGuildForApply);
        this.ListenWhileEnabled(EventID.JoinGuild, OnJoinGuild);
        this.ListenWhileEnabled(EventID.CreateGuild, OnGuildDataChange);
        this.ListenWhileEnabled(EventID.GuildNotFound, CheckLayout);
        this.ListenWhileEnabled(EventID.BeginBattleTB, () =>
        {
            if (ActiveInHierarchy) Close();
        });
    }

    protected override void OnEnable()
    {
        popupGuildForApply.Active = false;
        CheckLayout();
    }

    private void OnViewGuildForApply(GuildInfo? guild) => popupGuildForApply.Open(guild, isShowButtonApply: true);

    /// <summary>A guild was created: the player's guild is fetched and shown.</summary>
    private void OnGuildDataChange() => FetchUserGuild(CheckLayout);

    /// <summary>A request was accepted at once: the player's guild is fetched, and its log tells that the player joined.</summary>
    private void OnJoinGuild() => FetchUserGuild(() =>
    {
        Run.playerGuildInfo?.UpdateLog(new GuildLog(GameData.userData.profile.userName, GuildLogAction.Join));
        CheckLayout();
    });

    /// <summary>A failure leaves the screen as it is.</summary>
    private void FetchUserGuild(Action fetched)
    {
        UIManager.Instance.ShowWaiting(true);
        DBService.Instance.dbGuild.GetUserGuild((isSuccess, _) =>
        {
            UIManager.Instance.ShowWaiting(false);
            if (isSuccess && IsAlive) fetched();
        });
    }
}
