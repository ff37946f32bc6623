namespace Veldrun.Game.Battle;

/// <summary>A flier that bursts on the castle. That is no death: it pays nothing.</summary>
public sealed class Bat : BaseEnemy
{
    private static readonly Template<BaseEffect> objFxDie = Fx.Impact("boss-1036-burst");

    /// <summary>It leaves no body.</summary>
    public override void Die()
    {
        if (currentState == UnitState.DIE || GameController.Instance.isMatchOver) return;
        base.Die();
        Deactive();
    }

    protected override void BeginAttack()
    {
        RaiseImpact(objFxDie, this, Position);
        StrikeCastle();
        CameraController.Instance.AddShake(CameraShakeType.Light);
        Deactive();
        GameController.Instance.mode.DiscountEnemy(this);
    }

    protected override void AdjustSortingOrder() => SortAsFlying();
}
