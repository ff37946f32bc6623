namespace Veldrun.Server.Players;

/// <summary>The little the server reads of a player's data, which it otherwise stores as the text it was sent.</summary>
internal sealed record Backup(Backup.ProfileSection Profile)
{
    /// <param name="AvatarId">The hero whose portrait the player shows; 0 is the account's picture, which is no new choice.</param>
    internal sealed record ProfileSection(string? UserName = null, int AvatarId = 0);
}
