using Veldrun.Server.Players;

namespace Veldrun.Server.Guilds;

/// <summary>A guild as the game reads it; the lists are always there, and every member has a profile.</summary>
internal sealed record GuildInfo(
    string Id,
    DateTime CreatedAt,
    string Name,
    int LogoId,
    string LeaderId,
    bool IsAutoAccept,
    string Description,
    string Notice,
    string Log,
    string Buffs,
    int Exp,
    int DailyBossToken,
    List<GuildMemberInfo> Members,
    List<GuildMemberInfo> PendingRequests)
{
    /// <summary>
    /// The guild as the player may see it: a member sees all; anyone else what a guild shows before one joins it, its name, logo,
    /// level, description and members, and neither its log, its notice, its buffs, its boss tokens nor who asks to join.
    /// </summary>
    public GuildInfo SeenBy(string player) => Members.Any(member => member.Id == player)
        ? this
        : this with { Log = "[]", Notice = "", Buffs = "", DailyBossToken = 0, PendingRequests = [] };
}

/// <summary>A member, or a player who asks to become one.</summary>
internal sealed record GuildMemberInfo(string Id, Backup.ProfileSection Profile);

/// <summary>One line of a guild's log, which its members' games write.</summary>
internal sealed record GuildLog(DateTime Time, string? UserName, int ActionId, int Value);

internal sealed record GuildCheckInData(IEnumerable<MemberCheckInData> Users);

internal sealed record MemberCheckInData(string Id, DateTime CreatedAt);
