namespace Veldrun.Game.Equipment;

/// <summary>The gear sets: the tens digit is the tier, the units digit the grade within it.</summary>
public enum GearSetID
{
    NONE = 0,
    COMMON_1 = 10,
    COMMON_2 = 11,
    UNCOMMON_1 = 20,
    UNCOMMON_2 = 21,
    RARE_1 = 30,
    RARE_2 = 31,
    ELITE_1 = 40,
    ELITE_2 = 41,
    ELITE_3 = 42,
    LEGENDARY_1 = 50,
    LEGENDARY_2 = 51,
    LEGENDARY_3 = 52,
    LEGENDARY_4 = 53,
    MYTHIC_1 = 60,
    MYTHIC_2 = 61,
    MYTHIC_3 = 62,
    MYTHIC_4 = 63,
    MYTHIC_5 = 64,
    MYTHIC_6 = 65,
}
