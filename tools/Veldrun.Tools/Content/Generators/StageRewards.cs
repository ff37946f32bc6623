/*
 * Turns a stage plan into its campaign data, and a map into its star chests. Gold, tokens and idle
 * income all start from HeroGold at the stage's team level, so a change to that curve moves them
 * together. Extras then adds rewards by stage id, number and beat, in terms of the map's own plan.
 */
using static Veldrun.Tools.Content.LevelCostGenerator;

namespace Veldrun.Tools.Content;

/// <summary>
/// What stages and star chests pay. Gold and tokens follow the cost of a level to the team that a stage is made for.
/// </summary>
internal static class StageRewards
{
    /// <summary>Richer in tokens than the costs are, because the side modes pay mostly gold.</summary>
    private const double GOLD_PER_TOKEN = 14;

    /// <summary>
    /// Compared with stage ids, not with ordinals.
    /// </summary>
    private const int FIRST_STAGE_WITH_GEAR = 110;
    private const int STAGES_BETWEEN_FRAGMENTS = 4;
    private const int STAGES_PER_GEAR_SET = 24;
    private const float GEAR_DROPS_PER_MINUTE = 0.003f;

    // The heroes that the campaign gives. With the Balista they are the team that its fragments evolve.
    private static readonly (int Stage, HeroID Hero)[] recruits =
        [(101, HeroID.SOSUKE), (102, HeroID.MIZAKI), (110, HeroID.ALLERIA), (120, HeroID.ISHII)];

    /// <summary>A stage with everything but its enemies.</summary>
    public static CampaignStageData For(StagePlan stage)
    {
        double levelCost = HeroGold(stage.TeamLevel);
        // The power below 1 makes pay grow more slowly than costs. At team level 10 a level costs
        // about 453, so a stage pays 1600 gold, or 2400 with a boss.
        double gold = 12 * Math.Pow(levelCost, 0.8) * (stage.IsBoss ? 1.5 : 1);
        double idleGoldPerHour = 3000 + 1.2 * levelCost;
        return new CampaignStageData
        {
            id = stage.Id,
            isStageBoss = stage.IsBoss,
            gold = Tidy(gold),
            gems = stage.IsBoss ? 50 : 10,
            expAccount = 40 + 6 * stage.Ordinal,
            completeRewards = [new RewardData(ItemType.TOKEN_LEVEL_UP, Tidy(gold / GOLD_PER_TOKEN)), .. Extras(stage)],
            isHideButtonWatchAds = stage.IsTutorial,
            goldPerMinute = Tidy(idleGoldPerHour / 60),
            expAccountPerMinute = 10 + stage.Ordinal / 3,
            tokenPerHour = Tidy(idleGoldPerHour / GOLD_PER_TOKEN),
            gearDropData = stage.Id < FIRST_STAGE_WITH_GEAR ? []
                : [new() { setId = GearSet(stage), rateDropPerMinute = GEAR_DROPS_PER_MINUTE }],
        };
    }

    public static List<RewardData> StarChests(int mapIndex)
    {
        // On a map's last stage the team level is exactly the one in its plan.
        var last = new StagePlan(mapIndex, CampaignPlan.Maps[mapIndex].Stages);
        return
        [
            new(ItemType.GOLD, Tidy(5 * HeroGold(last.TeamLevel))),
            new(ItemType.GEMS, 200 + 50 * mapIndex),
            new(ItemType.SUMMON_SCROLL, 3 + mapIndex),
        ];
    }

    /// <summary>
    /// The conditions are independent, so one stage can collect several extras.
    /// </summary>
    private static IEnumerable<RewardData> Extras(StagePlan stage)
    {
        foreach (var recruit in recruits.Where(recruit => recruit.Stage == stage.Id)) yield return RewardData.Hero(recruit.Hero);
        if (stage.Map.Fragments > 0 && stage.Number % STAGES_BETWEEN_FRAGMENTS == 0) yield return Fragments(stage);
        if (stage.IsBoss) yield return new(ItemType.GEARS_CHEST, 2) { gearChestDetail = new(GearSet(stage, gradesAhead: 1)) };
        if (stage.Beat == 5) yield return new(ItemType.SUMMON_SCROLL, 1);
        if (stage.Beat == 3 && stage.MapIndex >= 1) yield return new(GemstoneBag(stage.MapIndex), 1);
        // The map's fragment count sets this amount too, so tuning one tunes both.
        if (stage.Beat == 7 && stage.MapIndex >= 2) yield return new(ItemType.EVOLUTION_STONE_RANDOM, stage.Map.Fragments);
        if (stage.Beat == 9 && stage.MapIndex >= 1) yield return new(ItemType.TALENT_POINTS, 5 * stage.MapIndex);
    }

    private static RewardData Fragments(StagePlan stage)
    {
        // Numbers restart on each map, and so does the cycle: stages 4, 8, 12 and 16 go through
        // the recruits in order, and stage 20 gives turn 0, the Balista.
        int turn = stage.Number / STAGES_BETWEEN_FRAGMENTS % (recruits.Length + 1);
        return turn == 0
            ? RewardData.TurretFragments(TurretID.BALISTA, stage.Map.Fragments)
            : RewardData.HeroFragments(recruits[turn - 1].Hero, stage.Map.Fragments);
    }

    /// <summary>
    /// Skips the enum's first value: ordinals 0 to 23 give index 1, and 24 gives index 2. An index
    /// past the last set throws, so a longer campaign needs more sets.
    /// </summary>
    private static GearSetID GearSet(StagePlan stage, int gradesAhead = 0) =>
        Enum.GetValues<GearSetID>()[1 + stage.Ordinal / STAGES_PER_GEAR_SET + gradesAhead];

    private static ItemType GemstoneBag(int mapIndex) => mapIndex switch
    {
        < 4 => ItemType.GEMSTONE_BAG_LOW_GRADE,
        < 7 => ItemType.GEMSTONE_BAG_MID_GRADE,
        _ => ItemType.GEMSTONE_BAG_HIGH_GRADE,
    };
}
