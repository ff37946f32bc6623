using System.Text.Json.Nodes;
using Veldrun.Server.Rules;

namespace Veldrun.Server.Tests;

/// <summary>A player who sends what no game of theirs could: the server takes no figure that it can check from them.</summary>
public abstract class HostilePlayerTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : HostilePlayerTests(Engine.Sqlite);

    public sealed class OnPostgres() : HostilePlayerTests(Engine.Postgres);

    private const string SOUND = """{"id":7,"quality":2,"level":30,"index":0}""";

    /// <summary>The strongest hero the rules make: the top quality and level, the best gear, gemstones and artifact.</summary>
    private const string STRONGEST = """
        {"id":36,"quality":11,"level":320,"index":5,"outfitId":0,"gemstones":{"z0":55,"z1":45,"z2":5},
         "gears":["z650","z651","z652","z653"],"artifactId":211,"artifactLevel":10}
        """;

    public static TheoryData<string> PoisonedTeams => new()
    {
        """[{"id":7,"quality":2,"level":2147483647,"index":0}]""",
        """[{"id":7,"quality":2147483647,"level":30,"index":0}]""",
        """[{"id":7,"quality":0,"level":61,"index":0}]""",
        """[{"id":7,"quality":2,"level":0,"index":0}]""",
        """[{"id":999,"quality":2,"level":30,"index":0}]""",
        """[{"id":0,"quality":2,"level":30,"index":0}]""",
        """[{"id":7,"quality":2,"level":30,"index":0,"artifactId":200,"artifactLevel":-3}]""",
        """[{"id":7,"quality":2,"level":30,"index":0,"artifactId":200,"artifactLevel":11}]""",
        """[{"id":7,"quality":2,"level":30,"index":0,"artifactId":0,"artifactLevel":-1}]""",
        """[{"id":7,"quality":2,"level":30,"index":0,"artifactId":99,"artifactLevel":1}]""",
        $$"""[{"id":7,"quality":2,"level":30,"index":0,"gears":[{{string.Join(',', Enumerable.Repeat("\"z100\"", 3000))}}]}]""",
        """[{"id":7,"quality":2,"level":30,"index":0,"gears":["z100","z110"]}]""",
        """[{"id":7,"quality":2,"level":30,"index":0,"gears":["z104"]}]""",
        """[{"id":7,"quality":2,"level":30,"index":0,"gears":["100"]}]""",
        """[{"id":7,"quality":2,"level":30,"index":0,"gemstones":{"z0":6}}]""",
        """[{"id":7,"quality":2,"level":30,"index":0,"gemstones":{"z3":5}}]""",
        """[{"id":7,"quality":2,"level":30,"index":0,"outfitId":1}]""",
        """[{"id":7,"quality":2,"level":30,"index":0},{"id":8,"quality":2,"level":30,"index":0}]""",
        """[{"id":7,"quality":2,"level":30,"index":0},{"id":7,"quality":2,"level":30,"index":1}]""",
        """[{"id":7,"quality":2,"level":30,"index":6}]""",
        $"[{string.Join(',', Enumerable.Range(1, 7).Select(n => $$"""{"id":{{n}},"quality":2,"level":30,"index":{{n % 6}}}"""))}]",
    };

    /// <summary>Whoever is shown a team builds a battle from it, so a team that the rules cannot make is never stored.</summary>
    [ServerTheory]
    [MemberData(nameof(PoisonedTeams))]
    public async Task ATeamTheRulesCannotMakeIsRefusedAndNothingIsStored(string team)
    {
        var eve = await NewPlayer("Eve");
        await RefusedAloneAndInAnEntry(eve, "heroes", team, () => eve.Put($"/arenas/team/{ARENA}", team));
    }

    /// <summary>
    /// What its own call refuses is refused as a part of a whole entry too, and neither leaves a trace in what is stored.
    /// </summary>
    private async Task RefusedAloneAndInAnEntry(Caller eve, string part, string value, Func<Task<Answer>> alone)
    {
        (await eve.Post($"/v2/arenas/{ARENA}", ArenaEntry("Eve", 1000))).Ok();
        string before = Dump();

        Assert.Equal(400, (await alone()).Status);
        var entry = JsonNode.Parse(ArenaEntry("Eve", 1000))!;
        entry[part] = JsonNode.Parse(value);
        Assert.Equal(400, (await eve.Post($"/v2/arenas/{ARENA}", entry.ToJsonString())).Status);
        Assert.Equal(before, Dump());
    }

    public static TheoryData<string> PoisonedTalents => new()
    {
        """{"z1":2147483647}""",
        """{"z50":51}""",
        """{"z100":21}""",
        """{"z5":1}""",
        """{"z0":1}""",
        """{"1":10}""",
        """{"z1\u0000":10}""",
        """{"z1":-1}""",
    };

    /// <summary>The defenders fight with the entry's talents, so talents beyond the rules are refused as a team is.</summary>
    [ServerTheory]
    [MemberData(nameof(PoisonedTalents))]
    public async Task TalentsTheRulesCannotMakeAreRefusedAndNothingIsStored(string talents)
    {
        var eve = await NewPlayer("Eve");
        await RefusedAloneAndInAnEntry(eve, "talents", talents, () => eve.Post($"/arenas/talents/{ARENA}", talents));

        // Every talent at its tier's top is what a game that has them all sends.
        const string top = """{"z1":100,"z2":100,"z3":100,"z4":100,"z50":50,"z53":50,"z100":20,"z103":20}""";
        (await eve.Post($"/arenas/talents/{ARENA}", top)).Ok();
        Assert.Equal(JsonNode.Parse(top)!.ToJsonString(),
            (await eve.Get($"/arenas/{ARENA}?user_id={eve.Id}")).Json["talents"]!.ToJsonString());
    }

    [ServerFact]
    public async Task TheStrongestTeamTheRulesMakeIsTaken()
    {
        var ann = await NewPlayer("Ann");
        (await ann.Post($"/v2/arenas/{ARENA}", ArenaEntry("Ann", 1000))).Ok();
        (await ann.Put($"/arenas/team/{ARENA}", $"[{SOUND},{STRONGEST},{"""{"id":1,"quality":5,"level":200,"index":2,"outfitId":1}"""}]")).Ok();
        var heroes = (await ann.Get($"/arenas/{ARENA}?user_id={ann.Id}")).Json["heroes"]!.AsArray();
        Assert.Equal(["7 2 30", "36 11 320", "1 5 200"], heroes.Select(hero => $"{hero!["id"]} {hero["quality"]} {hero["level"]}"));
    }

    /// <summary>A new entry's points are the season's start, by where the player's last season ended, whatever it says.</summary>
    [ServerFact]
    public async Task ANewEntryStartsWithTheSeasonsPointsWhateverItSays()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob");
        var now = Clock.Now;
        Clock.Now = now.AddDays(-14);
        (await bob.Post("/v2/arenas/45-121225122022/league-10", ArenaEntry("Bob", 100_000))).Ok();
        Assert.Equal("1000", (await bob.Get($"/arenas/point/45-121225122022/league-10/{bob.Id}")).Ok());
        SetPoints(bob, 1500);
        Clock.Now = now;

        (await ann.Post($"/v2/arenas/{ARENA}", ArenaEntry("Ann", 100_000))).Ok();
        (await bob.Post($"/v2/arenas/{ARENA}", ArenaEntry("Bob", 100_000))).Ok();
        // Ann has no last season; Bob ended his at 1500, in the rank that begins at 1460 and starts the next at 1150.
        Assert.Equal("1000 1150", $"{(await ann.Get($"/arenas/point/{ARENA}/{ann.Id}")).Ok()} " +
            $"{(await bob.Get($"/arenas/point/{ARENA}/{bob.Id}")).Ok()}");
        (await ann.Post($"/v2/arenas/{ARENA}", ArenaEntry("Ann", 100_000))).Ok();
        Assert.Equal("1000", (await ann.Get($"/arenas/point/{ARENA}/{ann.Id}")).Ok());
    }

    /// <summary>
    /// A report says only who won: both sides move by the arena's rule from the points the server holds, and only against an
    /// opponent the arena offered or who fought the player before.
    /// </summary>
    [ServerFact]
    public async Task ABattleIsWorthWhatTheRuleGivesAndOnlyAgainstAnOfferedOpponent()
    {
        Caller eve = await Entered("Eve", 1200), bob = await Entered("Bob", 1000), cat = await Entered("Cat", 1000);
        string Forged(string opponent, long time, bool lost = false) => Battle(opponent, time, lost)
            .Replace("\"pointChanged\":16", "\"pointChanged\":32").Replace("\"opponentPointChanged\":10", "\"opponentPointChanged\":32");

        Assert.Equal(409, (await eve.Post($"/arenas/record/{ARENA}", Forged(bob.Id, 1))).Status);
        await Offer(eve);
        (await eve.Post($"/arenas/record/{ARENA}", Forged(bob.Id, 1))).Ok();
        Assert.Equal("1208 992", await Points(eve, bob));
        Assert.Equal(409, (await cat.Post($"/arenas/record/{ARENA}", Forged(eve.Id, 2))).Status);
        // Bob was attacked by Eve, so he may take his revenge unoffered: 992 beating 1208.
        (await bob.Post($"/arenas/record/{ARENA}", Forged(eve.Id, 3))).Ok();
        Assert.Equal("1017 1183", await Points(bob, eve));

        // Thirty invented wins over one defender are thirty wins by the rule, each worth less than the last.
        SetPoints(eve, 1000);
        SetPoints(cat, 1000);
        for (int time = 10; time < 40; time++) (await eve.Post($"/arenas/record/{ARENA}", Forged(cat.Id, time))).Ok();
        Assert.Equal("1201 799", await Points(eve, cat));

        // Once a battle has gone from the records that each side keeps, telling of it again moves nobody.
        for (int time = 40; time < 61; time++) (await eve.Post($"/arenas/record/{ARENA}", Forged(cat.Id, time))).Ok();
        string points = await Points(eve, cat);
        foreach (int time in new[] { 10, 5 }) (await eve.Post($"/arenas/record/{ARENA}", Forged(cat.Id, time))).Ok();
        Assert.Equal(points, await Points(eve, cat));
        (await eve.Post($"/arenas/record/{ARENA}", Forged(cat.Id, 61, lost: true))).Ok();
        Assert.NotEqual(points, await Points(eve, cat));
    }

    [ServerFact]
    public async Task AScoreOrAStageBeyondWhatTheRulesAllowTopsNoBoard()
    {
        Caller ann = await NewPlayer("Ann"), eve = await NewPlayer("Eve");
        Assert.Equal(400, (await eve.Post($"/worldboss/{BOSS}", BossRecord("Eve", long.MaxValue))).Status);
        Assert.Equal(400, (await eve.Post($"/worldboss/{BOSS}", BossRecord("Eve", 10_000_000_001))).Status);
        Assert.Equal(400, (await eve.Post($"/worldboss/{BOSS}",
            BossRecord("Eve", 5).Replace("\"heroes\":[]", """ "heroes":[{"id":7,"level":999,"quality":2}]"""))).Status);
        (await ann.Post($"/worldboss/{BOSS}", BossRecord("Ann", 170_000_000))).Ok();
        Assert.Equal([ann.Id], (await Guest.Get($"/leaderboard/worldboss/{BOSS}")).Json.AsObject().Select(place => place.Key));

        static string Backup(int stage, int hard) =>
            $$$"""{"profile":{"userName":"x"},"campaign":{"currentStageId":{{{stage}}},"currentStageIdHard":{{{hard}}}}}""";
        (await ann.Post("/users", Backup(101, 101))).Ok();
        Count("SELECT 1", "UPDATE backups SET stage = 1004, stage_hard = 120, stage_at = 0 WHERE player = @player", new { player = ann.Id });
        (await ann.Post("/users", Backup(1005, 201))).Ok();
        // A newcomer's first backup ranks at most the stage after the first, and each later one a stage further for each time a
        // stage's battle takes since the stages last moved, however many backups come meanwhile; time not yet spent is kept.
        foreach (var (seconds, expected) in new[] { (0, 102), (0, 102), (19, 102), (1, 103), (45, 105), (0, 105), (15, 106) })
        {
            Clock.Now += TimeSpan.FromSeconds(seconds);
            for (int backup = 0; backup < (seconds == 0 ? 10 : 1); backup++)
                (await eve.Post("/users", Backup(int.MaxValue, int.MaxValue))).Ok();
            var ranking = (await Guest.Get("/ranking/campaign")).Json.AsArray();
            Assert.Equal($"{ann.Id} 1005 201, {eve.Id} {expected} {expected}", string.Join(", ",
                ranking.Select(place => $"{place!["id"]} {place["campaignStage"]} {place["campaignStageHard"]}")));
        }
        // A player who was ranked as far as they told has no time kept for stages they tell of later.
        Clock.Now += TimeSpan.FromHours(1);
        (await ann.Post("/users", Backup(1005, 201))).Ok();
        Clock.Now += TimeSpan.FromSeconds(30);
        (await ann.Post("/users", Backup(1040, 201))).Ok();
        Assert.Equal("1006", $"{(await Guest.Get("/ranking/campaign")).Json[0]!["campaignStage"]}");
        Assert.Equal(Backup(int.MaxValue, int.MaxValue), (await eve.Get("/users")).Ok());
    }

    /// <summary>
    /// The ranking shows the best team's power that the game reckoned, and the talents, only as far as the rules can make them:
    /// the server holds none of the heroes' numbers to reckon the power again, but no team the rules allow is as strong as that.
    /// </summary>
    [ServerTheory]
    [InlineData("\"heroes\":{\"highestPower\":248731}", 248731, 0)]
    [InlineData("\"heroes\":{\"highestPower\":2000000}", 2_000_000, 0)]
    [InlineData("\"heroes\":{\"highestPower\":2000001}", 0, 0)]
    [InlineData("\"heroes\":{\"highestPower\":-5}", 0, 0)]
    [InlineData("\"heroes\":{}", 0, 0)]
    [InlineData("\"abilites\":{\"upgradedTalents\":{\"z1\":100,\"z50\":50,\"z103\":20}}", 0, 170)]
    [InlineData("\"abilites\":{\"upgradedTalents\":{\"z1\":101,\"z2\":-3,\"z7\":1,\"1\":5,\"z3\":2}}", 0, 2)]
    [InlineData("\"abilites\":{\"upgradedTalents\":{\"z1\":2147483647,\"z2\":2147483647}}", 0, 0)]
    public async Task TheRankingShowsAPowerAndTalentsTheRulesCanMake(string section, int power, int talents)
    {
        var eve = await NewPlayer("Eve");
        (await eve.Post("/users", $$$"""{"profile":{"userName":"Eve"},{{{section}}}}""")).Ok();
        var card = (await Guest.Get("/ranking/campaign")).Json[0]!;
        Assert.Equal($"{power} {talents}", $"{card["power"]} {card["talentLevels"]}");
    }

    /// <summary>
    /// A member's game adds the guild's experience and tokens, which the server cannot see earned: no more at once than one
    /// check-in or one boss battle pays, nor in a day than the check-in and the day's battles pay, however many ask at once, on
    /// whichever servers.
    /// </summary>
    [ServerFact]
    public async Task GuildExperienceAndTokensAreADaysAllowanceAtMost()
    {
        var other = await AnotherServer();
        Caller ann = await NewPlayer("Ann"), eve = await NewPlayer("Eve");
        (await ann.Post("/guilds/create", "name=Wardens&logoId=1&description=d&isAutoAccept=true")).Ok();
        string guild = (await ann.Get("/guilds"))["id"];
        (await eve.Post("/guilds/request-join", $"guildId={guild}")).Ok();
        Caller Through(int n) => n % 2 == 0 ? eve : eve with { Http = other };

        Assert.Equal(400, (await eve.Post("/guilds/exp/increase", "exp=1000000")).Status);
        Assert.Equal(400, (await eve.Post("/guilds/daily-boss-token", "token=1000000")).Status);
        Assert.Equal(400, (await eve.Post("/guilds/daily-boss-token", "token=6")).Status);
        (await eve.Post("/guilds/checkin")).Ok();
        var exp = await Task.WhenAll(Enumerable.Range(0, 40).Select(n => Through(n).Post("/guilds/exp/increase", "exp=10")));
        var tokens = await Task.WhenAll(Enumerable.Range(0, 40).Select(n => Through(n).Post("/guilds/daily-boss-token", "token=5")));

        // The check-in's 10 and three battles' 5 orbs each.
        Assert.Equal([(200, 2), (409, 38)], exp.CountBy(answer => answer.Status).OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value)));
        Assert.Equal([(200, 3), (409, 37)], tokens.CountBy(answer => answer.Status).OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value)));
        (await eve.Post("/guilds/exp/increase", "exp=5")).Ok();
        Assert.Equal(409, (await eve.Post("/guilds/exp/increase", "exp=1")).Status);
        Assert.Equal("25 15", $"{(await ann.Get("/guilds"))["exp"]} {(await ann.Get("/guilds/daily-boss-token"))["dailyBossToken"]}");

        // Without a check-in, the next day allows the battles' alone.
        Clock.Now += TimeSpan.FromHours(12);
        foreach (var amount in new[] { 5, 5, 5 }) (await eve.Post("/guilds/exp/increase", $"exp={amount}")).Ok();
        Assert.Equal(409, (await eve.Post("/guilds/exp/increase", "exp=1")).Status);
        (await eve.Post("/guilds/daily-boss-token", "token=5")).Ok();
        Assert.Equal("40 5", $"{(await ann.Get("/guilds"))["exp"]} {(await ann.Get("/guilds/daily-boss-token"))["dailyBossToken"]}");
    }

    /// <summary>
    /// The log tells what the guild did: the server writes its joins, kicks and promotions, and takes from a member only the line
    /// of a boss battle they have just fought, under their own name.
    /// </summary>
    [ServerFact]
    public async Task OnlyTheServerWritesTheGuildLogButAMembersBossBattle()
    {
        Caller ann = await NewPlayer("Ann"), eve = await NewPlayer("Eve"), cat = await NewPlayer("Cat");
        (await ann.Post("/guilds/create", "name=Wardens&logoId=1&description=d&isAutoAccept=true")).Ok();
        string guild = (await ann.Get("/guilds"))["id"];
        foreach (var member in new[] { eve, cat }) (await member.Post("/guilds/request-join", $"guildId={guild}")).Ok();
        (await ann.Post("/guilds/member/kick", $"userId={cat.Id}")).Ok();
        var log = await Log(ann);
        Assert.Equal(["1 Eve", "1 Cat", "3 Cat"], log.Select(line => $"{line["actionId"]} {line["userName"]}"));
        string stored = Lines(log);

        string now = Clock.Now.UtcDateTime.ToString("O");
        string Line(int action, string name, long value = 0, string? time = null) =>
            $$"""{"time":"{{time ?? now}}","userName":"{{name}}","actionId":{{action}},"value":{{value}}}""";
        Answer[] forged =
        [
            await eve.Post("/guilds/update/log", $"log=[{Line(3, "Eve")}]"),
            await eve.Post("/guilds/update/log", $"log=[{Line(4, "Eve")}]"),
            await eve.Post("/guilds/update/log", $"log=[{Line(2, "Ann")}]"),
            await eve.Post("/guilds/update/log", $"log=[{Line(10, "Eve", int.MaxValue)}]"),
            await eve.Post("/guilds/update/log", $"log=[{Line(10, "Eve", 5000, Clock.Now.AddHours(-2).UtcDateTime.ToString("O"))}]"),
        ];
        Assert.Equal([409, 409, 409, 400, 400], forged.Select(answer => answer.Status));
        // The leader's game writes its kick into the log as the server did already, and the member's lines before go unchanged.
        (await ann.Post("/guilds/update/log", $"log=[{stored},{Line(3, "Cat")}]")).Ok();
        (await eve.Post("/guilds/update/log", $"log=[{Line(10, "Someone", 2_000_000)}]")).Ok();
        Assert.Equal(["1 Eve 0", "1 Cat 0", "3 Cat 0", "10 Eve 2000000"],
            (await Log(ann)).Select(line => $"{line["actionId"]} {line["userName"]} {line["value"]}"));

        // A member fights three battles a day.
        for (int battle = 1; battle <= 3; battle++)
        {
            Clock.Now += TimeSpan.FromMinutes(1);
            now = Clock.Now.UtcDateTime.ToString("O");
            int status = (await eve.Post("/guilds/update/log", $"log=[{Line(10, "Eve", battle)}]")).Status;
            Assert.Equal(battle < 3 ? 200 : 409, status);
        }
    }

    /// <summary>
    /// A log that members' games wrote whole before the server wrote it may hold lines the server would not write: they go, and
    /// the guild's joins and battles are still written, also when a member's game sends them back in front of its new line.
    /// </summary>
    [ServerFact]
    public async Task AGuildLogWrittenBeforeTheBoundsStillTakesNewLines()
    {
        Caller ann = await NewPlayer("Ann"), eve = await NewPlayer("Eve");
        (await ann.Post("/guilds/create", "name=Wardens&logoId=1&description=d&isAutoAccept=true")).Ok();
        string guild = (await ann.Get("/guilds"))["id"];
        string now = Clock.Now.UtcDateTime.ToString("O");
        string old = $$$"""{"time":"{{{now}}}","userName":"<color=red>Admin</color>","actionId":1,"value":0},""" +
            $$$"""{"time":"{{{now}}}","userName":"{{{new string('x', 300)}}}","actionId":10,"value":5}""";
        Count("SELECT 1", "UPDATE guilds SET log = @log WHERE id = @guild", new { guild, log = $"[{old}]" });
        // And a profile saved with a name that would not be taken now is shown under the account's name.
        (await eve.Post("/users", """{"profile":{"userName":"Evie"}}""")).Ok();
        Count("SELECT 1", "UPDATE backups SET profile = @profile, card = @profile WHERE player = @player",
            new { player = eve.Id, profile = """{"userName":"<b>Evie</b>"}""" });

        (await eve.Post("/guilds/request-join", $"guildId={guild}")).Ok();
        var log = Lines(await Log(eve));
        (await eve.Post("/guilds/update/log",
            $$$"""log=[{{{old}}},{{{log}}},{"time":"{{{now}}}","userName":"Eve","actionId":10,"value":7000}]""")).Ok();
        Assert.Equal(["1 Eve 0", "10 Eve 7000"], (await Log(ann)).Select(line => $"{line["actionId"]} {line["userName"]} {line["value"]}"));
        var said = (await eve.Post("/chat/guild", """{"content":"hi","level":1,"vip":0}""")).Json;
        var members = (await ann.Get("/guilds")).Json["members"]!.AsArray();
        var ranking = (await Guest.Get("/ranking/campaign")).Json.AsArray();
        Assert.Equal("Eve Ann,Eve Eve", $"{said["senderName"]} {string.Join(',', members.Select(member => member!["profile"]!["userName"]))} " +
            string.Join(',', ranking.Where(card => (string?)card!["id"] == eve.Id).Select(card => card!["userName"])));
    }

    /// <summary>What a server stored before it held figures to the rules is shown as if it had: it harms no one who reads it.</summary>
    [ServerFact]
    public async Task WhatWasStoredBeforeTheBoundsHarmsNoOne()
    {
        Caller ann = await Entered("Ann", 1000), eve = await Entered("Eve", 1000);
        var poisoned = JsonNode.Parse(ArenaEntry("Eve", 1000))!;
        (poisoned["id"], poisoned["heroes"]![0]!["level"]) = (eve.Id, int.MaxValue);
        poisoned["talents"] = JsonNode.Parse("""{"z1":2147483647}""");
        Count("SELECT 1", "UPDATE arena_entries SET data = @data WHERE player = @player", new { player = eve.Id, data = poisoned.ToJsonString() });
        (await eve.Post($"/worldboss/{BOSS}", BossRecord("Eve", 5))).Ok();
        (await eve.Post("/users", """{"profile":{"userName":"Eve"},"campaign":{"currentStageId":102}}""")).Ok();
        Count("SELECT 1", "UPDATE boss_records SET score = @score WHERE player = @player", new { player = eve.Id, score = long.MaxValue });
        Count("SELECT 1", "UPDATE backups SET stage = @stage WHERE player = @player", new { player = eve.Id, stage = int.MaxValue });

        Assert.Empty((await ann.Get($"/arenas/opponents/{ARENA}")).Json.AsArray());
        var shown = (await Guest.Get($"/leaderboard/arenas/{ARENA}")).Json[eve.Id]!;
        Assert.Empty(shown["heroes"]!.AsArray());
        Assert.Empty(shown["talents"]!.AsObject());
        Assert.Equal("{}", (await Guest.Get($"/leaderboard/worldboss/{BOSS}")).Ok());
        Assert.Equal("[]", (await Guest.Get("/ranking/campaign")).Ok());

        (await eve.Post($"/worldboss/{BOSS}", BossRecord("Eve", 7))).Ok();
        Clock.Now += TimeSpan.FromSeconds(GameRules.SHORTEST_STAGE_SECONDS);
        (await eve.Post("/users", """{"profile":{"userName":"Eve"},"campaign":{"currentStageId":2147483647}}""")).Ok();
        Assert.Equal("7", $"{(await Guest.Get($"/leaderboard/worldboss/{BOSS}")).Json[eve.Id]!["score"]}");
        Assert.Equal("102", $"{(await Guest.Get("/ranking/campaign")).Json[0]!["campaignStage"]}");
    }

    private async Task<Caller> Entered(string name, int point)
    {
        var player = await NewPlayer(name);
        (await player.Post($"/v2/arenas/{ARENA}", ArenaEntry(name, 1000))).Ok();
        SetPoints(player, point);
        return player;
    }

    private static async Task<string> Points(params Caller[] players) => string.Join(' ',
        await Task.WhenAll(players.Select(async player => (await player.Get($"/arenas/point/{ARENA}/{player.Id}")).Ok())));

    private static async Task<List<JsonNode>> Log(Caller member) =>
        [.. JsonNode.Parse((string)(await member.Get("/guilds/log")).Json["log"]!)!.AsArray().Select(line => line!)];

    private static string Lines(List<JsonNode> log) => string.Join(',', log.Select(line => line.ToJsonString()));
}
