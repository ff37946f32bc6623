namespace Veldrun.Game.BattleTB;

// The ultimate's shots: a pooled projectile at each target from a point of the hero, from high above it or level from a point of the
// hero's own, what shows where each lands, and the end of the turn that the volley chooses.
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
    protected bool ReleaseVolley(List<BaseUnitTB>? targets, float travel, Func<BaseUnitTB, AttackDataTB> recordFor, UltimateFinish finish,
        VolleyArrival arrival = VolleyArrival.SkillImpact, VolleyLaunch launch = default) =>
        ReleaseVolley(targets, travel, StandardLanding(recordFor, arrival, launch), finish, launch);

    /// <summary>The standard ultimate whose hits depend on each target's place in the list.</summary>
    protected bool ReleaseVolley(List<BaseUnitTB>? targets, float travel, Func<BaseUnitTB, int, AttackDataTB> recordFor,
        UltimateFinish finish, VolleyArrival arrival = VolleyArrival.SkillImpact, VolleyLaunch launch = default) =>
        ReleaseVolley(targets, travel, StandardLanding(ByPlace(targets, recordFor), arrival, launch), finish, launch);

    /// <summary>Only the shots of a volley, each hit by its target's place; the hero ends its turn itself.</summary>
    protected void LaunchVolley(List<BaseUnitTB> targets, float travel, Func<BaseUnitTB, int, AttackDataTB> recordFor,
        VolleyArrival arrival = VolleyArrival.SkillImpact, VolleyLaunch launch = default) =>
        LaunchVolley(targets, travel, StandardLanding(ByPlace(targets, recordFor), arrival, launch), launch);

    /// <summary>The standard ultimate with a landing of the hero's own, which returns the shot to its pool.</summary>
    protected bool ReleaseVolley(List<BaseUnitTB>? targets, float travel, Action<BaseUnitTB, BaseBulletTB?> land, UltimateFinish finish,
        VolleyLaunch launch = default)
    {
        if (targets is not { Count: > 0 })
        {
            EndAction();
            return false;
        }

        LaunchVolley(targets, travel, land, launch);
        FinishUltimate(travel, finish);
        return true;
    }

    /// <summary>
    /// Sends a shot to each target and lands it there; it neither plays a sound nor ends the turn. The landing gets the shot still out
    /// (none without a template) and returns it to the pool.
    /// </summary>
    protected void LaunchVolley(IEnumerable<BaseUnitTB> targets, float travel, Action<BaseUnitTB, BaseBulletTB?> land,
        VolleyLaunch launch = default)
    {
        foreach (var target in targets)
        {
            if (bulletUltimatePrefab == null)
            {
                Later(travel, () => land(target, null));
                continue;
            }

            var shot = PoolingController.Instance.Take(bulletUltimatePrefab);
            Vector3 goal;
            if (launch.fromSky)
            {
                // It falls onto where the target stands, not onto its body, unless the launch says so.
                var start = target.Position.Offset(launch.skyDrift, VolleyLaunch.SKY_HEIGHT);
                goal = launch.ontoBody ? target.CenterBody : target.Position;
                shot.Active(start, launch.skyDrift == 0 && !launch.ontoBody ? goal : target.CenterBody);
            }
            else if (launch.point is { } point)
            {
                // Level with the target's body, unturned.
                goal = target.CenterBody;
                shot.Active(point, null);
                shot.Position = new Vector3(point.Position.X, goal.Y, point.Position.Z);
            }
            else
            {
                goal = target.CenterBody;
                shot.Active(LaunchPoint, target);
            }

            shot.Node.TweenMove(goal, travel).OnComplete(() => land(target, shot));
        }
    }

    /// <summary>
    /// The hit and what shows where it lands; the shot goes back to its pool before, or after for one that fell from the sky.
    /// </summary>
    protected Action<BaseUnitTB, BaseBulletTB?> StandardLanding(Func<BaseUnitTB, AttackDataTB> recordFor,
        VolleyArrival arrival = VolleyArrival.SkillImpact, VolleyLaunch launch = default) => (target, shot) =>
    {
        if (!launch.fromSky) shot?.Deactive();
        target.TakeAttack(recordFor(target));
        ShowArrival(arrival, target);
        if (launch.fromSky) shot?.Deactive();
    };

    // The place is that in the list as the volley was released.
    private static Func<BaseUnitTB, AttackDataTB> ByPlace(List<BaseUnitTB>? targets, Func<BaseUnitTB, int, AttackDataTB> recordFor)
    {
        var places = targets?.Select((target, i) => (target, i)).ToDictionary(pair => pair.target, pair => pair.i) ?? [];
        return target => recordFor(target, places[target]);
    }

    /// <summary>What shows where an ultimate's shot lands; a dead target still gets it.</summary>
    protected void ShowArrival(VolleyArrival arrival, BaseUnitTB target)
    {
        switch (arrival)
        {
            case VolleyArrival.SkillImpact:
                RaiseImpact(impactSkill, target, target.CenterBody);
                break;
            case VolleyArrival.SkillImpactOnGround:
                RaiseImpact(impactSkill, target, target.Position);
                break;
            case VolleyArrival.Explosion:
                RaiseImpact(EffectController.fxExplosive, target, target.Position);
                break;
        }
    }
}
