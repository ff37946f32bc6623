namespace Veldrun.Game.Data;

/// <summary>The element that a hero or turret belongs to.</summary>
public enum FactionType
{
    NONE = 0,
    FIRE = 1,
    NATURE = 2,
    THUNDER = 3,
    WATER = 4,
    LIGHT = 5,
    DARK = 6,
}
