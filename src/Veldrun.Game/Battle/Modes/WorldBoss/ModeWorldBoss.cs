/*
 * Runs the timed fight from the warning to the result. StartGame shows the warning, whose callback
 * StartSpawnEnemy creates the dragon, and the clock starts with BeginTimer, which the dragon posts
 * after its intro. Score is read straight from the dragon's damage total; chests, gold and the
 * progress panel are worked out from it. OnGameEnded sends the dragon off and stores a new best.
 */
namespace Veldrun.Game.Battle;

/// <summary>A timed fight with a dragon that cannot die: all damage is score, and the season's best is kept.</summary>
public sealed class ModeWorldBoss : ModeChallenge
{
    private const string PATH_MAP = "Prefabs/Maps/Ingame/map-dragon";
    private const long SCORE_MIDDLE_BRACKET = 20_000_000;
    private const long SCORE_TOP_BRACKET = 50_000_000;
    private const float SCORE_PER_GOLD = 1000;
    private const int ORDINARY_CHESTS = 9;

    private readonly WorldBossData data = WorldBossData.Load();
    private bool isClockRunning;
    /// <summary>
    /// Score starts at 0, so -1 makes the first Update draw the panel before a hit has landed.
    /// </summary>
    private long shownScore = -1;
    private int goldReward;

    /// <summary>None until the warning has passed.</summary>
    public WorldBossDragon? boss { get; private set; }

    public long Score => boss?.totalTakenDamage ?? 0;

    public int chestRewarded => data.ChestsFor(Score);

    protected override string RewardSource => "mode_world_boss";

    private static UserChallengeData Challenges => GameData.userData.challenges;

    public static void Register()
    {
        GameController.RegisterMode(GameMode.WORLD_BOSS, () => new ModeWorldBoss());
        Templates.Register(PATH_MAP, () => new MapIngame("maps/dragon"));
        foreach (var element in Enum.GetValues<WorldBossElement>())
        {
            // The data is looked up when the template makes a dragon, not at registration.
            // StartSpawnEnemy asks for the dragon by the same element number.
            Templates.Register(GameUtils.TemplatePath(GameUtils.PATH_PREFAB_ENEMIES_INGAME, (int)element),
                () => WorldBossData.Load().DragonOf(element).Build());
        }
    }

    public static int GoldFor(long score)
    {
        // The factor applies to the whole score: 10,000,000 gives 3 * 10,000,000 / 1000 = 30,000
        // gold, and 30,000,000 gives 2 * 30,000,000 / 1000 = 60,000.
        float factor = score switch { < SCORE_MIDDLE_BRACKET => 3, < SCORE_TOP_BRACKET => 2, _ => 1 };
        return Numbers.Round(factor * score / SCORE_PER_GOLD);
    }

    public override void StartGame()
    {
        UIGamePlay.Instance.UpdateTextTime(data.timeSessionMode);
        UIGamePlay.Instance.uiWarningBoss.Show(StartSpawnEnemy);
    }

    public override void TrackingModeEnd(ModeTrackingState state, int stars = 0)
    {
        base.TrackingModeEnd(state, stars);
        TrackResult("world_boss", state, goldReward, ("stage_id", StageId), ("play_time", playedTime), ("win", (int)state),
            ("defeated_enemy", countEnemyDie), ("hp_boss", Score));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(EventID.BeginTimer, () =>
        {
            playedTime = 0;
            isClockRunning = true;
        });
    }

    protected override void Update()
    {
        base.Update();
        if (isClockRunning) KeepTime(data.timeSessionMode);
        if (Score != shownScore) UpdateProgress();
    }

    protected override ITemplate<MapIngame>? GetMapPrefab() => Templates.Find<MapIngame>(PATH_MAP);

    protected override void StartSpawnEnemy()
    {
        // If the mode has ended before the warning is over, no dragon appears, boss stays null and
        // Score stays 0.
        if (isEndMode) return;
        // DragonOf falls back to the first dragon for an unlisted element. Reading the element
        // back from its result keeps the number that of a listed dragon.
        var element = data.DragonOf(Challenges.worldBossElement).element;
        boss = GameUtils.GetEnemyPrefab<WorldBossDragon>((int)element)!.Instantiate();
        boss.Init((int)EnemyID.WORLD_BOSS_DRAGON);
        boss.Active(Vector3.Zero, level: 1);
    }

    protected override void OnGameEnded(bool isWin)
    {
        boss?.EndGame();
        // Equalling the best is not enough: the stored score and its line-up stay as they are, and
        // nothing is sent to the server.
        if (Score <= Challenges.worldBossBestScore) return;
        Challenges.SaveLocalWorldBossHighScore(Score, new WorldBossTeamData
        {
            turret = Team.turret is { } gun ? new SimpleAllyData((int)gun.id, gun.level, (int)gun.quality) : null,
            heroes = [.. Team.heroes.Values.Select(hero => new SimpleAllyData((int)hero.id, hero.level, (int)hero.quality))],
        });
        if (FbController.Instance.IsLoggedIn()) DBService.Instance.dbWorldBoss.SavePlayerData();
    }

    protected override List<RewardData> GetWinRewards()
    {
        // Kept in a field because TrackingModeEnd reports it too.
        goldReward = GoldFor(Score);
        // The first nine chests are ordinary and the rest are high grade: 11 chests make 9 and 2,
        // while 4 make 4 and 0.
        int ordinary = Math.Min(chestRewarded, ORDINARY_CHESTS);
        List<RewardData> rewards =
        [
            new(ItemType.GOLD, goldReward),
            .. ChestUtils.GetRandomRewardChestWorldBoss(isHighGradeChest: false, ordinary),
            .. ChestUtils.GetRandomRewardChestWorldBoss(isHighGradeChest: true, chestRewarded - ordinary),
        ];
        if (Score >= SCORE_TOP_BRACKET && CanEarnBattlePassExp) rewards.Add(new RewardData(ItemType.BATTLE_PASS_EXP, 1));
        // Drops empty entries, such as the gold for a score of 0.
        return rewards.FindAll(reward => reward.quantity > 0).Shorten();
    }

    protected override void OpenResult(List<RewardData> rewards, float delay) =>
        OpenResult<LResultWorldBoss>(UIKey.GAME_RESULT_WORLD_BOSS, delay, screen => screen.Open(rewards, Score));

    // Once a tick at most, however many hits have landed in it.
    private void UpdateProgress()
    {
        shownScore = Score;
        var panel = UIGamePlay.Instance.uiWorldBoss;
        // Milestone 0 is the starting point, so the next goal is one past the chest count. With
        // milestones 0, 100 and 300, a score of 150 has earned one chest and aims for 300. The
        // check against the last milestone keeps the index inside the list.
        long? goal = Score < data.rewardMilestones[^1] ? data.rewardMilestones[chestRewarded + 1] : null;
        // Without a goal the division gives null, which becomes 1, a full bar.
        panel.imgScoreProgressWorldBoss.Value = (float)Score / goal ?? 1;
        panel.txScoreWorldBoss.Text = goal is { } next ? Score.OutOf(next) : $"{Score:n0}";
        ShowCount(panel.txWorldBossRage, boss?.rageStacks ?? 0);
        ShowCount(panel.txChestRewarded, chestRewarded);
    }

    private static void ShowCount(Label label, int count)
    {
        string text = $"{count}";
        // Returning early keeps the label from pulsing when only the score has changed.
        if (label.Text == text) return;
        label.Text = text;
        if (count > 0) label.Pulse(0.4f);
    }
}
