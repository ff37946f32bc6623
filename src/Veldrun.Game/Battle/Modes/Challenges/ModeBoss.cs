/*
 * Runs a boss fight on top of the gold farming mode, replacing its endless waves with one limited
 * escort and a timed boss entrance. StartGame starts two routines side by side: RoutineSpawn sends
 * the escort in bursts, and RoutineSpawnBoss warns and then calls SpawnBoss. The bosses list links
 * the parts, since CheckEndGame reads it to decide the win and GetWinRewards to size the prize.
 * Enemies still enter through the inherited SpawnEnemy, which counts them.
 */
namespace Veldrun.Game.Battle;

/// <summary>Boss hunting: an escort, then one or two bosses already met. A loss pays for the health they lost.</summary>
public sealed class ModeBoss : ModeFarmGold
{
    private const float WARNING_DELAY = 1;
    private const float TIME_SPAWN_BOSS = 5;
    private const int LEAST_BOSS_LEVEL = 10;
    private const int ENEMY_IDS_PER_THEME = 10;
    private const float SHARE_WITHOUT_KILL = 0.6f;

    private readonly BossHuntingData hunt =
        Resources.LoadAll<BossHuntingData>(BossHuntingData.PATH).First(data => data.isHard == DynamicValue.Current.isBossHard);

    private Routine ieSpawnBoss;
    /// <summary>
    /// Set by GetWinRewards and read by TrackingModeEnd, so the rewards must be worked out first,
    /// as ShowPopupResult does.
    /// </summary>
    private int goldReward;

    public List<BaseEnemy> bosses { get; } = [];

    protected override string RewardSource => "mode_boss_hunting";

    private static int MapsReached => CampaignUtils.GetMapIndex(StageId) + 1;

    /// <summary>
    /// TrueForAll is true for an empty list, so the count test keeps the match from being won
    /// before the bosses enter.
    /// </summary>
    private bool AreBossesDead => bosses.Count > 0 && bosses.TrueForAll(static boss => boss.isDead);

    public override void StartGame()
    {
        // A player on map index 2 has reached 3 maps, so ids above NONE and below 30 can join the
        // escort.
        enemyIDs = [.. Enum.GetValues<EnemyID>().Where(id => id > EnemyID.NONE && (int)id < MapsReached * ENEMY_IDS_PER_THEME)];
        levelEnemyCurrent = levelEnemyMax;
        StartSpawnEnemy();
        ieSpawnBoss = StartRoutine(RoutineSpawnBoss());
    }

    /// <summary>
    /// Kills carry no gold or experience here, because the whole prize comes from the share in
    /// GetWinRewards.
    /// </summary>
    public override float GetEnemyBounty() => 0;

    public override float GetEnemyExp() => 0;

    public override void TrackingModeEnd(ModeTrackingState state, int stars = 0)
    {
        base.TrackingModeEnd(state, stars);
        TrackResult("boss_hunting", state, goldReward, ("mode", GetTrackingModeDescription()), ("stage_id", StageId),
            ("play_time", (int)playedTime), ("win", (int)state), ("defeated_enemy", countEnemyDie));
    }

    protected override string GetTrackingModeDescription() => hunt.isHard ? "hard" : "normal";

    protected override ITemplate<MapIngame>? GetMapPrefab() => MapIngame.FindCampaignMap(Rand.Rules.Range(0, MapsReached));

    protected override IEnumerator<Wait> RoutineSpawn()
    {
        float interval = Rand.Rules.Range(farming.intervalSpawnMax, farming.intervalSpawnMax + farming.distanceRandomInterval);
        for (int left = farming.quantityEnemyOneWave; left > 0;)
        {
            int burst = hunt.quantityEnemyImmediate + Rand.Rules.Range(0, hunt.randomBonusSpawnEnemy);
            // A burst is always finished, even when it passes the planned number. With 20 planned
            // and bursts of 6, four bursts bring 24.
            for (; burst > 0; burst--, left--) SpawnRandomEnemy();
            yield return Wait.Seconds(interval);
        }
    }

    protected override void CheckEndGame()
    {
        if (!AreBossesDead) return;
        // Once the bosses are dead no more escort comes, but those already on the field must fall
        // before the win.
        StopAllSpawning();
        if (remainingEnemies < 1) EndGame(true);
    }

    protected override void StopAllSpawning()
    {
        base.StopAllSpawning();
        // Also cancels bosses that are still due when the match ends during the warning.
        ieSpawnBoss.Stop();
    }

    protected override List<RewardData> GetWinRewards()
    {
        // Average throws on an empty list, hence the separate case for no bosses, which pays
        // nothing. Two bosses left at 0 and 0.5 of their health give 0.6 * 0.75 = 0.45, so 100
        // gems become 45.
        float share = AreBossesDead ? 1 : bosses.Count == 0 ? 0 : SHARE_WITHOUT_KILL * bosses.Average(boss => 1 - boss.hpPercent);
        goldReward = Numbers.Round(share * CampaignUtils.GetIdleGold(hunt.hoursOfGold));
        List<RewardData> rewards =
        [
            new(ItemType.GEMS, Numbers.Round(share * hunt.gems)),
            new(ItemType.GOLD, goldReward),
            new(ItemType.EXP, Numbers.Round(share * CampaignUtils.GetIdleExp(hunt.hoursOfExp))),
            new(ItemType.TOKEN_LEVEL_UP, Numbers.Round(share * CampaignUtils.GetIdleTokens(hunt.hoursOfTokens))),
        ];
        if (hunt.isHard && AreBossesDead && CanEarnBattlePassExp) rewards.Add(new RewardData(ItemType.BATTLE_PASS_EXP, 1));
        return rewards.FindAll(reward => reward.quantity > 0);
    }

    protected override void OpenResult(List<RewardData> rewards, float delay) =>
        OpenResult<LResultBossHunting>(UIKey.GAME_RESULT_BOSS_HUNT, delay, screen => screen.Open(rewards, (int)playedTime));

    private IEnumerator<Wait> RoutineSpawnBoss()
    {
        yield return Wait.Seconds(WARNING_DELAY);
        UIGamePlay.Instance.uiWarningBoss.Show();
        yield return Wait.Seconds(TIME_SPAWN_BOSS);
        SpawnBoss();
    }

    private void SpawnBoss()
    {
        var bossIDs = GameData.userData.campaign.passedBosses.Select(key => (EnemyID)key.ToDictionaryIntValue())
            .Where(id => Enum.IsDefined(id) && BaseEnemy.TypeOf(id) == EnemyType.BOSS)
            .DefaultIfEmpty(EnemyID.BOSS_1000_SKELETON).ToList();
        // A strongest enemy of level 8 with a reduction of 3 would give 5, which is raised to 10.
        int levelBoss = Math.Max(levelEnemyMax - hunt.levelBossReduce, LEAST_BOSS_LEVEL);
        foreach (var lanes in hunt.bossLanes)
        {
            var position = GameController.GetRandomSpawnPosition() with { X = GameController.lanes[Rand.Rules.Pick(lanes)] };
            // Kinds are picked independently, so two bosses may be alike. One that could not be
            // spawned is left out and does not hold up the win.
            if (SpawnEnemy(Rand.Rules.Pick(bossIDs), position, levelBoss) is { } boss) bosses.Add(boss);
        }
    }
}
