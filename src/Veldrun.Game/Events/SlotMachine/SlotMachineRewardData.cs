namespace Veldrun.Game.Events;

/// <summary>What one result of the Lucky Machine pays: stars, and one reward from a pool.</summary>
public sealed class SlotMachineRewardData
{
    public SlotMachineResult type;
    public int starIncrease;
    public List<RewardData> poolRewards = [];

    public RewardData? GetRandomRewards() => poolRewards.Count > 0 ? Rand.Rules.Pick(poolRewards) : null;
}
