namespace Veldrun.Game.Battle;

/// <summary>Registers enemies with the bodies that content/Battle/Enemies describes.</summary>
public sealed class EnemyTemplates
{
    private readonly Dictionary<EnemyID, EnemyBody> bodies =
        Resources.LoadAll<EnemyBody>(EnemyBody.PATH).ToDictionary(body => body.id);

    public static EnemyBody BodyOf(EnemyID id) => PerRun<EnemyTemplates>.Value.bodies[id];

    /// <summary>Gives an enemy a class of its own. Call it before <see cref="RegisterPlainEnemies"/>.</summary>
    public static void Register<T>(EnemyID id, Func<T> create) where T : BaseEnemy =>
        Templates.Register(PathOf(id), () => BodyOf(id).Build(create()));

    /// <summary>Every body that has no class yet walks and strikes, or shoots if it has a shot.</summary>
    public static void RegisterPlainEnemies()
    {
        foreach (var (id, body) in PerRun<EnemyTemplates>.Value.bodies)
        {
            if (Templates.Find<BaseEnemy>(PathOf(id)) == null) Register(id, () => CreatePlain(body));
        }
    }

    public static BaseEnemy CreatePlain(EnemyBody body) =>
        body.shot == null ? new BaseEnemy() : body.isFlying ? new EnemyRangedFlying() : new BaseEnemyRanged();

    private static string PathOf(EnemyID id) => GameUtils.TemplatePath(GameUtils.PATH_PREFAB_ENEMIES_INGAME, (int)id);
}
