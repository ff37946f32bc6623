namespace Veldrun.Game.BattleTB;

// The ultimate's shots: a pooled projectile at each target from a point of the hero, what happens where each lands, and the end of
// the turn that the volley chooses.
public abstract partial class BaseUnitTB
{
    /// <summary>The ultimate's shot; without one each landing comes after the travel time all the same.</summary>
    public ITemplate<BaseBulletTB>? bulletUltimatePrefab;

    /// <summary>Where the ultimate's shots start: a ranged unit's fire point, or a point that a hero has of its own.</summary>
    protected virtual Node LaunchPoint => centerBodyPoint;

    /// <summary>
    /// The standard ultimate: a shot at each target, each hit built when it lands; the impact sound when they arrive; the turn ended
    /// by the finish. Without a target the turn ends at once, and it answers whether anything was launched.
    /// </summary>
    protected bool ReleaseVolley(List<BaseUnitTB>? targets, float travel, Func<BaseUnitTB, AttackDataTB> recordFor, UltimateFinish finish) =>
        ReleaseVolley(targets, travel, StandardLanding(recordFor), finish);

    /// <summary>The standard ultimate with a landing of the hero's own, which returns the shot to its pool.</summary>
    protected bool ReleaseVolley(List<BaseUnitTB>? targets, float travel, Action<BaseUnitTB, BaseBulletTB?> land, UltimateFinish finish)
    {
        if (targets is not { Count: > 0 })
        {
            EndAction();
            return false;
        }

        LaunchVolley(targets, travel, land);
        FinishUltimate(travel, finish);
        return true;
    }

    /// <summary>
    /// Sends a shot from the launch point to where each target's body is now, and lands it there; it neither plays a sound nor ends
    /// the turn. The landing gets the shot still out (none without a template) and returns it to the pool.
    /// </summary>
    protected void LaunchVolley(IEnumerable<BaseUnitTB> targets, float travel, Action<BaseUnitTB, BaseBulletTB?> land)
    {
        foreach (var target in targets)
        {
            if (bulletUltimatePrefab == null)
            {
                Later(travel, () => land(target, null));
                continue;
            }

            var shot = PoolingController.Instance.GetBulletTBFromPool(bulletUltimatePrefab);
            shot.Active(LaunchPoint, target);
            shot.Node.TweenMove(target.CenterBody, travel).OnComplete(() => land(target, shot));
        }
    }

    /// <summary>The shot back to its pool, the hit, and the skill impact on the target's body.</summary>
    protected Action<BaseUnitTB, BaseBulletTB?> StandardLanding(Func<BaseUnitTB, AttackDataTB> recordFor) => (target, shot) =>
    {
        shot?.Deactive();
        target.TakeAttack(recordFor(target));
        EffectController.Instance.SpawnImpact(impactSkill, target.CenterBody);
    };
}
