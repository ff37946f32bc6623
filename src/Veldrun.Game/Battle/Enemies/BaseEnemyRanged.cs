namespace Veldrun.Game.Battle;

/// <summary>An enemy that stops at a distance and shoots straight down at the castle.</summary>
public class BaseEnemyRanged : BaseEnemy
{
    public Node firePoint = null!;
    public ITemplate<BaseBullet>? bulletPrefab;

    protected override void ReleaseNormalAttack()
    {
        if (bulletPrefab != null)
            PoolingController.Instance.GetBulletFromPool(bulletPrefab).Active(firePoint, GetNormalAttackData(), target);
    }
}
