/*
 * Sends waves that grow in size, level and pace until time runs out or the match otherwise ends.
 * StartSpawnEnemy runs RoutineSpawn, which takes each wave's figures from GenerateRandomWave and
 * passes each enemy through SpawnEnemy to be priced and counted. Deaths and discounts reach
 * CheckEndGame, which restarts the routine when a fully entered wave has been cleared. When the
 * match ends, GetWinRewards weighs what was collected against the time held. ModeBoss builds on
 * this class and replaces several of these steps, so changes to the shared ones affect it too.
 */
namespace Veldrun.Game.Battle;

/// <summary>Gold farming: ever larger and faster waves against the clock, paid for each second held.</summary>
public class ModeFarmGold : ModeChallenge
{
    /// <summary>How many enemies carry the full prize between them.</summary>
    private const float ENEMIES_PER_PRIZE = 400;

    protected readonly GoldFarmingData farming = Resources.Load<GoldFarmingData>(GoldFarmingData.PATH);
    /// <summary>
    /// Taken from the strongest enemy of the player's current stage, or 1 if that stage has no
    /// data.
    /// </summary>
    protected readonly int levelEnemyMax = GameData.staticData.campaign.GetStageData(StageId)?.GetMaxEnemyLevel() ?? 1;

    protected List<EnemyID> enemyIDs = [];
    protected Routine ieSpawnEnemy;

    /// <summary>The current wave has entered in full.</summary>
    protected bool isCheckEndWave;

    private int wavesBegun;

    public int levelEnemyCurrent { get; protected set; }

    protected override string RewardSource => "mode_farm_gold";

    private int maximumGoldReward => CampaignUtils.GetIdleGold(farming.hoursOfGold);

    private int maximumExpReward => CampaignUtils.GetIdleExp(farming.hoursOfExp);

    public override void StartGame()
    {
        enemyIDs = CampaignUtils.GetListEnemyByCurrentMap();
        // One level step is subtracted in advance because GenerateRandomWave adds it before the
        // first wave. With a maximum of 50, a reduction of 10 and a step of 2, this gives 38 and
        // the first wave comes at 40.
        levelEnemyCurrent = Math.Max(levelEnemyMax - farming.levelReduceWithLevelMax - farming.levelUpEnemy, 1);
        StartSpawnEnemy();
    }

    public override void DiscountEnemy(BaseEnemy enemy)
    {
        base.DiscountEnemy(enemy);
        CheckEndGame();
    }

    /// <summary>
    /// A full prize of 10000 gold makes each enemy worth 25. The divisor is a float, so the
    /// fraction survives until the rounding.
    /// </summary>
    public override float GetEnemyBounty() => MathF.Round(maximumGoldReward / ENEMIES_PER_PRIZE);

    public override float GetEnemyExp() => MathF.Round(maximumExpReward / ENEMIES_PER_PRIZE);

    public override void TrackingModeEnd(ModeTrackingState state, int stars = 0)
    {
        base.TrackingModeEnd(state, stars);
        TrackResult("gold_farming", state, (int)GameController.Instance.goldCollected,
            ("stage_id", StageId), ("play_time", playedTime), ("win", (int)state), ("defeated_enemy", countEnemyDie));
    }

    protected override void Update()
    {
        base.Update();
        // ModeBoss inherits this method, so the type test keeps the farming time limit to gold
        // farming. Running out of time counts as a loss, but the rewards are still paid.
        if (type == GameMode.FARM_GOLD) KeepTime(farming.timeSessionMode);
    }

    protected override ITemplate<MapIngame>? GetMapPrefab() => Templates.Find<MapIngame>(StaticValue.PATH_PREFAB_MAP_GOLD);

    protected override void StartSpawnEnemy()
    {
        // The old routine is stopped first, since a restart during the gap would otherwise leave
        // two routines sending waves at once.
        ieSpawnEnemy.Stop();
        if (!isEndMode) ieSpawnEnemy = StartRoutine(RoutineSpawn());
    }

    protected virtual IEnumerator<Wait> RoutineSpawn()
    {
        while (true)
        {
            var (quantity, interval, gap) = GenerateRandomWave();
            isCheckEndWave = false;
            for (int i = 0; i < quantity; i++)
            {
                SpawnRandomEnemy();
                yield return Wait.Seconds(interval);
            }

            // Set only after the last enemy's interval has passed, so a field cleared between two
            // entries does not start the next wave early.
            isCheckEndWave = true;
            yield return Wait.Seconds(gap);
        }
    }

    protected void SpawnRandomEnemy() =>
        SpawnEnemy(Rand.Rules.Pick(enemyIDs), GameController.GetRandomSpawnPosition(), levelEnemyCurrent);

    protected BaseEnemy? SpawnEnemy(EnemyID id, Vector3 position, int level)
    {
        // An enemy that could not be spawned is not counted, so it cannot keep a wave from being
        // cleared.
        if (GameController.SpawnEnemy(id, position, level) is not { } enemy) return null;
        enemy.bounty = GetEnemyBounty();
        enemy.exp = GetEnemyExp();
        CountEnemy(enemy);
        return enemy;
    }

    protected override void OnEnemyDie(BaseEnemy enemy)
    {
        base.OnEnemyDie(enemy);
        CheckEndGame();
    }

    /// <summary>A cleared field ends no match here: it skips the rest of the wait for the next wave.</summary>
    protected virtual void CheckEndGame()
    {
        if (isCheckEndWave && remainingEnemies <= 0) StartSpawnEnemy();
    }

    protected override void OnGameEnded(bool isWin) => StopAllSpawning();

    /// <summary>
    /// RoutineSpawn loops forever, so it has to be stopped from outside when the match ends.
    /// </summary>
    protected virtual void StopAllSpawning() => ieSpawnEnemy.Stop();

    protected override List<RewardData> GetWinRewards()
    {
        List<RewardData> rewards = [];
        Add(ItemType.GOLD, GameController.Instance.goldCollected, maximumGoldReward);
        Add(ItemType.EXP, GameController.Instance.expCollected, maximumExpReward);
        return rewards;

        void Add(ItemType item, float collected, int maximum)
        {
            // The prize grows with time held, up to its maximum. Holding 60 of 120 seconds for a
            // maximum of 1000 guarantees 500, so 300 collected pays 500 while 700 collected pays
            // 700. An item of which nothing was collected is left out.
            float forTime = Numbers.Clamp01(playedTime / farming.timeSessionMode) * maximum;
            if (collected > 0) rewards.Add(new RewardData(item, Numbers.Round(MathF.Max(collected, forTime))));
        }
    }

    protected override void OpenResult(List<RewardData> rewards, float delay) => OpenResult<LResultGoldFarming>(
        UIKey.GAME_RESULT_GOLD_FARM, delay, screen => screen.Open(rewards, (int)playedTime, countEnemyDie));

    private (int Quantity, float Interval, float Gap) GenerateRandomWave()
    {
        // Each call moves the match on a wave and raises the level, so it must run just once per
        // wave. Counting starts at 1, so a base of 10 growing by 2 gives waves of 12, 14 and 16.
        int steps = ++wavesBegun;
        levelEnemyCurrent += farming.levelUpEnemy;
        // Shrinks with each wave down to a floor: from 1.0 by 0.1 with a minimum of 0.4, it is 0.9
        // in the first wave and stays at 0.4 from the sixth. The wave's actual interval is drawn
        // once, from this value upwards.
        float shortest = MathF.Max(farming.intervalSpawnMax - steps * farming.intervalReduce, farming.intervalSpawnMin);
        return (farming.quantityEnemyOneWave + steps * farming.quantityEnemyUp,
            Rand.Rules.Range(shortest, shortest + farming.distanceRandomInterval),
            MathF.Max(farming.timeDistanceSpawnWave - steps * farming.timeDistanceSpawnReduce, farming.timeDistanceSpawnWaveMin));
    }
}
