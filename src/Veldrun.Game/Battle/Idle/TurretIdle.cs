namespace Veldrun.Game.Battle;

/// <summary>A turret of the idle battle, which fires by itself whatever the player's setting.</summary>
public class TurretIdle : BaseTurret
{
    public const int SORTING_ORDER = 2;

    private const float REACH = 5.3f;

    public override void Active(Vector3 position)
    {
        base.Active(position);
        isAuto = true;
    }

    protected override void OnToggleAutoFire(bool isOn) { }

    protected override void ResizeSensor() => sensor?.Radius = REACH;
}
