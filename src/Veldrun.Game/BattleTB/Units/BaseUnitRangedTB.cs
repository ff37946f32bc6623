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
    protected void ReleaseVolley(List<BaseUnitTB>? targets, float travel, Func<BaseUnitTB, AttackDataTB> recordFor, UltimateFinish finish) =>
        ReleaseVolley(targets, travel, (target, _) => recordFor(target), finish, VolleyStyle.Standard);

    /// <summary>The standard ultimate in a style of its own: hits by the target's place in the list, another launch or arrival.</summary>
    protected void ReleaseVolley(List<BaseUnitTB>? targets, float travel, Func<BaseUnitTB, int, AttackDataTB> recordFor,
        UltimateFinish finish, VolleyStyle style)
    {
        if (targets is not { Count: > 0 })
        {
            EndAction();
            return;
        }

        LaunchVolley(targets, travel, recordFor, style);
        FinishUltimate(travel, finish);
    }

    /// <summary>Only the shots of a volley, each landing on its own; the hero ends its turn itself.</summary>
    protected void LaunchVolley(List<BaseUnitTB> targets, float travel, Func<BaseUnitTB, int, AttackDataTB> recordFor, VolleyStyle style)
    {
        for (int i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            int index = i;
            void Land()
            {
                target.TakeAttack(recordFor(target, index));
                switch (style.arrival)
                {
                    case VolleyArrival.SkillImpact:
                        EffectController.Instance.SpawnImpact(impactSkill, target.CenterBody);
                        break;
                    case VolleyArrival.Explosion:
                        EffectController.Instance.SpawnFxExplosive(target.Position);
                        break;
                }
            }

            if (bulletUltimatePrefab == null) GameControllerTB.Instance.Delay(travel, Land);
            else if (style.isSkyDrop) DropFromSky(bulletUltimatePrefab, target, travel, Land);
            else Shoot(bulletUltimatePrefab, target, travel, Land);
        }
    }

    /// <summary>A pooled shot that falls from high above the target onto where it stands; the hit lands before the shot goes back.</summary>
    protected BaseBulletTB DropFromSky(ITemplate<BaseBulletTB> template, BaseUnitTB target, float seconds, Action arrived)
    {
        var bullet = PoolingController.Instance.GetBulletTBFromPool(template);
        var ground = target.Position;
        bullet.Active(ground.Offset(0, SKY_DROP_HEIGHT), ground);
        bullet.Node.TweenMove(ground, seconds).OnComplete(() =>
        {
            arrived();
            bullet.Deactive();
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
