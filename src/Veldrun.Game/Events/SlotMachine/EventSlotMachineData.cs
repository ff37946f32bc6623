namespace Veldrun.Game.Events;

/// <summary>The Lucky Machine's payouts and star milestones.</summary>
public sealed class EventSlotMachineData : BaseGameEventData
{
    public const string PATH = "Scriptable Objects/Events/Lucky Machine";

    public List<SlotMachineRewardData> rewardBySingleSpin = [];

    /// <summary>Claims are saved by position, so new ones go at the end.</summary>
    public EventSlotStarRewardMilestone[] starRewards = [];

    public SlotMachineRewardData? GetData(SlotMachineResult resultType) =>
        rewardBySingleSpin.Find(payout => payout.type == resultType);
}
