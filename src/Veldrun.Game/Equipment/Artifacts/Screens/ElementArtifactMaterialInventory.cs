/*
 * Shows one stack and counts down what remains of it as ArtifactMaterials moves artifacts into
 * slots. A tap only reports the row's index; the quantity is changed from outside, and the ids are
 * drawn from the stack itself.
 */
namespace Veldrun.Game.Equipment;

/// <summary>A stack of free artifacts that may be used as material, with how many of it are still out of the slots.</summary>
public sealed class ElementArtifactMaterialInventory : View
{
    private CellArtifact cellArtifact = null!;
    private Action<int>? clickAction;

    public int index { get; private set; }
    public ArtifactStackData? data { get; private set; }
    /// <summary>
    /// Setting it does not redraw, so ReloadQuantity must follow. A stack of 5 with 2 put into a
    /// slot stands at 3, and returns to 5 when they are put back.
    /// </summary>
    public int curQuantity { get; set; }

    public void Load(ArtifactStackData data, int index, Action<int> clickAction)
    {
        (this.data, this.index, this.clickAction) = (data, index, clickAction);
        if (GameData.userData.artifacts.GetAcquiredArtifact(data.idInventory) is not { } first)
        {
            Active = false;
            return;
        }

        cellArtifact.Load(first.sourceId, false, first.exp, false);
        curQuantity = data.quantity;
        ReloadQuantity();
        Active = true;
    }

    public void ReloadQuantity() => cellArtifact.SetQuantity(curQuantity);

    public List<int> GetUsedMaterialIds(int countUsed) => data?.GetUsedMaterialIds(countUsed) ?? [];

    protected override Widget Layout() =>
        Ui.Clickable(cellArtifact = new CellArtifact()).Named("material").OnClick(() => clickAction?.Invoke(index));
}
