/*
 * Builds the configuration that the game downloads and keeps an operator's overrides as one JSON
 * object in the settings row 'remote_config'. Current reads that row on each call and lays it over
 * the defaults and the event schedule. Override checks each member with Fits before it replaces
 * the row, and Current relies on those checks when it casts and merges what was stored.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Veldrun.Server.Configuration;

/// <summary>The remote configuration: defaults that follow the calendar, under whatever an operator has uploaded.</summary>
internal sealed class RemoteConfigStore(Database database, TimeProvider time)
{
    private const string EVENT_DURATION = "event_duration";
    private const int EVENT_DAYS = 10;
    private const int LONGEST_EVENT_DAYS = 365;

    public JsonObject Current(string pingUrl)
    {
        string? stored = database.Read(db => (string?)db.Run("SELECT value FROM settings WHERE name = 'remote_config'"));
        var overrides = JsonNode.Parse(stored ?? "{}")!.AsObject();
        var config = new JsonObject
        {
            ["url_ping"] = pingUrl,
            ["is_enable_gift_code"] = 1,
            ["is_divided_arena_league"] = 1,
            ["is_enable_chat"] = 1,
            ["is_enable_guild"] = 1,
            [EVENT_DURATION] = EVENT_DAYS,
        };
        // The duration is read from the overrides because they are not merged yet. The schedule
        // divides by it, so zero would throw; Override accepts only 1 to 365.
        EventCalendar.Schedule(config, time.GetUtcNow(), (int?)overrides[EVENT_DURATION] ?? EVENT_DAYS);
        // Merged last, so an operator's start time beats the calendar's. Each value is cloned
        // because a JsonNode can have only one parent.
        foreach (var (name, value) in overrides) config[name] = value?.DeepClone();
        return config;
    }

    /// <summary>
    /// Replaces the whole stored set: a member left out of a new upload falls back to its default.
    /// </summary>
    public Task Override(Dictionary<string, JsonElement> members)
    {
        foreach (var (name, value) in members) Refusal.Unless(Fits(name, value), $"'{name}' cannot have that value.");
        return database.Write(db =>
            db.Execute("""
                INSERT INTO settings (name, value) VALUES ('remote_config', @json)
                ON CONFLICT (name) DO UPDATE SET value = excluded.value
                """,
                new { json = Wire.Write(members) }));
    }

    // One member of the wrong type would make the whole file unreadable to every game.
    private static bool Fits(string name, JsonElement value) => name switch
    {
        "url_ping" => value.ValueKind == JsonValueKind.String && Uri.IsWellFormedUriString(value.GetString(), UriKind.Absolute),
        "ratePurchase" => value.ValueKind == JsonValueKind.Number,
        EVENT_DURATION => IsWhole(value, LONGEST_EVENT_DAYS) && value.GetInt32() > 0,
        "event_legion_war_heroes" => IsListOf(value, hero => IsWhole(hero, int.MaxValue)),
        "eventPackages" => IsListOf(value, package =>
            package.ValueKind == JsonValueKind.Object
                && package.EnumerateObject().All(member => Fits(member.Name, member.Value))),
        _ when name.StartsWith("time") || name.Contains("_time_") =>
            IsWhole(value, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()),
        _ when name.StartsWith("is_") || name.StartsWith("enable_") || name.EndsWith("_banner") || name.EndsWith("_ad_battle")
               || name == "version_review_ios" => IsWhole(value, byte.MaxValue),
        _ => IsWhole(value, int.MaxValue),
    };

    /// <summary>
    /// The kind is tested first because TryGetInt64 throws on anything but a number. A fraction
    /// such as 1.5 fails, as does a negative.
    /// </summary>
    private static bool IsWhole(JsonElement value, long most) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out long number) && number >= 0 && number <= most;

    /// <summary>
    /// An empty array passes.
    /// </summary>
    private static bool IsListOf(JsonElement value, Func<JsonElement, bool> fits) =>
        value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(fits);
}
