using Veldrun.Engine.Rigs;

namespace Veldrun.Game.Home;

/// <summary>The chosen turret on its pedestal, between the heroes of team selection.</summary>
public sealed class TurretStand : Widget
{
    private readonly Node mount;
    private TurretData? shown;

    public TurretStand()
    {
        var pedestal = AddChild(Ui.Picture("turrets/pedestal").Pinned(Spot.Bottom, Space.LARGE));
        mount = pedestal.AddChild(new Widget().Pinned(Spot.Top, -Extent.SMALL));
    }

    public void Show(TurretData? turret)
    {
        if (turret == shown) return;
        shown = turret;
        mount.DestroyChildren();
        if (turret?.Figure is { } figure) mount.AddChild(figure).Add(new Rig(figure)).Set("idle", loop: true);
    }
}
