namespace Veldrun.Server.Players;

/// <summary>The little the server reads of a player's data, which it otherwise stores as the text it was sent.</summary>
internal sealed record Backup(Backup.ProfileSection Profile)
{
    public CampaignSection? Campaign { get; init; }

    /// <summary>Spelt as the game spells it.</summary>
    public AbilitySection? Abilites { get; init; }

    public HeroSection? Heroes { get; init; }

    /// <summary>
    /// What the campaign ranking shows of the player. The talents count only as far as the rules take each, and the power is the
    /// best team's that the game reckoned, believed only within what the strongest team the rules allow can have: the server has
    /// none of the heroes' numbers to reckon it again.
    /// </summary>
    public RankCard Card() => new()
    {
        AvatarId = Profile.AvatarId,
        VipPoints = Profile.VipPoints,
        UserName = Profile.UserName,
        CampaignStage = Campaign?.CurrentStageId ?? 0,
        CampaignStageHard = Campaign?.CurrentStageIdHard ?? 0,
        TalentLevels = (Abilites?.UpgradedTalents ?? [])
            .Where(talent => Arena.TurnBasedHeroData.Number(talent.Key) is { } id && GameRules.IsTalentLevel(id, talent.Value))
            .Sum(talent => talent.Value),
        Power = Heroes?.HighestPower is >= 0 and <= GameRules.MOST_TEAM_POWER and var power ? power : 0,
    };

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
        /// <summary>
        /// The profile of a player who has never backed up is the account's name alone, as is that of one saved before names were
        /// checked, with a name that does not show as plain text on one line.
        /// </summary>
        public static ProfileSection Of(string? stored, string accountName)
        {
            var profile = stored == null ? new ProfileSection() : Wire.Read<ProfileSection>(stored);
            return profile with
            {
                UserName = profile.UserName is { Length: > 0 } name && PlayerCard.IsPlain(name) ? name : accountName,
                LastDayLogin = DateTime.SpecifyKind(profile.LastDayLogin, DateTimeKind.Utc),
            };
        }
    }

    internal sealed record CampaignSection(int CurrentStageId = 0, int CurrentStageIdHard = 0);

    internal sealed record AbilitySection
    {
        public Dictionary<string, int> UpgradedTalents { get; init; } = [];
    }

    /// <param name="HighestPower">The power of the player's best turn-based team so far, as the game reckons it.</param>
    internal sealed record HeroSection(int HighestPower = 0);
}

/// <summary>One player of the campaign ranking.</summary>
internal sealed record RankCard
{
    public string? Id { get; init; }
    public int AvatarId { get; init; }
    public int Level { get; init; }
    public int VipPoints { get; init; }
    public string? UserName { get; init; }
    public int CampaignStage { get; init; }
    public int CampaignStageHard { get; init; }
    public int TalentLevels { get; init; }
    public int Power { get; init; }
}
