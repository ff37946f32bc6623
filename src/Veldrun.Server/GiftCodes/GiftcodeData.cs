using System.Text.Json.Nodes;

namespace Veldrun.Server.GiftCodes;

/// <summary>A gift code on the wire. The game checks the level and version and knows what the rewards mean.</summary>
public sealed record GiftcodeData
{
    public required string Code { get; init; }

    /// <summary>Over all players; below 1 there is no limit.</summary>
    public int LimitUses { get; init; }

    public int TotalUses { get; init; }

    /// <summary>UTC; a date not after the start of 1970 means never.</summary>
    public DateTime ExpiryDate { get; init; } = DateTime.UnixEpoch;

    public int LevelRequire { get; init; }
    public int VersionRequire { get; init; }
    public JsonArray Rewards { get; init; } = [];
    public bool IsUnlockInvestmentCampaign { get; init; }
    public bool IsUnlockInvestmentLevel { get; init; }
    public bool IsUnlockBattlePass { get; init; }
    public bool IsUnlockBattlePassEvent { get; init; }

    /// <summary>A whole player data that replaces the player's.</summary>
    public JsonObject? NewData { get; init; }
}
