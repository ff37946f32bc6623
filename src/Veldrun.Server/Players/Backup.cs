namespace Veldrun.Server.Players;

/// <summary>The little the server reads of a player's data, which it otherwise stores as the text it was sent.</summary>
internal sealed record Backup(Backup.ProfileSection Profile)
{
    internal sealed record ProfileSection(string? UserName = null);
}
