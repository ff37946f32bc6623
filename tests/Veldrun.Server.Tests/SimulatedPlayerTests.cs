/*
 * Checks, against both database engines, the made-up players that fill the arena ladders and the
 * campaign ranking, and the limits that keep real players apart from them. Each test drives the
 * server through its HTTP requests as a guest or a named player, then reads the same fact back
 * through several endpoints and compares the answers. Time passes only where a test moves the
 * shared clock forward, which is what brings the raids on. The last test covers how many battles a
 * ladder keeps for a player, which it also reads straight from a dump of the database.
 */
using System.Text.Json.Nodes;
using Veldrun.Server.Rules;

namespace Veldrun.Server.Tests;

/// <summary>
/// Being abstract, the class runs no tests itself: the two nested classes inherit every test and
/// run it once per engine.
/// </summary>
public abstract class SimulatedPlayerTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : SimulatedPlayerTests(Engine.Sqlite);

    public sealed class OnPostgres() : SimulatedPlayerTests(Engine.Postgres);

    private const string OLD_SEASON = "45-121225122022/league-10";

    protected override bool HasSimulatedPlayers => true;

    [ServerFact]
    public async Task EveryLeagueOfTheRunningSeasonHasSimulatedPlayersThatLastAndResolveEverywhere()
    {
        var ann = await NewPlayer("Ann");
        var names = new List<string>();
        // Leagues 10 to 15. Names are gathered over all six boards, because they must be unique
        // across leagues and not just within one.
        foreach (int league in Enumerable.Range(10, 6))
        {
            var board = (await Guest.Get($"/leaderboard/arenas/46-261208012023/league-{league}?limit=100")).Json.AsObject();
            Assert.True(board.Count >= 50, $"league {league} has {board.Count}");
            var points = board.Select(place => (int)place.Value!["point"]!).ToList();
            Assert.True(points.Min() < 1000 && points.Max() > 2400, $"league {league}: {points.Min()} to {points.Max()}");
            foreach (var (id, entry) in board)
            {
                Assert.StartsWith("sim-", id);
                Assert.EndsWith(" [sim]", (string)entry!["nickName"]!);
                names.Add((string)entry["nickName"]!);
                Assert.True((int)entry["level"]! >= 1);
                var heroes = entry["heroes"]!.AsArray();
                // A team fills slots 0 to 5, listed in that order, with six different heroes, and
                // the avatar is the hero in slot 0.
                Assert.Equal([0, 1, 2, 3, 4, 5], heroes.Select(hero => (int)hero!["index"]!));
                Assert.Equal(6, heroes.Select(hero => (int)hero!["id"]!).Distinct().Count());
                Assert.Equal((int)heroes[0]!["id"]!, (int)entry["avatarId"]!);
            }
        }

        Assert.Equal(names.Count, names.Distinct().Count());
        string first = (await Guest.Get($"/leaderboard/arenas/{ARENA}?limit=1")).Json.AsObject().Single().Key;
        // The top player's points are kept as text, so that the single-value endpoint, the arena
        // entry and, after the restart, the leaderboard can all be held to the same figure.
        string point = (await ann.Get($"/arenas/point/{ARENA}/{first}")).Ok();
        Assert.Equal(point, $"{(await ann.Get($"/arenas/{ARENA}?user_id={first}")).Json["point"]}");
        Assert.Equal(first, $"{(await ann.Get($"/arenas?user={first}&week=46-261208012023")).Json[0]!["id"]}");
        Assert.Equal(200, (await Guest.Get($"/accounts/{first}/picture")).Status);

        await Restart();
        var kept = (await Guest.Get($"/leaderboard/arenas/{ARENA}?limit=1")).Json.AsObject().Single();
        Assert.Equal($"{first} {point}", $"{kept.Key} {kept.Value!["point"]}");
        // Neither a board of another season nor a league just above the range, 16, is filled: both
        // answer with an empty object rather than an error.
        Assert.Equal("{}", (await Guest.Get($"/leaderboard/arenas/{OLD_SEASON}")).Ok());
        Assert.Equal("{}", (await Guest.Get("/leaderboard/arenas/46-261208012023/league-16")).Ok());
    }

    [ServerFact]
    public async Task SimulatedPlayersRaidAPlayerAFewTimesADayAfterTheyJoinOnceEach()
    {
        var ann = await NewPlayer("Ann");
        (await ann.Post($"/v2/arenas/{ARENA}", ArenaEntry("Ann", 1000))).Ok();
        // Joining alone brings no raid; the records appear only once the clock has moved.
        Assert.Equal("{}", (await ann.Get($"/arenas/record/{ARENA}")).Ok());

        // Until eight the next morning: the last raid of the day that Ann joined at noon, and the next day's first.
        Clock.Now = Clock.Now.AddHours(20);
        var records = (await ann.Get($"/arenas/record/{ARENA}")).Json.AsObject().Select(pair => pair.Value!).ToList();
        // The twenty hours touch two calendar days, with at most three raids in each, so six is
        // the ceiling.
        Assert.InRange(records.Count, 1, 2 * 3);
        Assert.Contains(records, record => (bool)record["isOpponentWin"]!);
        int moved = 0;
        foreach (var record in records)
        {
            Assert.StartsWith("sim-", (string)record["id"]!);
            Assert.EndsWith(" [sim]", (string)record["nickName"]!);
            Assert.True((long)record["time"]! <= Clock.Now.ToUnixTimeMilliseconds());
            Assert.InRange((int)record["pointChanged"]!, 1, 32);
            Assert.False((bool)record["isRevenge"]!);
            // The change is recorded without a sign, so the winner decides it: a raid won by the
            // opponent takes points from Ann. Losing 16 and then winning 10 gives -6, and she must
            // stand at 994.
            moved += (bool)record["isOpponentWin"]! ? -(int)record["pointChanged"]! : (int)record["pointChanged"]!;
        }

        Assert.Equal($"{1000 + moved}", (await ann.Get($"/arenas/point/{ARENA}/{ann.Id}")).Ok());
        var entry = (await ann.Get($"/arenas/{ARENA}?user_id={ann.Id}")).Json;
        Assert.Equal(records.Count, entry["records"]!.AsObject().Count);
        Assert.Equal(1000 + moved, (int)entry["point"]!);

        var lost = records.First(record => (bool)record["isOpponentWin"]!);
        // Both standings must be read before the revenge is posted, since the expected gain
        // depends on the points from before the battle.
        int before = int.Parse((await ann.Get($"/arenas/point/{ARENA}/{ann.Id}")).Ok());
        int raider = int.Parse((await ann.Get($"/arenas/point/{ARENA}/{lost["id"]}")).Ok());
        (await ann.Put($"/arenas/revenge/{ARENA}", $$"""{"battleTime":"{{lost["time"]}}","userId":"{{ann.Id}}"}""")).Ok();
        (await ann.Post($"/arenas/record/{ARENA}", Battle((string)lost["id"]!, Clock.Now.ToUnixTimeMilliseconds()))).Ok();
        // A revenge is against the raider, whom no search offered.
        float expected = 1 / (1 + MathF.Pow(10, (raider - before) / 400f));
        Assert.Equal(before + (int)MathF.Round((1 - expected) * 32), int.Parse((await ann.Get($"/arenas/point/{ARENA}/{ann.Id}")).Ok()));
    }

    [ServerFact]
    public async Task TheCampaignRankingAndTheNameSearchListRealAndSimulatedPlayersBestFirst()
    {
        var ann = await NewPlayer("Ann");
        const string backup = """
            {"profile":{"userName":"Annwyn","avatarId":3,"vipPoints":40},"campaign":{"currentStageId":1020,"currentStageIdHard":105},
             "abilites":{"upgradedTalents":{"z1":4,"z2":3}},"heroes":{"highestPower":123456}}
            """;
        (await ann.Post("/users", backup)).Ok();
        // As far as the backups before had brought her, one stage at a time.
        Count("SELECT 1", "UPDATE backups SET stage = 1019, stage_hard = 104, stage_at = 0 WHERE player = @player", new { player = ann.Id });
        (await ann.Post("/users", backup)).Ok();

        var ranking = (await ann.Get("/ranking/campaign?limit=100")).Json.AsArray();
        Assert.Equal(100, ranking.Count);
        var first = ranking[0]!;
        // The 7 is the sum of her talent levels, 4 and 3; the other figures stand as the backup
        // gave them.
        Assert.Equal($"{ann.Id} Annwyn 1020 105 7 40 123456", $"{first["id"]} {first["userName"]} {first["campaignStage"]} " +
            $"{first["campaignStageHard"]} {first["talentLevels"]} {first["vipPoints"]} {first["power"]}");
        var stages = ranking.Select(place => (int)place!["campaignStage"]!).ToList();
        // Equal stages may stand in any order, as only the stage numbers are compared.
        Assert.Equal(stages.OrderDescending(), stages);
        Assert.All(ranking.Skip(1), place => Assert.EndsWith(" [sim]", (string)place!["userName"]!));

        // The strongest league's simulated players show the VIP and talents that their teams fight with.
        var strongest = ranking.Skip(1).First(place => ((string)place!["id"]!).StartsWith("sim-15-"))!;
        var team = (await ann.Get($"/arenas/46-261208012023/league-15?user_id={strongest["id"]}")).Json;
        Assert.Equal($"{team["vipPoints"]} {team["talents"]!.AsObject().Sum(talent => (int)talent.Value!)}",
            $"{strongest["vipPoints"]} {strongest["talentLevels"]}");
        // Without this, the comparison above could also pass with no talents on either side.
        Assert.True((int)strongest["talentLevels"]! > 0);

        // Each shows a power, the higher the higher they stand on their league's ladder.
        foreach (var league in ranking.Skip(1).GroupBy(place => ((string)place!["id"]!)[..6]))
        {
            // The groups are keyed by the first six characters of the id, such as "sim-15". Within
            // one, ids are sorted as text, and power may stay level but must not fall as the id
            // rises.
            var powers = league.OrderBy(place => (string)place!["id"]!).Select(place => (int)place!["power"]!).ToList();
            Assert.Equal(powers.Order(), powers);
            Assert.All(powers, power => Assert.InRange(power, 1, GameRules.MOST_TEAM_POWER));
        }

        string simulated = (string)ranking[1]!["userName"]!;
        var found = (await ann.Get($"/users?name={Uri.EscapeDataString(simulated[..4])}")).Json.AsArray();
        Assert.Contains(found, one => (string)one!["name"]! == simulated);
        // The letters come from the end of "Annwyn", so the search has to match inside a name and
        // not only at its start.
        Assert.Single((await ann.Get("/users?name=wyn")).Json.AsArray());
    }

    [ServerTheory]
    [InlineData("/accounts/register", "name=sim-10-01&password=correct-horse", 400)]
    [InlineData("/accounts/register", "name=Sim-Ann&password=correct-horse", 400)]
    public async Task NoRealPlayerPassesForASimulatedOne(string path, string body, int status)
    {
        // The reserved prefix is refused in either case, "sim-" or "Sim-", and so is the "[SIM]"
        // ending on an arena entry below.
        Assert.Equal(status, (await Guest.Post(path, body)).Status);
        var ann = await NewPlayer("Ann");
        Assert.Equal(400, (await ann.Post($"/v2/arenas/{ARENA}", ArenaEntry("Ann [SIM]", 1000))).Status);
    }

    [ServerFact]
    public async Task APlayerKeepsOnlyTheirNewestFiftyBattlesOfALadder()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob");
        (await ann.Post($"/v2/arenas/{ARENA}", ArenaEntry("Ann", 1000))).Ok();
        (await bob.Post($"/v2/arenas/{ARENA}", ArenaEntry("Bob", 1000))).Ok();
        await Offer(ann);
        for (int time = 1; time <= 60; time++) (await ann.Post($"/arenas/record/{ARENA}", Battle(bob.Id, time))).Ok();

        // The dump holds rows of many kinds; these two conditions leave only the battles stored
        // under Bob. Of times 1 to 60 the newest fifty are 11 to 60, so 10 is the latest that must
        // be gone.
        var kept = Dump().Split('\n').Where(row => row.Contains("time = ") && row.Contains($"player = '{bob.Id}'")).ToList();
        Assert.Equal(50, kept.Count);
        Assert.DoesNotContain(kept, row => row.Contains("time = 10,"));
        // The endpoint lists fewer battles than are stored: 20 of the 50.
        Assert.Equal(20, (await bob.Get($"/arenas/record/{ARENA}")).Json.AsObject().Count);
        // Bob has lost 264 of his 1000 points. That is far below sixty times 16, because each
        // defeat widens the gap and makes the next one cost less.
        Assert.Equal(736, int.Parse((await bob.Get($"/arenas/point/{ARENA}/{bob.Id}")).Ok()));
    }
}
