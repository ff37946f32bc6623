using System.Text.Json.Nodes;
using Veldrun.Server.Accounts;

namespace Veldrun.Server.Players;

/// <summary>
/// Each account's backup, and finding and deleting players. <c>deleting</c> is told inside the write that deletes an account,
/// before anything of it goes, and takes the locks of what the account's going changes besides its own rows. <c>deleted</c> hears
/// of each deletion once it is on disk, and <c>avatarChanged</c> hears of a backup that chose another hero's portrait, once it is
/// on disk.
/// </summary>
internal sealed class PlayerStore(
    Database database, TimeProvider time, Action<DbConnection, string> deleting, Action<string> deleted, Action<string> avatarChanged)
{
    private const int SEARCH_RESULTS = 50;

    /// <summary>
    /// The name is checked as a card's is. Players' names need not differ, but one that is another account's name is shown as
    /// the player's own account's instead, so that nobody speaks or leads in another's name (<see cref="Shown"/>).
    /// </summary>
    public async Task Save(string player, Backup backup, string data)
    {
        PlayerCard.CheckName(backup.Profile.UserName);
        int avatar = backup.Profile.AvatarId;
        bool isNewAvatar = await database.WriteAndGet(db =>
        {
            string name = Shown(db, player, backup.Profile.UserName) ?? "";
            var card = backup.Card() with { UserName = name };
            string profile = Wire.Write(backup.Profile with { UserName = name });
            long now = time.NowMilliseconds();
            var believed = Believed(db, player, now, card, out long stageAt);
            Store(db, player, name, now, data, profile, believed, stageAt);
            return avatar > 0
                && db.Execute("UPDATE accounts SET avatar = @avatar WHERE id = @player AND avatar <> @avatar", new { player, avatar }) > 0;
        });
        if (isNewAvatar) avatarChanged(player);
    }

    /// <summary>
    /// The name as others are shown it of the player: their own account's in place of another account's, spaces about it
    /// included, which show as nothing.
    /// </summary>
    public static string? Shown(DbConnection db, string player, string? name) => string.IsNullOrEmpty(name) ? name
        : db.ExecuteScalar<string?>("""
            SELECT a.name FROM accounts a WHERE a.id = @player
              AND EXISTS (SELECT 1 FROM accounts o WHERE lower(o.name) = lower(@shown) AND o.id <> @player)
            """, new { player, shown = name.Trim() }) ?? name;

    /// <summary>
    /// A name that has just become an account's is no longer shown of the players whose backups took it before: from now on the
    /// others see each of them under their own account's name, as if they had backed up since (<see cref="Shown"/>).
    /// </summary>
    public static void GiveUp(DbConnection db, string account, string name)
    {
        var holders = db.Query<(string Player, string Shown, string Profile, string Account)>("""
            SELECT b.player, b.name, b.profile, a.name FROM backups b JOIN accounts a ON a.id = b.player
            WHERE b.player <> @account AND instr(lower(b.name), lower(@name)) > 0
            """, new { account, name });
        foreach (var holder in holders.Where(holder => string.Equals(holder.Shown.Trim(), name, StringComparison.OrdinalIgnoreCase)))
        {
            string profile = Wire.Write(Wire.Read<Backup.ProfileSection>(holder.Profile) with { UserName = holder.Account });
            db.Execute("UPDATE backups SET name = @Account, profile = @profile WHERE player = @Player",
                new { holder.Player, holder.Account, profile });
        }
    }

    /// <summary>
    /// A backup tells how far its player has come, which the server cannot check: the ranking takes it one stage for each time a
    /// stage's battle takes since the stages it took last moved, or the stage after the first for a player new to it, so that no
    /// backup leaps to the top and a stream of backups climbs no faster than battles are won.
    /// </summary>
    private static RankCard Believed(DbConnection db, string player, long now, RankCard card, out long stageAt)
    {
        var recorded = db.QuerySingleOrDefault<(int Stage, int StageHard, long StageAt)?>(
            "SELECT stage, stage_hard, stage_at FROM backups WHERE player = @player", new { player });
        long battles = recorded is { } last ? (now - last.StageAt) / STAGE_MILLISECONDS : 1;
        var (stage, won) = Climb(From(recorded?.Stage), card.CampaignStage, battles);
        var (stageHard, wonHard) = Climb(From(recorded?.StageHard), Math.Min(card.CampaignStageHard, stage), battles);
        // The time of battles that the stages told of could not yet be believed for is kept for them.
        bool isBehind = stage < card.CampaignStage || stageHard < Math.Min(card.CampaignStageHard, stage);
        stageAt = recorded is { } held && isBehind ? held.StageAt + Math.Max(won, wonHard) * STAGE_MILLISECONDS : now;
        return card with { CampaignStage = stage, CampaignStageHard = stageHard };

        // A stage taken before stages were bounded, beyond the campaign's last, is none to go on from.
        static int From(int? stage) =>
            stage is { } taken && taken <= GameRules.LastStage ? Math.Max(taken, GameRules.FIRST_STAGE) : GameRules.FIRST_STAGE;
    }

    private const long STAGE_MILLISECONDS = GameRules.SHORTEST_STAGE_SECONDS * TimeSpan.MillisecondsPerSecond;

    /// <summary>How far so many battles from one stage take a player towards the one told, and how many of them it took.</summary>
    private static (int Stage, int Won) Climb(int from, int told, long battles)
    {
        int stage = from, won = 0;
        for (; won < battles && stage < told && GameRules.NextStage(stage) != stage; won++) stage = GameRules.NextStage(stage);
        return (Math.Min(stage, told), won);
    }

    /// <summary>Replaces the player's backup and what the ranking shows of it.</summary>
    public static void Store(
        DbConnection db, string player, string name, long now, string data, string profile, RankCard card, long stageAt) => db.Execute("""
        INSERT INTO backups (player, name, saved, data, profile, stage, stage_hard, card, stage_at)
        VALUES (@player, @name, @now, @data, @profile, @CampaignStage, @CampaignStageHard, @card, @stageAt)
        ON CONFLICT (player) DO UPDATE SET name = excluded.name, saved = excluded.saved, data = excluded.data,
          profile = excluded.profile, stage = excluded.stage, stage_hard = excluded.stage_hard, card = excluded.card,
          stage_at = excluded.stage_at
        """, new { player, name, now, data, profile, card.CampaignStage, card.CampaignStageHard, card = Wire.Write(card), stageAt });

    /// <summary>
    /// The furthest in the campaign first, the hard campaign deciding between equals, then the earlier. Each under the name that
    /// the guilds and the chat show of the player, also for a card kept before names were checked.
    /// </summary>
    public IEnumerable<RankCard> Ranking(int places) => database.Read(db => db.Query<(string Player, string Card, string Profile, string Account)>("""
            SELECT b.player, b.card, b.profile, a.name FROM backups b JOIN accounts a ON a.id = b.player
            WHERE b.stage <= @last ORDER BY b.stage DESC, b.stage_hard DESC, b.saved LIMIT @places
            """, new { places, last = GameRules.LastStage }))
        .Select(row => Wire.Read<RankCard>(row.Card) with
        {
            Id = row.Player,
            UserName = Backup.ProfileSection.Of(row.Profile, row.Account).UserName,
        });

    public string? Load(string player) =>
        database.Read(db => db.ExecuteScalar<string>("SELECT data FROM backups WHERE player = @player", new { player }));

    public IEnumerable<User> Search(string name) => database.Read(db => db.Query<User>(
        "SELECT player AS id, name FROM backups WHERE instr(lower(name), lower(@name)) > 0 ORDER BY length(name), name LIMIT @limit",
        new { name, limit = SEARCH_RESULTS }));

    public async Task Delete(string id)
    {
        await database.Write(db =>
        {
            deleting(db, id);
            if (db.Execute("DELETE FROM accounts WHERE id = @id", new { id }) == 0) throw NoSuchPlayer();
        });
        deleted(id);
    }

    public PlayerReport Report(string id)
    {
        var report = Reports(Chosen.ById, id).SingleOrDefault() ?? throw NoSuchPlayer();
        return report with { Data = Load(id) is { } data ? JsonNode.Parse(data) : null };
    }

    public IEnumerable<PlayerReport> ReportsNamed(string name) =>
        Reports(Chosen.Named, name);

    private static Refusal NoSuchPlayer() => Refusal.NotFound("No such player.");

    private IEnumerable<PlayerReport> Reports(Chosen chosen, string text) => database
        .Read(db => db.Query<(string Id, string Account, string? Name, long? Saved)>(
            $"SELECT id, a.name, b.name, saved FROM accounts a LEFT JOIN backups b ON player = id WHERE {Sql(chosen)} LIMIT @limit",
            new { text, limit = SEARCH_RESULTS }))
        .Select(row => new PlayerReport(row.Id, row.Account, row.Name,
            row.Saved is { } saved ? DateTime.UnixEpoch.AddMilliseconds(saved) : null, Data: null));

    private static string Sql(Chosen chosen) => chosen switch
    {
        Chosen.ById => "id = @text",
        Chosen.Named => "instr(lower(a.name), lower(@text)) > 0 OR instr(lower(b.name), lower(@text)) > 0",
        _ => throw new ArgumentOutOfRangeException(nameof(chosen)),
    };

    /// <summary>Which players an operator's read takes, by the @text given: the SQL is only ever one of these.</summary>
    private enum Chosen
    {
        /// <summary>The one whose id it is.</summary>
        ById,

        /// <summary>Those whose account's or backup's name holds it, in any case.</summary>
        Named,
    }
}
