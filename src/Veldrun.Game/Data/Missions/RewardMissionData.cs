namespace Veldrun.Game.Data;

/// <summary>A chest that the points of claimed missions open.</summary>
public sealed class RewardMissionData
{
    public int requirePoint;
    public RewardData rewards = new();
}
