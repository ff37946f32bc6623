namespace Veldrun.Server.Rules;

/// <summary>
/// The bounds of what the game's rules can make, by which the server judges the figures that players' games send: a team, a
/// score, a stage, experience and tokens. The server does not read the game's content or code, so these follow its tables and
/// constants, and the tests hold them to the game.
/// </summary>
public static class GameRules
{
    public const int TEAM_SIZE = 6;
    public const int GEAR_SLOTS = 4;
    public const int GEMSTONE_SOCKETS = 3;

    /// <summary>A hero's highest level at each quality, from the lowest quality.</summary>
    public static int[] LevelCaps { get; } = [60, 80, 100, 140, 180, 200, 220, 240, 260, 280, 300, 320];

    /// <summary>Heroes in the catalogue, by id, with the outfits each can wear besides none.</summary>
    public static IReadOnlyDictionary<int, int[]> Heroes { get; } = Enumerable.Range(1, 36)
        .ToDictionary(id => id, id => id is 1 or 2 or 3 or 5 or 11 or 13 or 17 or 27 or 33 ? new[] { 1 } : []);

    /// <summary>
    /// Gears, numbered quality × 100 + set × 10 + slot, the quality counted from 1: how many sets each quality has, from the lowest.
    /// </summary>
    public static int[] GearSetsPerQuality { get; } = [2, 2, 2, 3, 4, 6];

    /// <summary>Gemstones, numbered kind × 10 + level.</summary>
    public const int GEMSTONE_KINDS = 6;
    public const int GEMSTONE_LEVELS = 5;

    /// <summary>Artifacts, each tier numbered from its first id, and the level every artifact rises to at most.</summary>
    public static (int First, int Count)[] ArtifactTiers { get; } = [(1, 8), (100, 16), (200, 12)];
    public const int ARTIFACT_MAX_LEVEL = 10;

    /// <summary>Talents, each tier numbered from its first id, and the highest level of each of its talents.</summary>
    public static (int First, int Count, int MaxLevel)[] TalentTiers { get; } = [(1, 4, 100), (50, 4, 50), (100, 4, 20)];

    /// <summary>
    /// Above the battle power of the strongest turn-based team the rules allow, with room for what a test's team leaves out: the
    /// game's tests reckon that team and keep it so.
    /// </summary>
    public const int MOST_TEAM_POWER = 2_000_000;

    /// <summary>The points a player starts the arena's first season with, and any season after one that ended below every rank.</summary>
    public const int ARENA_START_POINT = 1000;

    public const int ELO_FACTOR = 32;
    public const float ELO_SCALE = 400;

    /// <summary>The arena's ranks, from the lowest: the least points of each, and the points it starts the next season with.</summary>
    public static (int MinPoint, int ReturnPoint)[] ArenaRanks { get; } =
    [
        (0, 1000), (1050, 1010), (1100, 1030), (1150, 1050), (1210, 1070), (1270, 1090), (1330, 1110), (1390, 1130),
        (1460, 1150), (1530, 1170), (1600, 1200), (1670, 1220), (1740, 1240), (1810, 1270), (1890, 1290), (1970, 1320),
        (2050, 1350), (2130, 1370), (2220, 1400), (2310, 1430), (2400, 1460), (2490, 1490), (2580, 1520), (2670, 1550),
        (2770, 1590), (2870, 1620),
    ];

    /// <summary>Guild experience for a member's daily check-in.</summary>
    public const int EXP_CHECK_IN = 10;

    /// <summary>Guild boss battles a member may fight a day.</summary>
    public const int GUILD_BOSS_BATTLES = 3;

    /// <summary>
    /// The damage at which a guild boss battle reaches each of the boss's milestones; it pays an orb, to the guild's tokens and as
    /// much again to its experience, for each beyond the first, and at least one.
    /// </summary>
    public static int[] GuildBossMilestones { get; } = [0, 15_000, 60_000, 200_000, 450_000, 1_200_000];

    /// <summary>The most orbs one guild boss battle pays.</summary>
    public static int MostOrbs => GuildBossMilestones.Length - 1;

    /// <summary>
    /// Above the damage that the strongest team the rules allow deals in one battle, the world boss's ninety seconds or the guild
    /// boss's twenty rounds, with room for what a test's team leaves out: the game's tests play that team and keep it so.
    /// </summary>
    public const long WORLD_BOSS_MOST_SCORE = 10_000_000_000;

    public const int GUILD_BOSS_MOST_DAMAGE = 100_000_000;

    /// <summary>Campaign stages are numbered map × 100 + stage, from 101.</summary>
    public const int FIRST_STAGE = 101;
    public const int STAGE_IDS_PER_MAP = 100;

    /// <summary>How many stages each map has, from the first.</summary>
    public static int[] StagesPerMap { get; } = [20, 20, 40, 40, 40, 40, 40, 40, 40, 40];

    /// <summary>
    /// Below the time that any stage's battle takes, however strong the team: its waves come one after another, each once the one
    /// before has come whole.
    /// </summary>
    public const int SHORTEST_STAGE_SECONDS = 20;

    /// <summary>The campaign's very last stage.</summary>
    public static int LastStage => StagesPerMap.Length * STAGE_IDS_PER_MAP + StagesPerMap[^1];

    public static bool IsHero(int id) => Heroes.ContainsKey(id);

    public static bool IsOutfit(int hero, int outfit) => outfit == 0 || (Heroes.TryGetValue(hero, out var outfits) && outfits.Contains(outfit));

    public static bool IsQuality(int quality) => quality >= 0 && quality < LevelCaps.Length;

    public static bool IsGear(int id)
    {
        int quality = id / 100, set = id / 10 % 10, slot = id % 10;
        return quality >= 1 && quality <= GearSetsPerQuality.Length && set < GearSetsPerQuality[quality - 1] && slot < GEAR_SLOTS;
    }

    public static int GearSlot(int id) => id % 10;

    public static bool IsGemstone(int id) => id >= 0 && id / 10 < GEMSTONE_KINDS && id % 10 is >= 1 and <= GEMSTONE_LEVELS;

    public static bool IsTalentLevel(int id, int level) =>
        TalentTiers.Any(tier => id >= tier.First && id < tier.First + tier.Count && level >= 0 && level <= tier.MaxLevel);

    public static bool IsArtifact(int id) => ArtifactTiers.Any(tier => id >= tier.First && id < tier.First + tier.Count);

    /// <summary>The points a new season's entry starts with, after a last season that ended with these.</summary>
    public static int SeasonStartPoint(int? lastSeasonPoint) =>
        lastSeasonPoint is { } point && ArenaRanks.LastOrDefault(rank => rank.MinPoint <= point) is { ReturnPoint: > 0 } rank
            ? rank.ReturnPoint
            : ARENA_START_POINT;

    /// <summary>
    /// Both sides' points after a battle, each moved by the share of the result it did not expect, in single precision and rounded
    /// to even, as the attacker's game reckons them.
    /// </summary>
    public static (int Attacker, int Defender) NewPoints(int attacker, int defender, bool attackerWon)
    {
        float expected = 1 / (1 + MathF.Pow(10, (defender - attacker) / ELO_SCALE));
        float score = attackerWon ? 1 : 0;
        return ((int)MathF.Round(attacker + (score - expected) * ELO_FACTOR),
            (int)MathF.Round(defender + (1 - score - (1 - expected)) * ELO_FACTOR));
    }

    /// <summary>The stage after this one: the next of its map, the first of the next map after its last, or itself at the campaign's end,
    /// beyond which nothing lies.</summary>
    public static int NextStage(int stage)
    {
        int map = stage / STAGE_IDS_PER_MAP, inMap = stage % STAGE_IDS_PER_MAP;
        if (map < 1) return FIRST_STAGE;
        if (map > StagesPerMap.Length) return LastStage;
        if (inMap < StagesPerMap[map - 1]) return stage + 1;
        return map < StagesPerMap.Length ? (map + 1) * STAGE_IDS_PER_MAP + 1 : stage;
    }
}
