namespace Veldrun.Server.Arena;

/// <summary>One hero of a defending team.</summary>
internal sealed record TurnBasedHeroData
{
    public required int Id { get; init; }
    public int Quality { get; init; }
    public int Level { get; init; }
    public int Index { get; init; }
    public int OutfitId { get; init; }
    public Dictionary<string, int> Gemstones { get; init; } = [];
    public List<string> Gears { get; init; } = [];
    public int ArtifactId { get; init; }
    public int ArtifactLevel { get; init; }
}
