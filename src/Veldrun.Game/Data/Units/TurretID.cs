namespace Veldrun.Game.Data;

/// <summary>The turrets, by the number that saves hold.</summary>
public enum TurretID
{
    NONE = 0,
    ASTRAL = 1,
    GLACIAR = 2,
    BALISTA = 3,
    ATOM = 4,
}
