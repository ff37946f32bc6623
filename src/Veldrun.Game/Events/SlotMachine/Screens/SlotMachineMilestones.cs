namespace Veldrun.Game.Events;

/// <summary>The Lucky Machine's star milestones: which are shown, and which can be claimed now.</summary>
public static class SlotMachineMilestones
{
    private static UserEventSlotMachine Record => GameData.userData.events.slotMachine;

    public static bool IsClaimed(int index) => Record.claimedStarReward.Contains(index.ToDictionaryKey());

    /// <summary>A signature-item reward waits for the stage that opens signature items.</summary>
    public static bool IsShown(EventSlotStarRewardMilestone milestone) =>
        !milestone.rewardData.isTypeSignatureItem ||
        GameData.userData.campaign.currentStageId >= GameConfig.Instance.stageUnlockSignatureItems;

    public static bool IsClaimable(int index, EventSlotStarRewardMilestone milestone) =>
        IsShown(milestone) && !IsClaimed(index) && Record.stars >= milestone.starRequire;

    public static bool AnyClaimable() =>
        GameConfig.Instance.eventSlotMachineData.starRewards.Index().Any(entry => IsClaimable(entry.Index, entry.Item));
}
