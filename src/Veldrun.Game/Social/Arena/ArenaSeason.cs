namespace Veldrun.Game.Social;

/// <summary>The arena's calendar of 14-day seasons, and the ids under which the server keeps them.</summary>
public static class ArenaSeason
{
    public const long STARTED_DATE_ARENA_IN_MILISECONDS = 1616371200000;
    public const int ARENA_SEASON_DAYS = 14;
    public const int HOURS_PREPARE_NEW_ARENA_SEASON = 8;

    public static LadderCalendar Calendar { get; } = new(STARTED_DATE_ARENA_IN_MILISECONDS, ARENA_SEASON_DAYS);

    private static DateTime Now => MasterInfo.Instance.GetCurrentDateTime();

    public static DateTime GetFirstDayOfSeason(DateTime date) => Calendar.GetFirstDayOfSeason(date);

    public static string GetSeasonString(DateTime date) => Calendar.GetSeasonString(date);

    public static string GetCurrentSeasonString() => Calendar.GetCurrentSeasonString();

    public static string GetPreviousSeasonString() => Calendar.GetPreviousSeasonString();

    public static TimeSpan GetSeasonTimeLeft() => Calendar.GetSeasonTimeLeft();

    /// <summary>The arena is closed for the first hours of a season.</summary>
    public static bool IsPrepareNewSeason() => Now < GetFirstDayOfSeason(Now).AddHours(HOURS_PREPARE_NEW_ARENA_SEASON);
}
