/*
 * Draws a stack through one of its artifacts: Load finds it by the stack's idInventory and fills
 * the cell from it, and a tap passes the same id to the controller's info popup.
 */
namespace Veldrun.Game.Equipment;

/// <summary>A stack of equal artifacts in a hero's list, with the portrait of whoever wears them.</summary>
public sealed class ElementArtifactChange : View
{
    private CellArtifact cellArtifact = null!;
    private LArtifactChange? controller;

    public ArtifactStackData? data { get; private set; }
    public CellArtifact Cell => cellArtifact;

    public void Load(LArtifactChange controller, ArtifactStackData data)
    {
        (this.controller, this.data) = (controller, data);
        // If that artifact is no longer owned the element hides; the last line of Load shows it
        // again on a later, successful load.
        if (GameData.userData.artifacts.GetAcquiredArtifact(data.idInventory) is not { } first)
        {
            Active = false;
            return;
        }

        cellArtifact.Load(first.sourceId, false, first.exp, false);
        cellArtifact.SetIconEquippedHero(data.equippedHeroId);
        // A single artifact shows no number.
        cellArtifact.Quantity.Text = data.quantity > 1 ? $"{data.quantity}" : "";
        Active = true;
    }

    protected override Widget Layout() =>
        Ui.Clickable(cellArtifact = new CellArtifact()).Named($"artifact").OnClick(() =>
        {
            if (data != null) controller?.ShowPopupInfo(data.idInventory);
        });
}
