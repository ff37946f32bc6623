/*
 * Defines the arguments that describe a gift code and turns their parsed values into the data sent
 * to the server. CreateCommand attaches the option objects to a command, and GetGiftcodeData later
 * looks up their values by those same objects. Both calls must therefore be made on one instance.
 * Nothing is read or checked until GetGiftcodeData runs, so a malformed reward list, date or file
 * shows up there as an exception.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json.Nodes;
using Veldrun.Server.GiftCodes;
using Veldrun.Server.Http;
using GiftcodeData = Veldrun.Server.GiftCodes.GiftcodeData;

namespace Veldrun.Tools.Operator;

/// <summary>The definition of one gift code on the command line.</summary>
internal sealed class GiftcodeOptions
{
    /// <summary>
    /// The type numbers that --gold and --gems write into the reward list, in the same form as a
    /// --rewards entry.
    /// </summary>
    private const int GOLD = 10;
    private const int GEMS = 11;

    private readonly Argument<string> code = new("code") { Description = "Letters, digits, dashes and underscores." };
    /// <summary>
    /// An option left out reads as 0, so leaving out --limit and giving 0 produce the same data.
    /// </summary>
    private readonly Option<int> limitUses = new("--limit") { Description = "Uses over all players; no limit if left out." };
    private readonly Option<string> expiryDate = new("--expires") { Description = "UTC, such as 2030-01-31T18:00." };
    private readonly Option<int> levelRequire = new("--level") { Description = "The account level it needs." };
    private readonly Option<int> versionRequire = new("--game-version")
    {
        Description = "The lowest game version that may use it.",
    };
    private readonly Option<int> gold = new("--gold") { Description = "Gold to give." };
    private readonly Option<int> gems = new("--gems") { Description = "Gems to give." };
    private readonly Option<string> rewards = new("--rewards")
    {
        Description = """Any rewards, as [{"type":10,"quantity":5}].""",
    };
    private readonly Option<string> newData = new("--new-data")
    {
        Description = "A file of player data that replaces the player's.",
    };
    private readonly Option<bool> campaign = new("--campaign-investment") { Description = "Unlock the campaign investment." };
    private readonly Option<bool> level = new("--level-investment") { Description = "Unlock the level investment." };
    private readonly Option<bool> battlePass = new("--battle-pass") { Description = "Unlock the paid battle pass." };
    private readonly Option<bool> eventPasses = new("--event-passes")
    {
        Description = "Unlock the passes of the running events.",
    };

    /// <summary>
    /// A new option has to be added to this list as well as declared above, or the command will not
    /// accept it.
    /// </summary>
    public Command CreateCommand(string name, string description) => new(name, description)
    {
        code, limitUses, expiryDate, levelRequire, versionRequire, gold, gems, rewards, newData, campaign, level, battlePass,
        eventPasses,
    };

    public GiftcodeData GetGiftcodeData(ParseResult call)
    {
        // The text must be a JSON array; without the option the list starts empty.
        var items = Wire.Read<JsonArray>(call.GetValue(rewards) ?? "[]");
        // The shorthands are appended to --rewards and not merged with it: a list with 5 of type
        // 10 plus --gold 100 yields two entries of type 10.
        foreach (var (type, quantity) in new[] { (GOLD, call.GetValue(gold)), (GEMS, call.GetValue(gems)) })
        {
            // Zero is also what an absent option gives, so it adds no reward.
            if (quantity != 0) items.Add(new JsonObject { ["type"] = type, ["quantity"] = quantity });
        }

        // The code is lowercased, so its spelling on the command line does not matter. An expiry
        // without an offset is taken as UTC, and one with an offset is converted, so 18:00+02:00
        // becomes 16:00. Without an expiry the Unix epoch is sent. The --new-data option names a
        // local file, whose content is read here and must be a JSON object.
        return new GiftcodeData
        {
            Code = call.GetRequiredValue(code).ToLowerInvariant(),
            LimitUses = call.GetValue(limitUses),
            ExpiryDate = call.GetValue(expiryDate) is { } date
                ? DateTimeOffset.Parse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).UtcDateTime
                : DateTime.UnixEpoch,
            LevelRequire = call.GetValue(levelRequire),
            VersionRequire = call.GetValue(versionRequire),
            Rewards = items,
            IsUnlockInvestmentCampaign = call.GetValue(campaign),
            IsUnlockInvestmentLevel = call.GetValue(level),
            IsUnlockBattlePass = call.GetValue(battlePass),
            IsUnlockBattlePassEvent = call.GetValue(eventPasses),
            NewData = call.GetValue(newData) is { } file ? Wire.Read<JsonObject>(File.ReadAllText(file)) : null,
        };
    }
}
