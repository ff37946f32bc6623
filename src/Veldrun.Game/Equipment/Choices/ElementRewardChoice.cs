/*
 * Shows one reward with a button that hands it to the choose callback; a preview hides the button,
 * so nothing can be picked.
 */
namespace Veldrun.Game.Equipment;

/// <summary>A reward with the button that chooses it.</summary>
public sealed class ElementRewardChoice(Action<RewardData> choose) : View
{
    private CellReward cellReward = null!;
    private TextButton btChoose = null!;

    public void Load(RewardData rewardData, bool isPreview)
    {
        cellReward.Load(rewardData);
        btChoose.Active = !isPreview;
    }

    /// <summary>
    /// The lambda reads the cell's reward at the click, not while the layout is built.
    /// </summary>
    protected override Widget Layout() => Ui.Panel(Surface.PaperWell,
        cellReward = new CellReward(),
        btChoose = Ui.SmallButton("Choose").OnClick(() => choose(cellReward.rewardData!)));
}
