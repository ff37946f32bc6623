namespace Veldrun.Game.Battle;

/// <summary>What the real-time battle takes from the pools: its shots, and its enemies ready to be activated.</summary>
public static class PoolsRT
{
    public static T GetBulletFromPool<T>(this PoolingController pools, ITemplate<T> template) where T : BaseBullet => pools.Take(template);

    /// <summary>An initialised enemy that waits to be activated; null when the id has no template.</summary>
    public static BaseEnemy? GetEnemyFromPool(this PoolingController pools, EnemyID id) =>
        Prefab(id) is { } prefab ? pools.GetEnemyFromPool(id, prefab) : null;

    /// <summary>
    /// Makes enemies of a kind until a battle that has this many of them at once makes none in play, each with the holder of its
    /// status marks, which its first stun or burn would otherwise make.
    /// </summary>
    public static void WarmEnemies(this PoolingController pools, EnemyID id, int count)
    {
        if (Prefab(id) is not { } prefab) return;
        pools.Warm(prefab, count, enemy =>
        {
            enemy.Init((int)id);
            StatusMarks.Of(enemy.Node);
        });
    }

    public static T GetEnemyFromPool<T>(this PoolingController pools, EnemyID id, ITemplate<T> prefab) where T : BaseEnemy
    {
        var enemy = pools.Take(prefab);
        if (enemy.id != (int)id) enemy.Init((int)id);
        return enemy;
    }

    private static ITemplate<BaseEnemy>? Prefab(EnemyID id)
    {
        var prefabs = PerRun<EnemyPrefabs>.Value.byId;
        if (!prefabs.TryGetValue(id, out var prefab)) prefab = prefabs[id] = GameUtils.GetEnemyPrefab<BaseEnemy>((int)id);
        return prefab;
    }

    private sealed class EnemyPrefabs
    {
        public readonly Dictionary<EnemyID, ITemplate<BaseEnemy>?> byId = [];
    }
}
