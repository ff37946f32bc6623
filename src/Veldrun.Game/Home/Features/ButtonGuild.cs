namespace Veldrun.Game.Home;

/// <summary>Leads to the guild, or says what stands in the way.</summary>
public sealed class ButtonGuild() : BaseFeatureButton(Loc.Key("Guild"), "icons/guild", UIKey.GUILD)
{
    private const int DAILY_BOSS_PLAYS = 2;

    protected override bool IsOffered => GameConfig.Instance.isEnableGuild;

    protected override bool HasNews => DynamicValue.Current.playerGuildInfo is { } guild && (
        !Player.guild.isCheckedIn || Player.guild.countPlayedBoss < DAILY_BOSS_PLAYS ||
        (guild.leaderId == FbController.Instance.GetID() && guild.pendingRequests.Count > 0));

    protected override void Click()
    {
        if (!HomeManager.RequireStage(GameConfig.Instance.stageUnlockGuild)) return;
        var (clock, ui) = (MasterInfo.Instance, UIManager.Instance);
        if (!clock.IsFetchedData) ui.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
        else if (clock.GetAppStatus() != AppStatus.NORMAL) ui.ShowToastMessageError(MessageErrorType.UPDATE_NEW_VERSION);
        else if (!FbController.Instance.IsLoggedIn()) HomeManager.OpenScreen(UIKey.SETTINGS);
        else if (!DBService.Instance.isLoginSuccess) ui.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
        else HomeManager.OpenGuild();
    }
}
