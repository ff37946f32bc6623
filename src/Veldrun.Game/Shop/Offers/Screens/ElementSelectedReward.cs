/*
 * Holds one picked option, or nothing while index is -1. The owner fills it with SetData and
 * empties it with Reset. A press only passes the held index to the owner's callback, and the owner
 * then resets the slot.
 */
namespace Veldrun.Game.Shop;

/// <summary>A slot for one chosen option of a selective package; a press gives the option back.</summary>
public sealed class ElementSelectedReward : View
{
    private CellReward cellReward = null!;
    private KitButton buttonComponent = null!;
    private Action<int>? clickAction;

    /// <summary>The option it holds, -1 while empty.</summary>
    public int index { get; private set; } = -1;

    public void Init(Action<int> action) => clickAction = action;

    public void SetData(int index, RewardData reward)
    {
        this.index = index;
        cellReward.Load(reward, isClickable: false);
        buttonComponent.Enabled = true;
    }

    public void Reset()
    {
        // The index, the cell and the button change together, here and in SetData, so an empty
        // slot shows its plus icon and takes no press.
        index = -1;
        cellReward.Active = false;
        buttonComponent.Enabled = false;
    }

    protected override Widget Layout() => buttonComponent = Ui.Clickable(
        Ui.Icon("ui/cell-empty", Extent.CELL),
        Ui.Icon("icons/plus", Extent.SMALL).Pinned(Spot.Center),
        cellReward = new CellReward(Extent.CELL).Pinned(Spot.Center).With(cell => cell.Active = false)
    ).Sized(Extent.CELL, Extent.CELL).OnClick(OnClick);

    protected override void OnCreate() => Name = "slot";

    private void OnClick()
    {
        if (index != -1) clickAction?.Invoke(index);
    }
}
