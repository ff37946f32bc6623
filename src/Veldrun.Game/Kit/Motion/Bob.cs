namespace Veldrun.Game.Kit;

/// <summary>Lets a widget float gently up and down around its place.</summary>
public sealed class Bob(float height = 2, float period = 1.2f) : Component
{
    protected override void Update() => Node.LocalPosition = new Vector3(0, height * MathF.Sin(Time.Real * MathF.Tau / period), 0);
}
