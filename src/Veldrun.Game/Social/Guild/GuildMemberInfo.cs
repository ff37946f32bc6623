namespace Veldrun.Game.Social;

/// <summary>A member of a guild, or a player who asks to become one.</summary>
public sealed class GuildMemberInfo
{
    public string? id;
    public GuildMemberProfile profile = new();
}
