using System.Text.Json.Serialization;

namespace Veldrun.Game.Events;

/// <summary>The player's saved progress in the present edition of one event.</summary>
public abstract class UserEventBase
{
    public int dailyAd;

    /// <summary>The start of the edition that the progress belongs to.</summary>
    [JsonConverter(typeof(ZonelessDateConverter))] public DateTime lastPlayedTime = StaticValue.defaultDate;

    public abstract GameEvent GetEventID();

    /// <summary>Starts afresh if the event's start time is not the one that it last saw.</summary>
    public void CheckTime()
    {
        var start = GameConfig.Instance.GetTimeEventStart(GetEventID());
        if (lastPlayedTime == start) return;
        lastPlayedTime = start;
        Reset();
    }

    /// <summary>Wipes the edition's progress and its pass. Today's count of advertisements stays.</summary>
    public virtual void Reset() => GameData.userData.events.ResetBattlePass(GetEventID());

    public void RefreshNewDay() => dailyAd = 0;

    public void WatchDailyAd() => Change(ref dailyAd, dailyAd + 1);

    public void TrackingBeginPlay(GameEvent eventId, string sessionId) =>
        FirebaseAnalyticsHelper.LogEvent(
            "current_mode_start", ("battle_id", sessionId), ("mode", "minigame"), ("mode_id", eventId.ToString()));

    /// <param name="playTime">In seconds.</param>
    public void TrackingEndPlay(GameEvent eventId, string sessionId, long playTime) => FirebaseAnalyticsHelper.LogEvent(
        "current_mode_end", ("battle_id", sessionId), ("mode", "minigame"), ("mode_id", eventId.ToString()), ("time", playTime));

    protected static void MarkChanged() => GameData.userData.events.isDataChanged = true;

    protected static void Change<T>(ref T member, T value)
    {
        member = value;
        MarkChanged();
    }
}
