/*
 * Runs the game's guild and chat clients against a real server, with OtherPlayer acting as bob
 * beside the game's own player, ada. Guild calls answer through callbacks, which Await turns into
 * results, and they leave what they fetched in DynamicValue.Current. A change on the server is
 * therefore visible in Run only after the matching Get call. Chat arrives over a live stream
 * instead, so those checks poll with Until.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Veldrun.Game.Tests.Backend;

public sealed class GuildClientTests : OnlineTest
{
    private static DBGuild Guilds => Server.dbGuild;
    private static DynamicValue Run => DynamicValue.Current;

    [Fact]
    public void TheGameRunsItsGuildAndKeepsWhatTheServerSaysForTheRun()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        bob.Post("/guilds/create", "name=Sentinels&logoId=1&description=d&isAutoAccept=true");
        Connect("ada", isNew: true);
        // Bob already owns "Sentinels", and the lower-case spelling must collide with it. The
        // refusal comes as JSON text with the reason in "msg".
        var (isTaken, refusal) =
            Await<(bool, string)>(done => Guilds.CreateGuild("sentinels", 2, "d", true, "", (ok, text) => done((ok, text))));
        Assert.Equal((false, "guild's name exists"), (isTaken, (string?)JsonNode.Parse(refusal)!["msg"]));
        Assert.True(Await<bool>(done => Guilds.CreateGuild("Wardens", 2, "We hold the wall", true, "", (ok, _) => done(ok))));
        Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
        var guild = Run.playerGuildInfo!;
        Assert.Equal(("Wardens", true, true), (guild.name, guild.IsLocalPlayerLeader(), Run.isGettingUserGuild));
        Assert.True(guild.id!.Length > 16);

        // Bob gives up his own guild first, then joins ada's, which accepts him at once because it
        // was created with automatic acceptance.
        bob.Post("/guilds/disband", "");
        bob.Post("/guilds/request-join", $"guildId={guild.id}");
        Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
        // GetUserGuild replaces the guild in Run, so the variable is read again to reach the
        // object with both members.
        guild = Run.playerGuildInfo!;
        Assert.Equal(["ada", "bob"], guild.members.Select(member => member.profile.userName));
        guild.UpdateLog(new GuildLog("bob", GuildLogAction.Join));
        guild.UpdateLog(new GuildLog("lost", GuildLogAction.Kick));
        Game.Tick(5);
        Assert.True(Await<bool>(done => Guilds.GetLog((ok, _) => done(ok))));
        // The server wrote bob's joining, which the game's own line repeats; the kick made meanwhile was dropped.
        Assert.Equal(["bob"], Json.Read<List<GuildLog>>(guild.log!)!.Select(line => line.userName));
        // Of a log the game sends, the server takes only a guild boss battle the player has just fought.
        var forged = Enumerable.Range(1, GuildInfo.LOG_LINES).Select(i => new GuildLog($"p{i}", GuildLogAction.Join)).ToList();
        Assert.False(Await<bool>(done => Guilds.UpdateLog(Json.Write(forged), done)));
        guild.UpdateLog(new GuildLog("ada", GuildLogAction.DealDamageGuildBoss, 5000));
        Game.Tick(5);
        Assert.True(Await<bool>(done => Guilds.GetLog((ok, _) => done(ok))));
        var lines = Json.Read<List<GuildLog>>(guild.log!)!;
        Assert.Equal([(GuildLogAction.Join, 0), (GuildLogAction.DealDamageGuildBoss, 5000)],
            lines.Select(line => ((GuildLogAction)line.actionId, line.value)));

        Assert.True(Await<bool>(done => Guilds.SignInToday((ok, _) => done(ok))));
        Assert.True(Await<bool>(done => Guilds.GetListMemberSignedIn(isToday: true, (ok, _) => done(ok))));
        Assert.True(GuildInfo.IsMemberCheckedInToday(Account.GetID()));
        Assert.True(Await<bool>(done => Guilds.GetListMemberSignedIn(isToday: false, (ok, _) => done(ok))));
        // Asking for yesterday must send its own request and still leave today's single check-in
        // in checkedInMembers.
        Assert.Equal((1, 1), (GuildInfo.checkedInMembers.Count, Network.Count("GET /guilds/checkin/users?date=yesterday")));
        Assert.True(Await<bool>(done => Guilds.IncreaseGuildToken(5, done)));
        Assert.True(Await<bool>(done => Guilds.GetDailyToken((ok, _) => done(ok))));
        Assert.True(Await<bool>(done => Guilds.KickMember(bob.Id, (ok, _) => done(ok))));
        // The tokens and the kick changed the server's guild, so it is fetched again before the 5
        // tokens and the one remaining member are checked.
        Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
        Assert.Equal((5, 1), (Run.playerGuildInfo!.dailyBossToken, Run.playerGuildInfo.members.Count));

        Assert.True(Await<bool>(done => Guilds.DisbandGuild((ok, _) => done(ok))));
        // Having no guild is a successful answer, which clears the one held in Run.
        Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
        Assert.Null(Run.playerGuildInfo);
    }

    [Fact]
    public void AMessageArrivesLiveAsPlainTextAndAFailedSendSaysSo()
    {
        using var bob = new OtherPlayer(Game.ServerAddress!, "bob");
        Connect("ada", isNew: true);
        var chat = ChatManager.Instance;
        int snapshots = 0;
        chat.ListenerNewMessage_World(() => snapshots++);
        // The first callback comes with the chat still empty. Waiting for it makes sure that bob's
        // message arrives live, after listening has begun.
        Until(() => snapshots == 1);
        Assert.Empty(Run.worldChat);

        bob.Post("/chat/world", """{"content":"<color=red>hi :07"}""");
        Until(() => Run.worldChat.Count == 1);
        var heard = Run.worldChat[0];
        // A zero-width space after "<" stops the sender's tag from working as markup, while ":07"
        // becomes a sprite tag. The stored content is left to GetRichContent to convert.
        Assert.Equal((bob.Id, "<\u200Bcolor=red>hi <sprite=07>"), (heard.senderId, heard.GetRichContent()));

        var sent = new List<bool>();
        Action<bool, string> answered = (isSent, _) => sent.Add(isSent);
        chat.SendChatWorld("hello", answered);
        chat.SendChatWorld("dropped", answered);
        Game.Tick(5);
        chat.SendChatWorld(new string('a', 300), answered);
        Game.Tick(5);
        chat.SendChatGuild("no guild", answered);
        // Four sends have produced two answers by now, one success and one failure. Of these
        // messages only "hello" reaches the chat, as its second entry after bob's.
        Assert.Equal([true, false], sent);
        Until(() => Run.worldChat.Count == 2);
        Assert.Equal((Account.GetID(), "hello"), (Run.worldChat[1].senderId, Run.worldChat[1].content));

        // Removing the listener also empties the list, and the wait below gives bob's next message
        // time to arrive if anything were still listening.
        chat.RemoveListenerNewMessage_World();
        Assert.Empty(Run.worldChat);
        bob.Post("/chat/world", """{"content":"unheard"}""");
        Game.Wait(1);
        Assert.Empty(Run.worldChat);
    }

    [Fact]
    public void ALogLineSaysHowLongAgoAndWhatHappenedWithTheNameAsWritten()
    {
        var now = MasterInfo.Instance.GetCurrentDateTime();
        // Ages are rounded down but never shown below one minute: 30 seconds gives 1m, 59.9
        // minutes gives 59m and 60 gives 1h. Hours are the largest unit, so three days read 72h.
        // An unknown action keeps the age with no text after it, while None gives an empty line.
        // The name's "<b>" is broken by a zero-width space so that it shows as written.
        foreach (var (age, action, value, expected) in new[]
        {
            (TimeSpan.FromSeconds(30), GuildLogAction.Join, 0, "1m ago\n<color=yellow>Bo<\u200Bb></color> joined our Guild"),
            (TimeSpan.FromMinutes(59.9), GuildLogAction.Kick, 0, "59m ago\n<color=yellow>Bo<\u200Bb></color> was kicked from Guild"),
            (TimeSpan.FromMinutes(60), GuildLogAction.Promote, 0, "1h ago\n<color=yellow>Bo<\u200Bb></color> is promoted to Guild Leader"),
            (TimeSpan.FromDays(3), GuildLogAction.DealDamageGuildBoss, 1234567,
                "72h ago\n<color=yellow>Bo<\u200Bb></color> dealt <color=red>1,234,567</color> damage to Guild Boss"),
            (TimeSpan.FromHours(2), (GuildLogAction)7, 0, "2h ago\n"),
            (TimeSpan.FromHours(2), GuildLogAction.None, 0, ""),
        })
        {
            var line = new GuildLog("Bo<b>", action, value) { time = now - age };
            Assert.Equal(expected, line.GetDescription());
        }
    }
}
