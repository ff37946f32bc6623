namespace Veldrun.Tools.Content;

/// <summary>Checks what the rules take for granted about items, rewards, offers and events.</summary>
internal static class EconomyChecks
{
    private static StaticGameData Catalogue => GameData.staticData;

    public static IEnumerable<string> RewardsCanBeGranted(ContentSurvey survey) => survey.All<RewardData>()
        .Where(reward => !reward.Value.IsKnown || reward.Value.quantity < 1)
        .Select(reward => $"{reward.Where}: {reward.Value.type} lacks its quantity or detail, or is not in the game");

    public static IEnumerable<string> EveryItemIsDefinedOnce(ContentSurvey survey) => Enum.GetValues<ItemType>()
        .Where(type => Catalogue.items.Count(item => item.type == type) != 1)
        .Select(type => $"items: {type} must be defined exactly once");

    public static IEnumerable<string> LaddersRise(ContentSurvey survey) =>
    [
        .. Rising("accountLevels", Catalogue.accountLevels.expLevels),
        .. Rising("vip", Catalogue.vip.Select(vip => vip.point)),
        .. Rising("dailyMissions.chestRewards", Catalogue.dailyMissions.chestRewards.Select(chest => chest.requirePoint)),
        .. Catalogue.achievements.SelectMany(
            goal => Rising($"achievements {goal.detail.type}", goal.milestones.Select(rung => rung.requirement))),
    ];

    public static IEnumerable<string> PricesMatchTheirProducts(ContentSurvey survey) => Catalogue.offerPackages
        .Select(offer => (Where: $"offerPackages {offer.id}", Price: offer.priceUSD, Product: offer.GetProductId()))
        .Concat(Catalogue.campaignBundles.Select(bundle =>
            (Where: $"campaignBundles {bundle.mapIndex}", Price: bundle.priceUSD,
                Product: Catalogue.campaignBundles.GetProductId(bundle.mapIndex))))
        .Where(sale => sale.Product.Length > 0 && sale.Price != ProductDefine.GetPriceUsd(sale.Product))
        .Select(sale => $"{sale.Where}: its price is not that of {sale.Product}");

    public static IEnumerable<string> TablesHaveTheirSize(ContentSurvey survey)
    {
        var config = GameConfig.Instance;
        var hunt = config.eventTreasureHuntData;
        if (Catalogue.vip.Where((vip, index) => vip.id != index).Any()) yield return "vip: the ids must run from 0 without a gap";
        if (config.battlePassData.levels.Length <= BattlePassData.MAX_LEVEL)
            yield return "battlePassData: a level has no rewards";
        if (hunt.normalRewards.Count < UserEventTreasureHunt.CELLS - 1)
            yield return "eventTreasureHuntData: a cell has no reward";
        if (hunt.ultimateRewards.Count < EventTreasureHuntData.ULTIMATE_CANDIDATES)
            yield return "eventTreasureHuntData: too few ultimate prizes";
        if (Catalogue.dailyMissions.missions.Sum(mission => mission.point) < Catalogue.dailyMissions.GetMaxPoint())
            yield return "dailyMissions: the missions' points cannot open the last chest";
    }

    /// <summary>
    /// The dungeon's road: a stage for each of its stops, each where it says it is, and cards for every reward stage to deal:
    /// three from the pool below the top, and on the top stage something that is not a gear chest to halve.
    /// </summary>
    public static IEnumerable<string> DungeonStagesCanBePlayed(ContentSurvey survey)
    {
        var stages = GameConfig.Instance.dungeonData.stages;
        if (stages.Length != DungeonData.TOTAL_STAGES)
            yield return $"dungeon: {stages.Length} stages, where the road has {DungeonData.TOTAL_STAGES}";
        foreach (var (index, stage) in stages.Index())
        {
            if (stage.stageIndex != index) yield return $"dungeon: the stage at {index} says it is {stage.stageIndex}";
            if (!stage.isRewardStage) continue;
            if (index < DungeonData.TOTAL_STAGES - 1 && stage.poolRewards.Count < DungeonStageData.CARD_COUNT)
                yield return $"dungeon: reward stage {index} has fewer than {DungeonStageData.CARD_COUNT} rewards for its cards";
            if (index >= DungeonData.TOTAL_STAGES - 1 && stage.poolRewards.TrueForAll(reward => reward.type == ItemType.GEARS_CHEST))
                yield return $"dungeon: reward stage {index} has nothing but gear chests to halve";
        }
    }

    private static IEnumerable<string> Rising(string where, IEnumerable<int> steps) =>
        steps.Zip(steps.Skip(1)).Where(pair => pair.First >= pair.Second)
            .Select(pair => $"{where}: {pair.Second} is not above {pair.First}");
}
