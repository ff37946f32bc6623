namespace Veldrun.Game.Battle;

/// <summary>The idle turret that holds a beam with one fork on its target.</summary>
public sealed class TurretIdleTesla : TurretIdle
{
    private TeslaLightning lightning = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        lightning = firePoint.AddChild(new TeslaLightning(this));
    }

    protected override void OnDisable() => lightning.Active = false;

    protected override void Shot() => lightning.Active = isFiring;
}
