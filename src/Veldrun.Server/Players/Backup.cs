namespace Veldrun.Server.Players;

/// <summary>The little the server reads of a player's data, which it otherwise stores as the text it was sent.</summary>
internal sealed record Backup(Backup.ProfileSection Profile)
{
    /// <summary>What other players see of one: in a guild, its requests and the chat.</summary>
    /// <param name="AvatarId">The hero whose portrait the player shows; 0 is the account's picture, which is no new choice.</param>
    internal sealed record ProfileSection(
        string? UserName = null,
        int AvatarId = 0,
        int FrameId = 0,
        long Exp = 0,
        DateTime LastDayLogin = default,
        int VipPoints = 0)
    {
        /// <summary>The profile of a player who has never backed up is the account's name alone.</summary>
        public static ProfileSection Of(string? stored, string accountName)
        {
            var profile = stored == null ? new ProfileSection() : Wire.Read<ProfileSection>(stored);
            return profile with
            {
                UserName = string.IsNullOrEmpty(profile.UserName) ? accountName : profile.UserName,
                LastDayLogin = DateTime.SpecifyKind(profile.LastDayLogin, DateTimeKind.Utc),
            };
        }
    }
}
