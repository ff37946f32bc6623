/*
 * Load looks up the gear by id, draws it through CellFaces and keeps the action that a click calls
 * with that id.
 */
namespace Veldrun.Game.Core;

/// <summary>The cell of one piece of gear, with its stars.</summary>
public sealed class CellGear : Cell
{
    private Action<GearID>? clickAction;

    public CellGear(float extent = Extent.CELL) : base(extent) => Clicked += () => clickAction?.Invoke(gearId);

    public GearID gearId { get; private set; }

    public void Load(GearID id, Action<GearID>? clickAction = null)
    {
        var gear = GameData.staticData.gears.GetGearData(id);
        (gearId, this.clickAction, IsClickable) = (id, clickAction, gear != null && clickAction != null);
        this.ShowGear(gear);
    }
}
