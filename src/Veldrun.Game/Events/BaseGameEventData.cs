namespace Veldrun.Game.Events;

/// <summary>What every event's definition has: the ways to its currency.</summary>
public abstract class BaseGameEventData
{
    public int limitDailyAd = 5;
    public int itemPerAd;

    /// <summary>The check-in track, a day an entry.</summary>
    public EventCheckInData[] checkinPrizes = [];
}
