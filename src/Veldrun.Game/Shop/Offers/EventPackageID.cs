namespace Veldrun.Game.Shop;

/// <summary>The packages that are sold for a holiday.</summary>
public enum EventPackageID
{
    NONE = 0,
    HALLOWEEN_2021 = 1,
}
