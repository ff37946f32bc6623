namespace Veldrun.Game.Kit;

/// <summary>The nine places of a rectangle.</summary>
public enum Spot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
