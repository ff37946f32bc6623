namespace Veldrun.Game.Battle;

/// <summary>
/// Keeps short-lived objects for reuse, in one pool for each template: projectiles, enemies, effects, texts, coins, models.
/// It outlives scenes; what it holds does not.
/// </summary>
public sealed class PoolingController : Singleton<PoolingController>
{
    private readonly Dictionary<object, Pool> pools = [];
    private readonly Dictionary<Behaviour, Pool> homeOfTaken = [];
    private readonly Dictionary<EnemyID, ITemplate<BaseEnemy>?> enemyPrefabs = [];

    /// <summary>The hidden object that was stored last, or a new hidden one.</summary>
    public T Take<T>(ITemplate<T> template) where T : Behaviour
    {
        if (!pools.TryGetValue(template, out var pool)) pools[template] = pool = new Pool();
        var taken = pool.Stored.New();
        while (taken is { IsAlive: false }) taken = pool.Stored.New();
        if (taken == null)
        {
            taken = template.Instantiate();
            taken.Node.SetActive(false);
        }

        homeOfTaken[taken] = pool;
        pool.InUse++;
        return (T)taken;
    }

    /// <summary>
    /// Hides an object and puts it back where it was taken from. Storing it twice, or a stranger, only hides it.
    /// </summary>
    public void Store(Behaviour taken)
    {
        taken.Node.SetActive(false);
        Release(taken)?.Stored.Store(taken);
    }

    /// <summary>
    /// Makes hidden objects of a template until it has as many as a battle will take at once, so that none is made in play.
    /// </summary>
    public void Warm<T>(ITemplate<T> template, int count, Action<T>? prepare = null) where T : Behaviour
    {
        if (!pools.TryGetValue(template, out var pool)) pools[template] = pool = new Pool();
        int missing = count - pool.Stored.Count - pool.InUse;
        homeOfTaken.EnsureCapacity(homeOfTaken.Count + Math.Max(0, missing) + pool.InUse);
        for (int i = 0; i < missing; i++)
        {
            var made = template.Instantiate();
            made.Node.SetActive(false);
            prepare?.Invoke(made);
            pool.Stored.Store(made);
        }
    }

    /// <inheritdoc cref="Warm"/>
    public void WarmEnemies(EnemyID id, int count)
    {
        if (Prefab(id) is { } prefab) Warm(prefab, count, enemy => enemy.Init((int)id));
    }

    /// <summary>How many objects of a template have been taken and not stored.</summary>
    public int CountInUse(ITemplate<Behaviour> template) => pools.GetValueOrDefault(template)?.InUse ?? 0;

    public T GetBulletFromPool<T>(ITemplate<T> template) where T : BaseBullet => Take(template);

    public T GetBulletTBFromPool<T>(ITemplate<T> template) where T : BattleTB.BaseBulletTB => Take(template);

    /// <summary>An initialised enemy that waits to be activated; null when the id has no template.</summary>
    public BaseEnemy? GetEnemyFromPool(EnemyID id) => Prefab(id) is { } prefab ? GetEnemyFromPool(id, prefab) : null;

    public T GetEnemyFromPool<T>(EnemyID id, ITemplate<T> prefab) where T : BaseEnemy
    {
        var enemy = Take(prefab);
        if (enemy.id != (int)id) enemy.Init((int)id);
        return enemy;
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoads = true;
        Scene.Unloaded += _ => ForgetDestroyed();
    }

    private ITemplate<BaseEnemy>? Prefab(EnemyID id)
    {
        if (!enemyPrefabs.TryGetValue(id, out var prefab))
            prefab = enemyPrefabs[id] = GameUtils.GetEnemyPrefab<BaseEnemy>((int)id);
        return prefab;
    }

    private Pool? Release(Behaviour taken)
    {
        if (homeOfTaken.Remove(taken, out var pool)) pool.InUse--;
        return pool;
    }

    private void ForgetDestroyed()
    {
        foreach (var taken in homeOfTaken.Keys.Where(taken => !taken.IsAlive).ToArray()) Release(taken);
        foreach (var pool in pools.Values)
        {
            var survivors = Enumerable.Range(0, pool.Stored.Count).Select(_ => pool.Stored.New()!)
                .Where(stored => stored.IsAlive).Reverse().ToArray();
            foreach (var survivor in survivors) pool.Stored.Store(survivor);
        }
    }

    private sealed class Pool
    {
        public ObjectPooling<Behaviour> Stored { get; } = new();
        public int InUse { get; set; }
    }
}
