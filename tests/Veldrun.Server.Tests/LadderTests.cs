/*
 * Checks over HTTP how the server keeps arena points, teams, battle records and boss scores, with
 * each test run on both engines. Arena players are made by Enter, which posts an entry and then
 * sets its points in the database, and an attacker goes through Offer before reporting battles.
 * Tests of overlapping writes keep a transaction open, start requests without awaiting them, wait
 * until these queue, then release the transaction and check what was kept. Tests of the weekly
 * claim move Clock past the week's end, since it stands still otherwise.
 */
namespace Veldrun.Server.Tests;

public abstract class LadderTests(Engine engine) : ServerTest(engine)
{
    public sealed class OnSqlite() : LadderTests(Engine.Sqlite);

    public sealed class OnPostgres() : LadderTests(Engine.Postgres);

    [ServerFact]
    public async Task BattlesMoveBothPlayersOnceAndAStaleEntryDoesNotUndoThem()
    {
        Caller ann = await Enter("Ann", 1000), bob = await Enter("Bob", 1000), cat = await Enter("Cat", 1000);
        // Bob only defends, so he needs no offer. Both attackers later report a battle against him
        // at time 5, and both count: the same time is a repeat only when it comes from the same
        // attacker.
        foreach (var attacker in new[] { ann, cat }) await Offer(attacker);
        // The same battle reported twice at once counts once.
        await Task.WhenAll(new[] { ann, ann }.Select(attacker => attacker.Post($"/arenas/record/{ARENA}", Battle(bob.Id, 5))));
        (await cat.Post($"/arenas/record/{ARENA}", Battle(bob.Id, 5))).Ok();
        (await cat.Post($"/arenas/record/{ARENA}", Battle(ann.Id, 6, lost: true))).Ok();
        (await bob.Post($"/v2/arenas/{ARENA}", ArenaEntry("Bobby", 1000))).Ok();

        // By the arena's rule from the points held, whatever the reports say: 1016 and 984, then 1015 and 969, then 999 and 1032.
        Assert.Equal([("Ann", 1032), ("Cat", 999), ("Bobby", 969)],
            (await Guest.Get($"/leaderboard/arenas/{ARENA}?limit=50")).Json
            .AsObject().Select(place => ((string)place.Value!["nickName"]!, (int)place.Value["point"]!)));
        (await bob.Put($"/arenas/{ARENA}", """{"point":960}""")).Ok();
        // Bob's second entry asked for 1000 and left him at 969, while a lower figure sent as a
        // penalty is taken: 969 becomes 960.
        Assert.Equal("960", (await ann.Get($"/arenas/point/{ARENA}/{bob.Id}")).Ok());
    }

    /// <summary>A defence lost while a penalty is being stored is not undone by it: a penalty never raises the points.</summary>
    [ServerFact]
    public async Task APenaltyThatALostDefenceOvertookRaisesNoPoints()
    {
        var ann = await Enter("Ann", 1000);
        Task<Answer> penalty;
        // The defence's move, by another write that has yet to reach the disk when the penalty reads the points.
        using (Hold("UPDATE arena_entries SET point = point - 10 WHERE player = @player", new { player = ann.Id }))
        {
            // Against the 1000 still visible, 995 is a penalty; once the held move commits 990 it
            // would be a raise. The request is not awaited here because it cannot finish before
            // the hold ends.
            penalty = ann.Put($"/arenas/{ARENA}", """{"point":995}""");
            // Without this wait the hold might end before the penalty has read anything, and the
            // test would pass without the overlap it is about.
            await UntilWritesWait();
        }
        Assert.Equal(409, (await penalty).Status);
        Assert.Equal("990", (await ann.Get($"/arenas/point/{ARENA}/{ann.Id}")).Ok());
    }

    [ServerFact]
    public async Task OnePlayerCanNeitherDrainAnotherNorBloatWhatOthersRead()
    {
        Caller ann = await Enter("Ann", 1000), bob = await Enter("Bob", 1500);
        await Offer(ann);
        // Battle times are checked against the test's clock, so a time seven days ahead of it is
        // refused.
        long nextWeek = Clock.Now.AddDays(7).ToUnixTimeMilliseconds();
        Assert.Equal(400, (await ann.Post($"/arenas/record/{ARENA}", Battle(bob.Id, nextWeek))).Status);
        // In two waves, so that no report is older than the 50 battles each side keeps, which would move nobody whatever the count.
        var reports = new List<Answer>();
        // The pairs are a first time and a count: times 1 to 40, then 41 to 120, which makes 120
        // different battles. The second wave starts only when the first has been answered.
        foreach (var (first, count) in new[] { (1, 40), (41, 80) })
            reports.AddRange(await Task.WhenAll(Enumerable.Range(first, count).Select(time => ann.Post($"/arenas/record/{ARENA}", Battle(bob.Id, time)))));
        // Two days' battles at most, each worth what the rule gives from the points of the moment.
        Assert.Equal([(200, 60), (409, 60)], reports.CountBy(answer => answer.Status).OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value)));
        // Each report claims that Bob loses 10, which over 60 battles would leave him 900 of his
        // 1500. He holds 1004 because the server works out each loss itself.
        Assert.Equal("1004", (await ann.Get($"/arenas/point/{ARENA}/{bob.Id}")).Ok());

        // A nickname with markup in it is refused whole, not stored with the markup removed.
        Assert.Equal(400, (await ann.Post($"/v2/arenas/{ARENA}", ArenaEntry("<size=999>Ann", 1000))).Status);

        // Each of these characters is stored and sent as six.
        Assert.Equal(400, (await ann.Post($"/arenas/talents/{ARENA}", $$"""{"{{new string('<', 10_000)}}":1}""")).Status);
    }

    [ServerFact]
    public async Task ADefenderSeesWhoAttackedAndCanMarkTheRevenge()
    {
        Caller ann = await Enter("Ann", 1000), bob = await Enter("Bob", 1000);
        await Offer(ann);
        (await ann.Post($"/arenas/record/{ARENA}", Battle(bob.Id, 77))).Ok();
        (await bob.Put($"/arenas/revenge/{ARENA}", $$"""{"battleTime":"77","userId":"{{bob.Id}}"}""")).Ok();

        var entry = (await bob.Get($"/arenas/{ARENA}?user_id={bob.Id}")).Json;
        var record = Assert.Single(entry["records"]!.AsObject()).Value!;
        // Bob's copy is told from his side: the id and name are the attacker's, and isOpponentWin
        // is true although Ann's report said false.
        Assert.Equal($"{ann.Id} Ann true 16 true",
            $"{record["id"]} {record["nickName"]} {record["isOpponentWin"]} {record["pointChanged"]} {record["isRevenge"]}");
        Assert.Equal(984, (int?)entry["point"]);
        // The revenge mark belongs to the defender's copy, so Ann's own record of the same battle
        // stays unmarked.
        Assert.False((bool)Assert.Single((await ann.Get($"/arenas/record/{ARENA}")).Json.AsObject()).Value!["isRevenge"]!);
    }

    [ServerFact]
    public async Task OpponentsAreTheNearestOthersWithTheirLatestTeam()
    {
        Caller ann = await Enter("Ann", 1000), far = await Enter("Far", 2000), near = await Enter("Near", 900);
        (await (await Enter("Unarmed", 1000)).Put($"/arenas/team/{ARENA}", "[]")).Ok();
        (await near.Put($"/arenas/team/{ARENA}", """[{"id":9,"quality":1,"level":10,"index":5}]""")).Ok();
        (await near.Post($"/arenas/talents/{ARENA}", """{"z2":7}""")).Ok();

        // Near is 100 points away and Far 1000, hence the order. Unarmed is level with Ann but
        // left out for an empty team, and Ann is not offered herself.
        Assert.Equal([near.Id, far.Id],
            (await ann.Get($"/arenas/opponents/{ARENA}")).Json.AsArray().Select(one => (string)one!["id"]!));
        // Hero 9 and talent 7 come from the later requests, while the 2 battles played come from
        // the entry posted by Enter: changing the team or talents leaves the rest of the entry
        // alone.
        var entry = (await ann.Get($"/arenas?user={near.Id}&week=46-261208012023")).Json[0]!;
        Assert.Equal("9 7 2",
            $"{entry["heroes"]![0]!["id"]} {entry["talents"]!["z2"]} {entry["dailyPlayed"]!["2023-01-01T00:00:00Z"]}");
        // A ladder or week without entries gives an empty object or an empty body, not an error.
        Assert.Equal("{}", (await Guest.Get("/leaderboard/arenas/46-261208012023/league-11")).Ok());
        Assert.Equal("", (await ann.Get($"/arenas/point/45-121225122022/league-10/{ann.Id}")).Ok());
    }

    [ServerFact]
    public async Task ABossRecordKeepsItsHigherScoreWithItsTeamAndTakesTheNewName()
    {
        var ann = await NewPlayer("Ann");
        Assert.Equal("", (await ann.Get($"/worldboss/{BOSS}")).Ok());
        Assert.Equal("{}", (await Guest.Get($"/leaderboard/worldboss/{BOSS}")).Ok());
        (await ann.Post($"/worldboss/{BOSS}", BossRecord("Ann", 5_000_000_000, turret: 1))).Ok();
        (await ann.Post($"/worldboss/{BOSS}", BossRecord("Annie", 10, turret: 2))).Ok();

        var record = (await ann.Get($"/worldboss/{BOSS}")).Json;
        // Name and score are judged apart: the second post scores only 10, so its turret 2 is
        // dropped with it, but its name is taken. The score of 5,000,000,000 also shows that it is
        // not cut to 32 bits.
        Assert.Equal("Annie 5000000000 1", $"{record["nickName"]} {record["score"]} {record["teamData"]!["turret"]!["id"]}");
    }

    [ServerFact]
    public async Task LastWeekIsKeptClosedAndClaimedOnce()
    {
        Caller ann = await NewPlayer("Ann"), bob = await NewPlayer("Bob"), cat = await NewPlayer("Cat");
        await ann.Post($"/worldboss/{BOSS}", BossRecord("Ann", 10));
        await bob.Post($"/worldboss/{BOSS}", BossRecord("Bob", 20));
        Assert.Equal(404, (await ann.Post("/users/claim")).Status);

        // Noon on Sunday becomes 00:30 on Monday: the week is over, so its rewards can be claimed,
        // but a score is still accepted.
        Clock.Now += TimeSpan.FromHours(12.5);
        (await ann.Post("/users/claim")).Ok();
        (await ann.Post($"/worldboss/{BOSS}", BossRecord("Ann", 20))).Ok();
        Assert.Equal(409, (await ann.Post("/users/claim")).Status);
        // At 01:30 the hour of grace has passed, and even a score of 99 is refused.
        Clock.Now += TimeSpan.FromHours(1);
        Assert.Equal(409, (await cat.Post($"/worldboss/{BOSS}", BossRecord("Cat", 99))).Status);

        // Both hold 20, and Bob, who reached it first, stays ahead. Ann's claim outlasts her later
        // post, whose body says isClaimedRewards is false.
        Assert.Equal([(bob.Id, false), (ann.Id, true)], (await Guest.Get($"/leaderboard/worldboss/{BOSS}?limit=50")).Json
            .AsObject().Select(place => (place.Key, (bool)place.Value!["isClaimedRewards"]!)));
    }

    /// <summary>An entry saved while its team is changed keeps both: the name it was saved with and the team sent after.</summary>
    [ServerFact]
    public async Task AnEntrySavedWhileItsTeamChangesKeepsBoth()
    {
        var ann = await Enter("Ann", 1000);
        Task<Answer> saved, changed;
        using (HoldRows("arena_entries", "player = @player", new { player = ann.Id }))
        {
            saved = ann.Post($"/v2/arenas/{ARENA}", ArenaEntry("Annie", 1000));
            // The save must be queued before the team is sent, so that the team is the later of
            // the two writes.
            await UntilWritesWait();
            changed = ann.Put($"/arenas/team/{ARENA}", """[{"id":9,"quality":1,"level":10,"index":5}]""");
            await UntilWritesWait(2);
        }
        (await saved).Ok();
        (await changed).Ok();
        // The posted entry carries hero 7, so 9 shows that the save did not overwrite the team,
        // and Annie that the team change did not bring back the old name.
        var entry = (await ann.Get($"/arenas/{ARENA}?user_id={ann.Id}")).Json;
        Assert.Equal("Annie 9", $"{entry["nickName"]} {entry["heroes"]![0]!["id"]}");
    }

    /// <summary>A score saved in last week's hour of grace while its rewards are claimed keeps both the score and the claim.</summary>
    [ServerFact]
    public async Task AScoreSavedAsLastWeekIsClaimedKeepsBoth()
    {
        var ann = await NewPlayer("Ann");
        (await ann.Post($"/worldboss/{BOSS}", BossRecord("Ann", 10))).Ok();
        Clock.Now += TimeSpan.FromHours(12.5);
        Task<Answer> saved, claimed;
        // Setting scored to itself changes nothing but locks Ann's row, so the score and the claim
        // both have to wait.
        using (Hold("UPDATE boss_records SET scored = scored WHERE player = @player", new { player = ann.Id }))
        {
            saved = ann.Post($"/worldboss/{BOSS}", BossRecord("Ann", 20));
            await UntilWritesWait();
            claimed = ann.Post("/users/claim");
            await UntilWritesWait(2);
        }
        (await saved).Ok();
        (await claimed).Ok();

        var record = (await ann.Get($"/worldboss/{BOSS}")).Json;
        Assert.Equal("20 true", $"{record["score"]} {record["isClaimedRewards"]}".ToLowerInvariant());
        // A second refusal shows that the claim is stored, not merely shown.
        Assert.Equal(409, (await ann.Post("/users/claim")).Status);
    }

    private async Task<Caller> Enter(string name, int point)
    {
        var player = await NewPlayer(name);
        (await player.Post($"/v2/arenas/{ARENA}", ArenaEntry(name, point))).Ok();
        // The entry has to be posted first: this is an UPDATE, which would change nothing without
        // a row.
        SetPoints(player, point);
        return player;
    }
}
