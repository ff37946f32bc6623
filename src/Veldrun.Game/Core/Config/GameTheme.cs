namespace Veldrun.Game.Core;

/// <summary>The season that the exchange event is dressed for.</summary>
public enum GameTheme
{
    NORMAL = 0,
    HALLOWEEN = 1,
    XMAS = 2,
}
