namespace Veldrun.Game.Data;

/// <summary>One stage: its waves, what its first win pays, and what it yields while the player idles on it.</summary>
public sealed class CampaignStageData
{
    private const int MINUTES_PER_HOUR = 60;

    public int id;
    public bool isStageBoss;

    /// <summary>The gold of the first win, which is also the bounty that the stage's enemies share.</summary>
    public int gold;

    public int gems;
    public int expAccount;

    /// <summary>Further rewards of the first win in the normal difficulty.</summary>
    public List<RewardData> completeRewards = [];

    public bool isHideButtonWatchAds;
    public int goldPerMinute;
    public int expAccountPerMinute;
    public int tokenPerHour;
    public List<GearDropData> gearDropData = [];

    /// <summary>The enemies of the side modes while this is the player's stage, from the fourth map on.</summary>
    public List<EnemyID> enemyIDs = [];

    public List<CampaignSpawnWaveData> waves = [];

    public List<RewardData> GetCompleteRewards(bool isModeHard)
    {
        List<RewardData> rewards = [new(ItemType.GOLD, gold), new(ItemType.GEMS, gems), new(ItemType.EXP, expAccount)];
        rewards.RemoveAll(reward => reward.quantity <= 0);
        if (!isModeHard) rewards.AddRange(completeRewards.Clone());
        return rewards;
    }

    public int GetIdleExp(int minutes) => Yield(minutes, expAccountPerMinute);

    public int GetIdleGold(int minutes) => Yield(minutes, goldPerMinute);

    public int GetIdleTokens(int minutes) => Yield((float)minutes / MINUTES_PER_HOUR, tokenPerHour);

    /// <summary>What some time away pays, with the VIP and talent bonuses and with random finds.</summary>
    public List<RewardData> GetIdleRewards(int minutes)
    {
        if (minutes <= 0) return [];
        minutes = Math.Min(minutes, StaticValue.MAX_IDLE_TIME_BY_MINUTES);
        float talentBonus = TalentUtils.GetIdleRewardBonus();
        List<RewardData> rewards =
        [
            new(ItemType.EXP, Numbers.Round((1 + VipUtils.GetIdleExpBonus()) * GetIdleExp(minutes))),
            new(ItemType.GOLD, Numbers.Round((1 + VipUtils.GetIdleGoldBonus() + talentBonus) * GetIdleGold(minutes))),
            new(ItemType.TOKEN_LEVEL_UP,
                Numbers.Round((1 + VipUtils.GetIdleTokenBonus() + talentBonus) * GetIdleTokens(minutes))),
            .. id >= GameConfig.Instance.stageUnlockGemstone ? FindGemstones(minutes) : [],
            .. gearDropData.SelectMany(drop => FindGears(drop, minutes)),
        ];
        return rewards.Shorten();
    }

    /// <summary>What some time machines pay: the plain yield, without bonuses, cap or finds.</summary>
    public List<RewardData> GetTimeMachineRewards(int hours, int count)
    {
        if (hours <= 0 || count <= 0) return [];
        int minutes = hours * MINUTES_PER_HOUR;
        return
        [
            new(ItemType.GOLD, int.CreateSaturating((long)GetIdleGold(minutes) * count)),
            new(ItemType.TOKEN_LEVEL_UP, int.CreateSaturating((long)GetIdleTokens(minutes) * count)),
            new(ItemType.EXP, int.CreateSaturating((long)GetIdleExp(minutes) * count)),
        ];
    }

    public int GetTotalEnemy() => waves.Sum(wave => wave.EnemyCount);

    public int GetMaxEnemyLevel() => waves.Select(wave => wave.MaxLevel).Append(1).Max();

    private static int Yield(float time, int rate) => time <= 0 ? 0 : Numbers.Round(time * rate);

    private static IEnumerable<RewardData> FindGemstones(int minutes)
    {
        for (int minute = 0; minute < minutes; minute++)
        {
            int level = Rand.Rules.Value() switch { <= 0.00005f => 3, <= 0.0002f => 2, <= 0.002f => 1, _ => 0 };
            var gemstone = level == 0 ? GemstoneID.NONE : GameData.staticData.gemstones.GetRandomGemstone(level);
            if (gemstone != GemstoneID.NONE) yield return RewardData.Gemstone(gemstone, 1);
        }
    }

    private static IEnumerable<RewardData> FindGears(GearDropData drop, int minutes)
    {
        var gears = GameData.staticData.gears.GetListGearBySet(drop.setId);
        for (int minute = 0; minute < minutes && gears.Count > 0; minute++)
        {
            if (Rand.Rules.Chance(drop.rateDropPerMinute)) yield return RewardData.Gear(Rand.Rules.Pick(gears).id, 1);
        }
    }
}
