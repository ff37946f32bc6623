namespace Veldrun.Game.Tests.Backend;

/// <summary>The server's simulated guilds as the game's own requests find them.</summary>
public sealed class SimulatedGuildClientTests() : OnlineTest(hasSimulatedGuilds: true)
{
    private static DBGuild Guilds => Server.dbGuild;
    private static DynamicValue Run => DynamicValue.Current;

    [Fact]
    public void APlayerFindsJoinsAndFollowsASimulatedGuildAsAnyOther()
    {
        Connect("ada", isNew: true);
        // The first guild request makes the simulated guilds and lives their day so far, which a loaded test machine may take
        // longer over than a request may wait.
        var transport = WebTransport.Current;
        var wait = transport.Timeout;
        transport.Timeout = TimeSpan.FromMinutes(1);
        string first = Await<string>(done => Guilds.GetTopGuild((ok, body) => done(ok ? body : "")));
        transport.Timeout = wait;
        var top = Json.Read<ResponseGetTopGuild>(first)!.guilds;
        Assert.Equal(10, top.Count(guild => guild.name!.EndsWith(" [sim]", StringComparison.Ordinal)));
        Assert.All(top.SelectMany(guild => guild.members), member => Assert.EndsWith(" [sim]", member.profile.userName));
        var open = top.First(guild => guild.isAutoAccept && guild.members.Count < GuildDatabase.MAX_MEMBERS);
        Assert.True(Await<bool>(done => Guilds.RequestJoinGuild(open.id!, (ok, _) => done(ok))));

        // Ten minutes at a time, as a player who keeps the game open asks the server for their guild.
        for (int step = 0; step < 18; step++)
        {
            Game.Calendar.Advance(TimeSpan.FromMinutes(10));
            Assert.True(Await<bool>(done => Guilds.GetUserGuild((ok, _) => done(ok))));
        }
        var guild = Run.playerGuildInfo!;
        Assert.Equal(open.id, guild.id);
        Assert.Contains(Account.GetID(), guild.members.Select(member => member.id));
        // The server writes the player's joining into the log, and the simulated members their battles.
        var lines = Json.Read<List<GuildLog>>(guild.log!)!;
        var battles = lines.Where(line => line.actionId != (int)GuildLogAction.Join).ToList();
        Assert.Equal([(int)GuildLogAction.Join], lines.Except(battles).Select(line => line.actionId));
        Assert.NotEmpty(battles);
        Assert.All(battles, line => Assert.Matches(@"^\d+[mh] ago\n<color=yellow>.+ \[sim\]</color> dealt <color=red>[\d,]+</color> damage to Guild Boss$",
            line.GetDescription()));
        Assert.InRange(guild.dailyBossToken, battles.Count, 5 * battles.Count);

        int snapshots = 0;
        ChatManager.Instance.ListenerNewMessage_World(() => snapshots++);
        Until(() => snapshots == 1);
        Assert.NotEmpty(Run.worldChat);
        Assert.All(Run.worldChat, said => Assert.EndsWith(" [sim]", said.senderName));
    }
}
