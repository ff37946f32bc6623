namespace Veldrun.Game.Equipment;

/// <summary>The tabs of the inventory.</summary>
public enum InventoryTab
{
    MISC = 0,
    FRAGMENTS = 1,
    GEMSTONES = 2,
    GEARS = 3,
    ARTIFACTS = 4,
}
