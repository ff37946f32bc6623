/*
 * Binds the world-boss routes to WorldBossStore, which does the work, and takes the player from
 * the call itself.
 */
namespace Veldrun.Server.WorldBoss;

/// <summary>The weekly world-boss ladder.</summary>
internal static class WorldBossEndpoints
{
    public static void Map(Routes routes, WorldBossStore boss, TimeProvider time)
    {
        routes.Get($"/leaderboard/worldboss/{Ladder.ROUTE}", call => boss.Leaderboard(Ladder.Of(call), Ladder.Places(call)));
        routes.Get($"/worldboss/{Ladder.ROUTE}", call => boss.Record(call.Player, Ladder.Of(call)));
        // Arguments are evaluated left to right, so if Ladder.Running throws, the body is never
        // parsed.
        routes.Post($"/worldboss/{Ladder.ROUTE}", async call =>
            await boss.Save(call.Player, Ladder.Running(call, SeasonCalendar.WorldBoss, time),
                await call.Json<PlayerWorldBossData>()));
        routes.Post("/users/claim", call => boss.ClaimLastWeek(call.Player));
    }
}
