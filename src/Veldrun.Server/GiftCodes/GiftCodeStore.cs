/*
 * Stores each gift code as JSON beside a separate count of its uses, and limits how often an
 * address may guess. Codes are kept in lower case and looked up that way, so typed case does not
 * matter. Use first goes through Look, which charges wrong guesses, then counts the use in a
 * second write under a lock on that code.
 */
using System.Text.Json.Nodes;

namespace Veldrun.Server.GiftCodes;

/// <summary>Published gift codes and the count of their uses.</summary>
internal sealed class GiftCodeStore(Database database, TimeProvider time)
{
    private const int LONGEST_CODE = 64;
    private const int GUESSES = 20;
    private const int SIGNED_OUT_USES_PER_DAY = 5;

    private readonly AttemptLimiter guesses = new("gift code guesses", GUESSES, TimeSpan.FromMinutes(5), database, time);
    private readonly AttemptLimiter signedOutUses =
        new("signed-out gift code uses", SIGNED_OUT_USES_PER_DAY, TimeSpan.FromDays(1), database, time);

    public Task Publish(GiftcodeData gift)
    {
        string code = gift.Code.ToLowerInvariant();
        Refusal.Unless(code.Length is > 0 and <= LONGEST_CODE && code.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'),
            $"A code is 1 to {LONGEST_CODE} letters, digits, dashes or underscores.");
        Refusal.Unless(gift.Rewards.All(IsReward), "A reward has a type and a quantity.");
        // A local time is converted to UTC; one of unspecified kind is taken to be UTC already.
        var expiry = gift.ExpiryDate.Kind == DateTimeKind.Local ? gift.ExpiryDate.ToUniversalTime() : gift.ExpiryDate;
        string data = Wire.Write(gift with { Code = code, ExpiryDate = DateTime.SpecifyKind(expiry, DateTimeKind.Utc) });
        // Publishing a code again replaces its data but leaves its count of uses and its players'
        // records alone.
        return database.Write(db => db.Execute(
            "INSERT INTO gift_codes (code, data) VALUES (@code, @data) ON CONFLICT (code) DO UPDATE SET data = excluded.data",
            new { code, data }));
    }

    public IEnumerable<GiftcodeData> All() =>
        database.Read(db => db.Query<(int, string)>("SELECT uses, data FROM gift_codes ORDER BY code")).Select(FromRow);

    /// <summary>An unknown code counts as a guess; once the caller has none left, no code is looked up.</summary>
    public async Task<GiftcodeData> Look(string code, string address) => await database.WriteAndGet(db =>
    {
        // Taken before the lookup and given back on a hit, so only unknown codes cost a guess.
        guesses.Take(db, address);
        var gift = FindIfAny(db, code);
        if (gift != null) guesses.Refund(db, address);
        // A miss leaves the write as null and is refused only afterwards, so the refusal does not
        // interrupt the write that records the guess.
        return gift;
    }) ?? throw UnknownCode();

    /// <summary>
    /// Counts a use. Players need no account for it, but an account counts once, so its report can be repeated.
    /// </summary>
    public async Task Use(string? player, string typed, string address)
    {
        string code = (await Look(typed, address)).Code;
        await database.Write(db =>
        {
            // Of two players racing for the last use, the second reads the count after the first has taken it.
            database.Dialect.Lock(db, $"gift code {code}");
            string remember = "INSERT INTO gift_code_uses (player, code) VALUES (@player, @code) ON CONFLICT DO NOTHING";
            // No row inserted means this account was counted before: the repeat succeeds without
            // counting, even if the code has since expired or run out.
            if (player != null && db.Execute(remember, new { player, code }) == 0) return;

            // Read again under the lock, since the count may have changed after Look.
            var gift = Find(db, code);
            // An expiry at or before the Unix epoch means the code does not expire.
            if (gift.ExpiryDate > DateTime.UnixEpoch && time.GetUtcNow().UtcDateTime > gift.ExpiryDate)
                throw Refusal.Conflict("This giftcode has expired");
            // Zero or less means no limit. With a limit of 100, a use that finds 99 passes and one
            // that finds 100 is refused.
            if (gift.LimitUses > 0 && gift.TotalUses >= gift.LimitUses)
                throw Refusal.Conflict("This giftcode has exceeded the maximum limit for usage");
            // Keyed by address and code together, so each code has its own daily allowance of 5 at
            // an address.
            if (player == null) signedOutUses.Take(db, $"{address} {code}");
            db.Execute("UPDATE gift_codes SET uses = uses + 1 WHERE code = @code", new { code });
        });
    }

    private static bool IsReward(JsonNode? node) => node is JsonObject && IsCount(node["type"]) && IsCount(node["quantity"]);

    private static bool IsCount(JsonNode? node) => node is JsonValue value && value.TryGetValue(out int count) && count >= 0;

    private static GiftcodeData Find(DbConnection db, string code) => FindIfAny(db, code) ?? throw UnknownCode();

    private static GiftcodeData? FindIfAny(DbConnection db, string code) =>
        db.Query<(int, string)>("SELECT uses, data FROM gift_codes WHERE code = lower(@code)", new { code })
            .Select(FromRow).SingleOrDefault();

    private static Refusal UnknownCode() => Refusal.NotFound("Invalid giftcode");

    /// <summary>
    /// The column holds the true count, so it overrides any TotalUses in the JSON.
    /// </summary>
    private static GiftcodeData FromRow((int Uses, string Data) row) =>
        Wire.Read<GiftcodeData>(row.Data) with { TotalUses = row.Uses };
}
