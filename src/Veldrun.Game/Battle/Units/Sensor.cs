namespace Veldrun.Game.Battle;

/// <summary>The circle of a unit's attack range: tells it who comes and who leaves. Its layer decides whom it can meet.</summary>
public sealed class Sensor(BaseUnit owner) : Component
{
    private readonly CircleCollider circle = new();

    public float Radius
    {
        get => circle.Radius;
        set => circle.Radius = value;
    }

    protected override void OnCreate()
    {
        circle.Entered += other =>
        {
            if (GameController.Instance.GetUnit(other) is { } unit) owner.OnUnitEnterSensor(unit);
        };
        circle.Exited += other =>
        {
            if (GameController.Instance.GetUnit(other) is { } unit) owner.OnUnitExitSensor(unit);
        };
        Node.Add(circle);
    }
}
