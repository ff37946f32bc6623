/*
 * Sends requests through two servers that share one database and checks that limits, sign-outs and
 * chat hold across both. A test starts the second server with AnotherServer, then copies a Caller
 * with that server's Http, so the same player can speak through either one. Races are started with
 * Task.WhenAll and judged by their sorted statuses, as the winner can't be known beforehand. The
 * nested classes run the inherited tests once for each engine.
 */
using System.Text.Json.Nodes;

namespace Veldrun.Server.Tests;

/// <summary>
/// Two servers on one database, as an operator runs them for one crowd: whatever one decides, the other knows. On SQLite, which
/// one server keeps to itself, both are the same server.
/// </summary>
public abstract class SharedDatabaseTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : SharedDatabaseTests(Engine.Sqlite);

    public sealed class OnPostgres() : SharedDatabaseTests(Engine.Postgres);

    /// <summary>A migration that gave a statement to one engine alone would leave the other without its table or column.</summary>
    [ServerFact]
    public void BothEnginesHaveTheSameTablesAndColumns() => Assert.Equal(Columns(onNewSqliteFile: true), Columns());

    [ServerFact]
    public async Task OfRequestsRacingThroughBothServersTheRulesLetOneThrough()
    {
        var other = await AnotherServer();
        // Even numbers keep the caller's own server and odd ones go to the other, so neighbouring
        // requests in a race meet only in the database.
        Caller Through(Caller caller, int n) => n % 2 == 0 ? caller : caller with { Http = other };

        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(n => NewPlayer($"racer{n}")));
        (await Operator.Post("/backdoor/giftcode/", """{"code":"last","limitUses":1}""")).Ok();
        // Eight players, four through each server, race for a code that can be used once: one gets
        // 200 and seven get 409.
        var uses = await Task.WhenAll(players.Select((player, n) => Through(player, n).Post("/giftcode/used", "code=last")));

        Clock.Now += TimeSpan.FromHours(1);
        var leader = players[0];
        string guild = (await leader.Post("/guilds/create", "name=Wardens&logoId=1&description=d&isAutoAccept=true"))["id"];
        // The leader and these 28 make 29 members, which leaves a single seat of the 30 for the
        // two racers below, one through each server.
        for (int i = 1; i < 29; i++) (await (await NewPlayer($"Member{i}")).Post("/guilds/request-join", $"guildId={guild}")).Ok();
        var joins = await Task.WhenAll(players[1..3].Select((racer, n) => Through(racer, n).Post("/guilds/request-join", $"guildId={guild}")));

        foreach (var player in players[3..5]) (await player.Post($"/v2/arenas/{ARENA}", ArenaEntry(player.Id, 1000))).Ok();
        await Offer(players[3]);
        // Four reports of the same battle, two through each server. They are all answered as
        // successes, so only the points read at the end can show whether it was counted more than
        // once.
        var reports = await Task.WhenAll(Enumerable.Range(0, 4).Select(n =>
            Through(players[3], n).Post($"/arenas/record/{ARENA}", Battle(players[4].Id, 5))));

        Assert.Equal([200, 409, 409, 409, 409, 409, 409, 409], uses.Select(answer => answer.Status).Order());
        Assert.Equal("1", (await Guest.Get("/giftcode/last"))["totalUses"]);
        Assert.Equal([200, 409], joins.Select(answer => answer.Status).Order());
        Assert.Equal(30, (await leader.Get("/guilds")).Json["members"]!.AsArray().Count);
        Assert.All(reports, answer => answer.Ok());
        // Both entered with 1000 points, and 16 have passed from one to the other despite four
        // reports. They are read through the second server.
        Assert.Equal(["1016", "984"], await Task.WhenAll(players[3..5].Select(player =>
            Through(player, 1).Get($"/arenas/point/{ARENA}/{player.Id}").ContinueWith(answer => answer.Result.Ok()))));
    }

    [ServerFact]
    public async Task AttemptsAndSignOutsCountOnEveryServer()
    {
        var other = await AnotherServer();
        var account = await Register("Ann");
        var ann = await Player(account);
        // Three wrong passwords go through the first server and two through the other, so neither
        // has seen all five by itself.
        for (int n = 0; n < 5; n++)
        {
            var through = n % 2 == 0 ? Guest : Guest with { Http = other };
            Assert.Equal(400, (await through.Post("/accounts/login", "name=Ann&password=wrong-horse")).Status);
        }
        // The password is right this time, yet both servers refuse it, which they can do only if
        // the attempts are counted together.
        Assert.Equal(409, (await (Guest with { Http = other }).Post("/accounts/login", $"name=Ann&password={PASSWORD}")).Status);
        Assert.Equal(409, (await LogIn("Ann")).Status);

        (await (ann with { Http = other }).Get("/users")).Ok();
        (await Guest.Post("/accounts/logout", $"access_token={account["accessToken"]}")).Ok();
        // The same token was accepted by this server just before the sign-out on the first one, so
        // having seen it earlier must not keep it valid.
        Assert.Equal(403, (await (ann with { Http = other }).Get("/users")).Status);
    }

    [ServerFact]
    public async Task AMessageReachesFollowersOnTheOtherServerInTheOrderSaid()
    {
        var other = await AnotherServer();
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob");
        await using var annHears = await RoomListener.Open(ann with { Http = other }, "world");
        // The first batch is what the room already holds. Waiting for it before anyone speaks
        // makes sure the lines below arrive at a listener already in place.
        Assert.Empty((await annHears.Next()).Messages);

        for (int n = 0; n < 6; n++) (await (n % 2 == 0 ? bob : bob with { Http = other }).Post("/chat/world", Message($"line {n}"))).Ok();
        // A batch may bring several lines or one, so they are gathered until six have come.
        var heard = new List<string?>();
        while (heard.Count < 6) heard.AddRange((await annHears.Next()).Messages.Select(said => (string?)said!["content"]));
        Assert.Equal(Enumerable.Range(0, 6).Select(n => $"line {n}"), heard);

        string guild = (await ann.Post("/guilds/create", "name=Wardens&logoId=1&description=d&isAutoAccept=true"))["id"];
        (await bob.Post("/guilds/request-join", $"guildId={guild}")).Ok();
        // Bob can follow the guild's room only as a member, so he opens it after joining, and
        // through the server that handled neither his joining nor the kick below.
        await using var bobHears = await RoomListener.Open(bob with { Http = other }, "guild");
        Assert.Empty((await bobHears.Next()).Messages);
        (await ann.Post("/chat/guild", Message("to arms"))).Ok();
        Assert.Equal("to arms", (string?)Assert.Single((await bobHears.Next()).Messages)!["content"]);
        (await ann.Post("/guilds/member/kick", $"userId={bob.Id}")).Ok();
        // The kick went through the first server and must end a following held by the other.
        Assert.True(await bobHears.Ends());
    }

    [ServerFact]
    public async Task MessagesSaidAtOnceThroughBothServersAreEachHeardOnceInTheOrderKept()
    {
        var other = await AnotherServer();
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob");
        await using var annHears = await RoomListener.Open(ann with { Http = other }, "world");
        Assert.Empty((await annHears.Next()).Messages);

        // Of 32 at once, the limit of 30 a minute refuses two, which leave the commits they shared with the others.
        var answers = await Task.WhenAll(Enumerable.Range(0, 32).Select(n =>
            (n % 2 == 0 ? bob : bob with { Http = other }).Post("/chat/world", Message($"line {n}"))));
        // Sorted, because which two of the 32 are refused depends on the race.
        Assert.Equal([.. Enumerable.Repeat(200, 30), 409, 409], answers.Select(answer => answer.Status).Order());
        var heard = new List<string?>();
        while (heard.Count < 30) heard.AddRange((await annHears.Next()).Messages.Select(said => (string?)said!["content"]));

        await using var bobHears = await RoomListener.Open(bob, "world");
        // A new following starts with the kept messages, newest first, so they are reversed to
        // compare with the order in which Ann heard them.
        var kept = (await bobHears.Next()).Messages.Select(said => (string?)said!["content"]).Reverse();
        Assert.Equal(kept, heard);
        // Both sides are sorted, as the answers are in order of asking and not of saying. A line
        // heard twice or lost would still make them differ.
        Assert.Equal(answers.Where(answer => answer.Status == 200).Select(answer => answer["content"]).Order(), heard.Order());
    }

    /// <summary>A player's fourth following of a room ends the oldest, whichever servers they follow it through.</summary>
    [ServerFact]
    public async Task AFourthFollowingOfARoomThroughAnyServerEndsTheOldest()
    {
        var other = await AnotherServer();
        var ann = await NewPlayer("Ann");
        await using var oldest = await RoomListener.Open(ann, "world");
        await oldest.Next();
        await using RoomListener second = await RoomListener.Open(ann with { Http = other }, "world"),
            third = await RoomListener.Open(ann with { Http = other }, "world");
        foreach (var newer in new[] { second, third }) await newer.Next();
        // Three followings may stand together, so the oldest must still be open after a short
        // wait.
        Assert.False(await oldest.Ends(TimeSpan.FromMilliseconds(300)));

        await using var fourth = await RoomListener.Open(ann with { Http = other }, "world");
        await fourth.Next();
        Assert.True(await oldest.Ends());
        // Only the oldest gives way: the second, now the oldest of the three left, stays open.
        Assert.False(await second.Ends(TimeSpan.FromMilliseconds(300)));
    }

    private static string Message(string content) =>
        new JsonObject { ["content"] = content, ["level"] = 1, ["vip"] = 0 }.ToJsonString();
}
