namespace Veldrun.Game.Social;

/// <summary>The arena ranks. Each tier starts at a multiple of ten and climbs from step 5 to step 1.</summary>
public enum ArenaRankID
{
    BRONZE_5 = 0,
    BRONZE_4 = 1,
    BRONZE_3 = 2,
    BRONZE_2 = 3,
    BRONZE_1 = 4,

    SILVER_5 = 10,
    SILVER_4 = 11,
    SILVER_3 = 12,
    SILVER_2 = 13,
    SILVER_1 = 14,

    GOLD_5 = 20,
    GOLD_4 = 21,
    GOLD_3 = 22,
    GOLD_2 = 23,
    GOLD_1 = 24,

    PLATINUM_5 = 30,
    PLATINUM_4 = 31,
    PLATINUM_3 = 32,
    PLATINUM_2 = 33,
    PLATINUM_1 = 34,

    DIAMOND_5 = 40,
    DIAMOND_4 = 41,
    DIAMOND_3 = 42,
    DIAMOND_2 = 43,
    DIAMOND_1 = 44,

    CHALLENGER = 100,
}
