/*
 * Sends a table of requests that must fail, and checks that each gets its expected status and a
 * message while the stored data stays as it was. The lists name endpoints by method and path, and
 * are crossed with wrong callers and with garbage bodies; single cases follow them. The test first
 * gives Ann and Bob valid data and takes a dump, then sends every case and compares a second dump.
 * The nested classes run it once on each engine.
 */
using System.Text.Json.Nodes;

namespace Veldrun.Server.Tests;

public abstract class BadInputTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : BadInputTests(Engine.Sqlite);

    public sealed class OnPostgres() : BadInputTests(Engine.Postgres);

    /// <summary>
    /// Each entry is tried by a guest (400), with a forged bearer token (403), and by Ann with each
    /// garbage body (400). An endpoint belongs here only if it refuses a bad body, since Ann
    /// herself is a valid caller.
    /// </summary>
    private static readonly string[] playerWrites =
    [
        "POST /users", $"POST /v2/arenas/{ARENA}", $"PUT /arenas/{ARENA}", $"POST /arenas/record/{ARENA}",
        $"PUT /arenas/team/{ARENA}", $"POST /arenas/talents/{ARENA}", $"PUT /arenas/revenge/{ARENA}",
        $"POST /worldboss/{BOSS}", "POST /chat/world",
    ];

    /// <summary>
    /// Sent without a body, by a guest and with a forged token. The token has to be checked before
    /// the query or form, since a forged one must give 403 even where the form is missing.
    /// </summary>
    private static readonly string[] playerCalls =
    [
        "GET /users", "GET /users?name=a", "POST /users/delete", "POST /users/claim", $"GET /worldboss/{BOSS}",
        "GET /arenas?user=a&week=46-261208012023", $"GET /arenas/{ARENA}?user_id=a", $"GET /arenas/point/{ARENA}/a",
        $"GET /arenas/opponents/{ARENA}", $"GET /arenas/record/{ARENA}",
        "GET /guilds", "GET /guilds?guild_id=a", "GET /guilds/search?q=a", "GET /guilds/random", "GET /guilds/top", "GET /guilds/log",
        "GET /guilds/daily-boss-token", "GET /guilds/checkin/users?date=", "GET /guilds/checkin/count?date=yesterday",
        "POST /guilds/create", "POST /guilds/leave", "POST /guilds/disband", "POST /guilds/update/logo", "POST /guilds/update/notice",
        "POST /guilds/update/description", "POST /guilds/update/auto-accept", "POST /guilds/update/buffs", "POST /guilds/update/log",
        "POST /guilds/request-join", "POST /guilds/response-join", "POST /guilds/decline-all-requests", "POST /guilds/member/leader",
        "POST /guilds/member/kick", "POST /guilds/exp/increase", "POST /guilds/daily-boss-token", "POST /guilds/checkin",
        "GET /chat/world", "GET /chat/guild", "GET /chat/recruitment", "POST /chat/guild", "POST /chat/recruitment",
    ];

    /// <summary>
    /// Ann sends each garbage body to these. Some, such as POST /guilds/create, also stand in
    /// playerCalls, where the caller is what is wrong; the register and login ones appear only
    /// here.
    /// </summary>
    private static readonly string[] forms =
    [
        "POST /accounts/register", "POST /accounts/login", "POST /accounts/refresh", "POST /accounts/logout",
        "POST /login/facebook", "POST /refresh-token", "POST /giftcode/used", "POST /guilds/create", "POST /guilds/update/logo",
        "POST /guilds/update/description", "POST /guilds/update/auto-accept", "POST /guilds/update/log", "POST /guilds/request-join",
        "POST /guilds/response-join", "POST /guilds/member/leader", "POST /guilds/member/kick", "POST /guilds/exp/increase",
        "POST /guilds/daily-boss-token",
    ];

    /// <summary>
    /// Refused with 400 both for a player's token and for the operator's header with the value
    /// "guess", unlike the 403 that a forged bearer gets. The real operator also sends them the
    /// garbage bodies, which the reads below are spared.
    /// </summary>
    private static readonly string[] operatorWrites =
        ["POST /backdoor/giftcode/", "POST /backdoor/remoteconfig", "POST /backdoor/users/delete"];
    private static readonly string[] operatorReads =
        ["GET /backdoor/giftcode/", "GET /backdoor/users?id=a", "GET /backdoor/users/search?q=a"];

    /// <summary>
    /// Between them these upset both JSON and form readers: an empty body, wrong root types, a
    /// cut-off object, a percent escape that is not UTF-8, a repeated member, a lone surrogate,
    /// nesting 5000 deep. The last is well-formed JSON of over 2 MB, so size has to be refused too.
    /// </summary>
    private static readonly string[] garbage =
    [
        "", "null", "7", "{\"profile\":", "[null]", "%ff=\0&&", """{"a":{}}""", """{"a":1,"a":2}""", """{"\ud800":"\ud800"}""",
        new('[', 5000), $$"""{"profile":{},"pad":"{{new string('x', 2_100_000)}}"}""",
    ];

    private static string Backup(string userName) => $$"""{"profile":{"userName":"{{userName}}" } }""";

    [ServerFact]
    public async Task BadRequestsAreRefusedWithAMessageAndChangeNothing()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob");
        foreach (var player in new[] { ann, bob }) (await player.Post($"/v2/arenas/{ARENA}", ArenaEntry("x", 1000))).Ok();
        await Offer(ann);
        (await ann.Post($"/arenas/record/{ARENA}", Battle(bob.Id, 5))).Ok();
        (await ann.Post("/users", """{"profile":{}}""")).Ok();
        // Taken after the setup writes above, so that only the refused requests can make a
        // difference.
        string before = Dump();

        (Caller Caller, string Request, string? Body, int Status)[] cases =
        [
            .. playerWrites.Concat(playerCalls).Select(request => (Guest, request, (string?)null, 400)),
            .. playerWrites.Concat(playerCalls).Select(request => (Bearer("forged"), request, (string?)null, 403)),
            .. operatorWrites.Concat(operatorReads).Select(request => (ann, request, "{}", 400)),
            .. operatorWrites.Concat(operatorReads).Select(request => (Operator with { Value = "guess" }, request, "{}", 400)),
            .. playerWrites.Concat(forms).SelectMany(request => garbage.Select(body => (ann, request, body, 400))),
            .. operatorWrites.SelectMany(request => garbage.Select(body => (Operator, request, body, 400))),

            (ann, $"POST /v2/arenas/{ARENA}", ArenaEntry("x", 1).Replace("null", $"\"{bob.Id}\""), 400),
            (ann, $"POST /worldboss/{BOSS}", BossRecord("x", 1).Replace("\"\"", $"\"{bob.Id}\""), 400),
            (ann, $"PUT /arenas/revenge/{ARENA}", $$"""{"battleTime":"5","userId":"{{bob.Id}}"}""", 400),
            (ann, $"PUT /arenas/revenge/{ARENA}", $$"""{"battleTime":"6","userId":"{{ann.Id}}"}""", 404),
            (ann, $"POST /arenas/record/{ARENA}", Battle(ann.Id, 9), 400),
            (ann, $"POST /arenas/record/{ARENA}", Battle("nobody", 9), 404),
            (ann, $"POST /arenas/record/{ARENA}", Battle(bob.Id, 9).Replace(":10,", ":1000,"), 400),
            (ann, $"PUT /arenas/{ARENA}", """{"point":5000}""", 409),
            (ann, $"PUT /arenas/{ARENA}", """{"point":-1}""", 400),
            (ann, $"PUT /arenas/team/{ARENA}", """[{"id":1,"index":6}]""", 400),
            (ann, $"POST /worldboss/{BOSS}", BossRecord("x", -1), 400),
            (ann, $"POST /worldboss/{BOSS}", BossRecord(new string('x', 65), 1), 400),
            (ann, "POST /worldboss/91-020108012023/league-10", BossRecord("x", 1), 409),
            (ann, "POST /worldboss/90-261201012023/league-x", BossRecord("x", 1), 400),
            (Guest, "GET /leaderboard/arenas/soon/league-10", null, 400),
            (Guest, $"GET /leaderboard/worldboss/{BOSS}?limit=-1", null, 400),
            (Guest, "POST /accounts/register", "name=Cat&password=short", 400),
            (Guest, "POST /accounts/register", $"name=<i>Cat&password={PASSWORD}", 400),
            (Guest, "POST /login/facebook", $"access_token={bob.Id}", 400),
            (Guest, "GET /accounts/nobody/picture", null, 404),
            (ann, "DELETE /users", null, 404),
            (Operator, "POST /backdoor/giftcode/", """{"code":"two words"}""", 400),
            (Operator, "POST /backdoor/giftcode/", """{"code":"a","rewards":[{"type":"gold"}]}""", 400),
            (Operator, "POST /backdoor/remoteconfig", """{"event_duration":0}""", 400),
            (Operator, "POST /backdoor/remoteconfig", """{"is_enable_chat":256}""", 400),

            // A control character in a name, an id, a code or a search, which PostgreSQL's texts cannot all hold, is refused
            // alike on both engines, and so is one that is not shown in a name that others see.
            .. new[]
            {
                "GET /guilds/search?q=a%00", "GET /guilds?guild_id=%00", "POST /guilds/request-join guildId=a%00",
                "POST /guilds/response-join accept=true&userId=%00", "POST /guilds/member/leader leaderId=%00",
                "POST /guilds/member/kick userId=%1F", "POST /guilds/update/buffs buffs=%00",
                "POST /guilds/create name=Ward%00&logoId=1&description=d&isAutoAccept=true",
                "POST /guilds/create name=Wardens&logoId=1&description=d%00&isAutoAccept=true&notice=",
                $"GET /arenas/{ARENA}?user_id=%00", "GET /arenas?user=%00&week=46-261208012023", $"GET /arenas/point/{ARENA}/%01",
                "GET /users?name=%00", "GET /accounts/%01/picture", "GET /giftcode/%1B", "POST /giftcode/used code=%00",
            }.Select(request => request.Split(' ') is [var method, var path, var form]
                ? (ann, $"{method} {path}", (string?)form, 400)
                : (ann, request, null, 400)),
            // As JSON writes them.
            (ann, $"POST /arenas/record/{ARENA}", Battle(@"\u0000", 9), 400),
            .. new[] { @"\u0000", @"a\nb", @"\u202Eevil", "<color=red>Admin</color>", "Bob [sim]", "Bob [SIM] ", @"a\u2028b", @"\ud800" }
                .SelectMany(name => new[]
                {
                    (ann, "POST /users", (string?)Backup(name), 400),
                    (ann, $"POST /v2/arenas/{ARENA}", ArenaEntry(name, 1000), 400),
                    (ann, $"POST /worldboss/{BOSS}", BossRecord(name, 1), 400),
                }),
            (ann, "POST /users", Backup(new string('x', 65)), 400),
            (Operator, "GET /backdoor/users?id=%00", null, 400),
            (Operator, "GET /backdoor/users/search?q=%00", null, 400),
        ];

        // AllAsync goes through the whole table and reports the failures together, so one wrong
        // status does not hide the next.
        await Assert.AllAsync(cases, async bad =>
        {
            // The first word is the method and the second the path, so a path must hold no space.
            // A third word, the form, has already been moved to Body.
            string[] words = bad.Request.Split(' ');
            var answer = await bad.Caller.Send(words[0], words[1], bad.Body);
            Assert.Equal(bad.Status, answer.Status);
            // Fails too when the body is not JSON or has no msg, so the right status alone is not
            // enough.
            Assert.NotEmpty((string)JsonNode.Parse(answer.Body)!["msg"]!);
        });
        // Compared once for all cases: a difference tells that some request wrote, not which one.
        Assert.Equal(before, Dump());
    }
}
