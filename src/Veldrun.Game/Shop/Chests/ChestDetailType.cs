namespace Veldrun.Game.Shop;

/// <summary>The three chests that are opened for gems.</summary>
public enum ChestDetailType
{
    HEROES = 0,
    GEMSTONES = 1,
    GEARS = 2,
}
