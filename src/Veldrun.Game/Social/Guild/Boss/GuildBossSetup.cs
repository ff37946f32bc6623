namespace Veldrun.Game.Social;

/// <summary>Makes the guild boss known: its battle mode, its six bosses and its result screen.</summary>
public static class GuildBossSetup
{
    public static void Register()
    {
        GameControllerTB.RegisterMode(GameMode.GUILD_BOSS, () => new ModeGuildBoss());
        GuildBossTemplates.Register();
        UIManager.Register(UIKey.GAME_RESULT_GUILD_BOSS, () => new LResultGuildBoss());
        UIManager.Register(UIKey.GUILD_BOSS, () => new PopupGuildBoss());
    }
}
