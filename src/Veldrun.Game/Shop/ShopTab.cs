namespace Veldrun.Game.Shop;

/// <summary>The views of the shop.</summary>
public enum ShopTab
{
    EVENTS = 0,
    GEMS = 1,
    GOLD = 2,
    SUMMON = 3,
    ARENA = 4,
    DUNGEON = 5,
    GUILD = 6,
}
