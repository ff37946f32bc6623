namespace Veldrun.Game.Data;

/// <summary>One rung of an achievement.</summary>
public sealed class AchievementMilestone
{
    public int requirement;
    public List<RewardData> rewards = [];
}
