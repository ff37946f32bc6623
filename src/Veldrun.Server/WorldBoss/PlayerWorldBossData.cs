namespace Veldrun.Server.WorldBoss;

/// <summary>One player's best fight against the world boss in one week.</summary>
internal sealed record PlayerWorldBossData : PlayerCard
{
    private const int MOST_HEROES = 6;

    public int VipPoints { get; init; }
    public required long Score { get; init; }
    public bool IsClaimedRewards { get; init; }
    public WorldBossTeamData? TeamData { get; init; }

    public void Check(string sender)
    {
        CheckCard(sender);
        Refusal.Unless(Score >= 0 && VipPoints >= 0, "The score or the points are negative.");
        Refusal.Unless(TeamData?.Heroes is not { } heroes || (heroes.Count <= MOST_HEROES && heroes.All(hero => hero != null)),
            $"A team is up to {MOST_HEROES} heroes.");
    }
}
