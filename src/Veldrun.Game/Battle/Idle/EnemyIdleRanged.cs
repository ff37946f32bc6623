/*
 * Gives the walking idle enemy a shot: each attack takes a bullet from the pool and fires it from
 * the fire point.
 */
namespace Veldrun.Game.Battle;

/// <summary>An idle enemy that stops at a distance and shoots to the left.</summary>
public sealed class EnemyIdleRanged : EnemyIdle
{
    private const float SHORTEST_REACH = 2.5f;
    private const float LONGEST_REACH = 3.2f;
    private const float SHOT_SCALE = 0.5f;

    public Node firePoint = null!;
    public ITemplate<BaseBullet>? bulletPrefab;

    /// <summary>
    /// Drawn between 2.5 and 3.2 on each call, so enemies of one kind need not share a reach.
    /// </summary>
    protected override void ResizeSensor() => sensor?.Radius = Rand.Rules.Range(SHORTEST_REACH, LONGEST_REACH);

    protected override void ReleaseNormalAttack()
    {
        if (bulletPrefab == null) return;
        var bullet = PoolingController.Instance.GetBulletFromPool(bulletPrefab);
        bullet.Active(firePoint, GetNormalAttackData());
        bullet.Node.SetScale(SHOT_SCALE);
    }
}
