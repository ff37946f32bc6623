/*
 * Tests the public configuration at /static/remote_config.txt: the turns that events take as the
 * clock moves, the operator's overrides, and the ping link. Each test changes the clock, the
 * upload or the request headers, then fetches the configuration again and compares its members.
 */
using System.Text.Json.Nodes;

namespace Veldrun.Server.Tests;

public abstract class ConfigurationTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : ConfigurationTests(Engine.Sqlite);

    public sealed class OnPostgres() : ConfigurationTests(Engine.Postgres);

    [ServerFact]
    public async Task LeftAloneTheEventsTakeTurnsForYearsAndNoneRestartsHalfWay()
    {
        Assert.Equal("2023-01-01T12:00:00.000Z", (await Guest.Get("/time"))["dateTime"]);
        Clock.Now = Clock.Now.AddYears(7);
        var days = new List<(string Event, long Start)>();
        for (int day = 0; day < 90; day++, Clock.Now += TimeSpan.FromDays(1))
        {
            long now = Clock.Now.ToUnixTimeMilliseconds();
            var editions = (await Config()).Where(member => member.Key.StartsWith("time_event"))
                .Select(member => (member.Key, Start: (long)member.Value!));
            // An edition runs for ten days from its start, end excluded, and exactly one must be
            // running on each day.
            days.Add(Assert.Single(editions,
                edition => edition.Start <= now && now < edition.Start + 10 * TimeSpan.MillisecondsPerDay));
        }
        Assert.Equal([30, 30, 30], days.CountBy(day => day.Event).Select(count => count.Value));
        // Ninety days hold nine ten-day editions, or ten if the first day falls inside one; a
        // restart half way would add more starts.
        Assert.InRange(days.Distinct().Count(), 9, 10);
    }

    [ServerFact]
    public async Task AnUploadOverridesOnlyItsOwnMembers()
    {
        (await Operator.Post("/backdoor/remoteconfig",
            """{"is_enable_gift_code":0,"time_event_slot_machine":1700000000000}""")).Ok();
        var config = await Config();
        Assert.Equal([0, 1700000000000, 1],
            new[] { "is_enable_gift_code", "time_event_slot_machine", "is_divided_arena_league" }.Select(name =>
                (long)config[name]!));
        (await Guest.Get((string)config["url_ping"]!)).Ok();

        (await Operator.Post("/backdoor/remoteconfig", "{}")).Ok();
        // An upload replaces the one before it, so an empty one brings the default of 1 back.
        Assert.Equal(1, (int?)(await Config())["is_enable_gift_code"]);
    }

    [ServerFact]
    public async Task ThePingLinkIsTheServersOwnWhateverTheRequestSays()
    {
        // The second and third callers send Host and X-Forwarded-Proto in place of an identity
        // header, and neither may change the link.
        foreach (var caller in new[] { Guest, new Caller(Http, "Host", "elsewhere.example"), Guest with
                 { Header = "X-Forwarded-Proto", Value = "https" } })
        {
            var config = (await caller.Get("/static/remote_config.txt")).Json;
            Assert.Equal(new Uri(Http.BaseAddress!, "/ping").ToString(), (string?)config["url_ping"]);
        }
    }

    private async Task<JsonObject> Config() => (await Guest.Get("/static/remote_config.txt")).Json.AsObject();
}
