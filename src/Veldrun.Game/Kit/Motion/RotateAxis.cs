namespace Veldrun.Game.Kit;

/// <summary>The axis of an <see cref="AutoRotate"/>. Z turns in the plane of the screen.</summary>
public enum RotateAxis
{
    X = 0,
    Y = 1,
    Z = 2,
}
