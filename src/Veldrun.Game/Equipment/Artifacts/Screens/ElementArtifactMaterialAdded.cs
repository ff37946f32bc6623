/*
 * A slot's contents are told by which of its two widgets is active, while state tells which
 * callback a tap owes. SetDust and SetArtifact fill the slot and store the callback; OnClick
 * empties it and hands the quantity back through that callback. Reset from outside empties it
 * without calling anyone.
 */
namespace Veldrun.Game.Equipment;

/// <summary>One slot of the materials about to be used: empty, some dust, or artifacts from one stack. A tap takes them out.</summary>
public sealed class ElementArtifactMaterialAdded : View
{
    public enum CellState
    {
        Empty = 0,
        Dust = 1,
        Artifact = 2,
    }

    private Widget groupDust = null!;
    private Label txDust = null!;
    private CellArtifact cellArtifact = null!;
    private Action<int, int>? actionRemoveMaterial;
    private Action<int>? actionRemoveDust;

    public CellState state { get; private set; }
    public int quantity { get; private set; }
    /// <summary>
    /// Identifies the inventory row that the artifacts came from; it is meaningful only while the
    /// slot holds artifacts.
    /// </summary>
    public int inventoryIndex { get; private set; }

    /// <summary>Whether artifacts show in it; what counts towards the materials.</summary>
    public bool HoldsArtifacts => cellArtifact.Active;

    public bool IsEmpty() => !groupDust.Active && !cellArtifact.Active;

    /// <summary>
    /// Only hides the widgets. The state, quantity and callbacks stay, and OnClick reads them after
    /// calling this.
    /// </summary>
    public void Reset() => groupDust.Active = cellArtifact.Active = false;

    public void SetDust(int quantity, Action<int> actionRemoveDust)
    {
        (this.quantity, this.actionRemoveDust) = (quantity, actionRemoveDust);
        txDust.Text = quantity.ToShortString();
        (groupDust.Active, cellArtifact.Active, state) = (true, false, CellState.Dust);
    }

    public void SetArtifact(int inventoryIndex, int id, int exp, int quantity, Action<int, int> actionRemoveMaterial)
    {
        (this.inventoryIndex, this.quantity, this.actionRemoveMaterial) = (inventoryIndex, quantity, actionRemoveMaterial);
        groupDust.Active = false;
        // The cell's Load also makes it active, which is what HoldsArtifacts and IsEmpty look at.
        cellArtifact.Load(id, false, exp, false);
        cellArtifact.SetQuantity(quantity);
        state = CellState.Artifact;
    }

    protected override Widget Layout() => Ui.Clickable(
        Ui.Icon("ui/slot", Extent.CELL),
        Ui.Icon("icons/plus", Extent.SMALL).With(icon => icon.Alpha = 0.35f),
        groupDust = Ui.Column(Ui.Icon("icons/items/artifact-dust", 64), txDust = Ui.Text(Lettering.Label))
            .Gapped(-Space.TINY).Hidden(),
        cellArtifact = new CellArtifact().Hidden()
    ).Sized(Extent.CELL, Extent.CELL).Quiet().OnClick(OnClick);

    private void OnClick()
    {
        if (IsEmpty()) return;
        AudioManager.Instance.PlaySfxClick();
        // Emptied before the callback runs, so that the owner already finds this slot free; state
        // is cleared last because the branches below still need it.
        Reset();
        if (state == CellState.Dust) actionRemoveDust?.Invoke(quantity);
        else if (state == CellState.Artifact) actionRemoveMaterial?.Invoke(inventoryIndex, quantity);
        state = CellState.Empty;
    }
}
