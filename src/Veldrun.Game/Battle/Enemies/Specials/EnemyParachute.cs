/*
 * Brings a ranged enemy down by parachute before it can fight. Active picks the landing place,
 * turns the colliders off and starts EndFly, which restores them in stages: the body at touchdown,
 * the sensor only after a stretch of walking. Die stops that routine.
 */
namespace Veldrun.Game.Battle;

/// <summary>The skyraider: floats into the field out of reach, lands, and only then joins the fight with its bombs.</summary>
public sealed class EnemyParachute : BaseEnemyRanged
{
    private const float TOUCHDOWN_SECONDS = 0.5f;

    public float posYmin = 3;
    public float posYMax = 7;
    public string aniParachuteOpen = "float";
    public string aniParachuteDrop = "land";
    public float timeFly = 2;
    public float timeActiveCheckAttack = 2;

    private SpriteRenderer parachute = null!;
    private Routine intro;
    private bool isFly;

    public override IEnumerable<RigNeed> RigNeeds => [.. base.RigNeeds, new(aniParachuteOpen), new(aniParachuteDrop)];

    public override void Active(Vector3 position)
    {
        base.Active(position);
        // The sensor is still off while it first walks, so the landing place is raised by that
        // distance. At a speed of 0.5 the 4 seconds count as 2 units, which lifts the lowest
        // landing from -2.4 to -0.4.
        Position = Landing.Below(position, posYmin, posYMax, stats.moveSpeed * (timeFly + timeActiveCheckAttack));
        ActiveColliders(false);
        SetFlying(true);
        PlayAnimation(aniParachuteOpen, isLoop: true);
        intro = StartRoutine(EndFly());
    }

    public override void Die()
    {
        // Otherwise the routine would run on and switch a dead enemy back to walking with its
        // colliders on.
        intro.Stop();
        SetFlying(false);
        base.Die();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        parachute = skeletonAnimation.Attach("head").AddChild("Parachute").Add(new SpriteRenderer("fx/parachute"));
    }

    protected override void AdjustSortingOrder()
    {
        if (isFly) SortAsFlying();
        else base.AdjustSortingOrder();
        parachute.SortingOrder = skeletonAnimation.SortingOrder - 1;
    }

    private void SetFlying(bool isFlying)
    {
        isFly = isHide = parachute.Node.Active = isFlying;
        parachute.Node.SetScale(0);
        if (isFlying) parachute.Node.TweenScale(skeletonAnimation.Scale, TOUCHDOWN_SECONDS).Eased(Ease.OutBack);
    }

    private IEnumerator<Wait> EndFly()
    {
        yield return Wait.Seconds(timeFly);
        float landing = PlayAnimation(aniParachuteDrop).Length;
        SwitchState(UnitState.SPECIAL);
        parachute.Node.TweenScale(0, TOUCHDOWN_SECONDS).Eased(Ease.InQuad);
        yield return Wait.Seconds(TOUCHDOWN_SECONDS);
        colliderBody.SetActive(true);
        SetFlying(false);
        // Waits out the rest of the landing clip: one of 1.2 seconds leaves 0.7, one shorter than
        // the touchdown leaves 0.
        yield return Wait.Seconds(MathF.Max(landing - TOUCHDOWN_SECONDS, 0));
        SwitchState(UnitState.MOVE);
        yield return Wait.Seconds(timeActiveCheckAttack);
        sensor!.SetActive(true);
    }
}
