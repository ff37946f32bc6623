namespace Veldrun.Game.Shop;

/// <summary>Rolls what chests and bags give. The caller takes the price and grants the result.</summary>
public static partial class ChestUtils
{
    public const float RATE_GEAR_MYTHIC = 0.005f;
    public const float RATE_GEAR_LEGENDARY = 0.095f;
    public const float RATE_GEAR_ELITE = 0.45f;
    public const float RATE_GEAR_RARE = 0.45f;
    public const float RATE_GEMSTONE_RARE_LV_1 = 0.93f;
    public const float RATE_GEMSTONE_RARE_LV_2 = 0.05f;
    public const float RATE_GEMSTONE_RARE_LV_3 = 0.015f;
    public const float RATE_GEMSTONE_RARE_LV_4 = 0.004f;
    public const float RATE_GEMSTONE_RARE_LV_5 = 0.001f;

    private const float RATE_WORLD_BOSS_LOW_BAG = 0.1f;
    private const float RATE_WORLD_BOSS_MID_BAG = 0.02f;

    public static List<RewardData> GetRandomSummonGears(int times) =>
        RewardLists.Draw(times, () => RewardData.RandomGear(RollGearSet())).Shorten();

    /// <summary>What the gear chest shows as its contents.</summary>
    public static List<RewardData> GetGearSummonList() =>
        [.. Enum.GetValues<GearID>().Where(id => (int)id / 10 >= (int)GearSetID.RARE_2).Select(id => RewardData.Gear(id, 1))];

    public static List<RewardData> GetRandomSummonGemstones(int times) => RollGemstones(times, () => Rand.Rules.Value() switch
    {
        <= RATE_GEMSTONE_RARE_LV_5 => 5,
        <= RATE_GEMSTONE_RARE_LV_5 + RATE_GEMSTONE_RARE_LV_4 => 4,
        <= RATE_GEMSTONE_RARE_LV_5 + RATE_GEMSTONE_RARE_LV_4 + RATE_GEMSTONE_RARE_LV_3 => 3,
        <= 1 - RATE_GEMSTONE_RARE_LV_1 => 2,
        _ => 1,
    });

    /// <summary>What the gemstone chest shows as its contents, by kind and level.</summary>
    public static List<RewardData> GetGemstoneSummonList() =>
        [.. GameData.staticData.gemstones.OrderBy(gemstone => gemstone.id)
            .Select(gemstone => RewardData.Gemstone(gemstone.id, 1))];

    public static List<RewardData> GetRewardLowGradeGemstoneBag(int times) =>
        RollGemstones(times, () => Roll(100) switch { 1 => 3, <= 10 => 2, _ => 1 });

    public static List<RewardData> GetRewardMidGradeGemstoneBag(int times) => RollGemstones(times, () => Roll(100) <= 5 ? 3 : 2);

    public static List<RewardData> GetRewardHighGradeGemstoneBag(int times) =>
        RollGemstones(times, () => Roll(100) switch { 1 => 5, <= 10 => 4, _ => 3 });

    /// <summary>Gems, and from a high-grade chest now and then a bag of gemstones or two.</summary>
    public static List<RewardData> GetRandomRewardChestWorldBoss(bool isHighGradeChest, int times)
    {
        List<RewardData> rewards = [new(ItemType.GEMS, 0)];
        for (int i = 0; i < times; i++)
        {
            rewards[0].quantity += Rand.Rules.Range(4, 16);
            if (!isHighGradeChest) continue;
            float luck = Rand.Rules.Value();
            if (luck <= RATE_WORLD_BOSS_LOW_BAG) rewards.Add(new(ItemType.GEMSTONE_BAG_LOW_GRADE, 1));
            if (luck <= RATE_WORLD_BOSS_MID_BAG) rewards.Add(new(ItemType.GEMSTONE_BAG_MID_GRADE, 1));
        }
        return rewards.Shorten();
    }

    public static List<RewardData> GetRandomRewardChestArenaSpecial(int times) => RewardLists.Draw(times, () => Roll(100) switch
    {
        1 => new(ItemType.GEMS, 3000),
        <= 20 => Roll(2) == 2 ? RewardData.HeroFragments(Tier.SR, 5) : new(ItemType.GEMS, 200),
        _ => new(ItemType.GEMS, 50),
    }).Shorten();

    /// <summary>A throw of a die with that many sides.</summary>
    private static int Roll(int sides) => Rand.Rules.Range(1, sides + 1);

    private static List<RewardData> RollGemstones(int times, Func<int> rollLevel) =>
        RewardLists.Draw(times, () => RewardData.RandomGemstone(rollLevel())).Shorten();

    // First the grade, then the set within it, in thousandths.
    private static GearSetID RollGearSet() => (Rand.Rules.Value(), Roll(1000)) switch
    {
        ( <= RATE_GEAR_MYTHIC, var set) => set <= 100 ? GearSetID.MYTHIC_2 : GearSetID.MYTHIC_1,
        ( <= RATE_GEAR_MYTHIC + RATE_GEAR_LEGENDARY, var set) => set switch
        {
            <= 50 => GearSetID.LEGENDARY_4,
            <= 150 => GearSetID.LEGENDARY_3,
            <= 400 => GearSetID.LEGENDARY_2,
            _ => GearSetID.LEGENDARY_1,
        },
        ( <= RATE_GEAR_MYTHIC + RATE_GEAR_LEGENDARY + RATE_GEAR_ELITE, var set) => set switch
        {
            <= 150 => GearSetID.ELITE_3,
            <= 450 => GearSetID.ELITE_2,
            _ => GearSetID.ELITE_1,
        },
        _ => GearSetID.RARE_2,
    };
}
