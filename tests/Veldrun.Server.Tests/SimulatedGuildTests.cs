/*
 * Checks the simulated guilds and players that the server keeps among the real ones. The tests
 * move the manual clock forward and then send a guild request, which makes the server live the
 * time that has passed; members, logs, tokens and chat are then read back through the API.
 * Expected experience and levels are worked out from the game's own tables, loaded once into
 * static fields. The helpers at the end find the simulated guilds, sort them by how they take a
 * player, and read their logs.
 */
using System.Text.Json.Nodes;

namespace Veldrun.Server.Tests;

public abstract class SimulatedGuildTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : SimulatedGuildTests(Engine.Sqlite);

    public sealed class OnPostgres() : SimulatedGuildTests(Engine.Postgres);

    /// <summary>The game's guild table, whose levels and boss milestones the server must pay by.</summary>
    private static readonly JsonNode table = JsonNode.Parse(File.ReadAllText(GameFile("content/Scriptable Objects/Guild.json")))!;

    /// <summary>
    /// The damage at which each boss milestone begins. OrbsOf takes a position in this array as the
    /// number of orbs, so the order of the file matters.
    /// </summary>
    private static readonly int[] orbsFrom = [.. table["bossPowerData"]!.AsArray().Select(milestone => (int)milestone!["takenDamage"]!)];
    /// <summary>
    /// The experience at which each guild level begins: the entry at index 0 is level 1.
    /// </summary>
    private static readonly int[] levelsFrom = [.. table["expLevels"]!.AsArray().Select(exp => (int)exp!)];

    /// <summary>The game's account levels, the experience at which each begins.</summary>
    private static readonly long[] accountLevelsFrom = [.. JsonNode.Parse(string.Join('\n',
        File.ReadAllLines(GameFile("content/Json/static_account_level_data.json")).SkipWhile(line => line.StartsWith("//"))))!
        ["expLevels"]!.AsArray().Select(exp => (long)exp!)];

    /// <summary>
    /// These tests count on ten simulated guilds being there, so they ask the base class for them.
    /// </summary>
    protected override bool HasSimulatedPlayers => true;

    [ServerFact]
    public async Task TenSimulatedGuildsAppearOnFirstNeedMarkedAsSuchAndLast()
    {
        var ann = await NewPlayer("Ann");
        // Nothing has asked for guilds before this, so the request itself must bring them into
        // being.
        var guilds = await SimulatedGuilds(ann);
        Assert.Equal(10, guilds.Count);
        foreach (var guild in guilds)
        {
            Assert.StartsWith("Simulated guild.", (string)guild["description"]!);
            Assert.StartsWith("sim-", (string)guild["leaderId"]!);
            Assert.Equal(24, ((string)guild["id"]!).Length);
            var members = guild["members"]!.AsArray();
            Assert.InRange(members.Count, 10, 30);
            // The leader comes first in the list of members.
            Assert.Equal((string)guild["leaderId"]!, (string)members[0]!["id"]!);
            Assert.All(members, member => Assert.EndsWith(" [sim]", (string)member!["profile"]!["userName"]!));
            // They show a level of their ladder and were seen today, as players who play every day.
            // The experience at which one of the game's account levels begins, so the curves agree.
            Assert.All(members, member => Assert.Contains((long)member!["profile"]!["exp"]!, accountLevelsFrom[4..]));
            Assert.All(members, member => Assert.Equal(Clock.Now.UtcDateTime.Date,
                DateTimeOffset.Parse((string)member!["profile"]!["lastDayLogin"]!).UtcDateTime));
            Assert.Empty(guild["pendingRequests"]!.AsArray());
            // Looked up by its id, the guild must show the same members as in the ranking. They
            // are compared as text, so their order counts too.
            var found = (await ann.Get($"/guilds?guild_id={guild["id"]}")).Json;
            Assert.Equal(members.ToJsonString(), found["members"]!.ToJsonString());
        }
        // The three tests exclude one another, so 1 + 1 + 8 accounts for all ten guilds.
        Assert.Equal([1, 1, 8], new[] { guilds.Count(IsFull), guilds.Count(AnswersLater), guilds.Count(IsOpen) });
        // The sum of the member lists equals the number of different ids only if no simulated
        // player is in two guilds.
        Assert.Equal(guilds.Sum(guild => guild["members"]!.AsArray().Count),
            guilds.SelectMany(guild => guild["members"]!.AsArray().Select(member => (string)member!["id"]!)).Distinct().Count());

        var recommended = (await ann.Get("/guilds/random")).Json.AsArray();
        // Ten guilds less the full one, which nobody could join.
        Assert.Equal(9, recommended.Count);
        Assert.DoesNotContain(recommended, guild => IsFull(guild!));
        // The query is "[sim]" with its brackets escaped. Unlike the recommendations, a search
        // also finds the full guild.
        Assert.Equal(10, (await ann.Get("/guilds/search?q=%5Bsim%5D")).Json.AsArray().Count);

        await Restart();
        // The restarted server is reached through a new Http, so the old caller is pointed at it
        // and keeps its player.
        ann = ann with { Http = Http };
        var again = await SimulatedGuilds(ann);
        Assert.Equal(guilds.Select(Summary), again.Select(Summary));
    }

    [ServerFact]
    public async Task ASimulatedGuildTakesAPlayerAtOnceAnHourLaterOrNotWhenFull()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob"), cat = await NewPlayer("Cat");
        var guilds = await SimulatedGuilds(ann);
        (Caller Player, JsonNode Guild, int Status, bool IsMemberAtOnce)[] cases =
        [
            (ann, guilds.First(IsOpen), 200, true),
            (bob, guilds.Single(AnswersLater), 200, false),
            (cat, guilds.Single(IsFull), 409, false),
        ];
        // The three cases run at the same moment, one for each kind of guild. A 200 alone doesn't
        // tell whether the player got in, so the player's own guild is read as well: it is null
        // while the request waits or after a refusal.
        foreach (var (player, guild, status, isMember) in cases)
        {
            var answer = await player.Post("/guilds/request-join", $"guildId={guild["id"]}");
            Assert.Equal(status, answer.Status);
            Assert.Equal(isMember ? (string?)guild["id"] : null, (string?)MaybeJson((await player.Get("/guilds")).Ok())?["id"]);
        }
        Assert.Contains("guild was full member", (await cat.Post("/guilds/request-join", $"guildId={cases[2].Guild["id"]}")).Body);

        string later = (string)cases[1].Guild["id"]!;
        // Five minutes is too soon for an answer, so the request must still be waiting.
        Clock.Now += TimeSpan.FromMinutes(5);
        // Who asks to join is for the guild's members to see, and its leader is simulated: the request is read where it is kept.
        Assert.Equal(1, Count("SELECT count(*) FROM guild_requests WHERE guild = @later AND player = @bob",
            values: new { later, bob = bob.Id }));

        // Now 65 minutes after asking. Bob's own request below makes the server catch up, and his
        // joining must already show in its answer.
        Clock.Now += TimeSpan.FromHours(1);
        var joined = (await bob.Get("/guilds")).Json;
        Assert.Equal(later, (string)joined["id"]!);
        Assert.Empty(joined["pendingRequests"]!.AsArray());
        var log = Log(joined);
        Assert.Contains(log, line => (int)line["actionId"]! == 1 && (string)line["userName"]! == "Bob");
    }

    [ServerFact]
    public async Task ADaysCheckInsAndBossBattlesAddTheirExperienceTokensAndLogLines()
    {
        // The account is kept because the loop below makes a new caller from it at every hour.
        var account = await Register("Ann");
        var ann = await Player(account);
        var open = (await SimulatedGuilds(ann)).First(IsOpen);
        (await ann.Post("/guilds/request-join", $"guildId={open["id"]}")).Ok();
        // Its log and tokens as a member sees them, once joined.
        var guild = (await ann.Get("/guilds")).Json;
        // Ann is a member too but neither checks in nor fights, so she is left out of the number
        // the totals are measured by.
        int sims = guild["members"]!.AsArray().Count - 1;
        int exp = (int)guild["exp"]!, tokens = (int)guild["dailyBossToken"]!, checkIns = 0, battles = 0;
        // Holds "id createdAt" for each check-in already met, so that one read again in a later
        // hour isn't counted twice.
        var seen = new HashSet<string>();
        var before = Clock.Now;
        // A guild met for the first time has already lived its day so far.
        foreach (string day in new[] { "", "yesterday" })
        {
            seen.UnionWith((await ann.Get($"/guilds/checkin/users?date={day}")).Json["users"]!.AsArray()
                .Select(user => $"{user!["id"]} {user["createdAt"]}"));
        }
        Assert.NotEmpty(seen);
        Assert.NotEmpty(Log(guild));

        // An hour at a time for a day and a half, through midnight, when the day's tokens start again.
        for (int hour = 1; hour <= 36; hour++)
        {
            Clock.Now += TimeSpan.FromHours(1);
            ann = await Player(account);
            var now = (await ann.Get("/guilds")).Json;
            var checkedIn = new List<string>();
            // Both days are read because a check-in made shortly before midnight has moved to
            // yesterday's list by the next reading.
            foreach (string day in new[] { "", "yesterday" })
            {
                // Add returns false for an entry already in the set, so only the check-ins new in
                // this hour pass the filter.
                checkedIn.AddRange((await ann.Get($"/guilds/checkin/users?date={day}")).Json["users"]!.AsArray()
                    .Select(user => $"{user!["id"]} {user["createdAt"]}").Where(seen.Add));
            }
            // The battles since the last reading. The sums below rest on these lines, so they
            // agree only while the log still shows every battle of the hour.
            var fought = Log(now).Where(line => DateTimeOffset.Parse((string)line["time"]!) > before).ToList();
            int orbs = fought.Sum(OrbsOf);
            bool isNewDay = Clock.Now.Date != before.Date;
            // Within a day the new orbs add to the tokens counted so far; after midnight only
            // battles of the new date count. With 40 tokens, and battles worth 3 orbs before
            // midnight and 2 after, the guild's experience gains 5 but the day's tokens stand at
            // 2.
            int dayOrbs = isNewDay ? fought.Where(line => DateTimeOffset.Parse((string)line["time"]!).Date == Clock.Now.Date)
                .Sum(OrbsOf) : tokens + orbs;

            Assert.True(fought.Count < 21, $"{fought.Count} battles in an hour");
            Assert.All(fought, line =>
            {
                Assert.Equal(10, (int)line["actionId"]!);
                Assert.EndsWith(" [sim]", (string)line["userName"]!);
                Assert.InRange((int)line["value"]!, 10_000, 2 * orbsFrom[^1]);
            });
            // A check-in brings 10 experience and a battle as much as its orbs: two check-ins with
            // battles of 3 and 1 orbs add 24. Ann's idleness keeps the sum exact.
            Assert.Equal(exp + 10 * checkedIn.Count + orbs, (int)now["exp"]!);
            // The endpoint for the tokens and the guild itself must give the same number.
            Assert.Equal(dayOrbs, (int)(await ann.Get("/guilds/daily-boss-token")).Json["dailyBossToken"]!);
            Assert.Equal(dayOrbs, (int)now["dailyBossToken"]!);
            (exp, tokens, before) = ((int)now["exp"]!, dayOrbs, Clock.Now);
            checkIns += checkedIn.Count;
            battles += fought.Count;
        }

        // Over a day and a half most of them check in once a day and fight once or twice, some hours apart.
        Assert.InRange(checkIns, sims, 2 * sims);
        Assert.InRange(battles, sims, 3 * sims);
        Assert.DoesNotContain(ann.Id, string.Join(' ', seen));
        // The second word of an entry is its time: no two check-ins fall at the same moment, as
        // they would if they were made in one go.
        Assert.Equal(seen.Count, seen.Select(line => line.Split(' ')[1]).Distinct().Count());
    }

    /// <summary>
    /// Of two servers that catch up at once, the one that read the clock first may be the second to live the day: it finds the
    /// hours lived, and must not take the guilds back to its own time, or the other would live those hours again.
    /// </summary>
    [ServerFact]
    public async Task AServerWhoseClockIsBehindLivesNoHourAgain()
    {
        // The other server gets a clock of its own, which stays where it is when Clock moves on.
        var other = await AnotherServer(new ManualClock { Now = Clock.Now });
        var ann = await NewPlayer("Ann");
        (await ann.Post("/guilds/create", "name=Wardens&logoId=1&description=d&isAutoAccept=false")).Ok();
        Clock.Now += TimeSpan.FromHours(11);
        // This request makes the first server live the eleven hours, and keeps what came of them
        // for comparison.
        string lived = await Lived(ann);

        (await (ann with { Http = other }).Get("/guilds/top")).Ok();
        // A minute more gives the first server a reason to catch up again. Had the request through
        // the slower server set the guilds back, the eleven hours would be lived a second time
        // here and the text would differ.
        Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(lived, await Lived(ann));

        // Each guild's experience, tokens and log, and who asks to join the player's guild.
        static async Task<string> Lived(Caller caller) => string.Join('\n',
            (await caller.Get("/guilds/top")).Json["guilds"]!.AsArray().Select(guild =>
                $"{guild!["name"]} {guild["exp"]} {guild["dailyBossToken"]} {guild["log"]} {guild["pendingRequests"]!.ToJsonString()}"));
    }

    /// <summary>The request that finds the guilds a minute behind catches them up; one that comes meanwhile answers at once.</summary>
    [ServerFact]
    public async Task AGuildRequestDoesNotWaitForAnothersCatchUp()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob");
        // Creates the guilds and brings them up to the present, so that the minute below is all
        // there is to catch up.
        Assert.Equal(10, (await SimulatedGuilds(ann)).Count);
        Clock.Now += TimeSpan.FromMinutes(1);
        Task<Answer> catchingUp, meanwhile;
        // The statement changes no value but holds the rows that a catch-up must write, which
        // stops Ann's request halfway for as long as the block lasts.
        using (Hold("UPDATE simulated_guilds SET lived = lived"))
        {
            catchingUp = ann.Get("/guilds/top");
            // Bob may ask only once Ann's catch-up is really stuck; otherwise he could be the one
            // to start it and would wait himself.
            await UntilWritesWait();
            meanwhile = bob.Get("/guilds/top");
            // WhenAny gives the task that ends first, and it must be Bob's. The delay makes the
            // test fail after ten seconds instead of hanging if both wait.
            Assert.Same(meanwhile, await Task.WhenAny(meanwhile, catchingUp, Task.Delay(TimeSpan.FromSeconds(10))));
            Assert.False(catchingUp.IsCompleted);
        }
        Assert.Equal(10, (await SimulatedGuilds(bob)).Count);
        (await catchingUp).Ok();
        (await meanwhile).Ok();
    }

    [ServerFact]
    public async Task SimulatedApplicantsReachAPlayersGuildAndKeepToItsMemberLimit()
    {
        Answer annAccount = await Register("Ann"), bobAccount = await Register("Bob");
        Caller ann = await Player(annAccount), bob = await Player(bobAccount);
        (await ann.Post("/guilds/create", "name=Wardens&logoId=1&description=d&isAutoAccept=false")).Ok();
        string open = (await bob.Post("/guilds/create", "name=Bastion&logoId=1&description=d&isAutoAccept=true"))["id"];
        // With Bob these make 29 members, which leaves one seat in a guild that accepts at once.
        for (int i = 1; i < 29; i++) (await (await NewPlayer($"Member{i}")).Post("/guilds/request-join", $"guildId={open}")).Ok();

        Clock.Now += TimeSpan.FromDays(1);
        (ann, bob) = (await Player(annAccount), await Player(bobAccount));
        var wardens = (await ann.Get("/guilds")).Json;
        var askers = wardens["pendingRequests"]!.AsArray();
        // Wardens doesn't accept by itself, so a day's applicants are still waiting for Ann.
        Assert.InRange(askers.Count, 1, 4);
        Assert.All(askers, asker => Assert.EndsWith(" [sim]", (string)asker!["profile"]!["userName"]!));
        string first = (string)askers[0]!["id"]!;
        (await ann.Post("/guilds/response-join", $"accept=true&userId={first}")).Ok();
        (await ann.Post("/guilds/decline-all-requests")).Ok();
        // One was accepted and the rest declined, so the guild is Ann and that one player, in
        // order of joining.
        Assert.Equal([ann.Id, first], (await ann.Get("/guilds")).Json["members"]!.AsArray().Select(member => (string)member!["id"]!));

        var bastion = (await bob.Get("/guilds")).Json["members"]!.AsArray();
        Assert.Equal(30, bastion.Count);
        // The thirtieth member is simulated: an applicant took the last seat without being asked
        // for by Bob.
        Assert.StartsWith("sim-", (string)bastion[29]!["id"]!);
        // Three more days at the limit: a full guild must gain neither a member nor a waiting
        // request.
        for (int day = 0; day < 3; day++)
        {
            Clock.Now += TimeSpan.FromDays(1);
            (ann, bob) = (await Player(annAccount), await Player(bobAccount));
            var guild = (await bob.Get("/guilds")).Json;
            Assert.Equal(30, guild["members"]!.AsArray().Count);
            Assert.Empty(guild["pendingRequests"]!.AsArray());
        }
        // Bringing in applicants is left to Ann here: new ones have asked since, as the next line
        // shows, but none has joined without her.
        Assert.Equal([ann.Id, first], (await ann.Get("/guilds")).Json["members"]!.AsArray().Select(member => (string)member!["id"]!));
        Assert.NotEmpty((await ann.Get("/guilds")).Json["pendingRequests"]!.AsArray());
    }

    [ServerFact]
    public async Task SimulatedPlayersSpeakInTheWorldAndPostTheirGuildsCardsAsTheyFallDue()
    {
        var ann = await NewPlayer("Ann");
        await using var world = await RoomListener.Open(ann, "world");
        // Takes the batch of what was already said, so that the next one holds only lines spoken
        // while Ann listens.
        await world.Next();
        // The guilds as they are before the two hours pass, to be compared with the cards and with
        // their later state.
        var guilds = (await SimulatedGuilds(ann)).ToDictionary(guild => (string)guild["id"]!);

        // Twelve steps of ten minutes, with a request after each one, so the server catches up in
        // small stretches and speaks while the room is being followed.
        for (int step = 0; step < 12; step++)
        {
            Clock.Now += TimeSpan.FromMinutes(10);
            (await ann.Get("/guilds/top")).Ok();
        }
        var heard = (await world.Next()).Messages;
        Assert.NotEmpty(heard);

        // A second following begins with the kept messages, so the whole two hours can be counted
        // from one batch, however the first following's batches were divided.
        await using var later = await RoomListener.Open(ann, "world");
        var said = (await later.Next()).Messages;
        Assert.InRange(said.Count, 4, 14);
        Assert.Equal(said.Count, said.Select(line => (string)line!["id"]!).Distinct().Count());
        Assert.True(said.Select(line => (string)line!["content"]!).Distinct().Count() >= 3);
        Assert.All(said, line =>
        {
            Assert.StartsWith("sim-", (string)line!["senderId"]!);
            Assert.EndsWith(" [sim]", (string)line["senderName"]!);
            Assert.InRange(((string)line["content"]!).Length, 1, 80);
            // Guild cards belong in the recruitment room, not in the world.
            Assert.Null(line["guildRecruitment"]);
        });

        // A card shows its guild's level when it was posted.
        var grown = (await SimulatedGuilds(ann)).ToDictionary(guild => (string)guild["id"]!);
        await using var recruitment = await RoomListener.Open(ann, "recruitment");
        var cards = (await recruitment.Next()).Messages;
        Assert.InRange(cards.Count, 1, 3);
        Assert.All(cards, card =>
        {
            var guild = guilds[(string)card!["guildRecruitment"]!["guildId"]!];
            // The expected text ends with a space because the card's content is empty. The sender
            // must be the guild's leader.
            Assert.Equal($"{guild["leaderId"]} {guild["name"]} ", $"{card["senderId"]} {card["guildRecruitment"]!["guildName"]} {card["content"]}");
            Assert.InRange((int)card["guildRecruitment"]!["guildLevel"]!, LevelOf(guild), LevelOf(grown[(string)guild["id"]!]));
            Assert.False(IsFull(guild));
        });
    }

    /// <summary>
    /// Asks for the ranking, which also makes the server catch up, and leaves out guilds of real
    /// players by the ending of their names.
    /// </summary>
    private static async Task<List<JsonNode>> SimulatedGuilds(Caller caller) =>
        [.. (await caller.Get("/guilds/top")).Json["guilds"]!.AsArray().Select(guild => guild!)
            .Where(guild => ((string)guild["name"]!).EndsWith(" [sim]", StringComparison.Ordinal))];

    /// <summary>
    /// A guild holds at most 30 members. The two tests below leave full guilds out, so a guild
    /// passes exactly one of the three.
    /// </summary>
    private static bool IsFull(JsonNode guild) => guild["members"]!.AsArray().Count == 30;

    private static bool AnswersLater(JsonNode guild) => !(bool)guild["isAutoAccept"]! && !IsFull(guild);

    private static bool IsOpen(JsonNode guild) => (bool)guild["isAutoAccept"]! && !IsFull(guild);

    /// <summary>
    /// What must outlast a restart, as one line that can be compared. Restart moves no clock, so
    /// even the experience has to be equal.
    /// </summary>
    private static string Summary(JsonNode guild) =>
        $"{guild["id"]} {guild["name"]} {guild["isAutoAccept"]} {guild["members"]!.AsArray().Count} {guild["exp"]}";

    /// <summary>
    /// Finds the last level whose start has been reached. If levels began at 0, 100 and 300, 150
    /// experience would give index 1, which is level 2.
    /// </summary>
    private static int LevelOf(JsonNode guild) => Array.FindLastIndex(levelsFrom, from => (int)guild["exp"]! >= from) + 1;

    /// <summary>
    /// The orbs are the index of the last milestone reached, but at least 1. If milestones began at
    /// 0, 10 and 20, damage of 25 would give 2, while 5 gives index 0 and a value below them all
    /// gives -1, both raised to 1.
    /// </summary>
    private static int OrbsOf(JsonNode line) => Math.Max(1, Array.FindLastIndex(orbsFrom, from => (int)line["value"]! >= from));

    /// <summary>
    /// Climbs from the folder of the test binaries until the path exists below one of its parents,
    /// so it doesn't matter how deep the build output lies. Past the root there is no parent, and
    /// it throws with the path it looked for.
    /// </summary>
    private static string GameFile(string path)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, path))) folder = folder.Parent ?? throw new FileNotFoundException(path);
        return Path.Combine(folder.FullName, path);
    }

    /// <summary>
    /// A player without a guild gets an empty body, which JsonNode.Parse would reject, so it
    /// becomes null here.
    /// </summary>
    private static JsonNode? MaybeJson(string body) => body == "" ? null : JsonNode.Parse(body);

    /// <summary>
    /// The log is a string of JSON inside the guild's JSON, so it has to be parsed a second time.
    /// </summary>
    private static List<JsonNode> Log(JsonNode guild) => [.. JsonNode.Parse((string)guild["log"]!)!.AsArray().Select(line => line!)];
}
