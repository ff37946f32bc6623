using Veldrun.Engine.Rigs;

namespace Veldrun.Game.Shop;

/// <summary>A hero or turret that stands on its shadow in the interface. Its place is where the feet are.</summary>
public sealed class UnitFigure(float scale) : Widget
{
    private const float SHADOW_WIDTH = 130;

    public Rig? Rig { get; private set; }

    public void Show(AllyData unit, bool facesLeft = false)
    {
        DestroyChildren();
        AddChild(Ui.Icon("fx/shadow", SHADOW_WIDTH * scale).Pinned(Spot.Center));
        var model = AddChild(new Widget()).AddChild("Model");
        model.LocalScale = new Vector2(facesLeft ? -scale : scale, scale);
        Rig = unit.Figure is { } figure ? model.Add(new Rig(figure)) : null;
        Rig?.Set("idle", loop: true);
    }
}
