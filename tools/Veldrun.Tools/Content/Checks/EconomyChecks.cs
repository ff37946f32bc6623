/*
 * Tests the loaded catalogue and game configuration for values that would break item, reward,
 * price, dungeon or luck logic. Each public check returns one line of text for each problem, so an
 * empty sequence means that it passed, and ContentChecks gathers the lines. Only the reward check
 * uses its survey; the others read GameData.staticData and GameConfig.Instance, and take the
 * parameter to fit the common delegate. Rising serves both the ladders and the luck tables, whose
 * tiers and nested dice are walked by the two Whole overloads down to Known.
 */
namespace Veldrun.Tools.Content;

/// <summary>Checks what the rules take for granted about items, rewards, offers and events.</summary>
internal static class EconomyChecks
{
    private static StaticGameData Catalogue => GameData.staticData;

    /// <summary>
    /// A quantity of 0 is reported like an unknown reward, with the same text for both cases.
    /// </summary>
    public static IEnumerable<string> RewardsCanBeGranted(ContentSurvey survey) => survey.All<RewardData>()
        .Where(reward => !reward.Value.IsKnown || reward.Value.quantity < 1)
        .Select(reward => $"{reward.Where}: {reward.Value.type} lacks its quantity or detail, or is not in the game");

    /// <summary>
    /// Going through the enum rather than the table finds missing items as well as doubled ones: a
    /// count of 0 fails just as 2 does, so a new ItemType needs its entry at once.
    /// </summary>
    public static IEnumerable<string> EveryItemIsDefinedOnce(ContentSurvey survey) => Enum.GetValues<ItemType>()
        .Where(type => Catalogue.items.Count(item => item.type == type) != 1)
        .Select(type => $"items: {type} must be defined exactly once");

    /// <summary>
    /// Steps are compared in the order of the data, without sorting, and must rise strictly: two
    /// equal thresholds are reported too.
    /// </summary>
    public static IEnumerable<string> LaddersRise(ContentSurvey survey) =>
    [
        .. Rising("accountLevels", Catalogue.accountLevels.expLevels),
        .. Rising("vip", Catalogue.vip.Select(vip => vip.point)),
        .. Rising("dailyMissions.chestRewards", Catalogue.dailyMissions.chestRewards.Select(chest => chest.requirePoint)),
        .. Catalogue.achievements.SelectMany(
            goal => Rising($"achievements {goal.detail.type}", goal.milestones.Select(rung => rung.requirement))),
    ];

    /// <summary>
    /// Prices are compared exactly, with no tolerance. An offer or bundle whose product id is empty
    /// is left out, as it has no product price to match. A bundle's product is looked up by its map
    /// index.
    /// </summary>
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
        // Ids must equal positions: 0, 1, 3 fails at position 2. One line is given however many
        // ids are off.
        if (Catalogue.vip.Where((vip, index) => vip.id != index).Any()) yield return "vip: the ids must run from 0 without a gap";
        // The array needs MAX_LEVEL + 1 entries, so that MAX_LEVEL itself is a valid index.
        if (config.battlePassData.levels.Length <= BattlePassData.MAX_LEVEL)
            yield return "battlePassData: a level has no rewards";
        // One reward fewer than there are cells is enough, and a surplus is allowed.
        if (hunt.normalRewards.Count < UserEventTreasureHunt.CELLS - 1)
            yield return "eventTreasureHuntData: a cell has no reward";
        if (hunt.ultimateRewards.Count < EventTreasureHuntData.ULTIMATE_CANDIDATES)
            yield return "eventTreasureHuntData: too few ultimate prizes";
        // Completing every mission must reach the highest chest; an exact match is enough.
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
        // A wrong count does not end the check, so the stages that do exist are still examined.
        if (stages.Length != DungeonData.TOTAL_STAGES)
            yield return $"dungeon: {stages.Length} stages, where the road has {DungeonData.TOTAL_STAGES}";
        foreach (var (index, stage) in stages.Index())
        {
            if (stage.stageIndex != index) yield return $"dungeon: the stage at {index} says it is {stage.stageIndex}";
            if (!stage.isRewardStage) continue;
            // The last stage, at index TOTAL_STAGES - 1, is exempt from the card count and has the
            // rule below instead.
            if (index < DungeonData.TOTAL_STAGES - 1 && stage.poolRewards.Count < DungeonStageData.CARD_COUNT)
                yield return $"dungeon: reward stage {index} has fewer than {DungeonStageData.CARD_COUNT} rewards for its cards";
            // TrueForAll is also true for an empty list, so a top stage without any rewards is
            // reported here as well.
            if (index >= DungeonData.TOTAL_STAGES - 1 && stage.poolRewards.TrueForAll(reward => reward.type == ItemType.GEARS_CHEST))
                yield return $"dungeon: reward stage {index} has nothing but gear chests to halve";
        }
    }

    /// <summary>
    /// Pairs each step with the next and reports those that do not rise: 10, 20, 15 gives "15 is
    /// not above 20". Fewer than two steps form no pair and pass. The sequence is enumerated twice,
    /// so it must give the same values each time.
    /// </summary>
    private static IEnumerable<string> Rising<T>(string where, IEnumerable<T> steps) where T : IComparable<T> =>
        steps.Zip(steps.Skip(1)).Where(pair => pair.First.CompareTo(pair.Second) >= 0)
            .Select(pair => $"{where}: {pair.Second} is not above {pair.First}");

    /// <summary>
    /// Every table of luck covers all its draws: tiers and faces rise, the last tier ends at 1 and the last face at the die's
    /// sides; a wheel stops on one of its slots and a gemstone comes at a level that there is.
    /// </summary>
    public static IEnumerable<string> LuckTablesAreWhole(ContentSurvey survey)
    {
        var luck = GameConfig.Instance.luckTables;
        var levels = Catalogue.gemstones.Select(gemstone => gemstone.level).Distinct();
        var slots = Enumerable.Range(0, SpinData.SLOTS);
        // The special chest passes null for its outcomes, so any outcome but null will do there.
        // The world boss's chest has a range instead of a table: its least must be 1 or more, and
        // its most may equal its least.
        return
        [
            .. Whole("luckyWheel", luck.luckyWheel, slots),
            .. Whole("goldenWheel", luck.goldenWheel, slots),
            .. Whole("gearChest", luck.gearChest, Enum.GetValues<GearSetID>().Where(set => set != GearSetID.NONE)),
            .. Whole("gemstoneChest", luck.gemstoneChest, levels),
            .. Whole("lowGradeGemstoneBag", luck.lowGradeGemstoneBag, levels),
            .. Whole("midGradeGemstoneBag", luck.midGradeGemstoneBag, levels),
            .. Whole("highGradeGemstoneBag", luck.highGradeGemstoneBag, levels),
            .. Whole("arenaSpecialChest", luck.arenaSpecialChest, null),
            .. luck.worldBossChestLeastGems is < 1 || luck.worldBossChestMostGems < luck.worldBossChestLeastGems
                ? ["luck: the world boss's chest has no gems to give"] : Array.Empty<string>(),
        ];
    }

    /// <summary>
    /// Checks a table's own tiers, then what each leads to: a die if it has one, otherwise its
    /// outcome. The name grows on the way, so a line can point to "gearChest tier 0 face 2".
    /// </summary>
    private static IEnumerable<string> Whole<T>(string name, LuckTable<T> table, IEnumerable<T>? outcomes)
    {
        // The count is tested first because indexing the last tier of an empty list would throw.
        if (table.tiers.Count == 0 || table.tiers[^1].upTo < 1) yield return $"luck {name}: its last tier must end at 1";
        foreach (var line in Rising($"luck {name}", table.tiers.Select(tier => tier.upTo))) yield return line;
        foreach (var (index, tier) in table.tiers.Index())
        {
            var problems = tier.die is { } die ? Whole($"{name} tier {index}", die, outcomes) : Known($"{name} tier {index}", tier.outcome, outcomes);
            foreach (var line in problems) yield return line;
        }
    }

    /// <summary>
    /// Calls itself for a face that holds another die, so dice may nest to any depth. With 6 sides,
    /// faces up to 2, 5 and 6 pass; 2, 5 and 5 give two lines, one for the wrong end and one for
    /// the step that does not rise.
    /// </summary>
    private static IEnumerable<string> Whole<T>(string name, Die<T> die, IEnumerable<T>? outcomes)
    {
        if (die.faces.Count == 0 || die.faces[^1].upTo != die.sides) yield return $"luck {name}: its last face must be its {die.sides}";
        foreach (var line in Rising($"luck {name}", die.faces.Select(face => face.upTo))) yield return line;
        foreach (var (index, face) in die.faces.Index())
        {
            var problems = face.die is { } next ? Whole($"{name} face {index}", next, outcomes) : Known($"{name} face {index}", face.outcome, outcomes);
            foreach (var line in problems) yield return line;
        }
    }

    private static IEnumerable<string> Known<T>(string name, T outcome, IEnumerable<T>? outcomes)
    {
        // The null test comes first so that a missing outcome gets its own message. It can never
        // be true for a non-nullable value type, where only the list of outcomes can reject a
        // value.
        if (outcome == null) yield return $"luck {name}: it has no outcome";
        else if (outcomes != null && !outcomes.Contains(outcome)) yield return $"luck {name}: {outcome} is not one of its outcomes";
    }
}
