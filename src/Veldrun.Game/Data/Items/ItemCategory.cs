namespace Veldrun.Game.Data;

/// <summary>The saved section that holds an item type.</summary>
public enum ItemCategory
{
    NONE = 0,
    PROFILE = 1,
    CONSUMABLES = 2,
    ABILITY = 3,
    EVENTS = 4,
}
