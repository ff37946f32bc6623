/*
 * Holds the hand-set figures from which CampaignGenerator makes the map and stage files. It walks
 * Maps in order, pairs each map's index with stage numbers that start at 1, and hands the
 * resulting StagePlan to the wave composer and the rewards. Stages gives the same plans as one
 * sequence: Stages(2) runs from map 0, stage 1 to map 1, stage 20, which is 40 plans, and asking
 * for more maps than there are gives them all. After a change here that alters the output,
 * `content check` reports the files as out of date until `content build` has run.
 */
using static Veldrun.Game.Data.EnemyID;

namespace Veldrun.Tools.Content;

/// <summary>The ten maps, and the dials that set how hard the campaign is.</summary>
internal static class CampaignPlan
{
    /// <summary>The enemy health that enters in a second, as a share of the damage that the expected team deals in one.</summary>
    public const float PRESSURE = 0.9f;

    /// <summary>How long the expected team needs for a stage's bosses.</summary>
    public const float BOSS_SECONDS = 22;

    /// <summary>
    /// The pressure over each ten stages: a breather after a boss, a bump at the fifth and a wall at the seventh, which the first
    /// ten stages go without (<see cref="StagePlan.Rhythm"/>).
    /// </summary>
    public static IReadOnlyList<float> Rhythm { get; } = [0.8f, 0.85f, 0.9f, 0.95f, 1.05f, 0.95f, 1.2f, 1, 1.05f, 0.9f];

    /// <summary>
    /// A map's position is its identity: index 0 is written to the files numbered 1, so inserting
    /// or moving a map renumbers those after it. From index 3, Cinder Quarry, stages also list
    /// their enemies. Each map has one boss group for every ten stages, two for 20 and four for 40,
    /// so change Stages and Bosses together. TeamLevel rises from map to map, while TeamBonus and
    /// Fragments may stay level but do not fall. The last two maps bring in no enemies or bosses of
    /// their own; they mix those of the first eight.
    /// </summary>
    public static IReadOnlyList<MapPlan> Maps { get; } =
    [
        new("Barrow Fields", "skeleton", Stages: 20)
        {
            // These values describe the team expected on this map. They can matter beyond it,
            // because HardScale sets a map's hard mode by the team damage at its own last stage
            // and at that of the next map: here stage 20 of this map against stage 20 of
            // Tanglewood. If the damage grew by half, the factor 1.5 would give a scale of (1.5 -
            // 1) * 2 = 1. The last map has no successor and uses the factor 2, which gives 2. In
            // Bosses each inner list is one group that comes together, so this map meets the same
            // single boss twice. Specials is left unset here.
            TeamLevel = 28, TeamBonus = 0.7f, Fragments = 0,
            Enemies =
            [
                ENEMY_1_SKELETON_BALANCE_SWORD, ENEMY_4_SKELETON_BALANCE_SPEAR, ENEMY_5_SKELETON_FAST_GHOUL,
                ENEMY_3_SKELETON_RANGED_ARCHER, ENEMY_2_SKELETON_TANK,
            ],
            Bosses = [[BOSS_1000_SKELETON], [BOSS_1000_SKELETON]],
        },
        new("Tanglewood", "jungle", Stages: 20)
        {
            TeamLevel = 55, TeamBonus = 1.8f, Fragments = 10,
            Enemies =
            [
                ENEMY_10_JUNGLE_BALANCE_TREE, ENEMY_14_JUNGLE_FAST_FLY, ENEMY_11_JUNGLE_BALANCE_THREE_EYES,
                ENEMY_12_JUNGLE_RANGED, ENEMY_13_JUNGLE_TANK,
            ],
            Bosses = [[BOSS_1005_JUNGLE_TREE], [BOSS_1006_JUNGLE_WITCH]],
        },
        new("The Fallen Keep", "castle", Stages: 40)
        {
            TeamLevel = 80, TeamBonus = 2.1f, Fragments = 10,
            Enemies =
            [
                ENEMY_22_CASTLE_BALANCE_LANCE, ENEMY_23_CASTLE_RANGED, ENEMY_24_CASTLE_BALANCE_SWORD, ENEMY_21_CASTLE_TANK,
                ENEMY_25_CASTLE_BALANCE_HAMMER,
            ],
            Specials = [ENEMY_20_CASTLE_FAST_SPECIAL_TRIDENT],
            Bosses = Rivals(BOSS_1010_CASTLE_KASSADIN, BOSS_1011_CASTLE_DOUBLE_MACE),
        },
        new("Cinder Quarry", "golem", Stages: 40)
        {
            TeamLevel = 110, TeamBonus = 2.3f, Fragments = 15,
            Enemies =
            [
                ENEMY_30_GOLEM_BALANCE_FIGHTER, ENEMY_33_GOLEM_RANGED_1, ENEMY_31_GOLEM_TANK, ENEMY_32_GOLEM_RANGED_FAST_EGG,
                ENEMY_35_GOLEM_BALANCE_SPECIAL_AXE_BLINK, ENEMY_34_GOLEM_RANGED_2,
            ],
            Specials = [ENEMY_36_GOLEM_BALANCE_SPECIAL_TOSS_TINY],
            Bosses = Rivals(BOSS_1015_GOLEM_GIANT, BOSS_1016_GOLEM_DINOSAUR),
        },
        new("Cutlass Cove", "pirate", Stages: 40)
        {
            TeamLevel = 140, TeamBonus = 4.2f, Fragments = 25,
            Enemies =
            [
                ENEMY_40_PIRATE_BALANCE, ENEMY_42_PIRATE_FAST, ENEMY_43_PIRATE_RANGED, ENEMY_41_PIRATE_TANK,
                ENEMY_44_PIRATE_BALANCE2,
            ],
            Specials = [ENEMY_45_PIRATE_RANGER_SPECIAL],
            Bosses = Rivals(BOSS_1020_PIRATE_CAPTAIN, BOSS_1021_PIRATE_SHARK),
        },
        new("The Drowned Reef", "sea", Stages: 40)
        {
            TeamLevel = 175, TeamBonus = 5.0f, Fragments = 35,
            Enemies = [ENEMY_50_SEA_BALANCE, ENEMY_52_SEA_FAST, ENEMY_53_SEA_RANGED, ENEMY_51_SEA_TANK],
            Specials = [ENEMY_54_SEA_SPECIAL],
            Bosses = Rivals(BOSS_1025_SEA_OCTOPUS, BOSS_1026_SEA_WARRIOR),
        },
        new("Duskmoor", "vampire", Stages: 40)
        {
            TeamLevel = 205, TeamBonus = 5.0f, Fragments = 50,
            Enemies = [ENEMY_60_VAMPIRE_BALANCE, ENEMY_62_VAMPIRE_FAST, ENEMY_63_VAMPIRE_RANGER, ENEMY_61_VAMPIRE_TANK],
            Specials = [ENEMY_64_BAT],
            Bosses = Rivals(BOSS_1035_VAMPIRE_WARRIOR, BOSS_1036_VAMPIRE_MAGE),
        },
        new("Temple of the Sun", "temple", Stages: 40)
        {
            TeamLevel = 240, TeamBonus = 7.0f, Fragments = 60,
            Enemies = [ENEMY_70_TEMPLE_BALANCE, ENEMY_72_TEMPLE_FAST, ENEMY_73_TEMPLE_RANGER, ENEMY_71_TEMPLE_TANK],
            Specials = [ENEMY_74_TEMPLE_SPECIAL],
            Bosses = Rivals(BOSS_1040_TEMPLE_MAGE, BOSS_1041_TEMPLE_WARRIOR),
        },
        new("The Frozen Wastes", "wastes", Stages: 40)
        {
            TeamLevel = 280, TeamBonus = 7.0f, Fragments = 75,
            Enemies =
            [
                ENEMY_4_SKELETON_BALANCE_SPEAR, ENEMY_62_VAMPIRE_FAST, ENEMY_33_GOLEM_RANGED_1, ENEMY_31_GOLEM_TANK,
                ENEMY_25_CASTLE_BALANCE_HAMMER, ENEMY_3_SKELETON_RANGED_ARCHER, ENEMY_41_PIRATE_TANK, ENEMY_5_SKELETON_FAST_GHOUL,
            ],
            Specials = [ENEMY_20_CASTLE_FAST_SPECIAL_TRIDENT, ENEMY_36_GOLEM_BALANCE_SPECIAL_TOSS_TINY],
            Bosses =
            [
                [BOSS_1011_CASTLE_DOUBLE_MACE], [BOSS_1015_GOLEM_GIANT], [BOSS_1000_SKELETON, BOSS_1006_JUNGLE_WITCH],
                [BOSS_1016_GOLEM_DINOSAUR, BOSS_1020_PIRATE_CAPTAIN],
            ],
        },
        new("The Rift", "rift", Stages: 40)
        {
            TeamLevel = 320, TeamBonus = 8.4f, Fragments = 90,
            Enemies =
            [
                ENEMY_11_JUNGLE_BALANCE_THREE_EYES, ENEMY_52_SEA_FAST, ENEMY_63_VAMPIRE_RANGER, ENEMY_71_TEMPLE_TANK,
                ENEMY_35_GOLEM_BALANCE_SPECIAL_AXE_BLINK, ENEMY_72_TEMPLE_FAST, ENEMY_73_TEMPLE_RANGER, ENEMY_61_VAMPIRE_TANK,
            ],
            Specials = [ENEMY_74_TEMPLE_SPECIAL, ENEMY_45_PIRATE_RANGER_SPECIAL, ENEMY_64_BAT],
            Bosses =
            [
                [BOSS_1026_SEA_WARRIOR], [BOSS_1005_JUNGLE_TREE, BOSS_1021_PIRATE_SHARK],
                [BOSS_1025_SEA_OCTOPUS, BOSS_1036_VAMPIRE_MAGE], [BOSS_1035_VAMPIRE_WARRIOR, BOSS_1040_TEMPLE_MAGE],
            ],
        },
    ];

    /// <summary>The stages of the first maps, in order.</summary>
    public static IEnumerable<StagePlan> Stages(int maps) =>
        Maps.Take(maps).SelectMany((map, index) => Enumerable.Range(1, map.Stages).Select(number => new StagePlan(index, number)));

    /// <summary>A map's two bosses take turns, then come together.</summary>
    private static EnemyID[][] Rivals(EnemyID first, EnemyID second) => [[first], [second], [first], [first, second]];
}
