/*
 * Maps the arena's routes to its stores. Reads of a ladder get it through Peopled, which fills in
 * simulated players first, while writes get theirs through Running, which is given the season
 * calendar and the clock. The stores keep the rules on points, and the handlers here settle the
 * order of steps and whose entry is touched.
 */
namespace Veldrun.Server.Arena;

/// <summary>The arena ladder.</summary>
internal static class ArenaEndpoints
{
    public static void Map(Routes routes, ArenaStore arena, BattleStore battles, SimulatedPlayers simulated, TimeProvider time)
    {
        // Whoever looks at a ladder finds its simulated players there, and a player reading their own records finds the raids.
        async Task<Ladder> Peopled(Call call)
        {
            var ladder = Ladder.Of(call);
            // Awaited before the ladder is returned, so that the query that follows already sees
            // these players.
            await simulated.Ensure(ladder);
            return ladder;
        }

        Ladder Running(Call call) => Ladder.Running(call, SeasonCalendar.Arena, time);

        // The body is read first, then the change runs inside the store's write, on the entry as
        // stored under its lock. A player without an entry in the ladder is refused, not given
        // one.
        async Task Change<T>(Call call, Func<PlayerArenaData, T, PlayerArenaData> change)
        {
            var value = await call.SignedIn().Json<T>();
            await arena.Change(call.Player, Running(call), entry => change(entry, value));
        }

        routes.Get($"/leaderboard/arenas/{Ladder.ROUTE}", async call => arena.Leaderboard(await Peopled(call), Ladder.Places(call)));
        routes.Get("/arenas", call =>
            arena.EntriesInSeason(call.SignedIn().Query("user"), Ladder.CheckedSeason(call.Query("week"))));
        routes.Get($"/arenas/{Ladder.ROUTE}", async call =>
        {
            string id = call.SignedIn().Query("user_id");
            var ladder = await Peopled(call);
            // Comes before the entry and records are read, so that both show what the raid did.
            // Looking at another player's entry starts no raid.
            if (id == call.Player) await simulated.Raid(call.Player, ladder);
            var entry = arena.Entry(id, ladder);
            // Entries are stored with their records emptied, so the player's own are added here
            // from the battle store.
            return entry?.Id == call.Player ? entry with { Records = battles.Records(call.Player, ladder) } : entry;
        });
        routes.Get($"/arenas/point/{Ladder.ROUTE}/{{id}}", async call =>
            arena.Entry(call.SignedIn().Path("id"), await Peopled(call))?.Point);
        // Not a mere read: the store also notes each opponent it returns as offered, and a later
        // battle report is refused unless its opponent was offered or fought before.
        routes.Get($"/arenas/opponents/{Ladder.ROUTE}", async call => await arena.Opponents(call.Player, await Peopled(call)));
        routes.Get($"/arenas/record/{Ladder.ROUTE}", async call =>
        {
            var ladder = await Peopled(call);
            await simulated.Raid(call.Player, ladder);
            return battles.Records(call.Player, ladder);
        });

        // The points sent are ignored: an existing entry keeps its own, and a new one starts from
        // last season's result.
        routes.Post($"/v2/arenas/{Ladder.ROUTE}", async call =>
            await arena.Save(call.Player, Running(call), await call.Json<PlayerArenaData>()));
        // Takes the new total, not a difference. One above the stored points is a conflict.
        routes.Put($"/arenas/{Ladder.ROUTE}", async call =>
            await arena.LowerPoint(call.Player, Running(call), (await call.Json<Penalty>()).Point));
        routes.Put($"/arenas/team/{Ladder.ROUTE}", call =>
            Change<List<TurnBasedHeroData>>(call, (entry, heroes) => entry with { Heroes = heroes }));
        routes.Post($"/arenas/talents/{Ladder.ROUTE}", call =>
            Change<Dictionary<string, int>>(call, (entry, talents) => entry with { Talents = talents }));
        routes.Post($"/arenas/record/{Ladder.ROUTE}", async call =>
        {
            var (player, ladder) = (call.Player, Running(call));
            var report = await call.Json<BattleReport>();
            await battles.Record(player, ladder, report with { OpponentId = Call.Checked("opponentId", report.OpponentId) });
        });
        routes.Put($"/arenas/revenge/{Ladder.ROUTE}", async call =>
        {
            var revenge = await call.SignedIn().Json<Revenge>();
            // The update is keyed by the caller in any case, so a body naming someone else is
            // refused rather than applied to the caller's own battle.
            Refusal.Unless(revenge.UserId == call.Player, "That is another player's record.");
            // The battle's time arrives as text and is what finds the record within the player's
            // ladder.
            Refusal.Unless(long.TryParse(revenge.BattleTime, out long battleTime), "That is no time.");
            await battles.MarkAvenged(call.Player, Running(call), battleTime);
        });
    }

    private sealed record Penalty(int Point);

    private sealed record Revenge(string BattleTime, string UserId);
}
