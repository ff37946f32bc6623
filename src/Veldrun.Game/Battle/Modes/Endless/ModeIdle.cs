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
        var prefab = mapLobby.enemyPrefabs.First(kind => kind.Id == id).Prefab;
        PoolingController.Instance.GetEnemyFromPool(id, prefab).Active(GetRandomSpawnPosition(), level);
        return true;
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
