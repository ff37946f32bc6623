namespace Veldrun.Game.Social;

/// <summary>Makes the guild boss known: its battle mode and its team selection, its six bosses and its result screen.</summary>
public static class GuildBossSetup
{
    public static void Register()
    {
        GameControllerTB.RegisterMode(GameMode.GUILD_BOSS, () => new ModeGuildBoss());
        TeamLaunchTB.Register(GameMode.GUILD_BOSS, new GuildBossLaunch());
        GuildBossTemplates.Register();
        UIManager.Register(UIKey.GAME_RESULT_GUILD_BOSS, () => new LResultGuildBoss());
        UIManager.Register(UIKey.GUILD_BOSS, () => new PopupGuildBoss());
    }
}
