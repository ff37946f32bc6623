namespace Veldrun.Game.Core;

/// <summary>The colour that a fade passes through.</summary>
public enum FadeColor
{
    White = 0,
    Black = 1,
}
