namespace Veldrun.Game.Backend;

/// <summary>Seasons of equal length counted from a midnight, and the ids under which the server keeps them.</summary>
public sealed class LadderCalendar(long originMilliseconds, int days)
{
    private readonly DateTime origin = GameUtils.GetDateTime(originMilliseconds);

    private static DateTime Now => MasterInfo.Instance.GetCurrentDateTime();

    public DateTime GetFirstDayOfSeason(DateTime date) => origin.AddDays(IndexOf(date) * days);

    /// <summary>The season's number, first day and last day, such as "00-220304042021".</summary>
    public string GetSeasonString(DateTime date)
    {
        var first = GetFirstDayOfSeason(date);
        return $"{IndexOf(date):00}-{first:ddMM}{first.AddDays(days - 1):ddMMyyyy}";
    }

    public string GetCurrentSeasonString() => GetSeasonString(Now);

    public string GetPreviousSeasonString() => GetSeasonString(Now.AddDays(-days));

    public TimeSpan GetSeasonTimeLeft() => GetFirstDayOfSeason(Now).AddDays(days) - Now;

    private int IndexOf(DateTime date) => (date - origin).Days / days;
}
