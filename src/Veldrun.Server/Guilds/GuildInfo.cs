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
    List<GuildMemberInfo> PendingRequests);

/// <summary>A member, or a player who asks to become one.</summary>
internal sealed record GuildMemberInfo(string Id, Backup.ProfileSection Profile);

/// <summary>One line of a guild's log, which its members' games write.</summary>
internal sealed record GuildLog(DateTime Time, string? UserName, int ActionId, int Value);

internal sealed record GuildCheckInData(IEnumerable<MemberCheckInData> Users);

internal sealed record MemberCheckInData(string Id, DateTime CreatedAt);
