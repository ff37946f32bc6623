namespace Veldrun.Game.BattleModel;

/// <summary>
/// Keeps short-lived objects for reuse, in one pool for each template: projectiles, enemies, effects, texts, coins, models.
/// It outlives scenes; what it holds does not.
/// </summary>
public sealed class PoolingController : Singleton<PoolingController>
{
    private readonly Dictionary<object, Pool> pools = [];
    private readonly Dictionary<Behaviour, Pool> homeOfTaken = [];

    /// <summary>How many objects the pools hold, stored or taken: as many as may be taken at once.</summary>
    private int held;

    /// <summary>
    /// The hidden object that was stored last, or a new hidden one. A pool that runs dry with several taken makes half as many again,
    /// so that a crowd whose like grows slowly through a battle does not make one at each new height.
    /// </summary>
    public T Take<T>(ITemplate<T> template) where T : Behaviour
    {
        if (!pools.TryGetValue(template, out var pool)) pools[template] = pool = new Pool();
        var taken = pool.Stored.New();
        while (taken is { IsAlive: false }) taken = pool.Stored.New();
        if (taken == null)
        {
            Warm(template, pool.InUse + 1 + pool.InUse / 2);
            taken = pool.Stored.New()!;
        }

        homeOfTaken[taken] = pool;
        pool.InUse++;
        return (T)taken;
    }

    /// <summary>
    /// As <see cref="Take{T}"/> for an object of which no more than so many are ever taken at once, or null while they all are.
    /// The first time that the pool runs dry, it makes them all.
    /// </summary>
    public T? TakeUpTo<T>(ITemplate<T> template, int most) where T : Behaviour
    {
        if (!pools.TryGetValue(template, out var pool)) pools[template] = pool = new Pool();
        if (pool.InUse >= most) return null;
        if (pool.Stored.Count == 0) Warm(template, most);
        return Take(template);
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
        held += Math.Max(0, missing);
        homeOfTaken.EnsureCapacity(held);
        for (int i = 0; i < missing; i++)
        {
            var made = template.Instantiate();
            made.Node.SetActive(false);
            prepare?.Invoke(made);
            pool.Stored.Store(made);
        }
    }

    /// <summary>How many objects of a template have been taken and not stored.</summary>
    public int CountInUse(ITemplate<Behaviour> template) => pools.GetValueOrDefault(template)?.InUse ?? 0;

    /// <summary>How many objects of a template there are, taken or stored.</summary>
    public int CountMade(ITemplate<Behaviour> template) => pools.GetValueOrDefault(template) is { } pool
        ? pool.InUse + pool.Stored.Count
        : 0;

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoads = true;
        Scene.Unloaded += _ => ForgetDestroyed();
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

        held = pools.Values.Sum(static pool => pool.Stored.Count + pool.InUse);
    }

    private sealed class Pool
    {
        public ObjectPooling<Behaviour> Stored { get; } = new();
        public int InUse { get; set; }
    }
}
