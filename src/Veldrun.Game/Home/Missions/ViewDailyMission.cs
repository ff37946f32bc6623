/*
 * Fills the mission rows, the point total and the chests from the player's daily data. Reload does
 * so on enabling, on a new day and on a change of language, and sets the bar at once. A completed
 * mission takes OnCompleteRoutineQuest instead, which redraws the same parts but animates the bar
 * and adds sound and analytics.
 */
namespace Veldrun.Game.Home;

/// <summary>Today's missions, under the track of chests that their points open.</summary>
public sealed partial class ViewDailyMission : BaseUI
{
    /// <summary>Whether a mission or a chest waits to be claimed.</summary>
    public static bool HasClaim => Daily.GetNumberReadyMission() > 0
        || Enumerable.Range(0, Catalogue.chestRewards.Count).Any(index => Daily.GetChestState(index) == ChestState.READY);

    private static MissionProgressData Daily => GameData.userData.missions.daily;

    private static StaticMissionData Catalogue => GameData.staticData.dailyMissions;

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled<UserMission>(EventID.CompleteMission, OnCompleteRoutineQuest);
        this.ListenWhileEnabled(EventID.NewDay, Reload);
        this.ListenWhileEnabled(EventID.ChangeLanguage, Reload);
    }

    protected override void OnEnable() => Reload();

    private void Reload()
    {
        LoadCells();
        LoadPoints();
        imgProgressAccquired.Value = PointShare();
    }

    private void LoadCells()
    {
        // Sorts the stored missions themselves, so it must come before the grid reads them.
        Daily.SortByCompleted();
        elementGroup.Load(Daily.missions, (row, mission) => row.LoadInfo(mission));
    }

    private void LoadPoints()
    {
        textPointAccquired.Text = $"{Daily.GetCompletedPoints()}";
        // The chests depend on the points, so they are refreshed together with the total.
        foreach (var chest in rewardCells) chest.RefreshState();
    }

    /// <summary>
    /// 60 of 100 points give 0.6. Max avoids dividing by zero when the catalogue offers no points,
    /// and the clamp stops a surplus at a full bar.
    /// </summary>
    private static float PointShare() =>
        Numbers.Clamp01((float)Daily.GetCompletedPoints() / Math.Max(1, Catalogue.GetMaxPoint()));

    /// <summary>
    /// Runs after the mission was marked complete, so the total and share read here already include
    /// its points.
    /// </summary>
    private void OnCompleteRoutineQuest(UserMission mission)
    {
        LoadCells();
        LoadPoints();
        imgProgressAccquired.GlideTo(PointShare());
        textPointAccquired.Pulse();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_COMPLETE);
        FirebaseAnalyticsHelper.LogEvent("dailyquest_complete", ("quest_id", (int)mission.type));
    }
}
