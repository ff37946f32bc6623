namespace Veldrun.Game.Shop;

/// <summary>Rolls what chests and bags give, by the odds in <see cref="LuckTables"/>. The caller takes the price and grants the result.</summary>
public static partial class ChestUtils
{
    private static LuckTables Luck => GameConfig.Instance.luckTables;

    public static List<RewardData> GetRandomSummonGears(int times) =>
        RewardLists.Draw(times, () => RewardData.RandomGear(Luck.gearChest.Draw(Rand.Rules))).Shorten();

    /// <summary>What the gear chest shows as its contents.</summary>
    public static List<RewardData> GetGearSummonList() =>
        [.. Enum.GetValues<GearID>().Where(id => (int)id / 10 >= (int)GearSetID.RARE_2).Select(id => RewardData.Gear(id, 1))];

    public static List<RewardData> GetRandomSummonGemstones(int times) => RollGemstones(times, Luck.gemstoneChest.Draw);

    /// <summary>What the gemstone chest shows as its contents, by kind and level.</summary>
    public static List<RewardData> GetGemstoneSummonList() =>
        [.. GameData.staticData.gemstones.OrderBy(gemstone => gemstone.id)
            .Select(gemstone => RewardData.Gemstone(gemstone.id, 1))];

    public static List<RewardData> GetRewardLowGradeGemstoneBag(int times) =>
        RollGemstones(times, Luck.lowGradeGemstoneBag.Throw);

    public static List<RewardData> GetRewardMidGradeGemstoneBag(int times) => RollGemstones(times, Luck.midGradeGemstoneBag.Throw);

    public static List<RewardData> GetRewardHighGradeGemstoneBag(int times) =>
        RollGemstones(times, Luck.highGradeGemstoneBag.Throw);

    /// <summary>Gems, and from a high-grade chest now and then a bag of gemstones or two.</summary>
    public static List<RewardData> GetRandomRewardChestWorldBoss(bool isHighGradeChest, int times)
    {
        var luck = Luck;
        List<RewardData> rewards = [new(ItemType.GEMS, 0)];
        for (int i = 0; i < times; i++)
        {
            rewards[0].quantity += Rand.Rules.Range(luck.worldBossChestLeastGems, luck.worldBossChestMostGems + 1);
            if (!isHighGradeChest) continue;
            float value = Rand.Rules.Value();
            if (value <= luck.worldBossChestLowBagChance) rewards.Add(new(ItemType.GEMSTONE_BAG_LOW_GRADE, 1));
            if (value <= luck.worldBossChestMidBagChance) rewards.Add(new(ItemType.GEMSTONE_BAG_MID_GRADE, 1));
        }
        return rewards.Shorten();
    }

    public static List<RewardData> GetRandomRewardChestArenaSpecial(int times) =>
        RewardLists.Draw(times, () => Luck.arenaSpecialChest.Throw(Rand.Rules).Clone()).Shorten();

    private static List<RewardData> RollGemstones(int times, Func<RandomSource, int> rollLevel) =>
        RewardLists.Draw(times, () => RewardData.RandomGemstone(rollLevel(Rand.Rules))).Shorten();
}
