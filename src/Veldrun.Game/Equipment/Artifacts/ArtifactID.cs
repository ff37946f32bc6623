/*
 * Gives each artifact kind a fixed number, in blocks that start at 1, 100 and 200. Other code
 * casts plain ints to these values, so renumbering a member would make the same int mean another
 * kind.
 */
namespace Veldrun.Game.Equipment;

/// <summary>The kinds of artifact and, from 1000, the universal fragments of each tier.</summary>
public enum ArtifactID
{
    None = 0,

    Crossbow = 1,
    ForestNecklace = 2,
    RingOfProtection = 3,
    Shuriken = 4,
    AssassinDagger = 5,
    ScrollOfWisdom = 6,
    OgreAxe = 7,
    EnchantedNecklace = 8,

    Broadsword = 100,
    JaggedDagger = 101,
    HeavySword = 102,
    Shamshir = 103,
    ArcanaMace = 104,
    StormBringer = 105,
    ScrollOfDestruction = 106,
    BlessOfEva = 107,
    AdamantiteRing = 108,
    Scrimshaw = 109,
    ForgottenScroll = 110,
    EyeOfAbyss = 111,
    DragonSlayer = 112,
    Arbalest = 113,
    BookOfShadows = 114,
    CenturionSpear = 115,

    DemonEye = 200,
    IronGloves = 201,
    ArchangelStaff = 202,
    Buriza = 203,
    KrakenHook = 204,
    Ballista = 205,
    DynastySword = 206,
    WizardTear = 207,
    Warhammer = 208,
    InfinityBlade = 209,
    VesperCutter = 210,
    ImperialStaff = 211,

    /// <summary>
    /// ArtifactUtils.GetUniversalTooltips matches these three to choose the tier word and the
    /// fragment cost.
    /// </summary>
    UniversalR = 1000,
    UniversalSR = 1001,
    UniversalSSR = 1002,
}
