namespace Veldrun.Game.Events;

/// <summary>A reward of a check-in day, with a lock while its pass is not bought and a tick once taken.</summary>
public sealed class CellRewardBattlePass : View
{
    public const float EXTENT = 84;

    private CellReward cellReward = null!;
    private Picture objClaimed = null!, objLocked = null!;

    public bool IsLocked => objLocked.Active;
    public bool IsComplete => objClaimed.Active;

    public void Load(RewardData reward, bool isClickable)
    {
        cellReward.Load(reward, isClickable);
        Active = true;
    }

    public void SetLock(bool isOn) => objLocked.Active = isOn;

    public void SetComplete(bool isOn)
    {
        objClaimed.Active = isOn;
        cellReward.Alpha = isOn ? 0.55f : 1;
    }

    protected override Widget Layout() => Ui.Stack(
        cellReward = new CellReward(EXTENT),
        // In the top corner, as the battle pass has it, so that the amount along the foot still reads.
        objLocked = Ui.Icon("icons/lock", Extent.SMALL).Pinned(Spot.TopRight).Hidden(),
        objClaimed = Ui.Icon("icons/check", Extent.MEDIUM).Pinned(Spot.Center).Hidden()
    ).Sized(EXTENT, EXTENT);
}
