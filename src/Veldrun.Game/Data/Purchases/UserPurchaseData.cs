/*
 * Holds the fields of the purchase section and takes them through their daily, weekly and monthly
 * resets. ValidateData mends values that are out of range, starts what the player's stage has
 * unlocked and fills empty shop lists. The Refresh methods drop what belongs to the period that
 * has ended, with RestockOffers and RestockTokenShops doing the shop side. Purchase and claim
 * methods record the fact; PurchaseGem also grants items through ItemUtils.Receive, and BuyOnce
 * adds VIP points to the profile.
 */
namespace Veldrun.Game.Data;

/// <summary>
/// The saved section of what the player has bought and claimed. Prices, limits and rewards are the shop's business.
/// </summary>
public sealed partial class UserPurchaseData : BaseUserData
{
    private const int STAGE_UNLOCK_CAMPAIGN_GEMS = 201;
    public const int MONTHLY_GROWTH_DAYS = 30;
    public const int VIP_POINTS_CAMPAIGN_GEMS = VipUtils.VIP_POINT_10;
    public const int VIP_POINTS_MONTHLY_GROWTH = VipUtils.VIP_POINT_5;

    public bool isEverPurchased;
    public int totalPurchased;
    public float totalRevenue;
    public bool isPurchasedPackageCampaignGems;
    public bool isActivePackageCampaignGems;
    public List<string> claimedMapRewards = [];
    public bool isActivePackageMonthlyGrowth;
    public bool isClaimedPackageMonthlyGrowthToday;
    /// <summary>
    /// Counts claims, not calendar days: a day without a claim does not use up one of the
    /// MONTHLY_GROWTH_DAYS.
    /// </summary>
    public int dayClaimedPackageMonthlyGrowth;

    /// <summary>How often each offer was bought in its present period.</summary>
    public Dictionary<string, int> purchasedOffers = [];

    /// <summary>
    /// Keyed by offer id; the value is the end of the offer's time, and the entry is missing until
    /// CheckExpiredPackages starts it.
    /// </summary>
    public Dictionary<string, DateTime> offerExpiredDates = [];
    public Dictionary<string, DateTime> activatedCampaignBundles = [];
    public List<string> purchasedCampaignBundles = [];

    // The token shops. Lists and counts last a week; the two totals last for ever.
    public int countBuyShopArena;
    /// <summary>
    /// Hero ids as numbers. ValidateData takes an empty list as not yet chosen.
    /// </summary>
    public List<int> shopArenaHeroList = [];
    public Dictionary<string, int> shopArenaItemBuyCount = [];
    public Dictionary<string, int> shopArenaHeroBuyCount = [];
    public Dictionary<string, int> shopArenaGearBuyCount = [];
    public int countBuyShopDungeon;
    public List<int> shopDungeonHeroList = [];
    public Dictionary<string, int> shopDungeonItemBuyCount = [];
    public Dictionary<string, int> shopDungeonHeroBuyCount = [];
    public Dictionary<string, int> shopGuildItemBuyCount = [];

    // This month's battle pass. Rewards are claimed in order, so a count is also the next level to claim.
    public bool isPurchasedBattlePass;
    public int battlePassExp;
    public int claimedBattlePassFree;
    public int claimedBattlePassPay;
    public int battlePassExpToday;

    // The level investment
    public int claimedLevel;
    public bool isPurchasedLevel;

    public List<int> purchasedEventPackages = [];

    public override void ValidateData()
    {
        Mend(ref battlePassExp, Math.Max(0, battlePassExp));
        Mend(ref totalPurchased, Math.Max(0, totalPurchased));
        ValidateTime();
        if (GameData.userData.campaign.currentStageId >= STAGE_UNLOCK_CAMPAIGN_GEMS) ActivePackageCampaignGem();
        CheckExpiredPackages();
        // Here isRandom: false takes the configured heroes; random ones come with the next weekly
        // restock.
        if (shopArenaHeroList.Count == 0) SetNewWeekArenaHeroes(isRandom: false);
        if (shopDungeonHeroList.Count == 0) SetNewWeekDungeonHeroes(isRandom: false);
    }

    public override void RefreshNewDay()
    {
        isClaimedPackageMonthlyGrowthToday = false;
        // The pack closes at the first daily refresh after its count reaches 30, not at the claim
        // itself. Clearing the flag lets BuyOnce accept it again, and the count starts from 0.
        if (dayClaimedPackageMonthlyGrowth >= MONTHLY_GROWTH_DAYS)
            (isActivePackageMonthlyGrowth, dayClaimedPackageMonthlyGrowth) = (false, 0);
        battlePassExpToday = 0;
        // RestockOffers sets isDataChanged even if it removes nothing, which also covers the
        // fields reset above.
        RestockOffers(OfferPackageType.DAILY);
    }

    public override void RefreshNewWeek()
    {
        RestockOffers(OfferPackageType.WEEKLY);
        RestockTokenShops();
    }

    public override void RefreshNewMonth()
    {
        // Experience and claim counts go together: a count left at 5 would mark levels 0 to 4 as
        // already claimed in the new month.
        battlePassExp = claimedBattlePassFree = claimedBattlePassPay = 0;
        Change(ref isPurchasedBattlePass, false);
    }

    /// <summary>Books a completed store purchase.</summary>
    public void SetEverPurchase(float priceUsd)
    {
        totalPurchased++;
        totalRevenue += priceUsd;
        Change(ref isEverPurchased, true);
    }

    /// <summary>Grants a pack of gems with its VIP points.</summary>
    public void PurchaseGem(string productId, int value) => GrantPack(ItemType.GEMS, value, "buy_gems", productId, value switch
    {
        100 => VipUtils.VIP_POINT_1,
        500 => VipUtils.VIP_POINT_5,
        1200 => VipUtils.VIP_POINT_10,
        2500 => VipUtils.VIP_POINT_20,
        6500 => VipUtils.VIP_POINT_50,
        14000 => VipUtils.VIP_POINT_100,
        _ => 0,
    });

    public void ActivePackageCampaignGem()
    {
        if (!isActivePackageCampaignGems) Change(ref isActivePackageCampaignGems, true);
    }

    public void PurchasePackageCampaignGem() => BuyOnce(ref isPurchasedPackageCampaignGems, VIP_POINTS_CAMPAIGN_GEMS);

    public void ClaimPackageCampaignGem(int mapIndex) => AddOnce(claimedMapRewards, mapIndex.ToDictionaryKey());

    public void PurchasePackageMonthlyGrowth() => BuyOnce(ref isActivePackageMonthlyGrowth, VIP_POINTS_MONTHLY_GROWTH);

    /// <summary>
    /// Records one day's claim and grants nothing itself. Without an active pack, or after a claim
    /// today, it changes nothing.
    /// </summary>
    public void ClaimPackageMonthlyGrowthRewards()
    {
        if (!isActivePackageMonthlyGrowth || isClaimedPackageMonthlyGrowthToday) return;
        if (dayClaimedPackageMonthlyGrowth > MONTHLY_GROWTH_DAYS) return;
        dayClaimedPackageMonthlyGrowth++;
        Change(ref isClaimedPackageMonthlyGrowthToday, true);
    }

    public void PurchaseLevelInvestment() => Change(ref isPurchasedLevel, true);

    /// <summary>
    /// The highest level claimed is kept: after 20, a claim of 10 leaves 20.
    /// </summary>
    public void ClaimLevelInvestmentRewards(int level) => Change(ref claimedLevel, Math.Max(claimedLevel, level));

    protected override string GetDataKey() => UserData.DATA_KEY_PURCHASE;

    /// <summary>
    /// Without VIP points the second entry of the list is null: PurchaseGem with 700 matches no
    /// listed amount, gets 0 points and so passes no bonus.
    /// </summary>
    private static void GrantPack(ItemType type, int quantity, string source, string productId, int vipPoints)
    {
        var bonus = vipPoints > 0 ? new RewardData(ItemType.VIP_POINT, vipPoints) : null;
        ItemUtils.Receive([new(type, quantity), bonus], showPopup: true, playSfx: true, source, productId);
    }

    /// <summary>
    /// The flag decides whether the points are given, so a repeated call while it is set adds no
    /// second bonus.
    /// </summary>
    private void BuyOnce(ref bool isBought, int vipPoints)
    {
        if (isBought) return;
        Change(ref isBought, true);
        GameData.userData.profile.ReceiveVipPoints(vipPoints);
    }

    private void Count(Dictionary<string, int> counts, int id)
    {
        counts.Increase(id.ToDictionaryKey(), 1);
        isDataChanged = true;
    }
}
