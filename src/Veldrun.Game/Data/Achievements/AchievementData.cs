namespace Veldrun.Game.Data;

/// <summary>A long-running goal, whose milestones are claimed in order.</summary>
public sealed class AchievementData
{
    public MissionDetail detail = new();
    public List<AchievementMilestone> milestones = [];
}
