/*
 * Listens for game events and adds each to the matching daily mission in the player's data.
 * Handlers end in IncreaseProgress, which also marks the missions as changed; battles first pass
 * through a choice by game mode.
 */
namespace Veldrun.Game.Home;

/// <summary>Turns what the player does into progress of the daily missions.</summary>
public sealed class TrackerDailyMission : BaseTracker
{
    public override void Init()
    {
        this.Listen(EventID.BeginBattle, OnBeginBattle);
        this.Listen(EventID.CollectIdleRewards, () => IncreaseProgress(MissionType.COLLECT_IDLE_REWARDS));
        // The event carries a chest count, so opening 10 at once adds 10 to the progress.
        this.Listen<int>(EventID.OpenChest, chests => IncreaseProgress(MissionType.OPEN_CHEST, chests));
        this.Listen(EventID.SpinStart, () => IncreaseProgress(MissionType.LUCKY_SPIN));
        this.Listen(EventID.ExchangeGold, () => IncreaseProgress(MissionType.EXCHANGE_GOLD));
    }

    private static void OnBeginBattle()
    {
        // The mode must be set before BeginBattle is posted; modes not listed here advance no
        // mission.
        switch (DynamicValue.Current.curGameMode)
        {
            case GameMode.CAMPAIGN: IncreaseProgress(MissionType.BATTLE_CAMPAIGN); break;
            case GameMode.BOSS: IncreaseProgress(MissionType.BATTLE_BOSS); break;
            case GameMode.FARM_GOLD: IncreaseProgress(MissionType.BATTLE_GOLD_FARM); break;
        }
    }

    // The record is looked up each time, because every day refresh replaces it.
    private static void IncreaseProgress(MissionType type, int times = 1)
    {
        var missions = GameData.userData.missions;
        // A type without a daily record is skipped, leaving the changed flag alone.
        if (missions.daily.GetData(type) is not { } mission) return;
        mission.progress = mission.progress.SaturatingAdd(times);
        missions.isDataChanged = true;
    }
}
