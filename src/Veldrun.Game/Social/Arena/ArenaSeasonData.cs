namespace Veldrun.Game.Social;

/// <summary>The arena's ladder of ranks and the stock of its shop.</summary>
public sealed class ArenaSeasonData
{
    public const string PATH = "Scriptable Objects/Arena Season";
    public const int QUANTITY_FRAGMENT_SELL = 30;
    public const int PRICE_TOKEN_BUY_FRAGMENT_TIER_SR = 1000;
    public const int PRICE_TOKEN_BUY_FRAGMENT_TIER_R = 500;
    public const int PRICE_TOKEN_BUY_GEAR = 700;
    public const int LIMIT_BUY_HERO_PER_WEEK = 1;
    public const int LIMIT_BUY_GEAR_PER_WEEK = 1;

    /// <summary>By rising <see cref="ArenaRankData.minPoint"/>.</summary>
    public ArenaRankData[] rankDatas = [];

    public List<HeroID> sellHeroIds = [];
    public List<GearID> sellGearIds = [];
    public List<ItemShopData> shopData = [];

    public static ArenaSeasonData Load() => Resources.Load<ArenaSeasonData>(PATH);

    /// <summary>
    /// None below the lowest rank. Points may fall that far, so this is no defect: such a player is paid nothing and starts the
    /// next season at the newcomers' points.
    /// </summary>
    public ArenaRankData? GetRankByPoint(int point)
    {
        var rank = Array.FindLast(rankDatas, rank => rank.minPoint <= point);
        if (rank == null) DebugCustom.LogWarning($"Rank data not found, point={point}");
        return rank;
    }

    public ArenaRankData? GetRankDataById(ArenaRankID id) =>
        Array.Find(rankDatas, rank => rank.rankId == id).OrLog($"Rank data not found={id}");

    public List<RewardData> GetDailyRewards(int point, int leagueIndex) =>
        GetRankByPoint(point)?.GetDailyRewards(leagueIndex) ?? [];

    /// <summary>Nothing for a player without points.</summary>
    public List<RewardData> GetSeasonRewards(int point, int leagueIndex) =>
        point <= 0 ? [] : GetRankByPoint(point)?.GetSeasonRewards(leagueIndex) ?? [];

    public int CalculateNewSeasonPoint(int lastSeasonPoint) =>
        GetRankByPoint(lastSeasonPoint)?.returnPoint ?? StaticValue.DEFAULT_ARENA_POINT;

    /// <summary>The fixed items, then this week's hero fragments, then the gears from the strongest down.</summary>
    public List<ItemShopData> GetShopItems() =>
    [
        .. shopData,
        .. FragmentOffers.For(GameData.userData.purchases.shopArenaHeroList, QUANTITY_FRAGMENT_SELL,
            ItemType.TOKEN_ARENA, PRICE_TOKEN_BUY_FRAGMENT_TIER_SR, PRICE_TOKEN_BUY_FRAGMENT_TIER_R),
        .. sellGearIds
            .Where(gear => gear != GearID.NONE && GameData.staticData.gears.GetGearData(gear) != null)
            .OrderDescending()
            .Select(gear => new ItemShopData
            {
                receiveData = RewardData.Gear(gear, 1),
                priceType = ItemType.TOKEN_ARENA,
                price = PRICE_TOKEN_BUY_GEAR,
            }),
    ];
}
