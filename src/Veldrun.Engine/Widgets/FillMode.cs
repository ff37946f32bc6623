namespace Veldrun.Engine.Widgets;

/// <summary>How a partly filled <see cref="Picture"/> is cut.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
    Clockwise,
    CounterClockwise,
}
