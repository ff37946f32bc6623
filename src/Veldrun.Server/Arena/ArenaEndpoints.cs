namespace Veldrun.Server.Arena;

/// <summary>The arena ladder.</summary>
internal static class ArenaEndpoints
{
    public static void Map(Routes routes, ArenaStore arena, BattleStore battles, TimeProvider time)
    {
        Ladder Running(Call call) => Ladder.Running(call, SeasonCalendar.Arena, time);

        async Task Change<T>(Call call, Func<PlayerArenaData, T, PlayerArenaData> change)
        {
            var value = await call.SignedIn().Json<T>();
            await arena.Change(call.Player, Running(call), entry => change(entry, value));
        }

        routes.Get($"/leaderboard/arenas/{Ladder.ROUTE}", call => arena.Leaderboard(Ladder.Of(call), Ladder.Places(call)));
        routes.Get("/arenas", call =>
            arena.EntriesInSeason(call.SignedIn().Query("user"), Ladder.CheckedSeason(call.Query("week"))));
        routes.Get($"/arenas/{Ladder.ROUTE}", call =>
        {
            var entry = arena.Entry(call.SignedIn().Query("user_id"), Ladder.Of(call));
            return entry?.Id == call.Player ? entry with { Records = battles.Records(call.Player, Ladder.Of(call)) } : entry;
        });
        routes.Get($"/arenas/point/{Ladder.ROUTE}/{{id}}", call =>
            arena.Entry(call.SignedIn().Path("id"), Ladder.Of(call))?.Point);
        routes.Get($"/arenas/opponents/{Ladder.ROUTE}", call => arena.Opponents(call.Player, Ladder.Of(call)));
        routes.Get($"/arenas/record/{Ladder.ROUTE}", call => battles.Records(call.Player, Ladder.Of(call)));

        routes.Post($"/v2/arenas/{Ladder.ROUTE}", async call =>
            await arena.Save(call.Player, Running(call), await call.Json<PlayerArenaData>()));
        routes.Put($"/arenas/{Ladder.ROUTE}", async call =>
            await arena.LowerPoint(call.Player, Running(call), (await call.Json<Penalty>()).Point));
        routes.Put($"/arenas/team/{Ladder.ROUTE}", call =>
            Change<List<TurnBasedHeroData>>(call, (entry, heroes) => entry with { Heroes = heroes }));
        routes.Post($"/arenas/talents/{Ladder.ROUTE}", call =>
            Change<Dictionary<string, int>>(call, (entry, talents) => entry with { Talents = talents }));
        routes.Post($"/arenas/record/{Ladder.ROUTE}", async call =>
            await battles.Record(call.Player, Running(call), await call.Json<BattleReport>()));
        routes.Put($"/arenas/revenge/{Ladder.ROUTE}", async call =>
        {
            var revenge = await call.SignedIn().Json<Revenge>();
            Refusal.Unless(revenge.UserId == call.Player, "That is another player's record.");
            Refusal.Unless(long.TryParse(revenge.BattleTime, out long battleTime), "That is no time.");
            await battles.MarkAvenged(call.Player, Running(call), battleTime);
        });
    }

    private sealed record Penalty(int Point);

    private sealed record Revenge(string BattleTime, string UserId);
}
