/*
 * Gives gemstones ids that ascend by type and then by level, so sorting by id keeps a type's
 * levels together, with 0 left over for NONE because levels start at 1.
 */
namespace Veldrun.Game.Equipment;

/// <summary>The gemstones, numbered type × 10 + level.</summary>
public enum GemstoneID
{
    NONE = 0,

    AMETHYST_LEVEL_1 = 1,
    AMETHYST_LEVEL_2 = 2,
    AMETHYST_LEVEL_3 = 3,
    AMETHYST_LEVEL_4 = 4,
    AMETHYST_LEVEL_5 = 5,

    DIAMOND_LEVEL_1 = 11,
    DIAMOND_LEVEL_2 = 12,
    DIAMOND_LEVEL_3 = 13,
    DIAMOND_LEVEL_4 = 14,
    DIAMOND_LEVEL_5 = 15,

    EMERALD_LEVEL_1 = 21,
    EMERALD_LEVEL_2 = 22,
    EMERALD_LEVEL_3 = 23,
    EMERALD_LEVEL_4 = 24,
    EMERALD_LEVEL_5 = 25,

    /// <summary>
    /// RUBY is 3 in GemstoneType, so its first level is 3 × 10 + 1 = 31.
    /// </summary>
    RUBY_LEVEL_1 = 31,
    RUBY_LEVEL_2 = 32,
    RUBY_LEVEL_3 = 33,
    RUBY_LEVEL_4 = 34,
    RUBY_LEVEL_5 = 35,

    SAPPHIRE_LEVEL_1 = 41,
    SAPPHIRE_LEVEL_2 = 42,
    SAPPHIRE_LEVEL_3 = 43,
    SAPPHIRE_LEVEL_4 = 44,
    SAPPHIRE_LEVEL_5 = 45,

    TOPAZ_LEVEL_1 = 51,
    TOPAZ_LEVEL_2 = 52,
    TOPAZ_LEVEL_3 = 53,
    TOPAZ_LEVEL_4 = 54,
    TOPAZ_LEVEL_5 = 55,
}
