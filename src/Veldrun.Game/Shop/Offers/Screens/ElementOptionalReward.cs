/*
 * Shows one option that the player can pick and reports presses on it by index. It does not change
 * its own mark: the owner decides in the callback whether the press counts, then calls
 * SetHighlight.
 */
namespace Veldrun.Game.Shop;

/// <summary>One option of a selective package, marked while it is chosen.</summary>
public sealed class ElementOptionalReward : View
{
    private CellReward cellReward = null!;
    private Widget objSelected = null!;
    private Action<int>? clickAction;

    public int index { get; private set; }
    public bool IsSelected => objSelected.Active;

    public void Load(int index, RewardData reward, Action<int> action)
    {
        (this.index, clickAction, Name) = (index, action, $"option{index}");
        // The cell is not clickable itself, so the press belongs to the whole option and reaches
        // OnClick.
        cellReward.Load(reward, isClickable: false);
        Active = true;
    }

    public void SetHighlight(bool isOn) => objSelected.Active = isOn;

    protected override Widget Layout() => Ui.Clickable(
        cellReward = new CellReward(Extent.CELL - 12),
        objSelected = Ui.Stack(
            new Picture("ui/highlight").Covering(Space.SMALL),
            Ui.Icon("icons/check", Extent.SMALL).Pinned(Spot.BottomRight)
        ).Covering().Hidden()
    ).Sized(Extent.CELL - 12, Extent.CELL - 12).OnClick(OnClick);

    private void OnClick()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        clickAction?.Invoke(index);
    }
}
