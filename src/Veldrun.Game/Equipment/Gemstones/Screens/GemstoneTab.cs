namespace Veldrun.Game.Equipment.Gemstones.Screens;

/// <summary>The views of the gemstone screen.</summary>
public enum GemstoneTab
{
    EQUIP = 0,
    COMBINE = 1,
}
