namespace Veldrun.Game.Data;

/// <summary>The player's progress in one mission. It goes on counting past the target.</summary>
public sealed class UserMission
{
    public MissionDuration duration;
    public MissionType type;
    public int progress;
    public bool isClaimed;

    public MissionData? staticData => field ??= StaticMissionData.Of(duration).GetData(type);
    public int target => staticData?.target ?? int.MaxValue;
    public int point => staticData?.point ?? 0;

    public bool IsReady() => !isClaimed && progress >= target;

    /// <summary>Marks a ready mission as claimed; the caller grants its reward.</summary>
    public void Complete()
    {
        if (IsReady()) isClaimed = GameData.userData.missions.isDataChanged = true;
    }

    public string GetDescription() => staticData?.GetDescription() ?? "";
}
