namespace Veldrun.Game.Battle;

/// <summary>Runs the real-time battle of a scene: starts its mode, knows its units, and counts what it has collected.</summary>
public sealed class GameController : Singleton<GameController>
{
    public const float SPAWN_HALF_WIDTH = 3;
    /// <summary>Every battlefield draws its gate at the head of the road, just below the top bar, whatever the window's shape.</summary>
    public const float SPAWN_Y = 4.5f;
    private const float CLEAR_MARGIN = 0.02f;
    private const float POWER_UP_DELAY = 1;
    private const float MUSIC_VOLUME = 0.8f;

    private readonly Dictionary<Node, BaseUnit> unitsByNode = new(UnitSet<BaseUnit>.FIELD);
    private int currentBattleId;
    private float goldDisplay;
    private bool isHeldForPanel;
    private bool isPowerUpDue;

    /// <summary>The x of each of the seven lanes.</summary>
    public static IReadOnlyList<float> lanes { get; } = [-3, -2, -1, 0, 1, 2, 3];

    public BaseModeController mode { get; private set; } = null!;

    /// <summary>
    /// Once the match has ended nothing more counts: a skill that plays on does no harm, no one dies, and the coins on the
    /// field stay where they lie.
    /// </summary>
    public bool isMatchOver => mode is { isEndMode: true };

    /// <summary>
    /// The match's clock and the skills' cooldowns stand: behind the result, since the match is over, and behind the rescue
    /// offer, which freezes the field while the player decides. Behind the offer the coins on the field wait too. A match that
    /// opens with the Power Up offer has not begun until it is answered, so they stand from its first frame.
    /// </summary>
    public bool areClocksHeld => isMatchOver || isRescueOffered || isPowerUpDue;

    /// <summary>Set by the rescue offer while it shows.</summary>
    internal bool isRescueOffered { get; set; }

    public MapIngame map => mode.map;
    public BaseCastle castle => mode.castle;
    public BaseTurret? turret => mode.turret;
    public List<BaseHero> heroes => mode.heroes;

    /// <summary>The castle, the turret, the heroes, and each enemy until its body has faded.</summary>
    public IReadOnlyCollection<BaseUnit> activeUnits => unitsByNode.Values;

    public int countRechargeMp { get; set; }
    public float expCollected { get; private set; }

    /// <summary>Counted at each death; the coins only move the number that is shown.</summary>
    public float goldCollected { get; private set; }

    /// <summary>Oldest first. Others search it through <see cref="Targets"/>.</summary>
    internal UnitSet<BaseEnemy> enemies { get; } = new(UnitSet<BaseEnemy>.FIELD);

    public static void RegisterMode(GameMode type, Func<BaseModeController> create) => Templates.Register(ModePath(type), () =>
    {
        var mode = create();
        mode.type = type;
        return mode;
    });

    public static ITemplate<BaseModeController>? GetModePrefab(GameMode type) =>
        Templates.Find<BaseModeController>(ModePath(type));

    /// <summary>Enemies come out of the gate, where the player first sees them.</summary>
    public static Vector3 GetRandomSpawnPosition() => new(Rand.Rules.Range(-SPAWN_HALF_WIDTH, SPAWN_HALF_WIDTH), SPAWN_Y, 0);

    /// <summary>
    /// Brings an enemy onto the field, without a bounty and uncounted (see <see cref="BaseModeController.CountEnemy"/>).
    /// Without a type it is what its id says: a boss or a normal enemy. Null when the id has no template.
    /// </summary>
    public static BaseEnemy? SpawnEnemy(EnemyID id, Vector3 position, int level, EnemyType? type = null)
    {
        if (PoolingController.Instance.GetEnemyFromPool(id) is not { } enemy) return null;
        enemy.type = type ?? BaseEnemy.TypeOf(id);
        enemy.Active(position, level);
        // A tall one, or an elite at its larger size, comes out of the gate head and all, and not from under the top bar's
        // label or purse. A boss is left where it is: it strides in from above, and its bar stays below the top.
        if (position.Y == SPAWN_Y && enemy.type != EnemyType.BOSS && !enemy.IsInClearView())
            enemy.Position = enemy.Position.Offset(0, UIGamePlay.clearTop - enemy.FigureTop - CLEAR_MARGIN);
        return enemy;
    }

    public void AddUnit(BaseUnit unit)
    {
        if (!unitsByNode.TryAdd(unit.Node, unit)) DebugCustom.LogError($"[AddUnit] Already registered={unit.Node}");
        else if (unit is BaseEnemy enemy) enemies.Add(enemy);
        unit.battleId = currentBattleId++;
    }

    public void RemoveUnit(BaseUnit unit)
    {
        if (unitsByNode.Remove(unit.Node) && unit is BaseEnemy enemy) enemies.Remove(enemy);
    }

    public BaseUnit? GetUnit(Node root) => unitsByNode.GetValueOrDefault(root);

    /// <summary>The unit that a collider is part of.</summary>
    public BaseUnit? GetUnit(Collider collider) => GetUnit(collider.Node.Root);

    /// <summary>Holds or releases every unit's updates and animation.</summary>
    public void SetActiveAllUnits(bool isActive) => SetActiveUnits<BaseUnit>(isActive);

    public void SetActiveEnemies(bool isActive) => SetActiveUnits<BaseEnemy>(isActive);

    public void SetActiveAllies(bool isActive) => SetActiveUnits<BasePlayer>(isActive);

    public void CollectGold(float value)
    {
        if (!isMatchOver) goldCollected += MathF.Max(value, 0);
    }

    public void CollectExp(float value)
    {
        if (!isMatchOver) expCollected += MathF.Max(value, 0);
    }

    public void ShowGoldText(float value)
    {
        if (value <= 0 || isMatchOver) return;
        goldDisplay += value;
        UIGamePlay.Instance.PingPongGold();
        UIGamePlay.Instance.UpdateTextGold(Numbers.Round(goldDisplay));
    }

    public void RelocateCastle() => castle.Position = CameraController.bottom;

    protected override void OnCreate()
    {
        this.Listen<float>(EventID.CollectGold, ShowGoldText);
        var tutorials = TutorialController.Instance;
        tutorials.UnitsPaused += HoldForLesson;
        Destroyed += () => tutorials.UnitsPaused -= HoldForLesson;
    }

    protected override void Update() => HoldForPanels();

    protected override void OnStart()
    {
        if (mode == null) StartMode(DynamicValue.Current.curGameMode);
    }

    /// <summary>
    /// Home calls it without waiting for the first tick, by which the player's next mode may already be chosen.
    /// </summary>
    internal void StartMode(GameMode type)
    {
        DynamicValue.Current.isPowerUpWatchAds = false;
        if (GetModePrefab(type) is not { } prefab)
        {
            DebugCustom.LogError($"[GetModePrefab] Not found={type}");
            return;
        }

        mode = prefab.Instantiate(Node);
        mode.Init();
        if (type != GameMode.IDLE)
        {
            UIGamePlay.Instance.Init();
            string music = Rand.Looks.Chance(0.5f) ? AudioTag.MUSIC_BATTLE_1 : AudioTag.MUSIC_BATTLE_2;
            AudioManager.Instance.PlayMusic(music, isLoop: true, MUSIC_VOLUME);
        }

        if (type is GameMode.BOSS or GameMode.FARM_GOLD) OfferPowerUp();
        else mode.StartGame();
    }

    private static string ModePath(GameMode type) => BattleRoutes.ModePath(type);

    private void HoldForLesson(bool isHeld)
    {
        if (mode is not { isEndMode: false }) return;
        SetActiveAllUnits(!isHeld);
        if (isHeld) mode.PauseEnemyAndSpawn();
        else mode.ResumeEnemyAndSpawn();
    }

    // The offer waits a moment, so that the battle comes into view first; the fade into it plays on while the clocks stand.
    private void OfferPowerUp()
    {
        (mode.isPause, isPowerUpDue) = (true, true);
        Delay(POWER_UP_DELAY, () =>
        {
            // The match's clock and the skills' cooldowns wait for the player's answer.
            if (UIManager.Instance.LoadUI<LPowerUp>(UIKey.POWER_UP) is not { } offer)
            {
                StartAfterOffer();
                return;
            }

            mode.Pause();
            offer.Open(StartAfterOffer);
        });
    }

    /// <summary>
    /// A panel that comes up over the running match, as a new account level, holds it as the pause does, clocks and cooldowns
    /// and all, until it goes. The pause and the rescue offer hold the match their own way, what opens over its result comes
    /// after it, and Home's idle battle runs on behind Home's screens. A fade holds nothing.
    /// </summary>
    private void HoldForPanels()
    {
        var screens = UIManager.Instance;
        bool isCovered = mode is { isEndMode: false, type: not GameMode.IDLE } && !screens.isFading
            && screens.TopUI is { IsClosing: false } top && top is not (PopupPause or LRescue)
            && Scene.Find<BattleResultUI>() == null;
        if (isCovered == isHeldForPanel) return;
        isHeldForPanel = isCovered;
        if (isCovered) mode.Pause();
        else if (!UIGamePlay.Instance.IsPaused) mode.Resume();
    }

    private void StartAfterOffer()
    {
        if (!IsAlive) return;
        isPowerUpDue = false;
        mode.Resume();
        mode.StartGame();
        if (!DynamicValue.Current.isPowerUpWatchAds) return;
        foreach (var hero in heroes) hero.ReloadStats();
        turret?.ReloadStats();
        UIGamePlay.Instance.icPowerUp.SetActive(true);
    }

    private void SetActiveUnits<T>(bool isActive) where T : BaseUnit
    {
        foreach (var unit in unitsByNode.Values.OfType<T>().ToArray())
        {
            unit.Enabled = isActive;
            unit.ActiveAnimation(isPause: !isActive);
        }
    }
}
