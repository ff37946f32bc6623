/*
 * Maps the guild HTTP routes onto GuildStore. Each handler first awaits the catch-up of the
 * simulated guilds, then takes the caller from the call and passes that id to the store, which
 * checks membership or leadership inside its own read or write. Lists and lookups of guilds the
 * caller may not belong to go through SeenBy, which blanks what only members may see. Handlers
 * hold no state of their own, and refusals reach the caller as exceptions.
 */
namespace Veldrun.Server.Guilds;

/// <summary>Guilds: the server knows the caller by the token, and each request acts on the caller's own guild.</summary>
internal static class GuildEndpoints
{
    /// <param name="live">Has the simulated guilds and their chat catch up with the clock, and makes the guilds the first time.</param>
    public static void Map(Routes routes, GuildStore guilds, Func<Task> live)
    {
        // The catch-up comes before the read, so an answer already includes what simulated players
        // have done up to now.
        void Get(string path, Func<Call, object?> read) => routes.Get(path, async call =>
        {
            await live();
            return read(call);
        });
        // The task carries no result, so whatever a store method returns is dropped; a route that
        // must answer with data registers itself directly.
        void Post(string path, Func<Call, Task> write) => routes.Post(path, async call =>
        {
            await live();
            await write(call);
        });

        // An unknown id gives null, as does a caller in no guild. The second branch needs no
        // SeenBy, since the caller is a member of the guild it finds.
        Get("/guilds", call => call.HasQuery("guild_id")
            ? guilds.ById(call.SignedIn().Query("guild_id"))?.SeenBy(call.Player)
            : guilds.OfPlayer(call.Player));
        Get("/guilds/search", call => SeenBy(call.Player, guilds.Search(call.Query("q"))));
        Get("/guilds/random", call => SeenBy(call.Player, guilds.Recommended(call.Player)));
        Get("/guilds/top", call => new { guilds = SeenBy(call.Player, guilds.Top()) });
        Get("/guilds/log", call => new { log = guilds.Log(call.Player) });
        Get("/guilds/daily-boss-token", call => new { dailyBossToken = guilds.DailyBossToken(call.Player) });
        Get("/guilds/checkin/users", call => guilds.CheckIns(call.Player, IsYesterday(call)));
        // The store has already put the rows in a list, so counting here does not query the
        // database again.
        Get("/guilds/checkin/count", call => guilds.CheckIns(call.Player, IsYesterday(call)).Users.Count());

        // Registered directly because the game gets the new guild back; it therefore has to await
        // the catch-up itself.
        routes.Post("/guilds/create", async call =>
        {
            await live();
            return await guilds.Create(call.Player, await call.Field("name"), await call.IntField("logoId"),
                await call.Field("description", Allowed.LineBreaks), await call.BoolField("isAutoAccept"),
                await call.OptionalField("notice", Allowed.LineBreaks));
        });
        Post("/guilds/leave", call => guilds.Leave(call.Player));
        Post("/guilds/disband", call => guilds.Disband(call.Player));
        Post("/guilds/update/logo", async call => await guilds.SetLogo(call.Player, await call.IntField("logoId")));
        Post("/guilds/update/notice", async call =>
            await guilds.SetNotice(call.Player, await call.OptionalField("notice", Allowed.LineBreaks)));
        Post("/guilds/update/description", async call =>
            await guilds.SetDescription(call.Player, await call.Field("description", Allowed.LineBreaks)));
        Post("/guilds/update/auto-accept", async call =>
            await guilds.SetAutoAccept(call.Player, await call.BoolField("isAutoAccept")));
        Post("/guilds/update/buffs", async call => await guilds.SetBuffs(call.Player, await call.OptionalField("buffs")));
        // Any characters pass here because the text is JSON; SetLog parses it and considers only
        // its last line.
        Post("/guilds/update/log", async call => await guilds.SetLog(call.Player, await call.Field("log", Allowed.Any)));
        Post("/guilds/request-join", async call => await guilds.RequestJoin(call.Player, await call.Field("guildId")));
        Post("/guilds/response-join", async call =>
            await guilds.Answer(call.Player, await call.Field("userId"), await call.BoolField("accept")));
        Post("/guilds/decline-all-requests", call => guilds.DeclineAll(call.Player));
        Post("/guilds/member/leader", async call => await guilds.HandOver(call.Player, await call.Field("leaderId")));
        Post("/guilds/member/kick", async call => await guilds.Kick(call.Player, await call.Field("userId")));
        Post("/guilds/exp/increase", async call => await guilds.AddExp(call.Player, await call.IntField("exp")));
        // Adds to the day's total rather than setting it: with 5 stored today, a token of 3 makes
        // 8, while on a new day it makes 3.
        Post("/guilds/daily-boss-token", async call =>
            await guilds.AddBossTokens(call.Player, await call.IntField("token")));
        Post("/guilds/checkin", call => guilds.CheckIn(call.Player));
    }

    /// <summary>
    /// Masks guild by guild, so the caller's own guild stays whole in a list where the others are
    /// cut down.
    /// </summary>
    private static List<GuildInfo> SeenBy(string player, List<GuildInfo> found) => [.. found.Select(guild => guild.SeenBy(player))];

    /// <summary>Today's for an empty date, which is what the game sends for today.</summary>
    private static bool IsYesterday(Call call) => call.SignedIn().OptionalQuery("date") switch
    {
        "" => false,
        "yesterday" => true,
        _ => throw Refusal.BadRequest("The date is empty, for today, or yesterday."),
    };
}
