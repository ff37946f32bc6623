namespace Veldrun.Game.Equipment;

/// <summary>The kinds of gemstone; each raises one stat.</summary>
public enum GemstoneType
{
    AMETHYST = 0,
    DIAMOND = 1,
    EMERALD = 2,
    RUBY = 3,
    SAPPHIRE = 4,
    TOPAZ = 5,
}
