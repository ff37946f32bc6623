namespace Veldrun.Server.Ladders;

/// <summary>How a player appears in any ladder's records.</summary>
internal abstract record PlayerCard
{
    public const int LONGEST_NAME = 64;

    public string? Id { get; init; }
    public int AvatarId { get; init; }
    public int FrameId { get; init; }
    public string? NickName { get; init; }
    public required int Level { get; init; }

    protected void CheckCard(string sender)
    {
        Refusal.Unless(string.IsNullOrEmpty(Id) || Id == sender, "That is another player's record.");
        Refusal.Unless(NickName is null or { Length: <= LONGEST_NAME }, "The name is too long.");
        Refusal.Unless(NickName?.Any(c => c == '<' || char.IsControl(c)) != true, "The name holds markup or a line break.");
        Refusal.Unless(Level >= 0, "The level is negative.");
    }
}
