namespace Veldrun.Game.Events;

/// <summary>A reward for a total of Lucky Machine stars.</summary>
public sealed class EventSlotStarRewardMilestone
{
    public int starRequire;
    public RewardData rewardData = new();
}
