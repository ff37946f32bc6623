namespace Veldrun.Game.Events;

/// <summary>One prize on a wheel's face: its picture and how much, the idle kinds counted at the player's stage.</summary>
public sealed class ElementSpin : Widget
{
    private readonly CellReward cellReward = new(Extent.CELL * 0.8f);
    private readonly Label txQuantity = Ui.Text(Lettering.Heading);

    public ElementSpin()
    {
        (Width, Height) = (Extent.CELL, Extent.CELL * 1.3f);
        AddChild(Ui.Column(cellReward, txQuantity).Gapped(Space.NONE).At(Spot.Center));
    }

    public RewardData? reward => cellReward.rewardData;
    public string QuantityText => txQuantity.Text;

    public void SetInfo(RewardData? reward)
    {
        if (reward == null) return;
        cellReward.Load(reward, isClickable: true);
        txQuantity.Text = ((long)reward.GrantedQuantity).ToShortString();
        cellReward.Quantity.Text = "";
        cellReward.Background = null;
    }
}
