namespace Veldrun.Game.Social;

/// <summary>The members of the player's guild who checked in on a day.</summary>
public sealed class GuildCheckInData
{
    public List<MemberCheckInData> users = [];
}

public sealed class MemberCheckInData
{
    public string? id;
    public DateTime createdAt;
}
