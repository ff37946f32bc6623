/*
 * Checks one hero of an arena team against GameRules and reads the saved form of gear, socket and
 * talent keys. PlayerArenaData.CheckTeam calls Check on each hero after it has ruled out nulls and
 * repeated slots or heroes, and a broken rule ends in a Refusal. Number turns a key into its
 * number for Check and for CheckTalents, and gives null for text that is no key.
 */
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

    /// <summary>What the game saves of a key such as a gear's or a socket's: "z" and the number.</summary>
    private const char KEY_MARK = 'z';

    public void Check()
    {
        Refusal.Unless(GameRules.IsHero(Id) && Index is >= 0 and < GameRules.TEAM_SIZE, "There is no such hero, or no such slot.");
        // The quality is tested first because it then indexes LevelCaps.
        Refusal.Unless(GameRules.IsQuality(Quality) && Level >= 1 && Level <= GameRules.LevelCaps[Quality],
            "The hero's quality or level is beyond the rules.");
        Refusal.Unless(GameRules.IsOutfit(Id, OutfitId), "The hero has no such outfit.");
        // "z620" becomes 620; a malformed key becomes null and fails the All test, so DistinctBy
        // never unwraps a null.
        var gears = Gears.Select(Number).ToList();
        Refusal.Unless(gears.Count <= GameRules.GEAR_SLOTS && gears.All(gear => gear is { } id && GameRules.IsGear(id))
            && gears.DistinctBy(gear => GameRules.GearSlot(gear!.Value)).Count() == gears.Count,
            "The hero wears a gear that does not exist, or two in a slot.");
        Refusal.Unless(Gemstones.Count <= GameRules.GEMSTONE_SOCKETS
            && Gemstones.All(socket => Number(socket.Key) is >= 0 and < GameRules.GEMSTONE_SOCKETS && GameRules.IsGemstone(socket.Value)),
            "The hero holds a gemstone that does not exist, or in no socket.");
        // An id below 1 means no artifact, and level 0 passes only then; a real artifact starts at
        // level 1.
        Refusal.Unless(ArtifactId < 1 ? ArtifactLevel is >= 0 and <= GameRules.ARTIFACT_MAX_LEVEL
            : GameRules.IsArtifact(ArtifactId) && ArtifactLevel is >= 1 and <= GameRules.ARTIFACT_MAX_LEVEL,
            "The hero's artifact does not exist, or not at that level.");
    }

    /// <summary>The number of a key in the saved form, or null for any other text.</summary>
    public static int? Number(string? key) =>
        key is [KEY_MARK, .. var digits] && digits.Length <= 9 && digits.All(char.IsAsciiDigit) && digits.Length > 0 ? int.Parse(digits) : null;
}
