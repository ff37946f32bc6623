using System.Text.Json.Nodes;

namespace Veldrun.Game.Backend;

/// <summary>
/// An endpoint group whose records are kept by season and league, with a cache for the answers that change slowly.
/// </summary>
public abstract class DBLadder(DBService service, LadderCalendar calendar) : DBDefault(service)
{
    public const double LEADERBOARD_SECONDS = 900;

    /// <summary>By path, which names the season, the league and the limit.</summary>
    private readonly Dictionary<string, (double AskedAt, string Text)> cache = [];

    public string GetSeasonString(DateTime date) => calendar.GetSeasonString(date);

    public string GetCurrentSeasonString() => calendar.GetCurrentSeasonString();

    public string GetPreviousSeasonString() => calendar.GetPreviousSeasonString();

    public DateTime GetFirstDayOfSeason(DateTime date) => calendar.GetFirstDayOfSeason(date);

    public TimeSpan GetSeasonTimeLeft() => calendar.GetSeasonTimeLeft();

    /// <summary>Forgets the cached answers.</summary>
    public void OnNewDay() => cache.Clear();

    /// <summary>After a write that changes what the kept answers say.</summary>
    protected void ForgetCached() => cache.Clear();

    /// <summary>
    /// Answers with a JSON object, at once if one younger than <paramref name="lifetime"/> is kept; empty on failure.
    /// </summary>
    protected void GetCached(string path, double lifetime, Action<string>? callback)
    {
        double now = Runtime.Current.Clock.Real;
        if (cache.TryGetValue(path, out var kept) && now - kept.AskedAt < lifetime)
        {
            callback?.Invoke(kept.Text);
            return;
        }
        dataBaseService.SendMethodGet(path, AsText(text =>
        {
            bool isGood = Json.TryRead(text, out JsonNode? body) && body is JsonObject;
            if (isGood) cache[path] = (now, text);
            callback?.Invoke(isGood ? text : "");
        }));
    }
}
