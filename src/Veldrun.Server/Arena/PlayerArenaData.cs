namespace Veldrun.Server.Arena;

/// <summary>One player's entry in one arena ladder.</summary>
internal sealed record PlayerArenaData : PlayerCard
{
    private const int MOST_POINTS = 100_000;

    public required int Point { get; init; }
    public int VipPoints { get; init; }
    public Dictionary<DateTime, int> DailyPlayed { get; init; } = [];
    public List<TurnBasedHeroData> Heroes { get; init; } = [];
    public Dictionary<string, int> Talents { get; init; } = [];
    public Dictionary<string, ArenaRecordData> Records { get; init; } = [];

    /// <summary>Other players' games build a battle from an entry, so nothing they could choke on is stored.</summary>
    public void Check(string sender)
    {
        CheckCard(sender);
        Refusal.Unless(Point is >= -MOST_POINTS and <= MOST_POINTS && VipPoints >= 0, "The points are out of range.");
        CheckTeam(Heroes);
        Refusal.Unless(Talents.Values.All(level => level >= 0), "A talent's level is negative.");
    }

    /// <summary>
    /// An entry stored before the server held teams to the rules may have one that no game can fight: it is shown without it, and
    /// offered to nobody.
    /// </summary>
    public PlayerArenaData Fightable()
    {
        try
        {
            CheckTeam(Heroes);
            return this;
        }
        catch (Refusal)
        {
            return this with { Heroes = [] };
        }
    }

    /// <summary>A team that the rules can make: each hero the catalogue's, within its quality's levels, alone in its slot.</summary>
    public static void CheckTeam(List<TurnBasedHeroData> heroes)
    {
        Refusal.Unless(heroes.Count <= GameRules.TEAM_SIZE && heroes.All(hero => hero != null),
            $"A team is up to {GameRules.TEAM_SIZE} heroes.");
        Refusal.Unless(heroes.DistinctBy(hero => hero.Index).Count() == heroes.Count
            && heroes.DistinctBy(hero => hero.Id).Count() == heroes.Count, "A team has one hero a slot, and each hero once.");
        foreach (var hero in heroes) hero.Check();
    }
}
