namespace Veldrun.Game.Battle;

/// <summary>A lightning strike on a unit, which is hit a moment after the bolt appears wherever it has gone by then.</summary>
public sealed class Thunder : LightningStrike
{
    private const float DELAY_APPLY_DAMAGE = 0.1f;

    private bool isApplyDamage;

    public Thunder() => lifeTime = 0.5f;

    /// <param name="isApplyDamage">Without it the bolt is only a picture.</param>
    public void Active(BaseUnit target, in AttackData attackData, bool isApplyDamage)
    {
        this.isApplyDamage = isApplyDamage;
        Active(target.Position, attackData, target);
    }

    protected override void Update()
    {
        base.Update();
        if (!isApplyDamage || timerLifeTime < DELAY_APPLY_DAMAGE) return;
        isApplyDamage = false;
        if (target is { IsFighting: true }) target.TakeAttack(attackData);
    }
}
