namespace Veldrun.Server.Arena;

/// <summary>One battle in a player's list; the card is the other player's.</summary>
internal sealed record ArenaRecordData : PlayerCard
{
    public long Time { get; init; }
    public bool IsOpponentWin { get; init; }
    public int PointChanged { get; init; }
    public bool IsRevenge { get; init; }
}
