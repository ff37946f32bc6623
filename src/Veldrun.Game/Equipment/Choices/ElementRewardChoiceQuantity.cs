/*
 * Shows one reward of the pool with a stepper that counts the cards put on it. Each element keeps
 * only its own count, while the controller holds the shared limit, so adding asks the controller
 * first and every change ends by reloading it. The controller later collects the results through
 * GetRewards.
 */
namespace Veldrun.Game.Equipment;

/// <summary>A reward of a choice card's pool, with the number of cards that the player puts on it.</summary>
public sealed class ElementRewardChoiceQuantity(LRewardChoiceQuantity controller) : View
{
    private const float UNCHOSEN_ALPHA = 0.7f;

    private Panel plate = null!;
    private CellReward cellReward = null!;
    private Stepper stepper = null!;

    public int quantity { get; private set; }

    public void Load(RewardData rewardData, bool isPreview)
    {
        cellReward.Load(rewardData);
        (quantity, stepper.Active) = (0, !isPreview);
        Reload();
    }

    /// <summary>Null while no card is on it.</summary>
    public RewardData? GetRewards()
    {
        if (quantity == 0) return null;
        // The clone keeps the multiplied quantity out of the reward that the cell shows.
        var reward = cellReward.rewardData!.Clone();
        // Multiplying as long avoids wrapping: 5 pieces on 3 cards give 15, while 2,000,000,000 on
        // 2 cards is capped at 2,147,483,647.
        reward.quantity = int.CreateSaturating((long)reward.quantity * quantity);
        return reward;
    }

    protected override Widget Layout() => plate = Ui.Panel(Surface.PaperWell,
        cellReward = new CellReward(),
        stepper = new Stepper(ClickBtMinus, ClickBtAdd, Extent.SMALL + Space.TINY, Extent.SMALL + Space.SMALL)
    ).Padded(Space.SMALL, Space.MEDIUM);

    private void ClickBtMinus()
    {
        if (quantity > 0) quantity--;
        Reload();
    }

    private void ClickBtAdd()
    {
        if (controller.Add()) quantity++;
        Reload();
    }

    private void Reload()
    {
        stepper.Label.Text = $"{quantity}";
        plate.Surface = quantity > 0 ? Surface.Gold : Surface.PaperWell;
        // In a preview the stepper is inactive, so rewards stay fully opaque although their count
        // is 0.
        cellReward.Alpha = quantity > 0 || !stepper.Active ? 1 : UNCHOSEN_ALPHA;
        controller.Reload();
    }
}
