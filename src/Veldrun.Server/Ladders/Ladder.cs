namespace Veldrun.Server.Ladders;

/// <summary>One league in one season: what arena and world-boss records are keyed and ranked by.</summary>
internal sealed record Ladder(string Season, string League)
{
    /// <summary>The part of a route that names a ladder.</summary>
    public const string ROUTE = "{season}/{league}";

    private const string LEAGUE_PREFIX = "league-";
    private const int DEFAULT_PLACES = 50;
    private const int MOST_PLACES = 100;

    /// <summary>Lets a battle that began before the season ended still count.</summary>
    private static readonly TimeSpan grace = TimeSpan.FromHours(1);

    public static Ladder Of(Call call)
    {
        string league = call.Path("league");
        Refusal.Unless(league.StartsWith(LEAGUE_PREFIX) && IsDigits(league[LEAGUE_PREFIX.Length..], 1, 2), "That is no league.");
        return new Ladder(CheckedSeason(call.Path("season")), league);
    }

    /// <summary>The ladder of a request that writes, which a finished season refuses.</summary>
    public static Ladder Running(Call call, SeasonCalendar calendar, TimeProvider time)
    {
        var ladder = Of(call);
        var now = time.GetUtcNow();
        bool running = ladder.Season == calendar.SeasonAt(now) || ladder.Season == calendar.SeasonAt(now - grace);
        return running ? ladder : throw Refusal.Conflict("That season is not running.");
    }

    public static string CheckedSeason(string season) =>
        season.Split('-') is [var index, var dates] && IsDigits(index, 2, 6) && IsDigits(dates, 12, 12)
            ? season
            : throw Refusal.BadRequest("That is no season.");

    /// <summary>How many places of a leaderboard a request asks for.</summary>
    public static int Places(Call call)
    {
        if (!call.HasQuery("limit")) return DEFAULT_PLACES;
        Refusal.Unless(int.TryParse(call.Query("limit"), out int places) && places is > 0 and <= MOST_PLACES,
            $"The limit is 1 to {MOST_PLACES}.");
        return places;
    }

    private static bool IsDigits(string text, int fewest, int most) =>
        text.Length >= fewest && text.Length <= most && text.All(char.IsAsciiDigit);
}
