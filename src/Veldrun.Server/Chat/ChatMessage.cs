namespace Veldrun.Server.Chat;

/// <summary>
/// One message of a room. The server gives its id, time and sender; the sender's game gives the text, and its level and VIP level,
/// which the server cannot work out.
/// </summary>
internal sealed record ChatMessage
{
    public string? Id { get; init; }

    /// <summary>Unix milliseconds.</summary>
    public long Time { get; init; }

    public string? SenderId { get; init; }
    public string? SenderName { get; init; }

    /// <summary>Plain text: a game shows it as it was typed, never as markup.</summary>
    public string Content { get; init; } = "";

    public int Level { get; init; }
    public int Vip { get; init; }
    public int AvatarId { get; init; }
    public int FrameId { get; init; }

    /// <summary>The card that a guild's leader posts in the recruitment room; null in the others.</summary>
    public GuildRecruitmentData? GuildRecruitment { get; init; }
}

internal sealed record GuildRecruitmentData(string? GuildId, string? GuildName, int GuildLevel);

/// <summary>The rooms, as the paths name them.</summary>
internal enum Room
{
    World,
    Guild,
    Recruitment,
}
