namespace Veldrun.Game.Equipment;

/// <summary>The views of the gemstone screen.</summary>
public enum GemstoneTab
{
    EQUIP = 0,
    COMBINE = 1,
}
