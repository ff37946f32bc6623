namespace Veldrun.Game.Data;

/// <summary>The player's daily or weekly missions, and the point chests they have opened.</summary>
public sealed class MissionProgressData(MissionDuration duration)
{
    public MissionDuration duration = duration;
    public List<UserMission> missions = [];

    [System.Text.Json.Serialization.JsonConverter(typeof(KeyListConverter))]
    public List<string> claimedChests = [];

    public UserMission? GetData(MissionType type) =>
        missions.Find(mission => mission.type == type).OrLog($"Not found type={type}");

    // Loops, not queries: a lesson on the missions asks these in every frame.
    public int GetNumberReadyMission()
    {
        int ready = 0;
        foreach (var mission in missions)
        {
            if (mission.IsReady()) ready++;
        }
        return ready;
    }

    public int GetCompletedPoints()
    {
        int points = 0;
        foreach (var mission in missions)
        {
            if (mission.isClaimed) points += mission.point;
        }
        return points;
    }

    public ChestState GetChestState(int chestIndex) => claimedChests.Contains(chestIndex.ToDictionaryKey()) ? ChestState.OPENED
        : GetCompletedPoints() < StaticMissionData.Of(duration).GetRequirePoint(chestIndex) ? ChestState.LOCKED
        : ChestState.READY;

    public void ClaimReward(int chestIndex)
    {
        if (!claimedChests.Contains(chestIndex.ToDictionaryKey())) claimedChests.Add(chestIndex.ToDictionaryKey());
        GameData.userData.missions.isDataChanged = true;
    }

    /// <summary>Ready missions first, then those under way, the claimed ones, and those still to come.</summary>
    public void SortByCompleted()
    {
        missions = [.. missions.OrderBy(entry => (entry.staticData?.detail.isComingSoon ?? true, entry.isClaimed, !entry.IsReady()))];
        GameData.userData.missions.isDataChanged = true;
    }

    /// <summary>Drops missions that the game no longer has.</summary>
    public void ValidateData()
    {
        if (missions.RemoveAll(mission => mission == null || StaticMissionData.Of(mission.duration).Lookup(mission.type) == null) > 0)
            GameData.userData.missions.isDataChanged = true;
    }
}
