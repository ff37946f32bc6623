namespace Veldrun.Game.Equipment;

/// <summary>One entry of the inventory, which is selected by a click instead of explained.</summary>
public sealed class ElementInventory : CellReward
{
    private readonly Action<RewardData> clickAction;

    public ElementInventory(Action<RewardData> clickAction) => (this.clickAction, IsSilent) = (clickAction, true);

    public void SetHighlight(bool isOn) => Outline.Active = isOn;

    protected override void Explain()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        clickAction(rewardData!);
    }
}
