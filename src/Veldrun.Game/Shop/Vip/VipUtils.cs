/*
 * Turns the profile's points into a level, and the level into the bonuses, daily limits and chest
 * prices that the game asks for. Nearly every answer goes through GetCurrentVipLevel and then that
 * level's catalogue entry, and nothing is cached, so new points count from the next call.
 * GetVipPointByPrice stands apart and turns the price of a purchase into points. The static data
 * and the user data must both be loaded before the level is asked for.
 */
namespace Veldrun.Game.Shop;

/// <summary>Answers every question about VIP levels. The level is never stored; it follows from the profile's points.</summary>
public static class VipUtils
{
    // The points that a purchase of about so many dollars brings.
    public const int VIP_POINT_1 = 60;
    public const int VIP_POINT_2 = 120;
    public const int VIP_POINT_3 = 180;
    public const int VIP_POINT_5 = 300;
    public const int VIP_POINT_6 = 360;
    /// <summary>
    /// The smaller sizes bring 60 points a dollar; from here on it is more, 680 and not 600 for
    /// ten, so these values can't be worked out from the dollars.
    /// </summary>
    public const int VIP_POINT_10 = 680;
    public const int VIP_POINT_12 = 800;
    public const int VIP_POINT_15 = 980;
    public const int VIP_POINT_20 = 1280;
    public const int VIP_POINT_25 = 1580;
    public const int VIP_POINT_30 = 1880;
    public const int VIP_POINT_40 = 2480;
    public const int VIP_POINT_50 = 3280;
    public const int VIP_POINT_60 = 3680;
    public const int VIP_POINT_100 = 6480;

    private static StaticVipData Levels => GameData.staticData.vip;

    /// <summary>
    /// With levels at 0, 60 and 300 points, 120 points give level 1. No points, or too few for any
    /// entry, give level 0.
    /// </summary>
    public static int GetVipByPoint(int points) => points <= 0 ? 0 : Levels.ReachedWith(points)?.id ?? 0;

    public static int GetCurrentVipLevel() => GetVipByPoint(GameData.userData.profile.vipPoints);

    /// <summary>
    /// Null for a level that the catalogue lacks, which is why the callers below each bring a
    /// fallback.
    /// </summary>
    public static VipData? GetVipData(int vipLevel) => Levels.GetData(vipLevel);

    public static VipData? GetCurrentVipData() => GetVipData(GetCurrentVipLevel());

    /// <summary>
    /// Levels count from 0, so 11 entries make 10 the highest.
    /// </summary>
    public static int GetMaxVipLevel() => Levels.Count - 1;

    public static string GetVipDescription(int vipLevel) => GetVipData(vipLevel)?.GetDescription() ?? "";

    /// <summary>0, and a line in the log, for a price that is not one of the usual ones.</summary>
    public static int GetVipPointByPrice(float price)
    {
        // Zero doubles as the sign of an unknown price, so no known price may be worth 0 points.
        int points = PointsOf(price);
        if (points == 0) DebugCustom.LogError($"Not implements={price}");
        return points;
    }

    /// <summary>
    /// Only the current level's own figure, not a sum over the levels passed; a missing entry
    /// counts as no bonus.
    /// </summary>
    public static float GetIdleExpBonus() => GetCurrentVipData()?.afkExpBonus ?? 0;

    public static float GetIdleGoldBonus() => GetCurrentVipData()?.afkGoldBonus ?? 0;

    public static float GetIdleTokenBonus() => GetCurrentVipData()?.afkTokenBonus ?? 0;

    /// <summary>
    /// Compares levels and does not read the current entry's flag, so a player above the first
    /// level with the perk keeps it even where that flag is unset.
    /// </summary>
    public static bool IsUnlockX2IdleSpeed() => HasPerk(static vip => vip.unlockX2IdleSpeed);

    public static bool IsUnlockFastAds() => HasPerk(static vip => vip.unlockFastWatchAds);

    /// <summary>
    /// The extra turns come on top of the base limit that everyone has, so a level without any
    /// leaves that limit as it is.
    /// </summary>
    public static int GetDailyLimitGoldFarming() =>
        StaticValue.DAILY_LIMIT_PLAY_GOLD_FARMING + (GetCurrentVipData()?.dailyGoldFarmingExtraTurns ?? 0);

    public static int GetDailyLimitBossHunting() =>
        StaticValue.DAILY_LIMIT_PLAY_BOSS_HUNTING + (GetCurrentVipData()?.dailyBossHuntingExtraTurns ?? 0);

    public static int GetDailyLimitWorldBoss() =>
        StaticValue.DAILY_LIMIT_PLAY_WORLD_BOSS + (GetCurrentVipData()?.dailyWorldBossExtraTurns ?? 0);

    public static float GetSummonRateBonus() => GetCurrentVipData()?.summonRateIncrease ?? 0;

    public static float GetDiscountChestPrice() => GetCurrentVipData()?.discountPriceChest ?? 0;

    /// <summary>
    /// The chest prices all pass through Discounted, so what is shown and what is charged agree
    /// only if both are asked here.
    /// </summary>
    public static int GetCostDeluxeChestX1() => Discounted(StaticValue.COST_GEM_SUMMON_HEROES_X1);

    public static int GetCostDeluxeChestX10() => Discounted(StaticValue.COST_GEM_SUMMON_HEROES_X10);

    public static int GetCostGemstoneChestRareX1() => Discounted(StaticValue.COST_GEM_SUMMON_GEMSTONES_X1);

    public static int GetCostGemstoneChestRareX10() => Discounted(StaticValue.COST_GEM_SUMMON_GEMSTONES_X10);

    public static int GetCostGearChestX1() => Discounted(StaticValue.COST_GEM_SUMMON_GEARS_X1);

    public static int GetCostGearChestX10() => Discounted(StaticValue.COST_GEM_SUMMON_GEARS_X10);

    /// <summary>
    /// A discount of 0.2 turns 300 gems into 0.8 * 300 = 240, rounded to whole gems; without a
    /// discount the price stays the same.
    /// </summary>
    private static int Discounted(int gems) => Numbers.Round((1 - GetDiscountChestPrice()) * gems);

    /// <summary>A perk holds from the first level that has it.</summary>
    private static bool HasPerk(Predicate<VipData> hasIt) => GetCurrentVipLevel() >= (Levels.Find(hasIt)?.id ?? 0);

    /// <summary>
    /// Matches the exact float: 4.99f gives 300, but 5f or a price in another currency falls
    /// through to 0. A new price needs an arm here, or its purchase brings no points.
    /// </summary>
    private static int PointsOf(float price) => price switch
    {
        0.99f => VIP_POINT_1,
        1.99f => VIP_POINT_2,
        2.99f => VIP_POINT_3,
        4.99f => VIP_POINT_5,
        5.99f => VIP_POINT_6,
        9.99f => VIP_POINT_10,
        11.99f => VIP_POINT_12,
        14.99f => VIP_POINT_15,
        19.99f => VIP_POINT_20,
        24.99f => VIP_POINT_25,
        29.99f => VIP_POINT_30,
        39.99f => VIP_POINT_40,
        49.99f => VIP_POINT_50,
        59.99f => VIP_POINT_60,
        99.99f => VIP_POINT_100,
        _ => 0,
    };
}
