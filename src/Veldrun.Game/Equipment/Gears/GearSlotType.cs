namespace Veldrun.Game.Equipment;

/// <summary>Where a gear is worn.</summary>
public enum GearSlotType
{
    WEAPON = 0,
    HEAD = 1,
    ARMOR = 2,
    BOOTS = 3,
}
