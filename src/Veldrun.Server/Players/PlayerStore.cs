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

    public async Task Save(string player, Backup backup, string data)
    {
        string name = backup.Profile.UserName ?? "";
        // The name is only there to be searched for: no name is worth refusing a backup.
        name = name[..Math.Min(name.Length, PlayerCard.LONGEST_NAME)];
        int avatar = backup.Profile.AvatarId;
        var card = backup.Card() with { UserName = name };
        string profile = Wire.Write(backup.Profile with { UserName = name });
        bool isNewAvatar = await database.WriteAndGet(db =>
        {
            Store(db, player, name, time.NowMilliseconds(), data, profile, Believed(db, player, card));
            return avatar > 0
                && db.Execute("UPDATE accounts SET avatar = @avatar WHERE id = @player AND avatar <> @avatar", new { player, avatar }) > 0;
        });
        if (isNewAvatar) avatarChanged(player);
    }

    /// <summary>
    /// A backup tells how far its player has come, which the server cannot check: the ranking takes it one stage at a time, at
    /// most the stage after the one it took last, or after the first for a player new to it, so that no backup leaps to the top.
    /// </summary>
    private static RankCard Believed(DbConnection db, string player, RankCard card)
    {
        var recorded = db.QuerySingleOrDefault<(int Stage, int StageHard)?>(
            "SELECT stage, stage_hard FROM backups WHERE player = @player", new { player });
        int stage = Math.Min(card.CampaignStage, GameRules.NextStage(Math.Max(recorded?.Stage ?? 0, GameRules.FIRST_STAGE)));
        int stageHard = Math.Min(Math.Min(card.CampaignStageHard, stage),
            GameRules.NextStage(Math.Max(recorded?.StageHard ?? 0, GameRules.FIRST_STAGE)));
        return card with { CampaignStage = stage, CampaignStageHard = stageHard };
    }

    /// <summary>Replaces the player's backup and what the ranking shows of it.</summary>
    public static void Store(
        DbConnection db, string player, string name, long now, string data, string profile, RankCard card) => db.Execute("""
        INSERT INTO backups (player, name, saved, data, profile, stage, stage_hard, card)
        VALUES (@player, @name, @now, @data, @profile, @CampaignStage, @CampaignStageHard, @card)
        ON CONFLICT (player) DO UPDATE SET name = excluded.name, saved = excluded.saved, data = excluded.data,
          profile = excluded.profile, stage = excluded.stage, stage_hard = excluded.stage_hard, card = excluded.card
        """, new { player, name, now, data, profile, card.CampaignStage, card.CampaignStageHard, card = Wire.Write(card) });

    /// <summary>The furthest in the campaign first, the hard campaign deciding between equals, then the earlier.</summary>
    public IEnumerable<RankCard> Ranking(int places) => database.Read(db => db.Query<(string Player, string Card)>(
            "SELECT player, card FROM backups ORDER BY stage DESC, stage_hard DESC, saved LIMIT @places", new { places }))
        .Select(row => Wire.Read<RankCard>(row.Card) with { Id = row.Player });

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
        var report = Reports("id = @text", id).SingleOrDefault() ?? throw NoSuchPlayer();
        return report with { Data = Load(id) is { } data ? JsonNode.Parse(data) : null };
    }

    public IEnumerable<PlayerReport> ReportsNamed(string name) =>
        Reports("instr(lower(a.name), lower(@text)) > 0 OR instr(lower(b.name), lower(@text)) > 0", name);

    private static Refusal NoSuchPlayer() => Refusal.NotFound("No such player.");

    private IEnumerable<PlayerReport> Reports(string condition, string text) => database
        .Read(db => db.Query<(string Id, string Account, string? Name, long? Saved)>(
            $"SELECT id, a.name, b.name, saved FROM accounts a LEFT JOIN backups b ON player = id WHERE {condition} LIMIT @limit",
            new { text, limit = SEARCH_RESULTS }))
        .Select(row => new PlayerReport(row.Id, row.Account, row.Name,
            row.Saved is { } saved ? DateTime.UnixEpoch.AddMilliseconds(saved) : null, Data: null));
}
