/*
 * Answers what a mission asks and what a point chest needs and gives, for the daily or the weekly
 * set that Of selects. Chests are addressed by their position in chestRewards, and player progress
 * is kept elsewhere.
 */
namespace Veldrun.Game.Data;

/// <summary>A set of missions with its point chests.</summary>
public sealed class StaticMissionData
{
    public const string PATH_DAILY = "Scriptable Objects/Missions/Daily Missions";
    public const string PATH_WEEKLY = "Scriptable Objects/Missions/Weekly Missions";

    /// <summary>
    /// Stands in for the threshold of a chest that does not exist, so GetChestState reports it as
    /// locked while the player has fewer points than this.
    /// </summary>
    private const int UNREACHABLE_POINTS = 1000;

    public List<RewardMissionData> chestRewards = [];
    public List<MissionData> missions = [];

    public static StaticMissionData Of(MissionDuration duration) =>
        duration == MissionDuration.Daily ? GameData.staticData.dailyMissions : GameData.staticData.weeklyMissions;

    public MissionData? GetData(MissionType type) => Lookup(type).OrLog($"Not found mission={type}");

    /// <summary>Asks quietly, for a save that may name a mission that the game no longer has.</summary>
    public MissionData? Lookup(MissionType type) => missions.Find(mission => mission.detail.type == type);

    /// <summary>
    /// DefaultIfEmpty supplies a 0, because Max throws on an empty sequence of integers.
    /// </summary>
    public int GetMaxPoint() => chestRewards.Select(chest => chest.requirePoint).DefaultIfEmpty().Max();

    public int GetRequirePoint(int index) => Chest(index)?.requirePoint ?? UNREACHABLE_POINTS;

    public RewardData? GetRewards(int index) => Chest(index)?.rewards;

    /// <summary>
    /// A negative index gives null just as one past the end does.
    /// </summary>
    private RewardMissionData? Chest(int index) => chestRewards.ElementAtOrDefault(index).OrLog($"Invalid index={index}");
}
