namespace Veldrun.Game.Social.Arena;

/// <summary>The arena's calendar of 14-day seasons, and the ids under which the server keeps them.</summary>
public static class ArenaSeason
{
    public const long STARTED_DATE_ARENA_IN_MILISECONDS = 1616371200000;
    public const int ARENA_SEASON_DAYS = 14;
    public const int HOURS_PREPARE_NEW_ARENA_SEASON = 8;

    private static DateTime Origin => GameUtils.GetDateTime(STARTED_DATE_ARENA_IN_MILISECONDS);

    private static DateTime Now => MasterInfo.Instance.GetCurrentDateTime();

    public static DateTime GetFirstDayOfSeason(DateTime date) => Origin.AddDays(IndexOf(date) * ARENA_SEASON_DAYS);

    /// <summary>The season's number, first day and last day: the first season is "00-220304042021".</summary>
    public static string GetSeasonString(DateTime date)
    {
        var first = GetFirstDayOfSeason(date);
        return $"{IndexOf(date):00}-{first:ddMM}{first.AddDays(ARENA_SEASON_DAYS - 1):ddMMyyyy}";
    }

    public static string GetCurrentSeasonString() => GetSeasonString(Now);

    public static string GetPreviousSeasonString() => GetSeasonString(Now.AddDays(-ARENA_SEASON_DAYS));

    public static TimeSpan GetSeasonTimeLeft() => GetFirstDayOfSeason(Now).AddDays(ARENA_SEASON_DAYS) - Now;

    /// <summary>The arena is closed for the first hours of a season.</summary>
    public static bool IsPrepareNewSeason() => Now < GetFirstDayOfSeason(Now).AddHours(HOURS_PREPARE_NEW_ARENA_SEASON);

    private static int IndexOf(DateTime date) => (date - Origin).Days / ARENA_SEASON_DAYS;
}
