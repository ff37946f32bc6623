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
    /// The standard ultimate: a shot at each target, each hit built when it lands; the impact sound when they arrive; the turn ended
    /// by the finish. Shots leave the fire point unless the launch says otherwise. Without a target the turn ends at once.
    /// </summary>
    protected void ReleaseVolley(List<BaseUnitTB>? targets, float travel, Func<BaseUnitTB, AttackDataTB> recordFor, UltimateFinish finish,
        VolleyArrival arrival = VolleyArrival.SkillImpact, VolleyLaunch launch = default)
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
                ShowArrival(arrival, target);
            }

            if (bulletUltimatePrefab == null) GameControllerTB.Instance.Delay(travel, Land);
            else if (launch.fromSky) DropFromSky(bulletUltimatePrefab, target, travel, Land);
            else if (launch.point is { } point) ShootLevel(bulletUltimatePrefab, point, target, travel, Land);
            else Shoot(bulletUltimatePrefab, target, travel, Land);
        }

        FinishUltimate(travel, finish);
    }

    /// <summary>What shows where an ultimate's shot lands; a dead target still gets it.</summary>
    protected void ShowArrival(VolleyArrival arrival, BaseUnitTB target)
    {
        switch (arrival)
        {
            case VolleyArrival.SkillImpact:
                EffectController.Instance.SpawnImpact(impactSkill, target.CenterBody);
                break;
            case VolleyArrival.Explosion:
                EffectController.Instance.SpawnFxExplosive(target.Position);
                break;
        }
    }

    /// <summary>A pooled shot that falls from high above the target onto where it stands; it lands first and goes back after.</summary>
    protected BaseBulletTB DropFromSky(ITemplate<BaseBulletTB> template, BaseUnitTB target, float seconds, Action arrived)
    {
        var bullet = PoolingController.Instance.GetBulletTBFromPool(template);
        var ground = target.Position;
        bullet.Active(ground.Offset(0, VolleyLaunch.SKY_HEIGHT), ground);
        bullet.Node.TweenMove(ground, seconds).OnComplete(() =>
        {
            arrived();
            bullet.Deactive();
        });
        return bullet;
    }

    /// <summary>A pooled shot from a point of the hero's own, flying level at the height of the target's body, unturned.</summary>
    protected BaseBulletTB ShootLevel(ITemplate<BaseBulletTB> template, Node point, BaseUnitTB target, float seconds, Action arrived)
    {
        var bullet = PoolingController.Instance.GetBulletTBFromPool(template);
        bullet.Active(point, null);
        var body = target.CenterBody;
        bullet.Position = new Vector3(point.Position.X, body.Y, point.Position.Z);
        bullet.Node.TweenMove(body, seconds).OnComplete(() =>
        {
            bullet.Deactive();
            arrived();
        });
        return bullet;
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
