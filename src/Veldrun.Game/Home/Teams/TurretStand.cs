namespace Veldrun.Game.Home;

/// <summary>The chosen turret on its pedestal, between the heroes of team selection.</summary>
public sealed class TurretStand : Widget
{
    private readonly Widget swivel;
    private TurretID shown;

    public TurretStand() => swivel = AddChild(new Widget().Pinned(Spot.Bottom, -Extent.SMALL - Space.SMALL));

    public void Show(TurretID turret)
    {
        if (turret == shown) return;
        shown = turret;
        swivel.DestroyChildren();
        swivel.AddChild(new TurretFigure(turret, hasPedestal: true));
    }
}
