namespace Veldrun.Game.Data;

/// <summary>A mission: what to do how often, and what it gives.</summary>
public sealed class MissionData
{
    public MissionDetail detail = new();
    public int target;

    /// <summary>Towards the point chests.</summary>
    public int point;

    public RewardData completedRewards = new();

    public string GetDescription() => detail.GetDescription(target);
}
