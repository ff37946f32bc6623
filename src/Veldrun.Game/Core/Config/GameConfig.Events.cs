/*
 * Decides which events are open and supplies their data and currency. An event is open if
 * activeEvents lists it or if the current time lies in its window, which runs from its configured
 * start for eventDuration days. The switches on GameEvent handle different sets of events, and
 * what they do not handle goes through Unknown, which logs and returns a fallback. A new timed
 * event therefore needs a case in GetTimeEventStart and GetEventData, and one in GetEventItemType
 * if it has a currency.
 */
namespace Veldrun.Game.Core;

// The time-limited events and their windows.
public sealed partial class GameConfig
{
    /// <summary>Events that are open whatever the time.</summary>
    public List<GameEvent> activeEvents = [];

    public List<HeroID> eventLegionWarHeroes = [];

    /// <summary>In days.</summary>
    public int eventDuration = 10;

    // Unix milliseconds, from the remote configuration
    public long eventUltimateForgeTimeStart;
    public long eventTreasureHuntTimeStart;
    public long eventSlotTimeStart;
    public long eventLegionWarTimeStart;
    public long eventPoolPartyTimeStart;
    public long eventSmashEggTimeStart;
    public long eventCardPairingTimeStart;

    public EventTreasureHuntData eventTreasureHuntData =>
        field ??= Resources.Load<EventTreasureHuntData>(EventTreasureHuntData.PATH);
    public EventSlotMachineData eventSlotMachineData => field ??= Resources.Load<EventSlotMachineData>(EventSlotMachineData.PATH);
    public EventLegionWarData eventLegionWarData => field ??= Resources.Load<EventLegionWarData>(EventLegionWarData.PATH);

    public bool IsEventActive(GameEvent gameEvent)
    {
        var now = MasterInfo.Instance.GetCurrentDateTime();
        // The start is included and the end is not: with 10 days, a window from 1 May 00:00 closes
        // at 11 May 00:00. An event without a start case gets 7 to 17 July 2020, so under a later
        // clock only activeEvents can open it.
        return activeEvents.Contains(gameEvent) || (GetTimeEventStart(gameEvent) <= now && now < GetTimeEventEnd(gameEvent));
    }

    /// <summary>
    /// Tests every enum value, so each unlisted event without a start case logs its warning again
    /// on each call.
    /// </summary>
    public List<GameEvent> GetActiveEvents() => [.. Enum.GetValues<GameEvent>().Where(IsEventActive)];

    /// <summary>The unset date for an event that cannot be played.</summary>
    public DateTime GetTimeEventStart(GameEvent gameEvent) => gameEvent switch
    {
        GameEvent.TREASURE_HUNT_6X6 => GameUtils.GetDateTime(eventTreasureHuntTimeStart),
        GameEvent.LUCKY_MACHINE => GameUtils.GetDateTime(eventSlotTimeStart),
        GameEvent.LEGION_WAR => GameUtils.GetDateTime(eventLegionWarTimeStart),
        _ => Unknown("[GetTimeEventStart] Not implements=", gameEvent, StaticValue.defaultDate),
    };

    /// <summary>
    /// Goes through GetTimeEventStart, so an unhandled event logs here as well, and all events
    /// share one duration.
    /// </summary>
    public DateTime GetTimeEventEnd(GameEvent gameEvent) => GetTimeEventStart(gameEvent).AddDays(eventDuration);

    public BaseGameEventData? GetEventData(GameEvent gameEvent) => gameEvent switch
    {
        GameEvent.TREASURE_HUNT_6X6 => eventTreasureHuntData,
        GameEvent.LUCKY_MACHINE => eventSlotMachineData,
        GameEvent.LEGION_WAR => eventLegionWarData,
        _ => Unknown<BaseGameEventData?>("[GetEventData] Not implements=", gameEvent, null),
    };

    /// <summary>The event's currency; gold for one that has none.</summary>
    public ItemType GetEventItemType(GameEvent gameEvent) => gameEvent switch
    {
        GameEvent.TREASURE_HUNT_6X6 => ItemType.EVENT_TREASURE_HUNT_MEDAL,
        GameEvent.LUCKY_MACHINE => ItemType.EVENT_SLOT_MACHINE_TICKET,
        GameEvent.PREDICTION_ODD_OR_EVEN => ItemType.EVENT_PREDICTION_DICE,
        GameEvent.EXCHANGE => ItemType.EVENT_EXCHANGE_ITEM,
        GameEvent.LEGION_WAR => ItemType.EVENT_LEGION_WAR_ITEM,
        _ => Unknown("Not implements=", gameEvent, ItemType.GOLD),
    };

    /// <summary>
    /// T follows the result type of the calling switch, which lets one helper serve dates, data and
    /// item types. Without this default arm an unhandled event would throw.
    /// </summary>
    private static T Unknown<T>(string complaint, GameEvent gameEvent, T fallback)
    {
        DebugCustom.LogWarning(complaint + gameEvent);
        return fallback;
    }
}
