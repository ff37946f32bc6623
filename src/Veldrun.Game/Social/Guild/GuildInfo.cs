namespace Veldrun.Game.Social;

/// <summary>A guild as the server describes it.</summary>
public sealed partial class GuildInfo
{
    public string? id;
    public DateTime createdAt;
    public string? name;
    public int logoId;
    public string? leaderId;
    public bool isAutoAccept;
    public string? description;
    public string? notice;

    /// <summary>The JSON text of the guild's log entries.</summary>
    public string? log;

    /// <summary>The server's own; the game neither reads nor sends it.</summary>
    public string? buffs;

    public int exp;
    public int dailyBossToken;
    public List<GuildMemberInfo> members = [];
    public List<GuildMemberInfo> pendingRequests = [];
}
