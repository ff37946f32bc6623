namespace Veldrun.Game.BattleTB;

/// <summary>A unit that shoots from where it stands.</summary>
public abstract class BaseUnitRangedTB : BaseUnitTB
{
    public const float SHOT_TIME = 0.15f;
    private const float AFTER_SHOT = 1;

    public Node firePoint = null!;

    /// <summary>The normal attack's shot; without one the hit lands at once.</summary>
    public ITemplate<BaseBulletTB>? bulletPrefab;

    public ITemplate<BaseBulletTB>? bulletUltimatePrefab;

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

    /// <summary>
    /// The standard ultimate: a shot at each target from the fire point, each hit built when it lands; the impact sound when they
    /// arrive; the turn ended by the finish. Without a target the turn ends at once.
    /// </summary>
    protected void ReleaseVolley(List<BaseUnitTB>? targets, float travel, Func<BaseUnitTB, AttackDataTB> recordFor, UltimateFinish finish)
    {
        if (targets is not { Count: > 0 })
        {
            EndAction();
            return;
        }

        foreach (var target in targets)
        {
            void Land()
            {
                target.TakeAttack(recordFor(target));
                EffectController.Instance.SpawnImpact(impactSkill, target.CenterBody);
            }

            if (bulletUltimatePrefab == null) GameControllerTB.Instance.Delay(travel, Land);
            else Shoot(bulletUltimatePrefab, target, travel, Land);
        }

        FinishUltimate(travel, finish);
    }

    /// <summary>Sends a pooled shot from the fire point to where the target's body is now; on arrival it goes back and the hit lands.</summary>
    protected BaseBulletTB Shoot(ITemplate<BaseBulletTB> template, BaseUnitTB target, float seconds, Action arrived)
    {
        var bullet = PoolingController.Instance.GetBulletTBFromPool(template);
        bullet.Active(firePoint, target);
        bullet.Node.TweenMove(target.CenterBody, seconds).OnComplete(() =>
        {
            bullet.Deactive();
            arrived();
        });
        return bullet;
    }
}
