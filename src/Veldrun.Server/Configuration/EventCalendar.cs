using System.Text.Json.Nodes;

namespace Veldrun.Server.Configuration;

/// <summary>
/// The schedule of events that needs no operator: the minigames take turns and the seasonal offer returns each year.
/// </summary>
internal static class EventCalendar
{
    private const int HALLOWEEN_PACKAGE = 1;
    private const int HALLOWEEN_DAYS = 14;

    private static readonly DateTimeOffset firstTurn = new(2021, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly string[] turns = ["time_event_treasure_hunt", "time_event_slot_machine", "time_event_legion_war"];

    /// <summary>
    /// Gives each event the start of its running edition, or else of its next. The game wipes an event's progress when its start
    /// changes, so a start must hold still until the edition is over.
    /// </summary>
    public static void Schedule(JsonObject config, DateTimeOffset now, int daysEach)
    {
        int turn = (now - firstTurn).Days / daysEach;
        for (int next = turn; next < turn + turns.Length; next++)
            config[turns[(int)((uint)next % turns.Length)]] = firstTurn.AddDays(next * daysEach).ToUnixTimeMilliseconds();

        var halloween = new DateTimeOffset(now.Year, 10, 24, 0, 0, 0, TimeSpan.Zero);
        config["eventPackages"] = new JsonArray(new JsonObject
        {
            ["id"] = HALLOWEEN_PACKAGE,
            ["timeStart"] = halloween.ToUnixTimeMilliseconds(),
            ["timeEnd"] = halloween.AddDays(HALLOWEEN_DAYS).ToUnixTimeMilliseconds(),
        });
    }
}
