/*
 * Hands the template registry a builder for each idle unit and map lobby, keyed by path. The
 * constructor goes through the unit catalogue, the enemy ids and the campaign maps, and is reached
 * through EnsureRegistered. Figures are put together inside the builders, while the shots of
 * heroes and turrets are made at registration and shared by what the builders return. A lobby
 * finds its enemies by the paths under which they were registered, so both sides must go through
 * EnemyPath and IsOrdinary.
 */
namespace Veldrun.Game.Battle;

/// <summary>Registers an idle form of every hero, outfit, turret and ordinary enemy, and a lobby for every map.</summary>
public sealed class IdleTemplates
{
    private const float SHOT_SCALE = 0.75f;
    private const float TURRET_SCALE = 0.72f;
    private const float HERO_SHADOW = 0.85f;
    private const float TURRET_SHADOW = 1.4f;
    private const float TURRET_SHADOW_DROP = 0.3f;

    private readonly IdleBattleData data = Resources.Load<IdleBattleData>(IdleBattleData.PATH);

    public IdleTemplates()
    {
        var units = GameData.staticData.units;
        foreach (var hero in units.heroes.Where(hero => hero.Figure != null)) RegisterHero(hero);
        foreach (var turret in units.turrets.Where(turret => turret.Figure != null)) RegisterTurret(turret.id);
        foreach (var id in Enum.GetValues<EnemyID>().Where(IsOrdinary))
            Templates.Register(EnemyPath(id), () => BuildEnemy(EnemyTemplates.BodyOf(id)));
        foreach (int mapIndex in Enumerable.Range(0, GameConfig.Instance.totalCampaignMaps))
            Templates.Register(MapLobby.PathOf(mapIndex), () => BuildMap(GameData.staticData.campaign.GetMapData(mapIndex)!));
    }

    /// <summary>They follow the catalogue of units, which is not read until it is needed.</summary>
    public static void EnsureRegistered() => _ = PerRun<IdleTemplates>.Value;

    private static bool IsOrdinary(EnemyID id) => id != EnemyID.NONE && BaseEnemy.TypeOf(id) == EnemyType.NORMAL;

    private static string EnemyPath(EnemyID id) => GameUtils.TemplatePath(GameUtils.PATH_PREFAB_ENEMIES_IDLE, (int)id);

    private void RegisterHero(HeroData heroData)
    {
        // Made once, outside the builder, so that all outfits of the hero share one bullet
        // template. A hero without an entry leaves it null, which selects HeroRaidenIdle below.
        var shot = data.heroShots.GetValueOrDefault(heroData.id)?.CreatePrefab();
        // Outfit 0 is put before the listed ones: a hero with outfits 1 and 2 gets three paths,
        // for 0, 1 and 2.
        foreach (int outfit in heroData.outfits.Select(outfit => outfit.id).Prepend(0))
        {
            Templates.Register(GameUtils.TemplatePath(GameUtils.PATH_PREFAB_HEROES_IDLE, (int)heroData.id, outfit), () =>
            {
                var hero = shot == null ? new HeroRaidenIdle() : new HeroIdle { bulletPrefab = shot, scaleBullet = SHOT_SCALE };
                var root = UnitParts.Ally(hero);
                Shadow.Add(root, HERO_SHADOW);
                var rig = root.Add(new Rig(heroData.GetFigure(outfit)!));
                hero.firePoints = [UnitParts.AddFirePoint(root, rig, "attack", Angles.RIGHT)];
                return hero;
            });
        }
    }

    private void RegisterTurret(TurretID id)
    {
        var shot = data.turretShots.GetValueOrDefault(id)?.CreatePrefab();
        Templates.Register(GameUtils.TemplatePath(GameUtils.PATH_PREFAB_TURRETS_IDLE, (int)id), () =>
        {
            // Order 2 is the gap that HeroIdle leaves: slots 0 and 1 draw at 0 and 1, slots 2 and
            // 3 at 3 and 4.
            var figure = new TurretFigure(id, hasPedestal: false, TurretIdle.SORTING_ORDER);
            figure.SetScale(TURRET_SCALE);
            figure.Head.LocalRotation = Angles.RIGHT;
            Shadow.Add(figure, TURRET_SHADOW).LocalPosition = new Vector3(0, -TURRET_SHADOW_DROP, 0);
            return TurretTemplates.Assemble(
                shot == null ? new TurretIdleTesla() : new TurretIdle { bulletPrefab = shot, scaleBullet = SHOT_SCALE }, figure);
        });
    }

    private EnemyIdle BuildEnemy(EnemyBody body)
    {
        var enemy = body.Build(body.shot == null ? new EnemyIdle() : new EnemyIdleRanged());
        // LoadStaticModifiers turns this into a health modifier of the share less 1, so it must be
        // set before that runs: 0.4 gives -0.6, and 1 changes nothing.
        enemy.healthShare = data.enemyHealth;
        if (enemy is EnemyIdleRanged ranged)
        {
            ranged.firePoint = UnitParts.AddFirePoint(enemy.Node, enemy.Node.Get<Rig>()!, "attack", Angles.LEFT);
            ranged.bulletPrefab = body.BulletPrefab;
        }

        return enemy;
    }

    private MapLobby BuildMap(CampaignMapData map)
    {
        // A kind met in several waves is listed once. Kinds that are not ordinary have no idle
        // template, so they must be dropped before the lookup by path below.
        var enemies = map.stages.SelectMany(stage => stage.waves).SelectMany(wave => wave.EnemyKinds)
            .Where(IsOrdinary).Distinct();
        var root = new Node();
        root.Add(new SpriteRenderer($"maps/{map.theme}-lobby", SortingLayer.Background));
        var castle = CastleLobby.Build();
        root.AddChild(castle.Node);
        return root.Add(new MapLobby
        {
            castle = castle,
            lanes = [.. data.lanes.Select(y => new Vector3(0, y, 0))],
            enemyPrefabs = [.. enemies.Select(id => (id, Templates.Find<BaseEnemy>(EnemyPath(id))!))],
        });
    }
}
