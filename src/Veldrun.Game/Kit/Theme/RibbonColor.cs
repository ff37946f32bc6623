namespace Veldrun.Game.Kit;

/// <summary>The cloth of a title ribbon.</summary>
public enum RibbonColor
{
    Red,
    Violet,
    Blue,
    Grey,
}
