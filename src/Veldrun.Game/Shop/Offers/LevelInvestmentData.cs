namespace Veldrun.Game.Shop;

/// <summary>The level investment: bought once, it pays gems at each account level of its list, claimed in list order.</summary>
public sealed class LevelInvestmentData
{
    public const string PATH = "Scriptable Objects/Level Investment";

    /// <summary>What the purchase grants at once.</summary>
    public const int VIP_POINTS = 680;

    public List<LevelInvestmentMilestone> levels = [];

    private static UserPurchaseData Purchases => GameData.userData.purchases;

    public int GetAccumulateGems() => levels.Sum(milestone => milestone.gems);

    /// <summary>The level of the milestone after the one claimed; past the last, a level that none has; 0 for a claim not in the list.</summary>
    public int GetNextLevel(int claimedLevel)
    {
        if (claimedLevel == 0) return levels.Count > 0 ? levels[0].level : 0;
        int index = levels.FindIndex(milestone => milestone.level == claimedLevel);
        return index < 0 ? 0 : index == levels.Count - 1 ? claimedLevel + 10 : levels[index + 1].level;
    }

    /// <summary>Whether it is bought and its next milestone can be claimed now.</summary>
    public bool IsNotifyReady()
    {
        if (!Purchases.isPurchasedLevel) return false;
        int next = GetNextLevel(Purchases.claimedLevel);
        return levels.Exists(milestone => milestone.level == next) && GameData.userData.profile.GetAccountLevel() >= next;
    }
}

/// <summary>An account level and the gems that the investment pays on reaching it.</summary>
public sealed class LevelInvestmentMilestone
{
    public int level;
    public int gems;
}
