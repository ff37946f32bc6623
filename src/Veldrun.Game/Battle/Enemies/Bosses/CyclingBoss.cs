namespace Veldrun.Game.Battle;

/// <summary>A boss whose first contact starts a cycle of moves, each leading to the next. It has no attack timer.</summary>
public abstract class CyclingBoss(Color aura, string sfxAppear) : BaseBoss(aura, sfxAppear)
{
    // A glide covers 0.06 of the move speed in each of 30 frames a second.
    private const float GLIDE_SPEED_FACTOR = 0.06f * 30;

    private bool isActiveAttack;

    public override void Renew()
    {
        base.Renew();
        isActiveAttack = false;
    }

    public override void OnUnitEnterSensor(BaseUnit unit)
    {
        if (isActiveAttack) return;
        isActiveAttack = true;
        sensor!.SetActive(false);
        base.OnUnitEnterSensor(unit);
    }

    public override void OnUnitExitSensor(BaseUnit unit) { }

    protected override void UpdateAttack() { }

    /// <summary>Its opening move.</summary>
    protected abstract override void BeginAttack();

    protected void GlideTowards(Vector3 point) =>
        Position = Position.MoveTowards(point, stats.moveSpeed * GLIDE_SPEED_FACTOR * Time.Delta);
}
