namespace Veldrun.Game.Battle;

/// <summary>The world boss's element; the number is that of the dragon's template.</summary>
public enum WorldBossElement
{
    FIRE = 2000,
    WATER = 2001,
    WIND = 2002,
}
