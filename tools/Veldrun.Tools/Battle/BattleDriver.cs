using Veldrun.Tools.Play;

namespace Veldrun.Tools.Battle;

/// <summary>
/// A real-time battle for tests, gallery pages and benches: <c>using var battle = BattleDriver.Start(BattleOptions.Quiet);</c>.
/// </summary>
public sealed class BattleDriver : IDisposable
{
    private const float DUMMY_HEALTH = 1e6f;

    /// <summary>Starts the battle in a game that is already running. Disposing of the battle ends that game.</summary>
    public BattleDriver(GameDriver game, BattleOptions options)
    {
        Game = game;
        if (!GameData.userData.IsLoaded) game.LoadPlayer();
        GameConfig.Instance.isEnableTutorial = false;
        Equip(options);
        var coming = DynamicValue.Current;
        (coming.curGameMode, coming.lastPlayedCampaignStage) = (options.Mode, options.Stage);
        options.Prepare?.Invoke();
        Scene.Load(StaticValue.SCENE_GAME);
        game.Tick(2);
        if (options.HasWaves) return;
        Mode.PauseEnemyAndSpawn();
        Mode.Node.Add(new SpawnHold(Mode));
    }

    public GameDriver Game { get; }
    public GameController Controller => GameController.Instance;
    public BaseModeController Mode => Controller.mode;
    public BaseCastle Castle => Mode.castle;
    public BaseTurret Turret => Mode.turret!;

    /// <summary>The first hero.</summary>
    public BaseHero Hero => Mode.heroes[0];

    public static BattleDriver Start(BattleOptions? options = null)
    {
        options ??= new BattleOptions();
        var game = GameDriver.Bare(options.Driver);
        try
        {
            return new BattleDriver(game, options);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>An enemy with its feet at a point. The wall's top is at about y = -2.8.</summary>
    public BaseEnemy Spawn(
        float x, float y, EnemyID id = EnemyID.ENEMY_1_SKELETON_BALANCE_SWORD, int level = 1, EnemyType? type = null) =>
        GameController.SpawnEnemy(id, new Vector3(x, y, 0), level, type) ?? throw new PlayException($"{id} has no template.");

    /// <summary>
    /// An enemy that stands still, has no defence and outlasts any test; <see cref="DamageTo"/> reads what it has taken.
    /// </summary>
    public BaseEnemy Dummy(float x, float y, EnemyType type = EnemyType.NORMAL)
    {
        var dummy = Spawn(x, y, EnemyID.ENEMY_5_SKELETON_FAST_GHOUL, type: type);
        dummy.hp = DUMMY_HEALTH;
        dummy.Enabled = false;
        return dummy;
    }

    public float DamageTo(BaseEnemy dummy) => DUMMY_HEALTH - dummy.hp;

    /// <summary>Every hit on an enemy from now on.</summary>
    public List<ProcessedAttackData> RecordHits()
    {
        List<ProcessedAttackData> hits = [];
        Controller.Listen<ProcessedAttackData>(EventID.EnemyTakeDamage, hits.Add);
        return hits;
    }

    /// <summary>Casts a unit's skill at a point, without its button: free of mana and cooldown.</summary>
    public void Cast(BasePlayer unit, float x = 0, float y = 0) =>
        unit.UseActiveSkill(new SkillReleaseData(new Vector3(x, y, 0)));

    public void Wait(double seconds) => Game.Wait(seconds);

    public void PlayToEnd(double seconds = 600) => Game.WaitUntil(() => Mode.isEndMode, seconds);

    public void Dispose() => Game.Dispose();

    /// <summary>Gives the player the stage, the castle and the line-up of a battle.</summary>
    public static void Equip(BattleOptions options)
    {
        var player = GameData.userData;
        player.campaign.currentStageId = options.Stage;
        player.castle.level = options.CastleLevel;
        player.settings.ToggleAutoFire(options.AutoFire);

        var team = new SaveTeamData { turretId = (int)options.Turret };
        if (!player.turrets.IsAcquired(team.turretId))
            player.turrets.ReceiveTurret(team.turretId, (int)options.Quality, options.Level);
        Raise(player.turrets.GetData(options.Turret)!);
        foreach (var (slot, id) in options.Heroes.Index())
        {
            if (!player.heroes.IsAcquired((int)id)) player.heroes.ReceiveHero((int)id, (int)options.Quality, options.Level);
            Raise(player.heroes.GetData(id)!);
            team.heroes[slot.ToDictionaryKey()] = (int)id;
        }

        player.profile.SaveLastPlayedTeam(team);

        void Raise(UserAlly ally) => (ally.level, ally.quality) = (options.Level, (int)options.Quality);
    }

    /// <summary>Keeps the waves away also after a skill has let the mode go on.</summary>
    private sealed class SpawnHold(BaseModeController mode) : Component
    {
        protected override void LateUpdate() => mode.PauseEnemyAndSpawn();
    }
}
