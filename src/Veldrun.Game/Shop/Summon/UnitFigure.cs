using Veldrun.Engine.Rigs;

namespace Veldrun.Game.Shop;

/// <summary>A hero or turret that stands on its shadow in the interface. Its place is where the feet are.</summary>
public sealed class UnitFigure(float scale) : Widget
{
    private const float SHADOW_WIDTH = 100;

    /// <summary>Turrets are drawn larger than heroes, and around their swivel instead of their foot.</summary>
    private const float TURRET_SHARE = 0.7f;
    private const float TURRET_LIFT = 18;

    public Rig? Rig { get; private set; }

    public void Show(AllyData unit, bool facesLeft = false)
    {
        DestroyChildren();
        AddChild(Ui.Icon("fx/shadow", SHADOW_WIDTH * scale).Pinned(Spot.Center));
        var model = AddChild(new Widget()).AddChild("Model");
        var (size, lift) = unit is TurretData ? (scale * TURRET_SHARE, scale * TURRET_LIFT) : (scale, 0);
        (model.LocalScale, model.LocalPosition) = (new Vector2(facesLeft ? -size : size, size), Vector3.UnitY * lift);
        Rig = unit.Figure is { } figure ? model.Add(new Rig(figure)) : null;
        Rig?.Set("idle", loop: true);
    }
}
