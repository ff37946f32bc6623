namespace Veldrun.Game.Social;

/// <summary>What a guild sees of a player.</summary>
public sealed class GuildMemberProfile
{
    public string? userName;
    public int avatarId;
    public int frameId;
    public long exp;
    public DateTime lastDayLogin;
    public int vipPoints;
}
