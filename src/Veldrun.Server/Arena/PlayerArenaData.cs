namespace Veldrun.Server.Arena;

/// <summary>One player's entry in one arena ladder.</summary>
internal sealed record PlayerArenaData : PlayerCard
{
    private const int TEAM_SLOTS = 6;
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
        Refusal.Unless(Heroes.Count <= TEAM_SLOTS && Heroes.All(IsSound), $"A team is up to {TEAM_SLOTS} heroes in their slots.");
        Refusal.Unless(Talents.Values.All(level => level >= 0), "A talent's level is negative.");
    }

    private static bool IsSound(TurnBasedHeroData? hero) =>
        hero is { Quality: >= 0, Level: >= 0, Index: >= 0 and < TEAM_SLOTS } && hero.Gears.All(gear => gear != null);
}
