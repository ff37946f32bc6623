namespace Veldrun.Game.Battle;

/// <summary>
/// A real-time game mode: it builds the match, ends it, pauses and leaves it. A mode replaces the steps that differ.
/// </summary>
public abstract class BaseModeController : Component
{
    public const int TURRET_BUTTON_SLOT = 4;

    private const float RESULT_DELAY = 2;

    /// <summary>Set by its template, before it is created.</summary>
    public GameMode type;

    /// <summary>The game time at which the mode's timed part began.</summary>
    protected float beginTime;

    protected string trackingBattleId = "";

    public MapIngame map { get; protected set; } = null!;
    public BaseCastle castle { get; protected set; } = null!;
    public BaseTurret? turret { get; protected set; }
    public List<BaseHero> heroes { get; } = [];
    public bool isEndMode { get; private set; }
    public int remainingEnemies { get; set; }

    /// <summary>Spawning and the castle's timed skills wait while it is set.</summary>
    public bool isPause { get; set; }

    public int countEnemyDie { get; private set; }
    public float playedTime { get; protected set; }

    /// <summary>The turret, then the heroes.</summary>
    public IEnumerable<BasePlayer> Allies => turret == null ? heroes : [turret, .. heroes];

    protected static TeamData Team => DynamicValue.Current.playerTeamData!;

    protected static bool CanEarnBattlePassExp =>
        GameData.userData.campaign.currentStageId >= GameConfig.Instance.stageUnlockBattlePass
        && GameData.userData.purchases.battlePassExpToday < BattlePassData.MAX_EXP_ACQUIRE_PER_DAY;

    /// <summary>Whether a run's battles make each kind of enemy before their first tick. Off, each kind is made when it first
    /// comes, which a test compares against.</summary>
    public sealed class EnemyWarming
    {
        public bool isOn = true;
    }

    private bool IsTracked => type is not (GameMode.IDLE or GameMode.TRIAL or GameMode.TUTORIAL_BATTLE);

    public virtual void Init()
    {
        LoadTeam();
        CreateCastle();
        CreateTurret();
        CreateHeroes();
        if (PerRun<EnemyWarming>.Value.isOn) Warm();
        GameController.Instance.AddUnit(castle);
        foreach (var ally in Allies) GameController.Instance.AddUnit(ally);
        this.PostEvent(EventID.InitModeDone);
        trackingBattleId = $"{(long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds()}";
        TrackingModeStart();
    }

    public virtual void StartGame() { }

    /// <summary>Ends the match, if it has not ended yet. A mode adds to this in <see cref="OnGameEnded"/>.</summary>
    public void EndGame(bool isWin)
    {
        if (isEndMode) return;
        isEndMode = true;
        GameController.Instance.SetActiveAllies(false);
        this.PostEvent(EventID.EndGame, isWin);
        ShowPopupResult(isWin, RESULT_DELAY);
        OnGameEnded(isWin);
    }

    public virtual void Pause()
    {
        Time.Scale = 0;
        isPause = true;
    }

    public virtual void Resume()
    {
        Time.Scale = 1;
        isPause = false;
    }

    public virtual void Replay() => Leave(BattleRoutes.SceneOf(type));

    public virtual void BackToHome() => Leave(StaticValue.SCENE_HOME);

    /// <summary>Holds the spawning while time goes on, as a tutorial step needs.</summary>
    public virtual void PauseEnemyAndSpawn() => isPause = true;

    public virtual void ResumeEnemyAndSpawn() => isPause = false;

    public BaseHero? GetHeroBySlotIndex(int slotIndex) => heroes.Find(hero => hero.slotIndex == slotIndex);

    /// <summary>Makes an active enemy one of those that must die before the match is won.</summary>
    public void CountEnemy(BaseEnemy enemy)
    {
        if (!enemy.isCounted) remainingEnemies++;
        enemy.isCounted = true;
    }

    /// <summary>An enemy has left the field without dying.</summary>
    public virtual void DiscountEnemy(BaseEnemy enemy)
    {
        if (enemy.isCounted) remainingEnemies--;
        enemy.isCounted = false;
    }

    /// <summary>The gold that each spawned enemy carries. With none, the battle screen has no gold counter.</summary>
    public virtual float GetEnemyBounty() => 0;

    public virtual float GetEnemyExp() => 0;

    public virtual void TrackingModeEnd(ModeTrackingState state, int stars = 0) =>
        TrackMode("current_mode_end", ("time", playedTime), ("win", (int)state));

    protected static void Leave(string scene)
    {
        Time.Scale = 1;
        Scene.Load(scene);
    }

    protected override void OnCreate() => this.Listen<BaseEnemy>(EventID.EnemyDie, OnEnemyDie);

    protected override void Update()
    {
        if (!isEndMode && !GameController.Instance.areClocksHeld) playedTime += Time.Delta;
    }

    protected virtual void LoadTeam() =>
        DynamicValue.Current.playerTeamData = TeamData.Of(GameData.userData.profile.GetLastPlayedTeam());

    protected virtual ITemplate<MapIngame>? GetMapPrefab() =>
        MapIngame.FindCampaignMap(CampaignUtils.GetMapIndex(GameData.userData.campaign.currentStageId));

    /// <summary>There is no battle without a castle, so the first map stands in for a missing one.</summary>
    protected virtual void CreateCastle()
    {
        map = (GetMapPrefab() ?? MapIngame.FindCampaignMap(0)!).Instantiate();
        map.fakeBg.SetActive(GameConfig.Instance.isFakeBg);
        map.fakeBg.Color = GameConfig.Instance.fakeBgColor;
        castle = map.castle;
        castle.Node.SetParent(null);
        castle.battleData = Team.castle!;
        GameController.Instance.RelocateCastle();
        castle.Init();
        castle.Renew();
    }

    protected virtual void CreateTurret()
    {
        if (Team.turret is not { id: not TurretID.NONE } data) return;
        if (GameUtils.GetTurretPrefab<BaseTurret>((int)data.id) is not { } prefab) return;
        UIGamePlay.Instance.CreateButtonSkill(PlaceTurret(prefab, data), TURRET_BUTTON_SLOT);
        UIGamePlay.Instance.areaControlTurret.turret = turret;
    }

    protected BaseTurret PlaceTurret(ITemplate<BaseTurret> prefab, BattleTurretData data)
    {
        turret = prefab.Instantiate();
        turret.battleData = data;
        turret.Init((int)data.id);
        turret.Active(castle.turretPosition.Position);
        return turret;
    }

    protected virtual void CreateHeroes()
    {
        foreach (var (slot, data) in Team.heroes)
        {
            if (GameUtils.GetHeroPrefab<BaseHero>((int)data.id, data.outfitId) is { } prefab)
                UIGamePlay.Instance.CreateButtonSkill(PlaceHero(prefab, data, slot), slot);
        }
    }

    protected BaseHero PlaceHero(ITemplate<BaseHero> prefab, BattleHeroData data, int slotIndex)
    {
        var hero = prefab.Instantiate();
        hero.battleData = data;
        hero.slotIndex = slotIndex;
        hero.Init((int)data.id);
        hero.Active(castle.heroPositions[slotIndex].Position);
        heroes.Add(hero);
        return hero;
    }

    protected virtual void StartSpawnEnemy() { }

    /// <summary>
    /// Makes before the first tick what the match shows, so that nothing is made in play: the enemies it brings on, what the
    /// heroes' skills show on a field of them, and what a field shows as it falls.
    /// </summary>
    protected virtual void Warm()
    {
        int fielded = 0;
        foreach (var (kind, count) in FieldedEnemies())
        {
            PoolingController.Instance.WarmEnemies(kind, count);
            fielded += count;
        }

        foreach (var hero in heroes) hero.Warm(fielded);
        HitLooks.Warm(fielded);
    }

    /// <summary>
    /// The kinds of enemy that the match brings on, each with how many of it may stand at once: they are made before the first
    /// tick, so that no kind builds its figure in play.
    /// </summary>
    protected virtual IEnumerable<(EnemyID Kind, int Count)> FieldedEnemies() => [];

    protected virtual void OnEnemyDie(BaseEnemy enemy)
    {
        countEnemyDie++;
        if (enemy.isCounted) remainingEnemies--;
    }

    /// <summary>Pays the result at once, and opens its screen after the delay.</summary>
    protected virtual void ShowPopupResult(bool isWin, float delay) { }

    /// <summary>Runs once, after the result has been paid.</summary>
    protected virtual void OnGameEnded(bool isWin) { }

    /// <summary>Lets the field play out for a moment, then stills it and opens a result screen.</summary>
    protected void OpenResult<T>(string key, float delay, Action<T> open) where T : BaseUI => Delay(delay, () =>
    {
        Time.Scale = 1;
        GameController.Instance.SetActiveEnemies(false);
        if (UIManager.Instance.LoadUI<T>(key, isBackable: false) is { } screen) open(screen);
    });

    protected virtual void SaveData() { }

    protected virtual List<RewardData> GetWinRewards() => [];

    protected virtual string GetTrackingModeDescription() => "";

    protected virtual void TrackingModeStart() => TrackMode("current_mode_start");

    /// <summary>The battle id, the four heroes and the turret, with which modes begin their own analytics events.</summary>
    protected (string, object)[] LineUpParameters() =>
    [
        ("battle_id", trackingBattleId),
        .. Enumerable.Range(0, SaveTeamData.HERO_SLOTS)
            .Select(slot => ($"hero_id_{slot + 1}", (object)$"{GetHeroBySlotIndex(slot)?.id ?? 0}")),
        ("turret_id", $"{turret?.id ?? 0}"),
    ];

    /// <summary>What became of the castle's health and mana, for the same events.</summary>
    protected (string, object)[] CastleParameters() =>
    [
        ("hp_remaining", (int)castle.hp),
        ("hp_ratio", (int)(castle.hpPercent * 100)),
        ("mp_spend", (int)castle.mpSpent),
        ("mp_buff", GameController.Instance.countRechargeMp),
    ];

    private void TrackMode(string eventName, params (string, object)[] more)
    {
        if (!IsTracked) return;
        FirebaseAnalyticsHelper.LogEvent(eventName,
            [("battle_id", trackingBattleId), ("mode", $"{type}"), ("mode_id", GetTrackingModeDescription()), .. more]);
    }
}
