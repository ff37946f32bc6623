namespace Veldrun.Game.Home;

/// <summary>
/// Leads to the guild once the campaign has reached it: fetches the player's guild and opens the guild screen on it. A player
/// who has not signed in is told that a guild needs an account, and offered the way to sign in.
/// </summary>
public sealed class ButtonGuild() : BaseFeatureButton(Loc.Key("Guild"), "guild/banner", UIKey.GUILD)
{
    protected override bool IsOffered =>
        GameConfig.Instance.isEnableGuild && Player.campaign.HasReached(GameConfig.Instance.stageUnlockGuild);

    /// <summary>The marks of the guild screen's tabs: today's check-in, requests for the leader, the free boss battles.</summary>
    protected override bool HasNews => DynamicValue.Current.playerGuildInfo is { } guild && (
        (!Player.guild.isCheckedIn && !GuildInfo.IsMemberCheckedInToday(FbController.Instance.GetID())) ||
        Player.guild.countPlayedBoss < GuildDatabase.DAILY_FREE_BOSS_ATTEMPTS ||
        (guild.IsLocalPlayerLeader() && guild.pendingRequests.Count > 0));

    protected override void Click()
    {
        var (clock, ui) = (MasterInfo.Instance, UIManager.Instance);
        if (!clock.IsFetchedData) ui.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
        else if (clock.GetAppStatus() != AppStatus.NORMAL) ui.ShowToastMessageError(MessageErrorType.UPDATE_NEW_VERSION);
        else if (!FbController.Instance.IsLoggedIn())
        {
            ui.ShowNotice("Sign in to join a guild or found your own.", labelYes: "Sign in",
                yesCallback: () => HomeManager.OpenScreen(UIKey.SETTINGS));
        }
        else if (!DBService.Instance.isLoginSuccess) ui.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
        else HomeManager.OpenGuild();
    }
}
