/*
 * Files each achievement under the mission type in its detail, by which a player's UserAchievement
 * finds its milestones.
 */
namespace Veldrun.Game.Data;

/// <summary>The catalogue of achievements.</summary>
public sealed class StaticAchievementData : Catalogue<MissionType, AchievementData>
{
    public const string PATH = "Scriptable Objects/Achievements";

    public StaticAchievementData(IEnumerable<AchievementData> assets) => AddRange(assets);

    protected override MissionType IdOf(AchievementData entry) => entry.detail.type;
}
