/*
 * Maps the routes by which players keep, fetch and delete their own backup, and find or rank
 * others.
 */
namespace Veldrun.Server.Players;

/// <summary>Backup, restore, search and deletion.</summary>
internal static class PlayerEndpoints
{
    /// <param name="peopled">Makes the simulated players, whom the search and the ranking also list.</param>
    public static void Map(Routes routes, PlayerStore players, Func<Task> peopled)
    {
        routes.Get("/users", async call =>
        {
            // Without a name this returns the caller's own backup, sent as the stored text, or an
            // empty body if there is none.
            if (!call.HasQuery("name")) return players.Load(call.Player);
            string name = call.SignedIn().Query("name");
            await peopled();
            return (object)players.Search(name);
        });
        routes.Post("/users", async call =>
            await players.Save(call.Player, await call.Json<Backup>(Call.LARGE_BODY), await call.Text()));
        routes.Post("/users/delete", call => players.Delete(call.Player));
        routes.Get("/ranking/campaign", async call =>
        {
            // Checked first, so a bad limit is refused before simulated players are made.
            int places = Ladder.Places(call);
            await peopled();
            return players.Ranking(places);
        });
    }
}
