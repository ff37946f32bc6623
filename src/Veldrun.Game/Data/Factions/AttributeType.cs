namespace Veldrun.Game.Data;

/// <summary>A hero's or turret's main attribute.</summary>
public enum AttributeType
{
    NONE = 0,
    STRENGTH = 1,
    AGILITY = 2,
    INTELLIGENCE = 3,
}
