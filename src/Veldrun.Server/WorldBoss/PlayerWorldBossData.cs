namespace Veldrun.Server.WorldBoss;

/// <summary>One player's best fight against the world boss in one week.</summary>
internal sealed record PlayerWorldBossData : PlayerCard
{
    private const int MOST_HEROES = 6;

    public int VipPoints { get; init; }
    public required long Score { get; init; }
    public bool IsClaimedRewards { get; init; }
    public WorldBossTeamData? TeamData { get; init; }

    private static bool IsSound(WorldBossTeamData.Ally? hero) => hero is { } ally && GameRules.IsHero(ally.Id)
        && GameRules.IsQuality(ally.Quality) && ally.Level >= 1 && ally.Level <= GameRules.LevelCaps[ally.Quality];

    public void Check(string sender)
    {
        CheckCard(sender);
        Refusal.Unless(Score >= 0 && VipPoints >= 0, "The score or the points are negative.");
        // What the strongest team the rules allow deals in one fight is the most a score can be.
        Refusal.Unless(Score <= GameRules.WORLD_BOSS_MOST_SCORE, "No team can score that much in one fight.");
        Refusal.Unless(TeamData?.Heroes is not { } heroes || (heroes.Count <= MOST_HEROES && heroes.All(IsSound)),
            $"A team is up to {MOST_HEROES} of the catalogue's heroes, within their levels.");
    }
}
