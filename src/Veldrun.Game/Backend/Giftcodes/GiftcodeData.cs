namespace Veldrun.Game.Backend;

/// <summary>What a gift code asks and gives, as the server keeps it.</summary>
public sealed class GiftcodeData
{
    public string code = "";

    /// <summary>Over all players; below 1 there is no limit.</summary>
    public int limitUses;

    public int totalUses;

    /// <summary>A date no later than 1970-01-01 means never.</summary>
    public DateTime expiryDate;

    public int levelRequire;
    public int versionRequire;
    public List<RewardData> rewards = [];
    public bool isUnlockInvestmentCampaign;
    public bool isUnlockInvestmentLevel;
    public bool isUnlockBattlePass;
    public bool isUnlockBattlePassEvent;

    /// <summary>Replaces the player's data; the level requirement, the unlocks and the rewards then do not apply.</summary>
    public UserData? newData;

    public bool IsExpired => expiryDate > DateTime.UnixEpoch && MasterInfo.Instance.GetCurrentDateTime() > expiryDate;
    public bool IsUsedUp => limitUses >= 1 && totalUses >= limitUses;

    /// <summary>Null for a text that is not the whole record of that code.</summary>
    public static GiftcodeData? Read(string text, string code) =>
        SaveFormat.Read<GiftcodeData>(text) is { newData: null or { IsComplete: true } } gift
        && code.Equals(gift.code, StringComparison.OrdinalIgnoreCase) && gift.rewards.TrueForAll(reward => reward != null)
            ? gift
            : null;
}
