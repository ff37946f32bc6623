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
        CheckTalents(Talents);
    }

    /// <summary>
    /// An entry stored before the server held teams to the rules may have one that no game can fight: it is shown without it, and
    /// offered to nobody; talents beyond the rules are shown as none.
    /// </summary>
    public PlayerArenaData Fightable()
    {
        var entry = Holds(() => CheckTeam(Heroes)) ? this : this with { Heroes = [] };
        return Holds(() => CheckTalents(Talents)) ? entry : entry with { Talents = [] };
    }

    private static bool Holds(Action check)
    {
        try
        {
            check();
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }

    /// <summary>The defenders fight with these talents, each of them the rules', by its saved key, at a level its tier allows.</summary>
    public static void CheckTalents(Dictionary<string, int> talents) => Refusal.Unless(
        talents.All(talent => TurnBasedHeroData.Number(talent.Key) is { } id && GameRules.IsTalentLevel(id, talent.Value)),
        "A talent does not exist, or not at that level.");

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
