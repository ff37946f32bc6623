namespace Veldrun.Game.Data;

/// <summary>The saved section of missions. Only the daily list is ever filled.</summary>
public sealed class UserMissionData : BaseUserData
{
    public MissionProgressData daily = new(MissionDuration.Daily);
    public MissionProgressData weekly = new(MissionDuration.Weekly);

    /// <summary>Starts the day's missions afresh; whatever was unclaimed is lost.</summary>
    public void GenerateNewMissions()
    {
        daily.claimedChests.Clear();
        daily.missions.Clear();
        daily.missions.AddRange(
            GameData.staticData.dailyMissions.missions.Select(mission => new UserMission { type = mission.detail.type }));
        isDataChanged = true;
    }

    public override void RefreshNewDay() => GenerateNewMissions();

    public override void ValidateData()
    {
        if (daily.missions.Count == 0) GenerateNewMissions();
        daily.ValidateData();
    }

    protected override string GetDataKey() => UserData.DATA_KEY_MISSIONS;
}
