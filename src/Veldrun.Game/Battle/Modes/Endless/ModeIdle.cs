namespace Veldrun.Game.Battle;

/// <summary>
/// The fight behind Home: the last line-up, at a fixed strength, holds the road against enemies from the right.
/// </summary>
public sealed class ModeIdle : ModeEndless
{
    private const int ALLY_LEVEL = 21;
    private const int MOST_IN_WAVE = 4;
    private const int MOST_ENEMIES = 30;
    private const float SPAWN_BEYOND_EDGE = 1;

    /// <summary>
    /// What the fight makes ahead, as a real battle does: of each kind of enemy that the map sends, and of each ally's or ranged
    /// enemy's shots and impacts, more than stand at once in ten minutes of a wall of up to four, about 0.05 ms and 9 KB an
    /// enemy. A stronger wall lets a crowd of one kind grow against it, for which a wave's worth is kept spare, made one a
    /// frame.
    /// </summary>
    private const int ENEMIES_OF_A_KIND = 12;

    private const int SHOTS_OF_A_KIND = 8;
    private const int IMPACTS_OF_A_KIND = 12;

    public MapLobby mapLobby { get; private set; } = null!;

    public int totalAllies => heroes.Count + (turret == null ? 0 : 1);

    private static SaveTeamData LineUp => GameData.userData.profile.GetLastPlayedTeam();

    public override void Init()
    {
        IdleTemplates.EnsureRegistered();
        CreateMap();
        base.Init();
    }

    public override void Pause() => SetPaused(true);

    public override void Resume() => SetPaused(false);

    protected override void CreateCastle()
    {
        castle = mapLobby.castle;
        castle.Node.SetParent(null);
        castle.Init();
        castle.Renew();
    }

    protected override void CreateTurret()
    {
        int id = LineUp.turretId;
        if (id == (int)TurretID.NONE || GameUtils.GetTurretIdlePrefab<BaseTurret>(id) is not { } prefab) return;
        PlaceTurret(prefab, new BattleTurretData(id, (int)Quality.COMMON, ALLY_LEVEL));
    }

    protected override void CreateHeroes()
    {
        foreach (var (key, id) in LineUp.heroes)
        {
            var (slot, outfit) = (key.ToDictionaryIntValue(), GameData.userData.heroes.GetUsingOutfit(id));
            if (slot is >= 0 and < SaveTeamData.HERO_SLOTS && GameUtils.GetHeroIdlePrefab<BaseHero>(id, outfit) is { } prefab)
                PlaceHero(prefab, new BattleHeroData(id, outfit, (int)Quality.COMMON, ALLY_LEVEL), slot);
        }
    }

    protected override void StartSpawnEnemy()
    {
        if (mapLobby.enemyPrefabs.Count > 0) base.StartSpawnEnemy();
    }

    protected override void Warm()
    {
        foreach (var (id, prefab) in mapLobby.enemyPrefabs) MakeEnemies(id, prefab, ENEMIES_OF_A_KIND);

        foreach (var ally in Allies) WarmShots(ally.bulletPrefab);
        foreach (var hero in heroes) hero.Warm(IMPACTS_OF_A_KIND);
        EffectController.WarmImpacts(EffectController.fxDieBlood, IMPACTS_OF_A_KIND);
        EffectController.WarmImpacts(Fx.Crit, IMPACTS_OF_A_KIND);
    }

    /// <summary>Makes one more enemy of the first kind that has fewer than a wave's worth spare, as its crowd grows.</summary>
    private void KeepSpares()
    {
        if (!PerRun<EnemyWarming>.Value.isOn) return;
        var (pools, kinds) = (PoolingController.Instance, mapLobby.enemyPrefabs);
        for (int i = 0; i < kinds.Count; i++)
        {
            var (id, prefab) = kinds[i];
            int made = pools.CountMade(prefab);
            if (made - pools.CountInUse(prefab) >= MOST_IN_WAVE) continue;
            MakeEnemies(id, prefab, made + 1);
            return;
        }
    }

    private static void MakeEnemies(EnemyID id, ITemplate<BaseEnemy> prefab, int count) =>
        PoolingController.Instance.Warm(prefab, count, enemy =>
        {
            enemy.Init((int)id);
            if (enemy is EnemyIdleRanged ranged) WarmShots(ranged.bulletPrefab);
        });

    /// <summary>Makes a kind of shot, and the impact that it lands with.</summary>
    private static void WarmShots(ITemplate<BaseBullet>? shot)
    {
        if (shot == null) return;
        ITemplate<BaseEffect>? landing = null;
        PoolingController.Instance.Warm(shot, SHOTS_OF_A_KIND, made => landing = made.impactPrefab);
        if (landing != null) EffectController.WarmImpacts(landing, IMPACTS_OF_A_KIND);
    }

    protected override EnemyWaveData GenerateRandomWave()
    {
        int level = totalAllies switch
        {
            2 => 15,
            3 => Rand.Rules.Range(15, 20),
            4 => Rand.Rules.Range(21, 30),
            5 => Rand.Rules.Range(31, 40),
            _ => 1,
        };
        return RandomWave(Rand.Rules.Pick(mapLobby.enemyPrefabs).Id, level, MOST_IN_WAVE);
    }

    protected override bool SpawnEnemy(EnemyID id, int level)
    {
        if (GameController.Instance.enemies.Count > MOST_ENEMIES) return false;
        var kinds = mapLobby.enemyPrefabs;
        for (int i = 0; i < kinds.Count; i++)
        {
            var (kind, prefab) = kinds[i];
            if (kind != id) continue;
            PoolingController.Instance.GetEnemyFromPool(id, prefab).Active(GetRandomSpawnPosition(), level);
            return true;
        }

        return false;
    }

    protected override void Update()
    {
        base.Update();
        KeepSpares();
    }

    private static ITemplate<MapLobby>? FindMap(int mapIndex) => Templates.Find<MapLobby>(MapLobby.PathOf(mapIndex));

    private void CreateMap() =>
        mapLobby = (FindMap(CampaignUtils.GetMapIndex(GameData.userData.campaign.currentStageId)) ?? FindMap(0)!).Instantiate();

    private Vector3 GetRandomSpawnPosition() =>
        Rand.Rules.Pick(mapLobby.lanes) with { X = CameraController.right.X + SPAWN_BEYOND_EDGE };

    // Home's own animations run on game time, so the units are held in place of the clock.
    private void SetPaused(bool isPaused)
    {
        isPause = isPaused;
        GameController.Instance.SetActiveAllUnits(!isPaused);
    }
}
