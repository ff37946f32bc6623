namespace Veldrun.Server.Players;

/// <summary>Backup, restore, search and deletion.</summary>
internal static class PlayerEndpoints
{
    public static void Map(Routes routes, PlayerStore players)
    {
        routes.Get("/users", call =>
            call.HasQuery("name") ? players.Search(call.SignedIn().Query("name")) : players.Load(call.Player));
        routes.Post("/users", async call =>
            await players.Save(call.Player, await call.Json<Backup>(Call.LARGE_BODY), await call.Text()));
        routes.Post("/users/delete", call => players.Delete(call.Player));
    }
}
