namespace Veldrun.Game.Data;

/// <summary>How far a hero or turret has evolved.</summary>
public enum Quality
{
    COMMON = 0,
    UNCOMMON = 1,
    RARE = 2,
    ELITE = 3,
    LEGENDARY = 4,
    MYTHIC = 5,
    IMMORTAL_I = 6,
    IMMORTAL_II = 7,
    IMMORTAL_III = 8,
    IMMORTAL_IV = 9,
    IMMORTAL_V = 10,
    IMMORTAL_VI = 11,
}
