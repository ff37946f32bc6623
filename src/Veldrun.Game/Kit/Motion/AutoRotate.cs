namespace Veldrun.Game.Kit;

/// <summary>Turns its node steadily. A turn about X or Y shows as the foreshortening of a spinning coin.</summary>
public sealed class AutoRotate : Component
{
    public RotateAxis axis = RotateAxis.Z;
    public float speed = 100;
    public bool isClockwise;

    private float angle;

    protected override void Update()
    {
        angle = (angle + (isClockwise ? -speed : speed) * Time.Delta) % 360;
        if (axis == RotateAxis.Z) Node.LocalRotation = angle;
        else Node.LocalScale = Vector2.One.WithElement(axis == RotateAxis.X ? 1 : 0, MathF.Cos(float.DegreesToRadians(angle)));
    }
}
