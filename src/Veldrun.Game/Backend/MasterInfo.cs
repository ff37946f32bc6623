using System.Globalization;

namespace Veldrun.Game.Backend;

/// <summary>
/// The game's clock: the server's time, carried on by real time. Everything that outlasts a run is measured against it. Until the
/// server has answered, the device's clock stands in.
/// </summary>
public sealed class MasterInfo
{
    private const int DAYS_PER_WEEK = 7;

    // A time outside these years is garbage, and the calendar could not be worked out from it.
    private const int MIN_YEAR = 2000;
    private const int MAX_YEAR = 3000;

    private MasterInfoResponse? response;
    private double timeFetchedData;
    private bool isWaitingResponse;
    private Action<MasterInfoResponse?>? callback;

    public static MasterInfo Instance => PerRun<MasterInfo>.Value;

    public int ANDROID_SHOULD_UPDATE_VERSION { get; set; }
    public int ANDROID_FORCE_UPDATE_VERSION { get; set; }
    public int IOS_SHOULD_UPDATE_VERSION { get; set; }
    public int IOS_FORCE_UPDATE_VERSION { get; set; }

    public bool IsFetchedData => response != null;

    public DateTime GetCurrentDateTime() =>
        response?.dateTime.AddSeconds(Runtime.Current.Clock.Real - timeFetchedData) ?? Time.UtcNow;

    /// <summary>
    /// Answers with the server's time, or null on failure. Of several callers waiting, only the last is answered.
    /// </summary>
    public void GetData(bool forceRenew = false, Action<MasterInfoResponse?>? callback = null)
    {
        if (!forceRenew && response != null)
        {
            callback?.Invoke(response);
            return;
        }

        this.callback = callback;
        if (isWaitingResponse) return;
        isWaitingResponse = true;
        DBService.Instance.dbUtility.GetTime(OnTimeAnswered);
    }

    /// <summary>Takes the server's word for the time, unless it is no later than its last.</summary>
    public void SetServerTime(DateTime utc)
    {
        if (response == null || response.dateTime < utc)
            (response, timeFetchedData) = (new MasterInfoResponse(utc), Runtime.Current.Clock.Real);
    }

    /// <summary>The id of a date's week: day and month of its Monday, then day, month and year of its Sunday.</summary>
    public string GetWeekRangeString(DateTime date) =>
        $"{MondayOf(date):ddMM}{MondayOf(date).AddDays(DAYS_PER_WEEK - 1):ddMMyyyy}";

    public string GetCurrentWeekRangeString() => GetWeekRangeString(GetCurrentDateTime());

    /// <summary>Until the last second of Sunday.</summary>
    public TimeSpan GetWeekTimeLeft()
    {
        var now = GetCurrentDateTime();
        return MondayOf(now).AddDays(DAYS_PER_WEEK).AddSeconds(-1) - now;
    }

    public TimeSpan GetMonthTimeLeft()
    {
        var now = GetCurrentDateTime();
        return now.Date.AddDays(1 - now.Day).AddMonths(1) - now;
    }

    public AppStatus GetAppStatus()
    {
        int version = GameConfig.Instance.version;
        if (version < ANDROID_FORCE_UPDATE_VERSION) return AppStatus.FORCE_UPDATE;
        return version < ANDROID_SHOULD_UPDATE_VERSION ? AppStatus.SHOULD_UPDATE : AppStatus.NORMAL;
    }

    private static DateTime MondayOf(DateTime date) =>
        date.Date.AddDays(-((date.DayOfWeek - DayOfWeek.Monday + DAYS_PER_WEEK) % DAYS_PER_WEEK));

    private void OnTimeAnswered(WebStatus status, string body)
    {
        // The date comes by itself, or as the member of an object.
        string? date = Json.TryRead(body, out TimeAnswer? answer) ? answer.dateTime : body.Trim('"');
        bool isGood = DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            && status == WebStatus.SUCCESS && time.Year is >= MIN_YEAR and <= MAX_YEAR;
        if (isGood) SetServerTime(time.UtcDateTime);
        else DebugCustom.LogWarning("DBUtility get time error");

        var waiting = callback;
        (callback, isWaitingResponse) = (null, false);
        waiting?.Invoke(isGood ? response : null);
    }

    private sealed class TimeAnswer
    {
        public string dateTime = "";
    }
}
