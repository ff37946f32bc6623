/*
 * Tests the chat rooms world, guild and recruitment: who may post and follow, what followers
 * receive, how much is kept, and what happens when writes race. Posts go through Caller, while a
 * RoomListener holds a stream open. Its first Next gives the room's history, newest first, and
 * later ones give live messages, so a test reads the history before it posts. Limits are counted
 * by Clock, which the tests move by hand.
 */
using System.Text.Json.Nodes;

namespace Veldrun.Server.Tests;

public abstract class ChatTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : ChatTests(Engine.Sqlite);

    public sealed class OnPostgres() : ChatTests(Engine.Postgres);

    [ServerFact]
    public async Task AMessageReachesEveryFollowerLiveAsTextAndOutlivesARestart()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob");
        (await ann.Post("/users", """{"profile":{"userName":"Annie","avatarId":3,"frameId":2}}""")).Ok();
        await using var bobHears = await RoomListener.Open(bob, "world");
        await using var annHears = await RoomListener.Open(ann, "world");
        Assert.Empty((await bobHears.Next()).Messages);
        Assert.Empty((await annHears.Next()).Messages);

        var sent = (await ann.Post("/chat/world", Message("<color=red>hi :07", senderId: bob.Id))).Json;
        foreach (var listener in new[] { bobHears, annHears })
        {
            var said = Assert.Single((await listener.Next()).Messages)!;
            // The id, name, avatar and frame come from Ann's account and saved profile (3 and 2),
            // not from the message, which claims Bob's id, another name, 9 and 9. Level 12 and vip
            // 1 are taken as sent.
            Assert.Equal($"{sent["id"]} {ann.Id} Annie <color=red>hi :07 3 2 12 1 null",
                $"{said["id"]} {said["senderId"]} {said["senderName"]} {said["content"]} {said["avatarId"]} {said["frameId"]} " +
                $"{said["level"]} {said["vip"]} {said["guildRecruitment"]?.ToString() ?? "null"}");
        }
        Assert.True(((string)sent["id"]!).Length > 0);

        for (int i = 0; i < 70; i++)
        {
            if (i % 25 == 0) Clock.Now += TimeSpan.FromMinutes(1);
            (await bob.Post("/chat/world", Message($"line {i}"))).Ok();
        }
        // Both callers still hold the old HttpClient, so they are rebuilt on the new one with the
        // same identity. The history read next can only come from storage.
        await Restart();
        (ann, bob) = (ann with { Http = Http }, bob with { Http = Http });
        await using var later = await RoomListener.Open(ann, "world");
        var (lastId, newest) = await later.Next();
        Assert.Equal(50, newest.Count);
        Assert.Equal(["line 69", "line 68", "line 20"], new[] { newest[0], newest[1], newest[49] }.Select(said => (string?)said!["content"]));

        (await bob.Post("/chat/world", Message("missed"))).Ok();
        // Resuming from the last id seen gives only what was posted since, not the whole history
        // again.
        await using var back = await RoomListener.Open(ann, "world", lastEventId: lastId);
        Assert.Equal(["missed"], (await back.Next()).Messages.Select(said => (string?)said!["content"]));
        await using var third = await RoomListener.Open(ann, "world");
        // With back and third open too, Ann follows three times and the oldest goes on; a fourth
        // closes it instead of being refused.
        Assert.False(await later.Ends(TimeSpan.FromMilliseconds(200)));
        await using var fourth = await RoomListener.Open(ann, "world");
        Assert.True(await later.Ends());
    }

    [ServerFact]
    public async Task APlayerFollowsRoomsOnlySoOftenAMinute()
    {
        var ann = await NewPlayer("Ann");
        // Through two servers, each of which alone would allow them all.
        var elsewhere = ann with { Http = await AnotherServer() };
        // The clock is not moved here, so all 120 openings count towards one minute, 60 through
        // each server and spread over two rooms. The next is refused, so servers and rooms share
        // one count. Each listener is disposed at once, so they do not pile up.
        for (int i = 0; i < 120; i++)
        {
            await using var following = await RoomListener.Open(i % 2 == 0 ? ann : elsewhere, i % 3 == 0 ? "world" : "recruitment");
            Assert.Equal(200, following.Status);
        }
        await using (var tooMany = await RoomListener.Open(ann, "world")) Assert.Equal(409, tooMany.Status);
        Clock.Now += TimeSpan.FromMinutes(1);
        await using var again = await RoomListener.Open(ann, "world");
        Assert.Empty((await again.Next()).Messages);
    }

    [ServerFact]
    public async Task ARoomKeepsItsNewestThousandMessages()
    {
        var ann = await NewPlayer("Ann");
        (await ann.Post("/chat/world", Message("first"))).Ok();
        const string WORLD = "SELECT COUNT(*) FROM chat_messages WHERE room = 'world'";
        var filler = new { sender = ann.Id, data = """{"content":"filler"}""" };
        // Ann's message and 999 rows written straight to the table fill the room to exactly 1000,
        // so the next post must push one out.
        Assert.Equal(1000, Count(WORLD, first: string.Concat(Enumerable.Repeat(
            "INSERT INTO chat_messages (room, guild, sender, data) VALUES ('world', '', @sender, @data);", 999)), filler));

        (await ann.Post("/chat/world", Message("last"))).Ok();
        Assert.Equal(1000, Count(WORLD));
        Assert.Equal(0, Count(WORLD + " AND data LIKE '%first%'"));
        Assert.Equal(1, Count(WORLD + " AND data LIKE '%last%'"));
    }

    [ServerFact]
    public async Task AGuildsRoomIsItsMembersAndGoesWithIt()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob"), cat = await NewPlayer("Cat");
        string id = (await ann.Post("/guilds/create", "name=Wardens&logoId=1&description=d&isAutoAccept=true"))["id"];
        (await bob.Post("/guilds/request-join", $"guildId={id}")).Ok();
        await using var bobHears = await RoomListener.Open(bob, "guild");
        Assert.Empty((await bobHears.Next()).Messages);
        (await ann.Post("/chat/guild", Message("to arms"))).Ok();
        Assert.Equal("to arms", (string?)Assert.Single((await bobHears.Next()).Messages)!["content"]);

        (Caller Caller, string Room, string Body, int Status)[] refused =
        [
            (Guest, "world", Message("hi"), 400), (cat, "guild", Message("hi"), 409), (bob, "recruitment", Message(""), 409),
            (cat, "recruitment", Message(""), 409),
            (ann, "world", Message(""), 400), (ann, "world", Message(new string('a', 201)), 400), (ann, "world", Message("a\nb"), 400),
            (ann, "recruitment", Message("text"), 400), (ann, "world", "{\"content\":1}", 400),
            (ann, "world", Message("a\u2028b"), 400), (ann, "world", Message("a\u2029b"), 400),
        ];
        // 409 marks a player whose place in a guild does not allow the post: Cat has none, and Bob
        // is a member but not the founder. 400 marks a guest or bad content, such as 201
        // characters or a line separator.
        foreach (var (caller, room, body, status) in refused) Assert.Equal(status, (await caller.Post($"/chat/{room}", body)).Status);
        await using (var outsider = await RoomListener.Open(cat, "guild")) Assert.Equal(409, outsider.Status);

        // The message claims guild x named y; the server puts in Ann's own guild and keeps only
        // the level, 3.
        var card = (await ann.Post("/chat/recruitment", Message("", guildLevel: 3))).Json["guildRecruitment"]!;
        Assert.Equal($"{id} Wardens 3", $"{card["guildId"]} {card["guildName"]} {card["guildLevel"]}");
        await using (var seeker = await RoomListener.Open(cat, "recruitment"))
            Assert.Equal(id, (string?)Assert.Single((await seeker.Next()).Messages)!["guildRecruitment"]!["guildId"]);

        (await ann.Post("/guilds/member/kick", $"userId={bob.Id}")).Ok();
        Assert.True(await bobHears.Ends());
        (await ann.Post("/guilds/disband")).Ok();
        (await ann.Post("/guilds/create", "name=wardens&logoId=1&description=d&isAutoAccept=true")).Ok();
        // The new guild's name differs only in case, yet its room starts empty, so nothing said in
        // the disbanded guild carries over.
        await using var annHears = await RoomListener.Open(ann, "guild");
        Assert.Empty((await annHears.Next()).Messages);
    }

    /// <summary>A member's message that is still on its way when they are kicked is refused rather than stored after the kick.</summary>
    [ServerFact]
    public async Task AMessageOvertakenByItsSendersKickIsRefused()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob");
        string id = (await ann.Post("/guilds/create", "name=Wardens&logoId=1&description=d&isAutoAccept=true"))["id"];
        (await bob.Post("/guilds/request-join", $"guildId={id}")).Ok();
        (await bob.Post("/chat/guild", Message("hello"))).Ok();

        Task<Answer> said, kicked;
        bool isKickedFirst;
        // The message waits to be counted against its sender's limit, having found them a member.
        using (HoldRows("attempts", "caller = @player", new { player = bob.Id }))
        {
            said = bob.Post("/chat/guild", Message("still here"));
            await UntilWritesWait();
            kicked = ann.Post("/guilds/member/kick", $"userId={bob.Id}");
            // Either the kick gets through while the message is held, or it queues as the second
            // waiting write. Both orders are allowed, so the test notes which it was before the
            // rows are released.
            await Task.WhenAny(kicked, UntilWritesWait(2));
            isKickedFirst = kicked.IsCompleted;
        }
        (await kicked).Ok();
        // A kick that finished first must get the message refused with 409; otherwise the message
        // was stored before the kick and stays in the history.
        Assert.Equal(isKickedFirst ? 409 : 200, (await said).Status);
        await using var annHears = await RoomListener.Open(ann, "guild");
        Assert.Equal(isKickedFirst ? ["hello"] : ["still here", "hello"],
            (await annHears.Next()).Messages.Select(message => (string?)message!["content"]));
    }

    /// <summary>
    /// On PostgreSQL a room's messages take its lock as they commit, one after another: those that waited behind one commit share
    /// the next, or a busy room could place only one message a flush. SQLite's one writer commits every waiting write at once.
    /// </summary>
    [ServerFact]
    public async Task MessagesThatWaitedForTheirRoomShareOneCommit()
    {
        if (Engine == Engine.Sqlite) return;
        var ann = await NewPlayer("Ann");
        Task<Answer> first;
        Task<Answer>[] waiting;
        // The key, trailing space included, has to be the one the server locks for this room, or
        // the posts would not wait.
        using (Hold("SELECT pg_advisory_xact_lock(hashtext('chat world '))"))
        {
            first = ann.Post("/chat/world", Message("first"));
            await UntilWritesWait();
            // Sent only once first is waiting, so that they gather behind it. One commit for each
            // message would give 21 transaction ids; sharing must bring that down to between 2 and
            // 10.
            waiting = [.. Enumerable.Range(0, 20).Select(n => ann.Post("/chat/world", Message($"line {n}")))];
            await Task.Delay(TimeSpan.FromMilliseconds(500));
        }
        (await first).Ok();
        foreach (var said in waiting) (await said).Ok();

        // Rows written by one transaction carry its id.
        Assert.InRange(Count("SELECT count(DISTINCT xmin::text) FROM chat_messages"), 2, 10);
        await using var annHears = await RoomListener.Open(ann, "world");
        Assert.Equal(21, (await annHears.Next()).Messages.Count);
    }

    /// <summary>
    /// Builds a message whose sender fields are deliberately false, so that a test can see the
    /// server replace them. A guildLevel of 0 means no recruitment card.
    /// </summary>
    private static string Message(string content, string senderId = "", int guildLevel = 0) => new JsonObject
    {
        ["time"] = 1,
        ["senderId"] = senderId,
        ["senderName"] = "Somebody else",
        ["content"] = content,
        ["level"] = 12,
        ["vip"] = 1,
        ["avatarId"] = 9,
        ["frameId"] = 9,
        ["guildRecruitment"] = guildLevel == 0 ? null : new JsonObject { ["guildId"] = "x", ["guildName"] = "y", ["guildLevel"] = guildLevel },
    }.ToJsonString();
}
