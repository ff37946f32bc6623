namespace Veldrun.Game.BattleTB;

/// <summary>A unit that shoots from where it stands.</summary>
public abstract class BaseUnitRangedTB : BaseUnitTB
{
    public const float SHOT_TIME = 0.15f;
    private const float AFTER_SHOT = 1;
    private const float SKY_DROP_HEIGHT = 15;

    public Node firePoint = null!;

    /// <summary>The normal attack's shot; without one the hit lands at once.</summary>
    public ITemplate<BaseBulletTB>? bulletPrefab;

    protected override void BeginNormalAttack()
    {
        normalAttackTargets = GetNormalAttackTargets();
        if (normalAttackTargets.Count == 0) EndAction();
        else PlayAnimationAttack();
    }

    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        ReleaseBullet();
    }

    protected virtual void ReleaseBullet()
    {
        if (normalAttackTargets.Count == 0) return;
        foreach (var target in normalAttackTargets)
        {
            if (bulletPrefab == null) HitWithNormalAttack(target);
            else Shoot(bulletPrefab, target, SHOT_TIME, () => HitWithNormalAttack(target));
        }

        GameControllerTB.Instance.Delay(AFTER_SHOT, EndAction);
    }

    protected override Node LaunchPoint => firePoint;

    /// <summary>Sends a pooled shot from the fire point to where the target's body is now; on arrival it goes back and the hit lands.</summary>
    protected BaseBulletTB Shoot(ITemplate<BaseBulletTB> template, BaseUnitTB target, float seconds, Action arrived)
    {
        var bullet = PoolingController.Instance.Take(template);
        bullet.Active(firePoint, target);
        bullet.Node.TweenMove(target.CenterBody, seconds).OnComplete(() =>
        {
            bullet.Deactive();
            arrived();
        });
        return bullet;
    }
}
