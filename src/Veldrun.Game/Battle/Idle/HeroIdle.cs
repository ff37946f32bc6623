namespace Veldrun.Game.Battle;

/// <summary>A hero of the idle battle: seen from the side, it always faces right and has no skill.</summary>
public class HeroIdle : BaseHero
{
    private const string ANIM_SHOT = "attack";
    private const float REACH = 3.9f;

    public override void Active(Vector3 position)
    {
        base.Active(position);
        AdjustSortingOrder();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animAttackData = ANIM_SHOT;
    }

    protected override void CastSkill() => CompleteSkill(0);

    protected override void PlayAnimationAttack()
    {
        if (target == null) return;
        if (currentAnim != ANIM_SHOT) PlayAttackAnimation(ANIM_SHOT, isLoop: true);
        attackEntry?.Speed = CalculateTimeScaleAttack();
    }

    /// <summary>Two stand behind the turret and two in front of it.</summary>
    protected override void AdjustSortingOrder() =>
        skeletonAnimation.SortingOrder = slotIndex < TurretIdle.SORTING_ORDER ? slotIndex : slotIndex + 1;

    protected override void ResizeSensor() => sensor?.Radius = REACH;

    protected override void FaceToTarget() { }
}
