namespace Veldrun.Tools.Play;

/// <summary>Opens a time-limited event on a given day, as the server's configuration would, for a test or a picture.</summary>
public static class EventCalendar
{
    /// <param name="day">1 for the event's first day.</param>
    public static void OpenOnDay(GameEvent gameEvent, int day)
    {
        var start = MasterInfo.Instance.GetCurrentDateTime().AddDays(1 - day).AddMinutes(-1);
        long milliseconds = (long)start.ToMiliseconds();
        var config = GameConfig.Instance;
        switch (gameEvent)
        {
            case GameEvent.LEGION_WAR: config.eventLegionWarTimeStart = milliseconds; break;
            case GameEvent.LUCKY_MACHINE: config.eventSlotTimeStart = milliseconds; break;
            case GameEvent.TREASURE_HUNT_6X6: config.eventTreasureHuntTimeStart = milliseconds; break;
            default: throw new ArgumentException($"{gameEvent} has no window here.", nameof(gameEvent));
        }

        GameData.userData.events.CheckTimeEvents();
    }
}
