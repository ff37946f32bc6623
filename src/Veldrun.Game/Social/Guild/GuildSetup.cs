namespace Veldrun.Game.Social;

/// <summary>Makes the guild's screen known.</summary>
public static class GuildSetup
{
    public static void Register() => UIManager.Register(UIKey.GUILD, () => new LGuild());
}
