/*
 * Runs a stage as a chain of waves and decides when it is won. StartSpawnEnemy opens the first
 * wave, NextSpawnWave turns each wave's groups into spawners through SpawnStage, and FixedStep
 * gives those spawners their time. A spawner reports each entry to UpdateProgressSpawn and its
 * last one to DoneObjWave, which asks for the next wave once all groups have finished, whether or
 * not their enemies still stand. Deaths and discounts lead to CheckEndGame, which needs
 * isCheckEndGame, no boss outstanding and an empty field. A boss wave can settle the stage early,
 * because killing its bosses stops all further spawning.
 */
namespace Veldrun.Game.Battle;

/// <summary>One campaign stage: won when its last enemy has fallen, lost with the castle.</summary>
public partial class ModeCampaign : BaseModeController
{
    private const float FIRST_WAVE_DELAY = 0.5f;
    private const int STAGE_TURRET_LESSONS = TutorialController.STAGE_WELCOME;
    private const int STAGE_HERO_LESSON = TutorialController.STAGE_FIRST_HERO;
    private const int DEATHS_BEFORE_AUTO_LESSON = 2;
    private const int DEATHS_BEFORE_SKILL_LESSON = 5;
    private const float SECONDS_BEFORE_HERO_LESSON = 8;
    /// <summary>
    /// Limits the count that FieldedEnemies gives for one kind. Groups of the same kind are summed,
    /// and an empty group counts as one because its spawner still sends one enemy. Groups of 0, 25
    /// and 20 make 46, which is cut to 40.
    /// </summary>
    private const int MOST_WARMED_OF_A_KIND = 40;

    private static readonly Color colorBgModeHard = Color.Hex(0xE09AA8);

    private readonly List<SpawnObjectEnemyFollowLevelDesign> listSpawnObj = [];
    /// <summary>
    /// Starts at -1 because NextSpawnWave increments it before reading the wave.
    /// </summary>
    private int indexWaveCurrent = -1;
    private int groupsLeftInWave;
    /// <summary>
    /// Allows a win. It is set when the waves run out or a boss wave begins, and until then an
    /// empty field only means a lull between enemies.
    /// </summary>
    private bool isCheckEndGame;
    private bool isSpawnPaused;
    /// <summary>
    /// Null until a boss wave begins. Null passes neither the "&lt;= 0" test that halts the waves
    /// nor the "&gt; 0" test that blocks a win, and decrementing it leaves it null, so a stage
    /// without a boss wave runs on its enemy count alone.
    /// </summary>
    private int? bossesLeft;
    private int totalEnemy;
    private int quantityEnemySpawned;

    /// <summary>
    /// Looked up on first use and then kept, so a later change of the last played stage does not
    /// alter a running match.
    /// </summary>
    protected virtual CampaignStageData stageDataCurrent => field ??= GameData.staticData.campaign.GetStageData(StageId)!;

    private static int StageId => DynamicValue.Current.lastPlayedCampaignStage;

    private static bool IsHard => DynamicValue.Current.isPlayingCampaignHard;

    private static bool IsReplay => DynamicValue.Current.isPlayingCompletedStage;

    private bool IsNormalCampaign => type == GameMode.CAMPAIGN && !IsHard;

    public override void StartGame()
    {
        Delay(FIRST_WAVE_DELAY, StartSpawnEnemy);
        if (type == GameMode.CAMPAIGN && StageId == STAGE_HERO_LESSON)
            StartRoutine(TeachHeroSkillOnceRunning());
        if (!IsNormalCampaign) return;
        if (StageId == STAGE_TURRET_LESSONS && !IsReplay) Teach(TutorialType.CONTROL_TURRET);
        FirebaseAnalyticsHelper.LogEvent("stage_start", [.. LineUpParameters(), ("stage_id", StageId)]);
    }

    /// <summary>Home takes the player back to the line-up screen.</summary>
    public override void Replay()
    {
        HomeManager.navigation = HomeNavigation.REPLAY_CAMPAIGN;
        BackToHome();
    }

    public override void PauseEnemyAndSpawn() => isSpawnPaused = true;

    public override void ResumeEnemyAndSpawn() => isSpawnPaused = false;

    public override void DiscountEnemy(BaseEnemy enemy)
    {
        base.DiscountEnemy(enemy);
        CheckEndGame();
    }

    /// <summary>
    /// Shares the stage's gold equally: 500 gold over 40 enemies gives 12.5 each. The cast keeps
    /// the fraction, and the minimum of 1 avoids dividing by zero in a stage without enemies.
    /// </summary>
    public override float GetEnemyBounty() => (float)stageDataCurrent.gold / Math.Max(totalEnemy, 1);

    /// <summary>A spawner has brought an enemy onto the field.</summary>
    internal void UpdateProgressSpawn()
    {
        quantityEnemySpawned++;
        UIGamePlay.Instance.SetProgressSpawn(Numbers.Clamp01((float)quantityEnemySpawned / Math.Max(totalEnemy, 1)));
    }

    internal void DoneObjWave()
    {
        groupsLeftInWave--;
        // This is reached from a spawner's Step while FixedStep is enumerating listSpawnObj.
        // NextSpawnWave clears that list, which would break the enumeration, so it has to wait for
        // the end of the frame.
        if (groupsLeftInWave == 0) AtEndOfFrame(NextSpawnWave);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        totalEnemy = stageDataCurrent.GetTotalEnemy();
    }

    /// <summary>Each kind as many times as the stage brings it, but for a crowd no field holds at once.</summary>
    protected override IEnumerable<(EnemyID Kind, int Count)> FieldedEnemies() => stageDataCurrent.waves
        .SelectMany(static wave => wave.groups.Select(static group => (group.id, group.totalMonsters))
            .Concat(wave.listTemplateWave.Select(static use => (use.idEnemyWaveTemplate, use.templateWaveData.EnemyCount))))
        .GroupBy(static group => group.Item1, static (kind, groups) =>
            (kind, Math.Min(groups.Sum(static group => Math.Max(group.Item2, 1)), MOST_WARMED_OF_A_KIND)));

    protected override void FixedStep()
    {
        // While paused, the spawners receive no time, so each resumes with its delay and interval
        // where they stood.
        if (isSpawnPaused || isEndMode) return;
        foreach (var spawner in listSpawnObj) spawner.Step(Time.Delta);
    }

    protected override ITemplate<MapIngame>? GetMapPrefab() => MapIngame.FindCampaignMap(CampaignUtils.GetMapIndex(StageId));

    protected override void CreateCastle()
    {
        base.CreateCastle();
        map.spriteBgMap.Color = IsHard ? colorBgModeHard : Color.White;
    }

    protected override void StartSpawnEnemy()
    {
        beginTime = Time.Now;
        NextSpawnWave();
    }

    protected virtual void NextSpawnWave()
    {
        listSpawnObj.Clear();
        if (isEndMode || bossesLeft <= 0) return;
        indexWaveCurrent++;
        if (indexWaveCurrent < stageDataCurrent.waves.Count) SpawnStage(stageDataCurrent.waves[indexWaveCurrent]);
        else isCheckEndGame = true;
        // The last enemies may have fallen before isCheckEndGame was set. No further death would
        // then trigger the test, so it is made here too.
        CheckEndGame();
    }

    protected virtual void StopSpawnEnemy()
    {
        // A stopped spawner does not call DoneObjWave, so the wave count stays open and no later
        // wave follows from it.
        foreach (var spawner in listSpawnObj) spawner.Stop();
    }

    protected override void OnEnemyDie(BaseEnemy enemy)
    {
        base.OnEnemyDie(enemy);
        if (enemy.type == EnemyType.BOSS)
        {
            bossesLeft--;
            // Stopping comes before the check below, so the win then waits only for enemies
            // already on the field.
            if (bossesLeft <= 0) StopSpawnEnemy();
        }

        CheckEndGame();
        // Both lessons are requested again on each later death, which gives one that Teach turned
        // down during another lesson a new chance.
        if (type != GameMode.CAMPAIGN || StageId != STAGE_TURRET_LESSONS || countEnemyDie < DEATHS_BEFORE_AUTO_LESSON) return;
        UIGamePlay.Instance.toggleAutoFire.SetActive(true);
        Teach(TutorialType.SWITCH_AUTO_MODE);
        if (countEnemyDie >= DEATHS_BEFORE_SKILL_LESSON) Teach(TutorialType.USE_SKILL_TURRET);
    }

    /// <summary>
    /// The grenade's lesson comes after real seconds, but not over the pause menu or an offer: its steps wait for the battle's
    /// time, and its shield would take the taps meant for that popup's buttons until then.
    /// </summary>
    private IEnumerator<Wait> TeachHeroSkillOnceRunning()
    {
        yield return Wait.RealSeconds(SECONDS_BEFORE_HERO_LESSON);
        while (Time.Scale == 0) yield return Wait.Tick;
        Teach(TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP);
    }

    private void Teach(TutorialType lesson)
    {
        if (!isEndMode && !TutorialController.Instance.isActivating) TutorialController.Instance.Begin(lesson);
    }

    private void SpawnStage(CampaignSpawnWaveData wave)
    {
        if (wave.isBoss)
        {
            UIGamePlay.Instance.uiWarningBoss.Show();
            isCheckEndGame = true;
            // At least one boss is expected even if the data says 0. Otherwise the check after
            // SpawnStage could win the stage on an empty field before anyone entered.
            bossesLeft = Math.Max(wave.quantityBoss, 1);
        }

        foreach (var group in wave.groups) listSpawnObj.Add(new(this, group, wave));
        foreach (var use in wave.listTemplateWave)
        {
            foreach (var group in use.templateWaveData.groups) listSpawnObj.Add(new(this, group, wave, use));
        }

        groupsLeftInWave = listSpawnObj.Count;
        // With no group there is no spawner to call DoneObjWave, so an empty wave must move the
        // stage on by itself.
        if (groupsLeftInWave == 0) AtEndOfFrame(NextSpawnWave);
    }

    private void CheckEndGame()
    {
        if (isCheckEndGame && bossesLeft is not > 0 && remainingEnemies < 1) EndGame(true);
    }
}
