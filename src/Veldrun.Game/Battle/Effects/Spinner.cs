namespace Veldrun.Game.Battle;

/// <summary>Turns its node in game time.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void Update() => Node.LocalRotation = (Node.LocalRotation + degreesPerSecond * Time.Delta) % 360;
}
