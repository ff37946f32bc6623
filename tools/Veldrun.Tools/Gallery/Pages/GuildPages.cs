using Microsoft.Data.Sqlite;
using Veldrun.Desktop;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The guild screen of a player without a guild, its popups, and the shell of a member's, on the game's own server.</summary>
internal sealed class GuildPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("guild-recommend", game => Open(game)) { Boots = true, Settle = 2 },
        new("guild-recommend-empty", game => Open(game, seeds: false)) { Boots = true, Settle = 2 },
        new("guild-search", game => Search(game, "ward")) { Boots = true, Settle = 2 },
        new("guild-search-none", game => Search(game, "nobody")) { Boots = true, Settle = 2 },
        new("guild-create", game => Then(game, "tabCreate")) { Boots = true },
        new("guild-create-logo", game => Then(game, "tabCreate", "btChangeLogo", "logo03")) { Boots = true },
        new("guild-apply", game => Then(game, "btView")) { Boots = true, Settle = 2 },
        new("guild-apply-sent", ShowApplied) { Boots = true, Settle = 2 },
        new("guild-top", game => Then(game, "btTopGuild")) { Boots = true, Settle = 2 },
        new("guild-member", ShowMember) { Boots = true, Settle = 2 },
        new("guild-signed-out", ShowSignedOut) { Boots = true },
    ];

    /// <summary>Guilds of other players on the game's own server: a full one, one that waits for its leader, and a few more.</summary>
    public static void Seed(GameDriver game)
    {
        string server = game.ServerAddress!;
        Aged(game, GuildFounder.FoundWithMembers(server, "Hildegard", "AshenWardens",
            "We hold the east wall every night. Daily check-in please!", members: 6, logoId: 6), exp: 5200);
        Aged(game, GuildFounder.FoundWithMembers(server, "Osric", "MoonlitPike", "Relaxed guild for boss fights and friendly chat.",
            members: 3, logoId: 3, isAutoAccept: false), exp: 1600);
        Aged(game, GuildFounder.FoundWithMembers(server, "Tamsin", "Wardbreakers", "Top damage on the guild boss, active every day.",
            members: 4, logoId: 0), exp: 9400);
        GuildFounder.FoundWithMembers(server, "Kestrel", "Sentinels", "New guild, everyone welcome.", members: 1, logoId: 10);
    }

    /// <summary>
    /// Gives a guild the experience of the many days its members have played, which the server grants only a day's worth at a
    /// time: written into the game's own server's database, as months of play would have left it.
    /// </summary>
    private static void Aged(GameDriver game, string guild, int exp)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder!, EmbeddedServer.DATABASE_FILE)}");
        db.Open();
        using var update = db.CreateCommand();
        update.CommandText = "UPDATE guilds SET exp = $exp WHERE id = $guild";
        update.Parameters.AddWithValue("$exp", exp);
        update.Parameters.AddWithValue("$guild", guild);
        update.ExecuteNonQuery();
    }

    /// <summary>A signed-in player of stage 412 with the guild screen open from Home.</summary>
    public static void Open(GameDriver game, bool seeds = true)
    {
        game.Wait(8);
        if (seeds) Seed(game);
        HomeStaging.Arrive(game, stageId: 412);
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        game.Connect("Brightwater", isNew: true);
        game.Click("btClose");
        game.Wait(4); // until the note of the first backup has gone
        HomeManager.OpenGuild();
        game.Wait(1);
    }

    private static void Then(GameDriver game, params string[] clicks)
    {
        Open(game);
        foreach (string click in clicks) game.Click(click);
    }

    private static void Search(GameDriver game, string text)
    {
        Then(game, "tabSearch", "ipfSearch");
        game.Type(text);
        game.Click("btSearch");
        game.Wait(0.5);
    }

    /// <summary>A request sent to a guild that waits for its leader, and the guild opened again.</summary>
    private static void ShowApplied(GameDriver game)
    {
        Open(game);
        game.Click("MoonlitPike > btView");
        game.Click("btApply");
        game.Wait(3);
        game.Click("MoonlitPike > btView");
    }

    private static void ShowMember(GameDriver game)
    {
        game.Wait(8);
        HomeStaging.Arrive(game, stageId: 412);
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        game.Connect("Brightwater", isNew: true);
        game.Click("btClose");
        game.Wait(4);
        DBService.Instance.dbGuild.CreateGuild("Brightwater", 6, "The wall is ours.", true, "", (_, _) => { });
        game.Tick(5);
        HomeManager.OpenGuild();
        game.Wait(1);
    }

    private static void ShowSignedOut(GameDriver game)
    {
        game.Wait(8);
        HomeStaging.Arrive(game, stageId: 412);
        game.Click("ButtonGuild");
    }
}
