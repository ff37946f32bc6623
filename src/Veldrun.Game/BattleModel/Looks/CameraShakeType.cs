namespace Veldrun.Game.BattleModel;

/// <summary>How hard the view shakes.</summary>
public enum CameraShakeType
{
    None = 0,
    Light = 1,
    Medium = 2,
    Heavy = 3,
}
