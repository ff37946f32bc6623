/*
 * Plays the guild endpoints over HTTP on SQLite and on PostgreSQL, with a nested class per engine
 * that inherits the tests. They cover who may send which request, what members and outsiders are
 * shown, lookup after a restart, and requests that race one another. Create makes a guild, Send
 * turns a line of text into a request, and Msg and Profile shorten answers for comparison. The
 * last two tests block the database while one request is being stored, send a second, and release
 * the block before awaiting both.
 */
using System.Text.Json.Nodes;

namespace Veldrun.Server.Tests;

public abstract class GuildTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : GuildTests(Engine.Sqlite);

    public sealed class OnPostgres() : GuildTests(Engine.Postgres);

    [ServerFact]
    public async Task EveryLeaderAndMemberRequestIsRefusedForTheWrongCallerAndChangesNothing()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob"), cat = await NewPlayer("Cat"), dan = await NewPlayer("Dan");
        (await bob.Post("/users", """{"profile":{"userName":"Bobby","avatarId":4,"exp":500,"vipPoints":9}}""")).Ok();
        // Without auto-accept a request stays pending until Ann responds. Bob is accepted and
        // becomes the plain member, Dan is left pending so that the response-join requests have a
        // target, and Cat stays the outsider.
        string id = (await Create(ann, "Wardens", isAutoAccept: false))["id"];
        Assert.True(id.Length > 16);
        (await bob.Post("/guilds/request-join", $"guildId={id}")).Ok();
        (await ann.Post("/guilds/response-join", $"accept=true&userId={bob.Id}")).Ok();
        (await dan.Post("/guilds/request-join", $"guildId={id}")).Ok();

        // The order matters: the first six are sent again by Ann below and must succeed then, the
        // sixth being the one that accepts Dan. Requests that would undo the guild come after
        // them.
        string[] leaderOnly =
        [
            "POST /guilds/update/logo logoId=2", "POST /guilds/update/description description=d",
            "POST /guilds/update/notice notice=n", "POST /guilds/update/auto-accept isAutoAccept=true",
            "POST /guilds/update/buffs buffs=b", $"POST /guilds/response-join accept=true&userId={dan.Id}",
            $"POST /guilds/response-join accept=false&userId={dan.Id}", "POST /guilds/decline-all-requests",
            $"POST /guilds/member/leader leaderId={bob.Id}", $"POST /guilds/member/kick userId={ann.Id}", "POST /guilds/disband",
        ];
        // Bob later sends these in this order, all but the leave, so the check-in has to stand
        // before the query that is expected to find him, and the amounts 10 and 5 return in the
        // guild's final state.
        string[] memberOnly =
        [
            "POST /guilds/leave", "POST /guilds/checkin", "GET /guilds/checkin/users?date=", "GET /guilds/checkin/users?date=yesterday",
            "GET /guilds/checkin/count?date=", "GET /guilds/log", """POST /guilds/update/log log=[]""", "POST /guilds/exp/increase exp=10",
            "POST /guilds/daily-boss-token token=5", "GET /guilds/daily-boss-token",
        ];
        (Caller Caller, string Request, int Status, string? Msg)[] cases =
        [
            .. leaderOnly.Select(request => (bob, request, 409, (string?)null)),
            .. leaderOnly.Concat(memberOnly).Select(request => (cat, request, 404, (string?)null)),
            (ann, "POST /guilds/leave", 409, null), (ann, $"POST /guilds/member/kick userId={ann.Id}", 409, null),
            (ann, $"POST /guilds/member/kick userId={cat.Id}", 404, null), (ann, $"POST /guilds/member/leader leaderId={dan.Id}", 404, null),
            (bob, "POST /guilds/exp/increase exp=-5", 400, null), (bob, "POST /guilds/daily-boss-token token=0", 400, null),
            (bob, "POST /guilds/update/log log=[{\"time\":\"2023-01-01T00:00:00Z\",\"userName\":\"<b>x\",\"actionId\":1,\"value\":0}]", 400, null),
            (cat, "POST /guilds/create name=wardens&logoId=1&description=d&isAutoAccept=true", 409, "guild's name exists"),
            (cat, "POST /guilds/create name=a b&logoId=1&description=d&isAutoAccept=true", 400, null),
            (bob, "POST /guilds/create name=Other&logoId=1&description=d&isAutoAccept=true", 409, "user already exists in other guild"),
            (bob, $"POST /guilds/request-join guildId={id}", 409, "user already exists in other guild"),
        ];
        // The whole database is compared rather than single fields, so a refused request that
        // still wrote something, even in another table, fails the test.
        string before = Dump();
        foreach (var (caller, request, status, msg) in cases)
        {
            var answer = await Send(caller, request);
            // A null msg means that the status alone is checked. The request is put into the
            // failure text because all cases share this one assertion.
            Assert.True(answer.Status == status && (msg == null || Msg(answer) == msg), $"{request}: {answer.Status} {answer.Body}");
        }
        Assert.Equal(before, Dump());

        // The same requests now come from an entitled caller, which shows that the refusals above
        // were due to the caller and not to a malformed request. Leaving is skipped because Bob is
        // still needed as a member.
        foreach (var request in memberOnly.Where(request => request != "POST /guilds/leave")) (await Send(bob, request)).Ok();
        Assert.Equal(409, (await bob.Post("/guilds/checkin")).Status);
        foreach (var request in leaderOnly[..6]) (await Send(ann, request)).Ok();
        var guild = (await bob.Get("/guilds")).Json;
        // Logo 2, the texts d, n and b, and auto-accept come from Ann's six requests, experience
        // 10 and token 5 from Bob's. Dan has moved from the pending requests to the members, hence
        // the 0 at the end. Bob shows the name and figures of his saved profile.
        Assert.Equal("2 d n true b 10 5 Ann,Bobby:4:500:9,Dan 0",
            $"{guild["logoId"]} {guild["description"]} {guild["notice"]} {guild["isAutoAccept"]} {guild["buffs"]} {guild["exp"]} " +
            $"{guild["dailyBossToken"]} {string.Join(',', guild["members"]!.AsArray().Select(Profile))} " +
            $"{guild["pendingRequests"]!.AsArray().Count}");
        Assert.Equal(bob.Id, (string?)Assert.Single((await bob.Get("/guilds/checkin/users?date=")).Json["users"]!.AsArray())!["id"]);
        // The server writes what it carried out; a member's empty log changes none of it.
        Assert.Equal(["1 Bobby", "1 Dan"], JsonNode.Parse((string)(await bob.Get("/guilds/log")).Json["log"]!)!.AsArray()
            .Select(line => $"{line!["actionId"]} {line["userName"]}"));

        (await ann.Post("/guilds/member/leader", $"leaderId={bob.Id}")).Ok();
        (await ann.Post("/guilds/leave")).Ok();
        (await bob.Post("/guilds/disband")).Ok();
        // Ann could leave because Bob had been made leader first; a leader's own leave is refused
        // with 409 above. Once the guild is disbanded, its last leader gets an empty body rather
        // than an error.
        Assert.Equal("", (await bob.Get("/guilds")).Ok());
        Assert.Equal("[]", (await cat.Get("/guilds/search?q=ward")).Ok());
    }

    [ServerFact]
    public async Task AnOutsiderSeesAGuildAsBeforeJoiningItAndAMemberSeesAll()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob"), cat = await NewPlayer("Cat"), dan = await NewPlayer("Dan");
        (await dan.Post("/users", """{"profile":{"userName":"Danny","avatarId":4,"exp":500,"vipPoints":9}}""")).Ok();
        // The body is form-encoded: each plus is a space and %0A a line break, which must come
        // back as a real one in the description.
        string id = (await ann.Post("/guilds/create",
            "name=Wardens&logoId=3&description=We+hold%0Athe+wall&isAutoAccept=false&notice=Boss+at+nine"))["id"];
        (await bob.Post("/guilds/request-join", $"guildId={id}")).Ok();
        (await ann.Post("/guilds/response-join", $"accept=true&userId={bob.Id}")).Ok();
        (await dan.Post("/guilds/request-join", $"guildId={id}")).Ok();
        (await ann.Post("/guilds/update/buffs", "buffs=b1")).Ok();
        // Bob's game writes his joining into the log, as the server did already.
        (await bob.Post("/guilds/update/log", """log=[{"time":"2023-01-01T00:00:00Z","userName":"Bob","actionId":1,"value":0}]""")).Ok();
        (await bob.Post("/guilds/daily-boss-token", "token=5")).Ok();
        (await bob.Post("/guilds/checkin")).Ok();
        (await bob.Post("/guilds/exp/increase", "exp=10")).Ok();

        // Puts what everyone may see before the bar and what is kept for members after it, so that
        // one string comparison covers both halves.
        static string Shown(System.Text.Json.Nodes.JsonNode guild) =>
            $"{guild["name"]} {guild["logoId"]} {guild["description"]} {guild["exp"]} {guild["leaderId"]} {guild["isAutoAccept"]} " +
            $"{string.Join(',', guild["members"]!.AsArray().Select(Profile))} | {guild["notice"]} {guild["buffs"]} {guild["log"]} " +
            $"{guild["dailyBossToken"]} {string.Join(',', guild["pendingRequests"]!.AsArray().Select(Profile))}";
        string before = $"Wardens 3 We hold\nthe wall 10 {ann.Id} false Ann,Bob | ";
        // The log holds one line, at 12:00 and not at the 00:00 that Bob's game sent: the server's
        // own line stands and the repeated one is not added.
        string member = before + """Boss at nine b1 [{"time":"2023-01-01T12:00:00Z","userName":"Bob","actionId":1,"value":0}] 5 Danny:4:500:9""";
        // For an outsider the notice and buffs are empty, the log is an empty array, the token is
        // 0 and no pending request is listed; the spaces are the separators that Shown leaves
        // between the empty values.
        string outsider = before + "  [] 0 ";
        // Dan has asked to join but is not a member yet, so he is expected to see what Cat sees.
        foreach (var (caller, path, seen) in new[]
        {
            (bob, $"/guilds?guild_id={id}", member), (bob, "/guilds/search?q=ward", member), (bob, "/guilds/top", member),
            (ann, "/guilds", member), (cat, $"/guilds?guild_id={id}", outsider), (cat, "/guilds/search?q=ward", outsider),
            (cat, "/guilds/top", outsider), (cat, "/guilds/random", outsider), (dan, $"/guilds?guild_id={id}", outsider),
        })
        {
            var answer = (await caller.Get(path)).Json;
            // The paths answer in three shapes: a bare array, an object with a guilds array, or
            // the guild itself. An object without guilds gives null here and falls through to the
            // answer.
            var guild = answer is System.Text.Json.Nodes.JsonArray list ? list[0]! : answer["guilds"]?[0] ?? answer;
            Assert.True(Shown(guild) == seen, $"{path}: {Shown(guild)}");
        }
    }

    [ServerTheory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task OfTwoJoinsRacingForTheLastPlaceOneSucceeds(bool isAutoAccept)
    {
        var ann = await NewPlayer("Ann");
        string id = (await Create(ann, "Wardens", isAutoAccept: true))["id"];
        // Ann and these 28 members make 29, one short of the 30 that a guild holds.
        for (int i = 1; i < 29; i++) (await (await NewPlayer($"Member{i}")).Post("/guilds/request-join", $"guildId={id}")).Ok();
        Clock.Now += TimeSpan.FromHours(1);
        Caller[] racers = [await NewPlayer("Racer1"), await NewPlayer("Racer2")];
        // Auto-accept is switched off only now, since the members above had to join without being
        // accepted one by one.
        if (!isAutoAccept) (await ann.Post("/guilds/update/auto-accept", "isAutoAccept=false")).Ok();

        Answer[] answers;
        if (isAutoAccept) answers = await Task.WhenAll(racers.Select(racer => racer.Post("/guilds/request-join", $"guildId={id}")));
        else
        {
            // Both requests are stored before the race starts, so what competes here is Ann's two
            // acceptances and not the asking.
            foreach (var racer in racers) (await racer.Post("/guilds/request-join", $"guildId={id}")).Ok();
            answers = await Task.WhenAll(racers.Select(racer => ann.Post("/guilds/response-join", $"accept=true&userId={racer.Id}")));
        }

        Assert.Equal([200, 409], answers.Select(answer => answer.Status).Order());
        Assert.Equal("guild was full member", Msg(answers.Single(answer => answer.Status == 409)));
        Assert.Equal(30, (await ann.Get("/guilds")).Json["members"]!.AsArray().Count);
        // A full guild is not offered among the random ones, even to a player who may have lost
        // the race for it.
        Assert.DoesNotContain(id, (await racers[0].Get("/guilds/random")).Ok());
    }

    [ServerFact]
    public async Task AGuildIsFoundByNameOrIdAndOutlivesARestart()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob"), cat = await NewPlayer("Cat");
        string id = (await Create(ann, "Wardens", isAutoAccept: true))["id"];
        (await bob.Post("/guilds/request-join", $"guildId={id}")).Ok();
        (await Create(cat, "Sentinels", isAutoAccept: false)).Ok();
        (await ann.Post("/guilds/checkin")).Ok();
        (await ann.Post("/guilds/exp/increase", "exp=10")).Ok();
        await Restart();
        // The caller still holds the HTTP client from before the restart, so it is copied with the
        // new one; the player stays the same.
        bob = bob with { Http = Http };

        // The search matches inside the name and ignores case: ARDE finds Wardens.
        Assert.Equal(["Wardens"], (await bob.Get("/guilds/search?q=ARDE")).Json.AsArray().Select(guild => (string?)guild!["name"]));
        // Wardens, with 10 experience, is listed before Sentinels, which has gained none.
        Assert.Equal(["Wardens", "Sentinels"],
            (await bob.Get("/guilds/top")).Json["guilds"]!.AsArray().Select(guild => (string?)guild!["name"]));
        var found = (await bob.Get($"/guilds?guild_id={id}")).Json;
        Assert.Equal("Wardens 10 Ann,Bob", $"{found["name"]} {found["exp"]} {string.Join(',', found["members"]!.AsArray()
            .Select(member => member!["profile"]!["userName"]))}");
        // An id that matches no guild is a success with an empty body, not a 404.
        Assert.Equal("", (await bob.Get("/guilds?guild_id=000000000000000000000000")).Ok());
        // Bob is already in Wardens, and the other guild alone is offered to him.
        Assert.Equal(["Sentinels"], (await bob.Get("/guilds/random")).Json.AsArray().Select(guild => (string?)guild!["name"]));

        // A leader who deletes their account hands the guild on, or ends it when alone.
        foreach (var leader in new[] { ann, cat }) (await (leader with { Http = Http }).Post("/users/delete")).Ok();
        // Ann's guild passes to Bob, its remaining member. Cat was alone in Sentinels, so that
        // guild is gone from the list below.
        Assert.Equal(bob.Id, (await bob.Get("/guilds")).Json["leaderId"]!.ToString());
        Assert.Equal(["Wardens"], (await bob.Get("/guilds/top")).Json["guilds"]!.AsArray().Select(guild => (string?)guild!["name"]));
    }

    /// <summary>
    /// An account deleted while its guild changes is taken out of the guild before or after the change, never beside it: the guild
    /// is not handed to a player who is gone, nor, by a leader who is gone, to a member who has just left.
    /// </summary>
    [ServerTheory]
    [InlineData(false, "POST /guilds/member/leader leaderId=BOB", 404)]
    [InlineData(true, "POST /guilds/leave", 409)]
    public async Task AnAccountDeletedWhileItsGuildChangesLeavesItLed(bool isLeaderDeleted, string request, int status)
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob"), cat = await NewPlayer("Cat");
        string id = (await Create(ann, "Wardens", isAutoAccept: true))["id"];
        foreach (var member in new[] { bob, cat })
        {
            // The clock moves between the joins so that Bob is in the guild measurably longer than
            // Cat; he is the one expected to lead when Ann is deleted.
            Clock.Now += TimeSpan.FromMinutes(1);
            (await member.Post("/guilds/request-join", $"guildId={id}")).Ok();
        }
        // In the first case Bob is deleted while Ann hands him the guild, which must then find no
        // such member: 404. In the second Ann is deleted while Bob leaves; he has become leader by
        // then and Cat is still there, so he gets 409. The chat message gives the update held
        // below a row to match.
        var (deleted, asker) = isLeaderDeleted ? (ann, bob) : (bob, ann);
        (await deleted.Post("/chat/world", """{"content":"farewell","level":1,"vip":0}""")).Ok();

        // Declared outside the block because both are awaited after it ends; awaiting the deletion
        // inside would wait for a lock that is released only at the end of the block.
        Task<Answer> deletion, change;
        // The deletion's last step, the account's chat, waits until the other request has been sent.
        using (Hold("UPDATE chat_messages SET data = data WHERE sender = @player", new { player = deleted.Id }))
        {
            deletion = deleted.Post("/users/delete");
            // Makes sure that the deletion has reached the held step before the other request is
            // sent; otherwise the two might simply run one after the other.
            await UntilWritesWait();
            // Ids exist only at run time, so the test data carries BOB in place of the id.
            change = Send(asker, request.Replace("BOB", bob.Id));
            // The second request may be answered at once or become the second waiting write.
            // Either is enough to go on, so the test does not depend on how an engine locks.
            await Task.WhenAny(change, UntilWritesWait(2));
        }
        (await deletion).Ok();
        Assert.Equal(status, (await change).Status);
        var guild = (await cat.Get("/guilds")).Json;
        Assert.Equal(isLeaderDeleted ? bob.Id : ann.Id, (string?)guild["leaderId"]);
        // A leaderId alone could still name someone who has left, so the leader must be among the
        // members too.
        Assert.Contains(guild["leaderId"]!.ToString(), guild["members"]!.AsArray().Select(member => (string?)member!["id"]));
    }

    /// <summary>A player who asks to join one guild while joining another at once is a member who asks to join none.</summary>
    [ServerFact]
    public async Task APlayerWhoJoinsOneGuildWhileAskingAnotherAsksNone()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob"), cat = await NewPlayer("Cat");
        string open = (await Create(ann, "Wardens", isAutoAccept: true))["id"];
        string asked = (await Create(bob, "Sentinels", isAutoAccept: false))["id"];

        Task<Answer> asking, joining;
        // The request waits to be stored, having found the player in no guild, until the other request has been sent.
        using (HoldRows("guilds", "id = @asked", new { asked }))
        {
            asking = cat.Post("/guilds/request-join", $"guildId={asked}");
            await UntilWritesWait();
            joining = cat.Post("/guilds/request-join", $"guildId={open}");
            // Joining may finish or wait behind the held request, depending on the engine; the
            // hold is released in both cases.
            await Task.WhenAny(joining, UntilWritesWait(2));
        }
        (await asking).Ok();
        (await joining).Ok();
        // Both requests succeed, yet the membership wins: Cat is in the open guild and her request
        // to the other one is gone.
        Assert.Equal(open, (await cat.Get("/guilds")).Json["id"]!.ToString());
        Assert.Empty((await bob.Get("/guilds")).Json["pendingRequests"]!.AsArray());
    }

    /// <summary>
    /// The flag is written out because C# would format the bool as True. The name goes into the
    /// form body unescaped, so it must not contain characters such as &amp; or +.
    /// </summary>
    private static Task<Answer> Create(Caller leader, string name, bool isAutoAccept) => leader.Post("/guilds/create",
        $"name={name}&logoId=1&description=We+hold+the+wall&isAutoAccept={(isAutoAccept ? "true" : "false")}&notice=");

    /// <summary>
    /// Splits a line at its first two spaces into method, path and body; later spaces stay in the
    /// body, as in "name=a b". Without a body a POST sends an empty string and a GET sends null.
    /// The line needs at least one space, or the slicing throws.
    /// </summary>
    private static Task<Answer> Send(Caller caller, string request)
    {
        var (method, rest) = (request[..request.IndexOf(' ')], request[(request.IndexOf(' ') + 1)..]);
        int space = rest.IndexOf(' ');
        return space < 0 ? caller.Send(method, rest, method == "POST" ? "" : null) : caller.Send(method, rest[..space], rest[(space + 1)..]);
    }

    /// <summary>
    /// Gives null when the answer has no msg, but throws when the body is empty or not JSON.
    /// </summary>
    private static string? Msg(Answer answer) => (string?)System.Text.Json.Nodes.JsonNode.Parse(answer.Body)!["msg"];

    /// <summary>
    /// Avatar 0 stands for a player without a saved profile, shown by name alone, as "Ann";
    /// otherwise avatar, experience and VIP points follow, as in "Bobby:4:500:9".
    /// </summary>
    private static string Profile(System.Text.Json.Nodes.JsonNode? member)
    {
        var profile = member!["profile"]!;
        return (int)profile["avatarId"]! == 0 ? $"{profile["userName"]}"
            : $"{profile["userName"]}:{profile["avatarId"]}:{profile["exp"]}:{profile["vipPoints"]}";
    }
}
